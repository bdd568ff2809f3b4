using Modules.ResourcePool;

namespace Quenbury.Framework.Tests;

public sealed class ResourcePoolTests : IDisposable
{
    private readonly Simulation sim = new();

    private static ResourcePool Pool => ResourcePool.Instance;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void What_is_missing_is_null_and_is_logged_each_time_except_for_single_sprites_and_levels()
    {
        Assert.Equal(new Vector2(128), Pool.GetSpriteItem(["CommonAtlas", "icon_flash"])!.Size);
        Assert.All<object?>(
            [
                Pool.GetWindowItem("Nope"),
                Pool.GetWindowItem("Nope"),
                Pool.GetMaterial("Nope"),
                Pool.GetSpriteItem("Nope", "icon_flash"),
                Pool.GetSpriteItem("CommonAtlas", "nope"),
                Pool.GetJsonString("Nope"),
                Pool.GetJsonString("../../Quenbury.Framework.Tests.deps"),
            ],
            Assert.Null
        );
        Assert.Equal(
            [
                "Prefab Prefabs/Windows/Nope not exist",
                "Prefab Prefabs/Windows/Nope not exist",
                "Material Materials/Nope not exist",
                "Atlas Atlas/Nope not exist or have no sprite",
            ],
            sim.TakeErrors()
        );
    }

    [Fact]
    public void A_cached_custom_item_remembers_even_an_absence()
    {
        Assert.Null(Pool.GetCustomItem<string>("Note", shouldCached: true));
        sim.World.Content.Register("Custom/Note", "here now");
        Assert.Null(Pool.GetCustomItem<string>("Note", shouldCached: true));
        Assert.Equal("here now", Pool.GetCustomItem<string>("Note", shouldCached: false));
    }
}
