/*
 * Names JSON members as constants, so a lookup depends on the text and not on the constant's name.
 * The compiler copies const values into the assemblies that use them, which must be rebuilt after
 * a change.
 */
namespace Modules.Config;

/// <summary>The member names of the remote configuration that comes with the login answer.</summary>
public static class GameConfigConst
{
    public const string USER = "user";
    public const string USER_DATA = "user_data";
    public const string CONFIG = "config";
    public const string BANNER_CONFIG = "banner_config";
    public const string SWITCH_CONFIG = "switch_config";
    public const string VIDEO_CONFIG = "video_config";
    public const string INTERSTITAL_CONFIG = "interstitial_config";
    public const string CUSTOM_CONFIG = "custom_config";
    public const string Num_Of_Day = "num_of_day";
    public const string Interstitial_Switch = "interstitial_switch";
    public const string TIMESTAMP_MILLI = "timestamp_milli";
}
