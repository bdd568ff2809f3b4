/*
 * Swaps materials between _MatCommon and _MatLight, on all renderers found or on the one at
 * _MatIndex. While _IsAutoChange is set, Update flips that one renderer at each interval, using
 * isLighting to remember its last state.
 */
namespace Quenbury.Game.Island;

/// <summary>Lights the renderers at and below its object, or makes one of them blink.</summary>
public sealed class MatChange : Component, IUpdatable
{
    public Material _MatCommon = Material.Lit;
    public required Material _MatLight;

    /// <summary>Which of the renderers blinks.</summary>
    public int _MatIndex;
    public bool _IsAutoChange;
    public float _ChangeIntervalTime = 1;

    private float timer;
    private bool isLighting;

    public void SetAutoChange(bool show) => _IsAutoChange = show;

    public void ChangeLightMat(bool show)
    {
        foreach (var renderer in Object.FindAll<MeshRenderer>())
            renderer.Material = show ? _MatLight : _MatCommon;
    }

    public void ChangeLightMatByID(bool show)
    {
        isLighting = show;
        // _MatIndex counts in the order of FindAll, and ElementAt throws if there is no such
        // renderer.
        Object.FindAll<MeshRenderer>().ElementAt(_MatIndex).Material = show ? _MatLight : _MatCommon;
    }

    public void Update(float seconds)
    {
        // The flag is tested first, so the timer stands still while blinking is off.
        if (!_IsAutoChange || (timer += seconds) < _ChangeIntervalTime)
            return;
        timer = 0;
        ChangeLightMatByID(!isLighting);
    }
}
