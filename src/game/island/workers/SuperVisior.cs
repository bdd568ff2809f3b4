/*
 * Builds a manager who walks back and forth along a stroll line, rests at each stop and shows a
 * mood on a badge. Layout picks the stops, Init places them in the scene and resets the state, and
 * Update then alternates rest and walk. Until Init has run there are no positions, so Update does
 * nothing.
 */
using Modules.Utilities;
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Island;

/// <summary>A manager's figure, which strolls between points and shows a mood.</summary>
public sealed class SuperVisior : Component, IUpdatable
{
    public const int Angry = 2;
    public const int HardAtWork = 3;

    public required Vector2[] _MovePosition;
    public required Animator _Anim;
    public required UIAnchor _UIAnchor;

    private const float Speed = 1.6f;
    private const float BadgeHeight = 1.5f;
    private const int CalmEmojis = 2;

    private Vector3[] positions = [];
    private int moveIndex;
    private float timer;
    private float stayTime;
    private bool isWalking;

    public int CurEmoji { get; private set; }

    /// <summary>
    /// Draws 0 or 1, both below Angry, so a calm draw cannot show anger.
    /// </summary>
    public static int DrawCalmEmoji() => RandomUtils.Range(0, CalmEmojis);

    public static SuperVisior Layout(BuildingPlan site, int index, bool isWoman)
    {
        float[] stops = [0.1f, 0.65f, 0.35f, 0.9f];
        // Rotates the stops by index so that neighbours differ: index 1 gives 0.65, 0.35, 0.9,
        // 0.1. The figure starts on the last point, here 0.1, and heads for the first, 0.65.
        // Indexes four apart share an order.
        Vector2[] points =
        [
            .. stops.Select((_, i) => Vector2.Lerp(site.Stroll[0], site.Stroll[1], stops[(i + index) % stops.Length])),
        ];
        var figure = Figures.Manager(isWoman, site.Id + index);
        var anchor = Floating.Anchor(EmojiBadge.Layout, BadgeHeight, isShown: true);
        return figure
            .At(points[^1].AtHeight(0))
            .Holding(anchor)
            .Object.Add(
                new SuperVisior
                {
                    _MovePosition = points,
                    _Anim = figure.Animator,
                    _UIAnchor = anchor,
                }
            );
    }

    public void Init()
    {
        positions = Object.PlacePath(_MovePosition);
        moveIndex = 0;
        SetWalking(false);
        // Shown directly, because SetEmoji would ignore a calm mood unless the current one is
        // Angry.
        ShowEmoji(DrawCalmEmoji());
    }

    /// <summary>Only anger comes and goes; any other mood stays.</summary>
    public void SetEmoji(int index)
    {
        // From mood 0, HardAtWork changes nothing; from Angry it replaces the anger.
        if (index == Angry || CurEmoji == Angry)
            ShowEmoji(index);
    }

    public void Update(float seconds)
    {
        // stayTime is 0 until the first arrival, so the first stroll starts on the first update
        // after Init.
        if (isWalking)
            Walk(seconds);
        else if (positions.Length > 0 && (timer += seconds) >= stayTime)
        {
            Object.LookAt(positions[moveIndex]);
            SetWalking(true);
        }
    }

    private void Walk(float seconds)
    {
        var way = positions[moveIndex] - Object.Position;
        // The step is capped at the distance left, so the figure cannot overshoot. With 0.5 left
        // and a 0.5 second frame, it moves 0.5 rather than 0.8 and has arrived.
        Object.Position += way.Unit() * Math.Min(Speed * seconds, way.Length());
        if (way.Length() > Speed * seconds)
            return;
        moveIndex = (moveIndex + 1) % positions.Length;
        stayTime = RandomUtils.Range(5f, 10f);
        Object.Forward = Vector3.UnitZ;
        SetWalking(false);
    }

    private void SetWalking(bool walks)
    {
        (isWalking, timer) = (walks, 0);
        _Anim.SetBool(Figures.Stay, !walks);
    }

    private void ShowEmoji(int index) => _UIAnchor.Badge<EmojiBadge>().Emojis.ShowOnly(CurEmoji = index);
}
