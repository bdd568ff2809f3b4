/*
 * Draws the living particles by one of three routes: as sprites in the interface, as sprites laid
 * over a camera's picture, or as lit models in a draw list. Each route works out a particle's
 * state afresh from the shared time and effect, so drawing changes no particle. Both sprite routes
 * end in PaintSprite.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Particles;

public sealed partial class ParticleSystem : IPaintable
{
    void IPaintable.Paint(Painter painter)
    {
        foreach (var particle in particles)
        {
            var state = particle.At(time, effect);
            PaintSprite(painter, particle, state, state.Position.AsVector2(), state.Size);
        }
    }

    /// <summary>Paints a world effect's sprites over the camera's picture, which fills <paramref name="rect"/>.</summary>
    internal void PaintThrough(Camera camera, Painter painter, Rect rect)
    {
        for (int i = 0; i < particles.Count && effect.Model is null; i++)
        {
            var state = particles[i].At(time, effect);
            Vector3 seen = camera.WorldToViewport(state.Position);
            // Points behind the eye would otherwise be projected too, mirrored and with a negative
            // size.
            if (seen.Z > camera.Near)
                PaintSprite(
                    painter,
                    particles[i],
                    state,
                    rect.At(seen.AsVector2()),
                    state.Size * rect.Height / camera.ViewSizeAt(seen.Z).Y
                );
        }
    }

    internal void CollectModels(in Frustum view, DrawList draws)
    {
        if (effect.Model is not { } model || !model.Prepare())
            return;
        foreach (var particle in particles)
        {
            var state = particle.At(time, effect);
            // A turned cube reaches 1.73 times its side from corner to corner, so the box is twice
            // the size.
            if (!view.Sees(Bounds.Around(state.Position, new Vector3(state.Size * 2))))
                continue;
            var turned = Matrix4x4.CreateFromQuaternion(Maths.Euler(state.Angle, state.Angle * 0.7f, 0));
            // The translation is set last, so that neither scale nor turn shifts the position.
            var placed = (Matrix4x4.CreateScale(state.Size) * turned) with { Translation = state.Position };
            draws.Add(model.Mesh, model.Material, Instance.Of(placed, state.Color));
        }
    }

    private void PaintSprite(
        Painter painter,
        in Particle particle,
        in ParticleState state,
        Vector2 centre,
        float height
    )
    {
        // Dividing by the colour count first keeps the sprite independent of the colour: with 2
        // colours and 3 sprites, variant 5 takes colour 1 and sprite 2.
        var sprite =
            effect.Sprites.Count > 0
                ? effect.Sprites[particle.Variant / effect.Colors.Count % effect.Sprites.Count]
                : Sprite.Disc;
        // Turned around zero and only then moved, so it spins about its own centre.
        var corners = Quad.Of(Rect.Around(Vector2.Zero, sprite.Size * (height / sprite.Size.Y)))
            .Transformed(Matrix3x2.CreateRotation(state.Angle * Maths.Degree) with { Translation = centre });
        // Sizes in powers of two, so that a growing particle needs few versions of its sprite.
        float detail = BitOperations.RoundUpToPowerOf2((uint)Math.Max(height, 32));
        painter.Material = effect.Material;
        // Only the requested detail is rounded, 50 to 64 for instance; the corners keep the exact
        // height.
        painter.Draw(sprite, sprite.Size * (detail / sprite.Size.Y), corners, Quad.Whole, state.Color);
    }
}
