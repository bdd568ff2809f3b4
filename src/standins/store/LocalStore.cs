namespace Quenbury.StandIns;

/// <summary>Stands in for the store with a sheet that asks for a yes or a no, and takes no money.</summary>
public sealed class LocalStore(World world) : IStoreService
{
    private StoreSheet? sheet;

    /// <summary>Refuses every purchase, without a sheet.</summary>
    public bool FailsPurchases { get; set; }

    /// <summary>The sheet on the screen.</summary>
    public StoreSheet? Sheet => sheet is { IsOpen: true } ? sheet : null;

    public void Purchase(string productId, Action<bool> onAnswer)
    {
        if (FailsPurchases || Sheet is not null || Product.Find(productId) is not { } product)
        {
            world.MainThread.Post(() => onAnswer(false));
            return;
        }
        sheet = new StoreSheet(product, onAnswer);
        sheet.Show();
    }
}
