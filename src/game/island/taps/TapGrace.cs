namespace Quenbury.Game.Island;

/// <summary>
/// On a button over the island that may go away by itself, such as a sleeper's bubble when the sleeper wakes on its own:
/// for a moment after it goes, a finger that lands where it was is still meant for it, and its tap goes to nothing
/// behind.
/// </summary>
public sealed class TapGrace : Component
{
    /// <summary>How long the place of a button that went away keeps the fingers that land on it.</summary>
    public const double Seconds = 0.75;

    protected override void OnDeactivate()
    {
        if (Object is UiNode node)
            Singleton<Places>.Instance.Keep(node.ScreenRect, World.Time.RealNow);
    }

    /// <summary>Where buttons went away, and until when each place keeps its fingers.</summary>
    internal sealed class Places
    {
        private readonly List<(Rect Area, double Until)> kept = [];

        /// <param name="now">When the button went away.</param>
        public void Keep(Rect area, double now)
        {
            Forget(now);
            if (area.Width > 0 && area.Height > 0)
                kept.Add((area, now + Seconds));
        }

        public bool Holds(Vector2 point, double now)
        {
            Forget(now);
            foreach (var (area, _) in kept)
                if (area.Contains(point))
                    return true;
            return false;
        }

        // Sleepers wake all the time, while no finger may come for hours.
        private void Forget(double now)
        {
            int gone = 0;
            while (gone < kept.Count && kept[gone].Until < now)
                gone++;
            kept.RemoveRange(0, gone);
        }
    }
}
