using PlatformUtils;
using Quenbury.Server;

namespace Quenbury.StandIns;

/// <summary>A stand-in for every outside service. None needs a display, and nothing leaves the machine.</summary>
public sealed record LocalServices(LocalAdvertising Advertising, LocalStore Store, EventJournal Journal)
{
    public static LocalServices Current => World.Current.Services.Get<LocalServices>();

    /// <summary>Binds them all before the game is launched, with the embedded server unless a transport is bound already.</summary>
    public static LocalServices Bind(World world)
    {
        var services = world.Services;
        if (services.Find<HttpMessageHandler>() is null)
            EmbeddedServer.Bind(world);

        var local = new LocalServices(new LocalAdvertising(world), new LocalStore(world), new EventJournal(world));
        services.Bind<IAdvertisingService>(local.Advertising);
        services.Bind<IStoreService>(local.Store);
        services.Bind<IAnalyticsService>(local.Journal);
        services.Bind<IAttributionService>(local.Journal);

        var phone = new LoggedPhone();
        services.Bind<INotificationService>(phone);
        services.Bind<IVibrator>(phone);
        services.Bind<IShareSheet>(phone);
        services.Bind<IReviewService>(phone);

        OutsideServices.ConnectEconomy(world);
        return services.Bind(local);
    }
}
