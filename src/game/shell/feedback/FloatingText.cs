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
