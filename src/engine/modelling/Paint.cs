namespace Quenbury.Engine.Modelling;

/// <summary>The colour of a surface, and its gloss from 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint operator *(Paint paint, float brightness) => paint with { Color = paint.Color * brightness };

    public Paint Mix(Paint other, float share) => this with { Color = Color.Mix(other.Color, share) };
}

public static class Paints
{
    public static Paint Shiny(this Color color, float gloss = 0.8f) => new(color, gloss);
}
