/*
 * Builds the leaves that slide in over the game and out again. Layout makes 28 leaves on a
 * jittered grid, a shade and an animator with an opening and a closing state. Both states drive
 * the same local function, which sets the shade and poses each leaf from one share: 0 is away, 1
 * is at rest. The end of the opening calls OnInterval, the end of the closing OnComplete.
 */
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Shell;

public sealed partial class LeavesTransition
{
    private const float OpenSeconds = 0.75f;
    private const float CloseSeconds = 0.6f;

    // The leaves have settled by this share of the opening, and rest for the remainder.
    private const float CoveredShare = 0.85f;
    private const float LeafSize = 640;
    private const int Columns = 4;
    private const int Rows = 7;

    private static readonly string[] LeafSprites = ["leaf_beech", "leaf_oak", "leaf_maple", "leaf_lime"];

    public static SceneObject Layout()
    {
        var transition = new LeavesTransition();
        var random = SeededRandom.Named(nameof(LeavesTransition));
        // The outer leaves come first and lie on top, so the gap closes in the middle.
        Leaf[] leaves =
        [
            .. Enumerable
                .Range(0, Columns * Rows)
                .Select(cell => NewLeaf(cell, random))
                .OrderBy(leaf => leaf.Rest.Length()),
        ];
        var shade = Kit.Fill(Palette.Green.Deep);

        return Kit.Screen(WindowID.LeavesTransition)
            .Blocking()
            .Holding(shade)
            .Holding(leaves.Select(leaf => leaf.Node))
            .With(
                transition,
                new Animator(
                    new(OpenState, OpenSeconds, t => Cover(t / CoveredShare)) { Events = [(1, transition.OnInterval)] },
                    new(CloseState, CloseSeconds, t => Cover(1 - t)) { Events = [(1, transition.OnComplete)] }
                )
                {
                    Enabled = false,
                }
            );

        // The opening reaches a share of 1 after 0.85 * 0.75, about 0.64 seconds, and runs on to
        // about 1.18; the closing goes from 1 back to 0.
        void Cover(float share)
        {
            shade.SetAlpha(Maths.SmoothStep(0.6f, 0.95f, share));
            foreach (var leaf in leaves)
                leaf.Pose(share);
        }
    }

    private static Leaf NewLeaf(int cell, SeededRandom random)
    {
        // Cells count along the rows: cell 5 is column 1, row 1, centred at (0.375, 0.21) of the
        // screen.
        var shares = new Vector2((cell % Columns + 0.5f) / Columns, (cell / Columns + 0.5f) / Rows);
        Vector2 rest =
            (shares - new Vector2(0.5f)) * Screen.Size * 1.12f + new Vector2(random.Jitter(60), random.Jitter(60));
        var image = Kit.Icon(
            Sprites.Kit(LeafSprites[(cell + cell / Columns * 2 + random.Range(0, 2)) % LeafSprites.Length]),
            LeafSize
        );
        image.Color = Color.White * random.Range(0.88f, 1);
        return new Leaf(
            image.Node,
            rest,
            float.RadiansToDegrees(MathF.Atan2(rest.Y, rest.X)) + 90 + random.Jitter(35),
            random.Jitter(120)
        );
    }

    private sealed record Leaf(UiNode Node, Vector2 Rest, float Angle, float Spin)
    {
        private const float Offstage = 1500;
        private const float Stagger = 0.3f;

        public void Pose(float cover)
        {
            // The nearer the centre a leaf rests, the later it comes in: at the very centre it
            // travels while cover goes from 0.3 to 1, half a screen height out from 0 to 0.7.
            // Closing runs this backwards, so the middle clears first.
            float delay = Stagger * Maths.Progress(Screen.Height / 2, 0, Rest.Length());
            float away = 1 - Ease.OutQuad.At(Maths.Progress(delay, delay + 1 - Stagger, cover));
            Node.AnchoredPosition = Vector2.Lerp(Rest, Rest.Unit() * Offstage, away);
            Node.Turned(z: Angle + Spin * away);
        }
    }
}
