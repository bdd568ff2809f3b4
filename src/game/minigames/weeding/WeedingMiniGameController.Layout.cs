/*
 * Builds the field's object tree in code and holds the numbering that ties cells, fence segments,
 * arrows and car points together. Layout creates the controller, makes each group of children in a
 * fixed order and stores the group's parent in a controller field. The rest of the controller
 * finds objects by their position among those children, so changing an order here means changing
 * Gates or the lookups too. Cells are numbered row by row, six to a row, from the top left.
 */
using Quenbury.Data.Weeding;
using Quenbury.Engine.Contacts;
using Quenbury.Game.Island;

namespace Quenbury.Game.MiniGames;

public sealed partial class WeedingMiniGameController
{
    /// <summary>The camera looks down at this angle, from <see cref="CameraHome"/>.</summary>
    public const float CameraPitch = 62;

    /// <summary>The field stands this far below the camera.</summary>
    public const float FieldDrop = 90;

    /// <summary>Enough to take in the field and its fence on a tall screen.</summary>
    public const float FieldOfView = 12.5f;

    /// <summary>
    /// Both distances run outward from a cell's centre. The fence stands at half a cell plus 0.1,
    /// so arrows sit 0.45 beyond it and the car waits 2.2 beyond it.
    /// </summary>
    private const float GateReach = WeedingFieldArt.Cell / 2 + 0.55f;
    private const float CarReach = WeedingFieldArt.Cell / 2 + 2.3f;
    private const float CarScale = 0.42f;

    // The crops and rocks stand larger than on the island, to be told apart at a glance.
    private const float CropScale = 1.3f;
    /// <summary>
    /// Kept apart from the crop's scale, which sits on a parent object because highlighting
    /// overwrites the plant's own scale.
    /// </summary>
    private const float RockScale = 1.12f;

    /// <summary>
    /// Layout fills these parents. In the crop and line groups child i is cell i, while fences,
    /// arrows and car points are reached through the slots in Gates.
    /// </summary>
    public SceneObject _CropParent = null!;
    public SceneObject _LineParent = null!;
    public SceneObject _FenceParent = null!;
    public SceneObject _ArrowParent = null!;
    public SceneObject _CarPathPointParent = null!;
    public int _TotalCropNum = LevelConfig.Cells;
    public SceneObject _ObjCar = null!;
    public SceneObject _ObjGuide = null!;

    /// <summary>
    /// The rig behind _ObjCar, kept because MoveCar plays and pauses its wheels and rollers.
    /// </summary>
    private HarvesterRig car = null!;

    /// <summary>
    /// The half turn makes the camera look towards negative Z, which is why BoardOffset is negative
    /// there: 90 / tan 62° puts the board about 47.9 in front of the point below the camera.
    /// </summary>
    private static readonly Quaternion CameraTilt = Maths.Euler(CameraPitch, 180, 0);

    /// <summary>The board lies where the camera looks, in front of the point below it.</summary>
    private static readonly Vector3 BoardOffset = new(0, 0, -FieldDrop / MathF.Tan(CameraPitch * Maths.Degree));

    /// <summary>Each border cell with its fence segment and its arrow, which is also its car point.</summary>
    private static readonly (int Cell, int Fence, int Arrow)[] Gates =
    [
        .. Enumerable.Range(0, 6).Select(i => (i, i, i)),
        .. new[] { 11, 17, 23, 29, 35 }.Select((cell, i) => (cell, 7 + i, 6 + i)),
        .. new[] { 34, 33, 32, 31, 30 }.Select((cell, i) => (cell, 13 + i, 11 + i)),
        .. new[] { 24, 18, 12, 6 }.Select((cell, i) => (cell, 19 + i, 16 + i)),
    ];

