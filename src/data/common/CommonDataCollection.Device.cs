namespace Data.DBCollection;

// What the login tells the server about the app and the device. Read live and never stored.
public sealed partial class CommonDataCollection
{
    public static string AppPkg => Device?.PackageId ?? "";
    public static string AppId => Device?.ApplicationId ?? "";
    public static string AppVersion => World.Current.Options.Version;
    public static string IDFA => Device?.AdvertisingId ?? "";
    public static string IDFV => Device?.DeviceId ?? "";
    public static string AndroidID => IDFV;
    public static string Country => Device?.Country.ToUpperInvariant() ?? "";
    public static string Platform => "Android";
    public static string Language => LanguageUtils.Get2LetterISOCodeFromSystemLanguage().ToUpperInvariant();

    /// <summary>The whole hours of the local zone's standard offset from UTC.</summary>
    public static int TimeZone => World.Current.Clock.LocalTimeZone.BaseUtcOffset.Hours;
    public static string MCCMNC => "";
    public static string Carrier => "";
    public static string OsVersion => Device?.OsVersion ?? "";
    public static string DeviceModel => Device?.Model ?? "";
    public static string DeviceName => Device?.Name ?? "";
}
