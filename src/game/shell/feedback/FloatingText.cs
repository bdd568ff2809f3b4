namespace Quenbury.Game.Shell;

/// <summary>Texts that rise and fade. A template with a canvas group fades as a whole, an icon included.</summary>
public sealed class FloatingText() : PopUpPool<Label>("Text")
{
    /// <summary>Units a second.</summary>
    public Vector3 _Speed = Vector3.UnitY;

    public void PopUp(string text, Vector3 originPos, bool isLocal)
    {
        if (Spawn(originPos, isLocal) is not { } item)
            return;
        item.Text = text;
        Fade(item, 1);
        Settle(item);
    }

    /// <summary>Moves a new text below those it would cover, so that amounts paid at one place together read apart and rise as a column.</summary>
    private void Settle(Label item)
    {
        var size = item.TextSize;
        var position = item.Object.LocalPosition;
        for (bool moved = true; moved; )
        {
            moved = false;
            foreach (var (other, _) in Active)
            {
                var at = other.Object.LocalPosition;
                var apart = (size + other.TextSize) / 2;
                if (other == item || MathF.Abs(at.X - position.X) >= apart.X || MathF.Abs(at.Y - position.Y) >= apart.Y)
                    continue;
                // Only a strict move down counts, or rounding could hold the text in place for ever.
                float below = at.Y - apart.Y;
                if (below < position.Y)
                    (position.Y, moved) = (below, true);
            }
        }
        item.Object.LocalPosition = position;
    }

    protected override void Animate(Label item, float age, float seconds)
    {
        item.Object.LocalPosition += Vector3.Transform(_Speed * seconds, item.Object.LocalRotation);
        Fade(item, _AlphaCurve.At(age));
    }

    private static void Fade(Label item, float alpha)
    {
        if (item.Object.Find<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else
            item.SetAlpha(alpha);
    }
}
