/*
 * Moves a character to tapped ground and keeps its two bars up to date until its health runs out.
 * Update does the work of each frame and calls Death at zero health; from then on it only turns
 * the canvas, until Rebirth restores the values and the state.
 */
using Quenbury.Engine.Contacts;
using Quenbury.Engine.Navigation;

namespace Quenbury.Game.MiniGames;

public enum HeroState
{
    Alive = 0,
    Dead = 1,
}

/// <summary>A sketch of a character that walks where the ground is tapped, with bars of health and power over it.</summary>
public sealed class Hero : Component, IUpdatable
{
    private const float RayLength = 1000;

    public Camera mainCamera = null!;
    public SceneObject canvas = null!;
    public ProgressBar helth = null!;
    public ProgressBar power = null!;
    public WalkingAgent agent = null!;
    public SceneObject clickPoint = null!;
    public int helthValue = 100;
    public int powerValue = 100;
    public int maxhelthValue = 100;
    public int maxpowerValue = 100;
    public HeroState state = HeroState.Alive;

    public void Update(float seconds)
    {
        // Sharing the camera's forward keeps the bars parallel to the screen, however the hero
        // turns.
        canvas.Forward = mainCamera.Object.Forward;
        if (state == HeroState.Dead)
            return;
        // A press that lands on the interface is not taken as a walking order.
        if (World.Input.WasPressedThisFrame && World.Ui.HitTest(World.Input.PointerPosition) is null)
            WalkToPointer();
        // The cast keeps the fraction: 25 of 100 fills 0.25.
        helth.UpdateFill((float)helthValue / maxhelthValue);
        power.UpdateFill((float)powerValue / maxpowerValue);
        if (helthValue <= 0)
            Death();
    }

    public void Death()
    {
        (helthValue, powerValue, state) = (0, 0, HeroState.Dead);
        agent.IsStopped = true;
        canvas.Active = clickPoint.Active = false;
        // Only the renderer goes off; the object itself stays active.
        Object.Get<MeshRenderer>().Enabled = false;
        Log.Warning("Hero is dead!");
    }

    public void Rebirth()
    {
        (helthValue, powerValue, state) = (maxhelthValue, maxpowerValue, HeroState.Alive);
        agent.IsStopped = false;
        canvas.Active = true;
        clickPoint.Active = false;
        Object.Get<MeshRenderer>().Enabled = true;
        Log.Warning("Hero is resurgence!");
    }

    private void WalkToPointer()
    {
        var ray = mainCamera.RayThrough(World.Input.PointerPosition);
        // A hit on anything not named "Ground" leaves the old destination and marker in place.
        if (!World.Contacts.Raycast(ray, RayLength, out var hit) || hit.Collider.Object.Name != "Ground")
            return;
        agent.Destination = hit.Point;
        clickPoint.Position = hit.Point;
        clickPoint.Active = true;
    }
}
