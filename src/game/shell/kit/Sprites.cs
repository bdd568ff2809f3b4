using Modules.ResourcePool;

namespace Quenbury.Game.Shell;

/// <summary>Sprites by name. A name that does not resolve is logged as an error, so that any test that shows it fails.</summary>
public static class Sprites
{
    public static Sprite? Coin => Common("icon_cash_x1");
    public static Sprite? Gem => Common("icon_gem_x1");
    public static Sprite? Battery => Common("icon_flash");
    public static Sprite? Video => Common("icon_video");

    /// <summary>The frames, buttons, bars and effects that windows are made of.</summary>
    public static Sprite? Kit(string name) => Get("KitAtlas", name);

    public static Sprite? Common(string name) => Get("CommonAtlas", name);

    public static Sprite? Menu(string name) => Get("MenuAtlas", name);

    public static Sprite? Home(string name) => Get("HomeAtlas", name);

    public static Sprite? BuildingView(string name) => Get("BuildingViewAtlas", name);

    public static Sprite? Shop(string name) => Get("ShopAtlas", name);

    public static Sprite? Offer(string name) => Get("OfferAtlas", name);

    public static Sprite? Reward(string name) => Get("RewardAtlas", name);

    public static Sprite? Button(Tone tone) => Kit($"button_{tone.Name}");

    /// <summary>The island's badges and particles.</summary>
    public static Sprite? Island(string name) => Get("IslandAtlas", name);

    /// <param name="atlasAndName">As the tables give it.</param>
    public static Sprite? Get(IReadOnlyList<string> atlasAndName) => Get(atlasAndName[0], atlasAndName[1]);

    public static Sprite? Get(string atlas, string name)
    {
        var sprite = ResourcePool.Instance.GetSpriteItem(atlas, name);
        if (sprite is null)
            Log.Error($"The atlas {atlas} has no sprite {name}.");
        return sprite;
    }
}
