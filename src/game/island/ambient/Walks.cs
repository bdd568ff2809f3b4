namespace Quenbury.Game.Island;

internal static class Walks
{
    private const float LookAhead = 0.01f;

    /// <summary>Through world points at an even pace, facing along the way.</summary>
    public static Motion Walk(this SceneObject walker, IEnumerable<Vector3> points, float seconds) =>
        walker.TweenPath(points, seconds, LookAhead).Eased(Ease.Linear);

    /// <summary>The world points of a path that is given on the ground of the walker's parent, at the walker's height.</summary>
    public static Vector3[] PlacePath(this SceneObject walker, IEnumerable<Vector2> path) =>
        [.. path.Select(point => walker.Parent!.ToWorld(point.AtHeight(walker.LocalPosition.Y)))];
}
