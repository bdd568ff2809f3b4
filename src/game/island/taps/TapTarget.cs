using Quenbury.Engine.Contacts;
using Quenbury.Engine.Input;

namespace Quenbury.Game.Island;

/// <summary>
/// Something on the island that answers a tap on the collider of its object. Each tap goes to one target at most, so
/// that buying a plot never opens the building that appears on it.
/// </summary>
public abstract class TapTarget : Component
{
    /// <summary>
    /// How far along a ray from the scene camera a tap reaches: as far as the camera draws, so that whatever is seen can
    /// be tapped at any zoom, and nothing beyond it.
    /// </summary>
    public static float ReachAlong(Ray ray)
    {
        var camera = UIManager.Instance.GetCamera(UILayer.DEFAULT);
        return camera.Far / Vector3.Dot(ray.Direction, camera.Forward);
    }

    /// <summary>A large area, which gets only the taps that hit nothing small in front of it or behind it.</summary>
    protected virtual bool IsBackdrop => false;

    public static Ray RayOf(Finger finger) => finger.GetRay(UIManager.Instance.GetCamera(UILayer.DEFAULT));

    public abstract void OnTap(Finger finger);

    protected override void OnActivate() => Singleton<Dispatcher>.Instance.Targets.Add(this);

    protected override void OnDeactivate() => Singleton<Dispatcher>.Instance.Targets.Remove(this);

    private sealed class Dispatcher
    {
        private readonly World world = World.Current;

        // The finger that went down where a button had just gone away, which is meant for that button.
        private Finger? meantForGone;

        public Dispatcher()
        {
            world.Input.FingerDown += Land;
            world.Input.FingerTap += Dispatch;
        }

        public List<TapTarget> Targets { get; } = [];

        private void Land(Finger finger) =>
            meantForGone = Singleton<TapGrace.Places>.Instance.Holds(finger.ScreenPosition, world.Time.RealNow)
                ? finger
                : null;

        private void Dispatch(Finger finger)
        {
            if (finger.StartedOverUi || finger == meantForGone)
                return;
            var ray = RayOf(finger);
            float reach = ReachAlong(ray);
            Targets
                .Select(target =>
                    (target, isHit: target.Object.Get<Collider>().Raycast(ray, reach, out var hit), hit.Distance)
                )
                .Where(it => it.isHit)
                .OrderBy(it => (it.target.IsBackdrop, it.Distance))
                .Select(it => it.target)
                .FirstOrDefault()
                ?.OnTap(finger);
        }
    }
}

/// <summary>Passes its taps on.</summary>
public sealed class TapRelay(Action<Finger> onTap) : TapTarget
{
    public override void OnTap(Finger finger) => onTap(finger);
}
