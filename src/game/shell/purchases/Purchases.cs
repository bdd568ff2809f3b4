using Data.Manager;

namespace Quenbury.Game.Shell;

public interface IStoreService
{
    /// <summary>Answers once, on the main thread, with whether the product was sold.</summary>
    void Purchase(string productId, Action<bool> onAnswer);
}

/// <summary>Sells products for money. Where no store is bound, every purchase fails.</summary>
public static class Purchases
{
    public static string PriceText(float dollars) => $"${dollars:F2}";

    /// <summary>
    /// Asks the store, tells the player and the analytics how it went, and applies what was bought. Nothing is asked
    /// for what the player owns, nor while the store has yet to answer.
    /// </summary>
    /// <param name="grant">Hands out what the window itself gives for the product. It runs last.</param>
    public static void Buy(string productId, Action? grant = null)
    {
        var request = World.Current.Services.GetOrCreate<Request>();
        if (request.IsOpen || IAPDataManager.Instance.IsOwned(productId))
            return;
        request.IsOpen = true;
        if (World.Current.Services.Find<IStoreService>() is { } store)
            store.Purchase(productId, OnAnswer);
        else
            OnAnswer(isSold: false);

        void OnAnswer(bool isSold)
        {
            request.IsOpen = false;
            Analytics.Design("Purchase", productId, isSold ? "Success" : "Fail");
            UIManager.Instance.ShowToast(isSold ? "Thanks for purchasing the app!" : "Purchase Failed.");
            if (!isSold)
                return;
            IAPDataManager.Instance.IAPItemsChanged(productId);
            grant?.Invoke();
        }
    }

    private sealed class Request
    {
        public bool IsOpen { get; set; }
    }
}
