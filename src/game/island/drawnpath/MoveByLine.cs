using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

/// <summary>Lets the player draw a way over a grid of cells, from an edge cell on, and then drives a car along it.</summary>
public sealed class MoveByLine : Component, IUpdatable
{
    public const string EdgeTag = "FieldEdge";

    /// <summary>Its children are the cells, row by row. The first child of each draws it.</summary>
    public required SceneObject _TransField;
    public required SceneObject _TransCar;

    private const int Columns = 8;
    private const float RayLength = 1000;
    private const float DriveSeconds = 10;
    private const float LineHeight = 0.01f;
    private const float TakenAlpha = 0.5f;

    private readonly List<int> path = [];
    private readonly List<Vector3> v3List = [];
    private List<SceneObject> ObjSingles = [];
    private bool moving;
    private bool lineing;

    /// <summary>The smooth line through the cells taken so far, as of the last <see cref="drawBezierCurve"/>.</summary>
    public IReadOnlyList<Vector3> Line { get; private set; } = [];

    public void drawBezierCurve() => Line = new BezierPath().CreateCurve(v3List);

    public void Update(float seconds)
    {
        if (moving)
            return;
        if (World.Input.IsPressed)
            TakeCellUnderPointer();
        else if (path.Count > 0)
            DriveOff();
    }

    protected override void OnFirstFrame() => ObjSingles = [.. _TransField.Children];

    private void TakeCellUnderPointer()
    {
        var ray = UIManager.Instance.GetCamera(UILayer.DEFAULT).RayThrough(World.Input.PointerPosition);
        if (!World.Contacts.Raycast(ray, RayLength, out var hit))
            return;
        var cell = hit.Collider.Object;
        lineing |= cell.Tag == EdgeTag;
        int index = ObjSingles.IndexOf(cell);
        bool follows = path.Count == 0 || Math.Abs(index - path[^1]) is 1 or Columns;
        if (!lineing || index < 0 || !follows)
            return;

        Log.Info(cell.Name);
        if (path.Contains(index))
            return;
        path.Add(index);
        v3List.Add(cell.Position with { Y = LineHeight });
        var picture = cell.Children[0].Get<MeshRenderer>();
        picture.Tint = picture.Tint.WithAlpha(TakenAlpha);
    }

    private void DriveOff()
    {
        moving = true;
        _TransCar
            .TweenPath(path.Select(index => ObjSingles[index].Position), DriveSeconds)
            .OnComplete(() =>
            {
                moving = false;
                path.Clear();
            });
    }
}
