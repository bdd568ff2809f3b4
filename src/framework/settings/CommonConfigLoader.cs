using Modules.Patterns;
using Quenbury.Framework;

namespace Modules.Config;

/// <summary>An advertising network's application id and key on each mobile platform.</summary>
public sealed record CommonConfig(
    string AndroidAppId = "",
    string AndroidAppKey = "",
    string IosAppId = "",
    string IosAppKey = ""
);

/// <summary>Gives the running platform's values of Config/CommonConfig.json; empty texts on a desktop.</summary>
public sealed class CommonConfigLoader : Singleton<CommonConfigLoader>
{
    private readonly CommonConfig config = Settings.Load<CommonConfig>(nameof(CommonConfig));

    public string AppId => OfThisPlatform(config.AndroidAppId, config.IosAppId);
    public string AppKey => OfThisPlatform(config.AndroidAppKey, config.IosAppKey);

    private static string OfThisPlatform(string android, string ios) =>
        OperatingSystem.IsAndroid() ? android
        : OperatingSystem.IsIOS() ? ios
        : "";
}
