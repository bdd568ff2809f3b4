/*
 * Holds the account and settings in memory for other code to read. GameConfigHelper fills them
 * from the login's answer, and the internal setters keep other assemblies from changing them.
 */
namespace Data.Manager;

/// <summary>The account and the remote settings of this run's login. None of it is saved.</summary>
public sealed class ServerDataManager : Singleton<ServerDataManager>
{
    public const string UTYPE_VALUE_MONEY = "u_money";
    public const string UTYPE_VALUE_UNKNOWN = "u_unknown";
    public const string UTYPE_VALUE_GOOD = "u_good";

    /// <summary>
    /// Until an account is applied, the texts are null and the counts 0.
    /// </summary>
    public string? UserId { get; internal set; }
    public string? RId { get; internal set; }
    public string? Country { get; internal set; }
    public int Tokens { get; internal set; }
    public int TokensSum { get; internal set; }
    public string? RefCode { get; internal set; }
    public string? RefereeId { get; internal set; }
    public string? UserType { get; internal set; }
    public string? UserAndroidId { get; }

    /// <summary>
    /// The settings start as default records, so they can be read before any login without a null
    /// check.
    /// </summary>
    public VideoConfig VideoConfig { get; internal set; } = new();
    public InterstitialConfig InterstitialConfig { get; internal set; } = new();
    public BannerConfig BannerConfig { get; internal set; } = new();
    public GameSwitchConfig GameSwitchConfig { get; internal set; } = new();
    public CustomConfig CustomConfig { get; internal set; } = new();
}
