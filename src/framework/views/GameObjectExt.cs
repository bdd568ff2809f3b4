using System.Globalization;
using Quenbury.Engine.Ui;

namespace Quenbury.Framework;

public static class GameObjectExt
{
    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyChildren(this ISceneMember parent)
    {
        foreach (var child in parent.Object.Children)
            child.Destroy();
    }

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color ToColor(this string color)
    {
        string digits = color.StartsWith('#') ? color[1..] : color;
        return Color.Rgba(
            uint.Parse(
                digits.Length == 6 ? digits + "FF" : digits,
                NumberStyles.HexNumber,
                CultureInfo.InvariantCulture
            )
        );
    }

    public static void SetAlpha(this Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
