using Quenbury.Data.Pipe;

namespace Quenbury.Game.MiniGames;

/// <summary>Water spilling out of every open end that the water reaches, drawn over the pipes.</summary>
public sealed class PipeLeaks : Component
{
    private const float PopSeconds = 0.25f;

    // A spill for each side of each cell, by cell and then by direction: its children, in that order.
    private SceneObject[] spills = [];

    /// <summary>The open ends whose spill shows.</summary>
    public IEnumerable<(int Cell, int Direction)> Shown =>
        Enumerable.Range(0, spills.Length).Where(k => spills[k].Active).Select(At);

    public void Show(IReadOnlyCollection<(int Cell, int Direction)> openEnds)
    {
        for (int k = 0; k < spills.Length; k++)
        {
            var spill = spills[k];
            bool leaks = openEnds.Contains(At(k));
            if (leaks == spill.Active)
                continue;
            World.Tweens.Kill(spill);
            spill.Active = leaks;
            if (!leaks)
                continue;
            // It bursts out once the pipe that opened it has finished turning.
            spill.LocalScale = Vector3.Zero;
            spill
                .TweenScale(1, PopSeconds)
                .Eased(Ease.OutBack)
                .Delayed(SinglePipe.TurnSeconds)
                .WithId(spill)
                .ForTheEye();
        }
    }

    protected override void OnCreate() => spills = [.. Object.Children];

    private static (int Cell, int Direction) At(int k) =>
        (k / PipeBoard.Directions.Length, k % PipeBoard.Directions.Length);
}
