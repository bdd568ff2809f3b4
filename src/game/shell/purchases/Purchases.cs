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
    /// <summary>Asks the store, tells the player and the analytics how it went, and applies what was bought.</summary>
    /// <param name="grant">Hands out what the window itself gives for the product. It runs last.</param>
    public static void Buy(string productId, Action? grant = null)
    {
        if (World.Current.Services.Find<IStoreService>() is { } store)
            store.Purchase(productId, OnAnswer);
        else
            OnAnswer(isSold: false);

        void OnAnswer(bool isSold)
        {
            Analytics.Design("Purchase", productId, isSold ? "Success" : "Fail");
            UIManager.Instance.ShowToast(isSold ? "Thanks for purchasing the app!" : "Purchase Failed.");
            if (!isSold)
                return;
            IAPDataManager.Instance.IAPItemsChanged(productId);
            grant?.Invoke();
        }
    }
}
