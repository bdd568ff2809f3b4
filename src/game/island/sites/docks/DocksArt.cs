namespace Quenbury.Game.Island;

public static class DocksArt
{
    /// <summary>The quay with its ship, and the visitors' pier.</summary>
    public static ISceneMember Harbour() =>
        new SceneObject(nameof(Harbour)).Holding(
            Blockout.Boxes(Palette.Wood.Light, 0.03f, DocksPlan.Quay),
            Blockout.Boxes(Palette.Red.Dark, 1.2f, DocksPlan.Berth),
            MeshRenderer.Standing(Seaside.Pier).At(DocksPlan.PierHead.AtHeight(0) - Vector3.UnitZ * 0.9f),
            MeshRenderer
                .Loose(Seaside.RowingBoat)
                .At(DocksPlan.PierHead.AtHeight(Shore.SeaLevel) + new Vector3(2.4f, 0, 5.2f))
                .Turned(y: 20)
        );
}
