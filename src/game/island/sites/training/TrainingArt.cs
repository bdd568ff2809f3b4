namespace Quenbury.Game.Island;

public static class TrainingArt
{
    private static readonly Model Plot = Architecture.Model("TrainingPlot", Schoolhouse.Plot);
    private static readonly Model School = Architecture.Model("Schoolhouse", Schoolhouse.Build);

    public static ISceneMember EmptyPlot() => MeshRenderer.Standing(Plot);

    public static ISceneMember Room() => MeshRenderer.Standing(School);

    /// <summary>Shown with the room, whether or not its game is open.</summary>
    public static ISceneMember Entrance(int index) => AtEntrance(GameStands.All[index], index);

    /// <summary>Shown over an entrance until its game opens.</summary>
    public static ISceneMember EntranceLock(int index) => AtEntrance(GameStands.Barrier, index);

    private static MeshRenderer AtEntrance(Model model, int index) =>
        MeshRenderer.Standing(model).At(TrainingPlan.Entrance(index).Center.AtHeight(0));
}
