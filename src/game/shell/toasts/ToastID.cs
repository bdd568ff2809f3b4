/*
 * Holds the wording of common messages. Despite the class name, each constant is the text itself
 * and not a key to look up, so it can be passed straight to Toast.ShowToast, and editing it
 * changes what players read.
 */
namespace Quenbury.Game.Shell;

public static class ToastID
{
    public const string NO_COINS = "You don't have enough cash!";
    public const string NO_GEMS = "You don't have enough gems!";
    public const string NO_KEYS = "You don't have enough keys!";
    public const string NO_ADS = "No ads available now!";
    public const string INVALID_OPERATION = "Invalid operation.";
    public const string CONTENT_COPIED = "Contents has been successfully copied!";
    public const string NETWORK_ERROR = "A network error occurred, please retry a moment later!";
    public const string ALREADY_CHECKIN = "You have already checked in toady.";
    public const string ALREADY_CLAIMED = "You have already claimed the rewards.";
}
