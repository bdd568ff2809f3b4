/*
 * Menu path prefixes, each ending in a slash so that an entry's name can follow directly.
 */
namespace Kestrix;

public static class CConstants
{
    public const string ROOT_MENU = "Tools/Kestrix/";
    public const string ASSETS_MENU = "Assets/Kestrix/";
}
