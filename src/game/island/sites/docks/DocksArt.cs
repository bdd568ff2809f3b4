/*
 * Stands the quay and pier and floats the boats in one scene object; Harbour places everything by
 * DocksPlan, and Afloat gives each boat a mooring at sea level with a looping swell.
 */
namespace Quenbury.Game.Island;

public static class DocksArt
{
    private const float SecondsPerSwell = 2.6f;

    /// <summary>The quay with its ship, and the visitors' pier.</summary>
    public static ISceneMember Harbour() =>
        new SceneObject(nameof(Harbour)).Holding(
            MeshRenderer.Standing(Wharf.Quay),
            MeshRenderer.Standing(Seaside.Pier).At(DocksPlan.PierHead.AtHeight(0) - Vector3.UnitZ * 0.9f),
            Afloat(Freighter.Ship, DocksPlan.Berth.Center, yaw: 0),
            Afloat(Seaside.RowingBoat, DocksPlan.PierHead + new Vector2(2.4f, 5.2f), yaw: 20)
        );

    private static SceneObject Afloat(Model boat, Vector2 mooring, float yaw)
    {
        // Moves the renderer's local height inside the mooring, so the bob adds to Shore.SeaLevel
        // and does not replace it.
        var swell = new TweenAnimation(it =>
            it.TweenLocalY(0.12f, SecondsPerSwell).Eased(Ease.InOutSine).Yoyo().ForTheEye()
        )
        {
            IsPlaying = true,
        };
        return new SceneObject("Mooring")
            .At(mooring.AtHeight(Shore.SeaLevel))
            .Turned(y: yaw)
            .Holding(MeshRenderer.Loose(boat).With(swell));
    }
}
