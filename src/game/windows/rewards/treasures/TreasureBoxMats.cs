/*
 * Swaps the models of one chest to match the quality of the reward. The lid, tub and lock each
 * keep one renderer for good, and setting Quality exchanges the model in each, so the hinge and
 * the animation work on the same objects for every quality.
 */
namespace Quenbury.Game.Windows;

/// <summary>One part of a box, in each quality.</summary>
public readonly record struct TreasureBoxMatsGroup(Model Wood, Model Silver, Model Golden)
{
    /// <summary>
    /// Quality 0 is wood, 1 silver and 2 golden. Any other number, negative ones included, gives
    /// null.
    /// </summary>
    public Model? Of(int quality) => new[] { Wood, Silver, Golden }.ElementAtOrDefault(quality);
}

/// <summary>Dresses the box as a crate, a chest or a royal chest.</summary>
public sealed class TreasureBoxMats : TreasureRig
{
    private static readonly TreasureBoxMatsGroup _UpMats = new(WoodenBox.Lid, SilverBox.Lid, GoldenBox.Lid);
    private static readonly TreasureBoxMatsGroup _DownMats = new(WoodenBox.Tub, SilverBox.Tub, GoldenBox.Tub);
    private static readonly TreasureBoxMatsGroup _LockMats = new(WoodenBox.Lock, SilverBox.Lock, GoldenBox.Lock);

    public MeshRenderer _Up = MeshRenderer.Loose(_UpMats.Wood);
    public MeshRenderer _Down = MeshRenderer.Loose(_DownMats.Wood);
    public MeshRenderer _Lock = MeshRenderer.Loose(_LockMats.Wood);

    public override int Quality
    {
        get;
        set
        {
            field = value;
            // For a quality without a model, the renderer keeps the model it had, although Quality
            // itself takes the new value.
            _Up.Model = _UpMats.Of(value) ?? _Up.Model;
            _Down.Model = _DownMats.Of(value) ?? _Down.Model;
            _Lock.Model = _LockMats.Of(value) ?? _Lock.Model;
        }
    }

    public static SceneObject Layout()
    {
        var box = new TreasureBoxMats();
        // The hinge lies on the top back edge of the tub. At -108 degrees the lid swings up and
        // leans 18 degrees past upright.
        var lid = box.Hinged(new(0, BoxShapes.Height, -BoxShapes.Depth / 2), new(-108, 0, 0), box._Up);
        return box.Filming(TreasureBoxView.RT_BOX, box._Down, box._Lock, lid);
    }
}
