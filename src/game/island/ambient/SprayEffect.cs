namespace Quenbury.Game.Island;

/// <summary>Keeps a spray on the ground under its moving object, turned by the way that it moves along z.</summary>
public sealed class SprayEffect : Component, IUpdatable
{
    public required Template _ObjSprayEffect;
    public float LastPosz;

    private SceneObject objSprayEffect = null!;

    public void Update(float seconds)
    {
        var here = Object.LocalPosition;
        objSprayEffect.Turned(y: here.Z < LastPosz ? 0 : 180).At(here with { Y = 0 });
        LastPosz = here.Z;
    }

    protected override void OnCreate()
    {
        objSprayEffect = _ObjSprayEffect.Instantiate(Object.Parent!);
        LastPosz = Object.LocalPosition.Z + 0.1f;
    }
}
