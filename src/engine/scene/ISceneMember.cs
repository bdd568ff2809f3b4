namespace Quenbury.Engine;

/// <summary>A scene object or one of its components: whichever a template has at hand names the object.</summary>
public interface ISceneMember
{
    SceneObject Object { get; }
}

/// <summary>Builds an object with all its children. It is outside the scene, and asleep, until it gets a parent.</summary>
public delegate SceneObject Template();