    /// <summary>The field's template: what the camera sees, with the board on it.</summary>
    public static SceneObject Layout()
    {
        // The controller exists before the tree, so that each Into call can store an object in its
        // fields while the tree is being built.
        var controller = new WeedingMiniGameController();
        controller.car = new HarvesterRig(0);
        // About (150, 10, 102), reckoned from the camera's home, whereas the board carries only
        // its offset. The shadow area therefore fits when the root stands at (150, 10, 150).
        var centre = CameraHome - new Vector3(0, FieldDrop, 0) + BoardOffset;
        var light = Sunlight.Default with { ShadowArea = Bounds.Around(centre, new Vector3(16, 6, 16)) };

        var board = new SceneObject("Board")
            .At(BoardOffset)
            .Holding(
                MeshRenderer.Standing(WeedingFieldArt.Meadow),
                MeshRenderer.Standing(WeedingFieldArt.Surrounds),
                new SceneObject("Plantings").Holding(
                    WeedingFieldArt.Plantings.Select(planting =>
                        MeshRenderer.Standing(planting.Model).Object.At(planting.At).Turned(y: planting.Yaw)
                    )
                ),
                new SceneObject("Crops").Holding(Cells.Select(Cell)).Into(out controller._CropParent),
                new SceneObject("Lines").Holding(Cells.Select(Tile)).Into(out controller._LineParent),
                new SceneObject("Fence").Holding(FenceSpans().Select(Span)).Into(out controller._FenceParent),
                new SceneObject("Arrows")
                    .Holding(Gates.OrderBy(gate => gate.Arrow).Select(gate => Arrow(gate.Cell)))
                    .Into(out controller._ArrowParent),
                new SceneObject("CarPoints")
                    .Holding(Gates.OrderBy(gate => gate.Arrow).Select(gate => CarPoint(gate.Cell)))
                    .Into(out controller._CarPathPointParent),
                controller.car.Object.Scaled(CarScale).Into(out controller._ObjCar),
                MeshRenderer
                    .Loose(WeedingFieldArt.GuideMarker)
                    .Object.With(
                        new TweenAnimation(guide => guide.TweenLocalY(0.6f, 0.5f).Eased(Ease.InOutSine).Yoyo())
                        {
                            IsPlaying = true,
                        }
                    )
                    .Hidden()
                    .Into(out controller._ObjGuide)
            );
        // WeedingGameSingle.OnContact ignores colliders without this tag, so the car would clear
        // no crop without it.
        controller._ObjCar.Tag = WeedingGameSingle.CarTag;
        controller._ObjCar.Add(
            new BoxCollider(new Vector3(2.4f, 2, 3.4f)) { Center = Vector3.UnitY, Role = ContactRole.Mover }
        );
        return new SceneObject(WindowID.WeedingField).With(controller, new Sun(light)).Holding(board);
    }

    /// <summary>
    /// The crop and line groups are both built from this sequence, which is what makes a child's
    /// position equal to its cell index.
    /// </summary>
    private static IEnumerable<int> Cells => Enumerable.Range(0, LevelConfig.Cells);

    private static Vector3 CentreOf(int index) =>
        LevelConfig.GetV2I(index) is var (x, y) ? WeedingFieldArt.CellCentre(x, y) : default;

    /// <summary>The way out of the field from a border cell, on the side that its gate is on.</summary>
    private static Vector3 Outward(int cell) =>
        Gates.First(gate => gate.Cell == cell).Arrow switch
        {
            < 6 => -Vector3.UnitZ,
            < 11 => Vector3.UnitX,
            < 16 => Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };

    /// <summary>
    /// Builds one cell with its bed, rock, crop and dirt. All but the bed start hidden until SetGO
    /// or a contact shows them.
    /// </summary>
    private static SceneObject Cell(int index)
    {
        var single = new WeedingGameSingle();
        // Varies the plant by column and shifts it by one per row, so that a column does not
        // repeat one plant. Cell 8 gives 8 * 5 + 1 = 41, taken modulo the number of plants.
        int crop = (index * 5 + index / 6) % CropModels.Plants.Count;
        var rock = MeshRenderer
            .Standing(WeedingFieldArt.Boulder)
            .Object.Turned(y: index * 47)
            .Scaled(RockScale)
            .Hidden();
        var plant = MeshRenderer.Loose(CropModels.Plants[crop][2]);
        // The highlight sets this inner plant's scale to 1.25 or 1. The crop's 1.3 is on the
        // object around it and survives, making 1.625 in all while highlit.
        single._ObjCrop = plant;
        single._ObjDirt = MeshRenderer.Loose(CropModels.Dirt).Object.Hidden();
        // The order is the map code: SetGO indexes this array with it, and OnContact takes slot 2
        // as the crop.
        single._Objs = [null, rock, new SceneObject("Crop").Holding(plant).Scaled(CropScale).Hidden()];
        return new SceneObject($"Cell{index}")
            .At(CentreOf(index))
            .With(
                single,
                new BoxCollider(new Vector3(0.6f, 0.4f, 0.6f))
                {
                    Center = new Vector3(0, 0.2f, 0),
                    Role = ContactRole.Trigger,
                }
            )
            .Holding(MeshRenderer.Standing(WeedingFieldArt.Bed), rock, single._Objs[2]!, single._ObjDirt);
    }

