/*
 * Extension methods that set up a scene object, or the object that a component is on, and return
 * what they were called on in its own type, so that calls nest into a tree. Instantiate then runs
 * a finished template and hangs its result in the scene.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenbury.Engine;

/// <summary>The words of a template. Each returns its subject, so that a template reads like the tree it builds.</summary>
public static class Building
{
    public static T Holding<T>(this T parent, params IEnumerable<ISceneMember> children)
        where T : ISceneMember
    {
        foreach (var child in children)
            child.Object.SetParent(parent.Object);
        return parent;
    }

    /// <summary>
    /// Components are attached in the order given, in which their callbacks later run too. On an
    /// object outside the scene, OnCreate waits until it becomes active there.
    /// </summary>
    public static T With<T>(this T member, params ReadOnlySpan<Component> components)
        where T : ISceneMember
    {
        foreach (var component in components)
            member.Object.Add(component);
        return member;
    }

    /// <summary>Hands the member to the field that will refer to it.</summary>
    [return: NotNull]
    public static T Into<T>(this T member, out T field) => (field = member)!;

    public static T Named<T>(this T member, string name)
        where T : ISceneMember
    {
        member.Object.Name = name;
        return member;
    }

    public static T Hidden<T>(this T member)
        where T : ISceneMember
    {
        member.Object.Active = false;
        return member;
    }

    public static T At<T>(this T member, Vector3 localPosition)
        where T : ISceneMember
    {
        member.Object.LocalPosition = localPosition;
        return member;
    }

    public static T Turned<T>(this T member, float x = 0, float y = 0, float z = 0)
        where T : ISceneMember
    {
        member.Object.LocalRotation = Maths.Euler(x, y, z);
        return member;
    }

    public static T Scaled<T>(this T member, float scale)
        where T : ISceneMember
    {
        member.Object.LocalScale = new Vector3(scale);
        return member;
    }

    /// <summary>
    /// The template builds its whole tree before SetParent can wake any of it. With
    /// keepWorldPlacement, the placement that it set counts as one in the world, not relative to
    /// the parent.
    /// </summary>
    public static SceneObject Instantiate(this Template template, SceneObject parent, bool keepWorldPlacement = false)
    {
        var instance = template();
        instance.SetParent(parent, keepWorldPlacement);
        return instance;
    }
}
