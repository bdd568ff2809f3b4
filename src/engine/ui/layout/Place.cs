/*
 * Describes a node's rectangle as anchors, which are shares of the parent's rectangle, and offsets
 * from those anchors, with y pointing up. The factories turn inward distances into signed offsets,
 * so those from the top and right are negated. At writes both rectangles to the node behind a
 * scene member. The extensions return the member so that calls chain, and throw when its object is
 * no UiNode.
 */
namespace Quenbury.Engine.Ui;

/// <summary>Where a node lies in its parent. Distances are measured inward from the sides that a place is named for.</summary>
public readonly record struct Place(Rect Anchors, Rect Offsets)
{
    public static Place Fill(Insets inset = default) => new(Rect.Unit, default(Rect).Inset(inset));

    public static Place Center(float width, float height) => Pinned(0.5f, 0.5f, 0, 0, width, height);

    public static Place Top(float top, float width, float height) => Pinned(0.5f, 1, 0, -top, width, height);

    public static Place Bottom(float bottom, float width, float height) => Pinned(0.5f, 0, 0, bottom, width, height);

    public static Place Left(float left, float width, float height) => Pinned(0, 0.5f, left, 0, width, height);

    public static Place Right(float right, float width, float height) => Pinned(1, 0.5f, -right, 0, width, height);

    public static Place TopLeft(float left, float top, float width, float height) =>
        Pinned(0, 1, left, -top, width, height);

    public static Place TopRight(float right, float top, float width, float height) =>
        Pinned(1, 1, -right, -top, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) =>
        Pinned(0, 0, left, bottom, width, height);

    public static Place BottomRight(float right, float bottom, float width, float height) =>
        Pinned(1, 0, -right, bottom, width, height);

    /// <summary>A band across the parent, hanging from its top.</summary>
    public static Place TopBand(float top, float height, float left = 0, float right = 0) =>
        new(new Rect(0, 1, 1, 1), new Rect(left, -top - height, -right, -top));

    /// <summary>
    /// The anchors span only the width, so the width follows the parent while the height stays
    /// fixed.
    /// </summary>
    public static Place BottomBand(float bottom, float height, float left = 0, float right = 0) =>
        new(new Rect(0, 0, 1, 0), new Rect(left, bottom, -right, bottom + height));

    /// <summary>
    /// Only the offsets shift, so a stretched place still follows its parent's size.
    /// </summary>
    public Place Moved(float right = 0, float down = 0) =>
        this with
        {
            Offsets = Rect.Around(Offsets.Center + new Vector2(right, -down), Offsets.Size),
        };

    /// <summary>
    /// The anchor is also the node's own reference point: (x, y) leads from that point of the
    /// parent to the same point of the node. TopRight(10, 20, 100, 50) gives min (-10, -20) - (100,
    /// 50) = (-110, -70) and max (-10, -20).
    /// </summary>
    private static Place Pinned(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var (anchor, size) = (new Vector2(anchorX, anchorY), new Vector2(width, height));
        Vector2 min = new Vector2(x, y) - size * anchor;
        return new Place(new Rect(anchor, anchor), new Rect(min, min + size));
    }
}

/// <summary>The words of a template that only make sense for interface nodes.</summary>
public static class Placing
{
    public static T At<T>(this T member, Place place)
        where T : ISceneMember
    {
        var node = (UiNode)member.Object;
        node.Anchors = place.Anchors;
        node.Offsets = place.Offsets;
        return member;
    }

    /// <summary>For the children of a row or column, which places them itself.</summary>
    public static T Sized<T>(this T member, float width, float height)
        where T : ISceneMember => member.At(Place.Center(width, height));

    /// <summary>
    /// StackLayout splits the spare length by these shares: 90 spare with shares 1 and 2 gives 30
    /// and 60. A stack that fits its content has nothing to spare, so the child's length becomes 0.
    /// </summary>
    public static T Growing<T>(this T member, float share = 1)
        where T : ISceneMember
    {
        ((UiNode)member.Object).Grow = share;
        return member;
    }

    public static T Blocking<T>(this T member)
        where T : ISceneMember
    {
        ((UiNode)member.Object).BlocksTaps = true;
        return member;
    }
}
