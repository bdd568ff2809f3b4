/*
 * PopUp takes a mark from the pool and sets its first look, then Animate rescales and fades it by
 * age.
 */
namespace Quenbury.Game.Shell;

/// <summary>Marks that swell and fade where the player touched.</summary>
public sealed class TouchTrace() : PopUpPool<CanvasGroup>("CanvasGroup")
{
    public Vector3 _Scale = Vector3.One;
    public Curve _ScaleCurve = Curve.Line(0.25f, 1);

    public void PopUp(Vector3 originPos, bool isLocal)
    {
        if (Spawn(originPos, isLocal) is not { } item)
            return;
        // A reused mark would still carry the scale and alpha its last Animate left, so both are
        // reset.
        item.Alpha = 1;
        item.Object.LocalScale = _Scale * _ScaleCurve.At(0);
    }

    protected override void Animate(CanvasGroup item, float age, float seconds)
    {
        item.Object.LocalScale = _Scale * _ScaleCurve.At(age);
        item.Alpha = _AlphaCurve.At(age);
    }
}
