namespace Quenbury.Game.Island;

public static class TrainingArt
{
    public static ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, TrainingPlan.Room);

    public static ISceneMember Room() => Blockout.Boxes(Palette.Gold.Base, 3, TrainingPlan.Room);

    /// <summary>Shown with the room, whether or not its game is open.</summary>
    public static ISceneMember Entrance(int index) =>
        Blockout.Boxes(Palette.Teal.Base, 1, TrainingPlan.Entrance(index));

    /// <summary>Shown over an entrance until its game opens.</summary>
    public static ISceneMember EntranceLock(int index) =>
        Blockout.Boxes(Palette.Steel.Dark, 1.4f, TrainingPlan.Entrance(index).Inset(1));
}