    /// <summary>
    /// One path tile, which serves both as the lit mark of the path and as the target that CellAt
    /// casts its ray against.
    /// </summary>
    private static SceneObject Tile(int index)
    {
        var tile = MeshRenderer.Loose(WeedingFieldArt.PathTile).Object.At(CentreOf(index));
        tile.Tag = LineTag;
        // As wide as a whole cell, unlike the 0.6 contact box of the planting, so a finger need
        // not hit the middle.
        tile.Add(
            new BoxCollider(new Vector3(WeedingFieldArt.Cell, 0.1f, WeedingFieldArt.Cell))
            {
                Center = new Vector3(0, 0.3f, 0),
            }
        );
        // Only the renderer is off. The object stays active so that its collider can answer the
        // pointer while the tile is dark.
        tile.Get<MeshRenderer>().Enabled = false;
        return tile;
    }

    /// <summary>The fence's segments in order round the field: along the top, down the right, back along the bottom
    /// and up the left, each corner cell with one on either side.</summary>
    private static IEnumerable<(int Cell, Vector3 Out)> FenceSpans()
    {
        // The position in this sequence is the fence number used in Gates. Corners take two
        // segments but open only one: cell 5 has segments 4 + 1 = 5 above and 6 to the right, and
        // its gate uses 5, so cell 11 starts at 7.
        var (up, right, down, left) = (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX);
        foreach (int cell in Enumerable.Range(0, 6))
            yield return (cell, up);
        foreach (int cell in new[] { 5, 11, 17, 23, 29, 35 })
            yield return (cell, right);
        foreach (int cell in new[] { 35, 34, 33, 32, 31, 30 })
            yield return (cell, down);
        foreach (int cell in new[] { 30, 24, 18, 12, 6, 0 })
            yield return (cell, left);
    }

    /// <summary>
    /// Segments on the left and right sides take a quarter turn to run along the edge.
    /// </summary>
    private static SceneObject Span((int Cell, Vector3 Out) span) =>
        MeshRenderer
            .Standing(WeedingFieldArt.FenceSpan)
            .Object.At(CentreOf(span.Cell) + span.Out * (WeedingFieldArt.Cell / 2 + 0.1f))
            .Turned(y: span.Out.X != 0 ? 90 : 0);

    /// <summary>
    /// The arrow's head is its child 0, which SetArrowOpen turns round for an exit. The pulse runs
    /// on the head's scale, leaving the holder's placement alone.
    /// </summary>
    private static SceneObject Arrow(int cell)
    {
        var head = MeshRenderer.Loose(WeedingFieldArt.Arrow);
        head.Tint = Palette.Gold.Light;
        var arrow = new SceneObject($"Arrow{cell}")
            .At(CentreOf(cell) + Outward(cell) * GateReach)
            .Holding(
                head.Object.With(
                    new TweenAnimation(it => it.TweenScale(1.15f, 0.45f).Eased(Ease.InOutSine).Yoyo())
                    {
                        IsPlaying = true,
                    }
                )
            )
            .Hidden();
        // Faces into the field, so an unturned head marks an entrance.
        arrow.LocalRotation = Maths.Facing(-Outward(cell));
        return arrow;
    }

    /// <summary>
    /// Where the car stands before entering or ends after leaving. SetArrowOpen copies both
    /// position and rotation for an entrance, hence the inward facing, but only the position for an
    /// exit.
    /// </summary>
    private static SceneObject CarPoint(int cell)
    {
        var point = new SceneObject($"CarPoint{cell}").At(CentreOf(cell) + Outward(cell) * CarReach);
        point.LocalRotation = Maths.Facing(-Outward(cell));
        return point;
    }
}
