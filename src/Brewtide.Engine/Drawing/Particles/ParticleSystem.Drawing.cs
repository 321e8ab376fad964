/*
 * Draws the particles that the system holds, working out each one's place and colour from how it
 * was born and its age on the system's clock, so drawing changes none of them. The call first
 * climbs from the node's parent, opening clips on the way, and draws at the top of the climb. The
 * list is then gone through once per sprite.
 */
using System.Runtime.InteropServices;

namespace Brewtide.Engine;

public sealed partial class ParticleSystem
{
    internal override ReadOnlySpan<int> Layers => particles.Count > 0 ? OneLayer : [];

    /// <summary>Takes the effect's units to the world's. A canvas has far smaller units, which are made up for.</summary>
    private Matrix3x2 EmitterToWorld =>
        Matrix3x2.CreateScale(Node.GetInParent<Canvas>() is null ? 1 : Sprite.PixelsPerUnit) * Node.LocalToWorld2D;

    protected internal override void Draw(DrawContext context) => DrawClipped(context, Node.Parent);

    /// <summary>Keeps to the clips that a graphic in its place would keep to, such as a list's.</summary>
    private void DrawClipped(DrawContext context, Node? above)
    {
        if (above is null)
        {
            DrawParticles(context);
            return;
        }

        // Clips open from the nearest ancestor outwards and close in reverse, after the particles
        // are drawn. The node where a canvas starts is the last one asked.
        var clip = Clip.On(above);
        clip?.Begin(context);
        DrawClipped(context, Canvas.StartsAt(above) ? null : above.Parent);
        clip?.End(context);
    }

    private void DrawParticles(DrawContext context)
    {
        var toWorld = EmitterToWorld;
        for (var index = 0; index < Effect.Sprites.Length; index++)
        {
            var sprite = Effect.Sprites[index];
            var texture = Material?.MainTexture ?? sprite.Texture;
            // Makes the longer side 1, so a 64 by 32 texture gives a quad of 1 by 0.5, which the
            // particle's size then scales.
            var unitsPerPixel = 1 / Math.Max(texture.Size.X, texture.Size.Y);
            context.SetTransform(toWorld);
            if (context.PixelsFor(texture, new Vector2(unitsPerPixel * (Effect.Size.Min + Effect.Size.Max) / 2)) is { } pixels)
            {
                Draw(context, index, pixels, sprite.AroundPivot(texture.Size * unitsPerPixel), toWorld);
            }
        }
    }

    /// <summary>The particles that show one sprite, which together are one drawing call.</summary>
    private void Draw(DrawContext context, int spriteIndex, Pixels pixels, Rect quad, Matrix3x2 toWorld)
    {
        var tint = Color.WithAlpha(Color.A * Group.AlphaOf(Node));
        // One even scale that keeps the area: 2 by 8 becomes 4.
        var trailScale = Matrix3x2.CreateScale(MathF.Sqrt(Math.Abs(toWorld.GetDeterminant())));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.SpriteIndex != spriteIndex)
            {
                continue;
            }

            var age = (float)(now - particle.Birth);
            // A trailing particle's start was put in world space at emission, so the node's
            // present place and rotation must not apply again.
            var origin = Effect.Trails ? trailScale with { Translation = particle.Start } : toWorld;
            var place = particle.PlaceAt(age, Effect);
            place.Translation += Effect.Trails ? Vector2.Zero : particle.Start;
            context.SetTransform(place * origin);
            context.DrawQuad(pixels, quad, Rect.Unit, particle.ColorAt(age, Effect) * tint, Material);
        }
    }
}
