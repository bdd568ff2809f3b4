namespace Quenbury.Engine;

/// <summary>A component that works in every frame.</summary>
public interface IUpdatable
{
    void Update(float seconds);
}

/// <summary>A component that works in every frame, after all updates, routines and tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate(float seconds);
}

/// <summary>A component that works at every fixed step, however long the frames are.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate(float seconds);
}
