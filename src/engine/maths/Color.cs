namespace Quenbury.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Rgb(int rgb) => Rgba((uint)rgb << 8 | 0xFF);

    public static Color Rgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);

    /// <summary>The colour <paramref name="share"/> of the way to another.</summary>
    public Color Mix(Color other, float share) =>
        From(Vector4.Lerp(ToVector(), other.ToVector(), Maths.Clamp01(share)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Brightens or darkens; the opacity stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes in the order red, green, blue, opacity as they lie in memory.</summary>
    public uint Pack()
    {
        Vector4 bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}
