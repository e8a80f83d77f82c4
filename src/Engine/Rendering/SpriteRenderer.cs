/*
 * Turns a sprite into one textured quad in a draw list. Draw derives texture coordinates from the
 * sprite's pixel rectangle, mirrors them on request and places the quad at the corners from
 * WorldCorners. Both methods need a sprite, which HasContent confirms.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Draws a sprite at its transform, tinted with a float RGBA colour, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override bool HasContent => Sprite is not null && Color.A > 0f;

    /// <summary>The four world corners: bottom left, top left, top right, bottom right.</summary>
    public (Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight) WorldCorners()
    {
        var sprite = Sprite ?? throw new InvalidOperationException($"'{Name}' has no sprite.");
        var size = sprite.Size;
        // The pivot lands on the local origin: 2 units wide with pivot X 0.25 spans -0.5 to 1.5.
        var left = -sprite.Pivot.X * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        var m = Transform.LocalToWorldMatrix;
        return (
            Vector3.Transform(new Vector3(left, bottom, 0f), m),
            Vector3.Transform(new Vector3(left, bottom + size.Y, 0f), m),
            Vector3.Transform(new Vector3(left + size.X, bottom + size.Y, 0f), m),
            Vector3.Transform(new Vector3(left + size.X, bottom, 0f), m));
    }

    public override void Draw(DrawList list)
    {
        var sprite = Sprite!;
        var texture = sprite.Texture;
        var r = sprite.Rect;
        var uv = new Rect(r.X / texture.Width, r.Y / texture.Height, r.Width / texture.Width, r.Height / texture.Height);
        // Scale is tested first because reading Detail may load the twin; the fractions in uv fit
        // either size.
        if (list.DetailScale > 1f && texture.Detail is { } detail)
        {
            texture = detail;
        }

        if (FlipX)
        {
            // A negative width swaps the edges, so 0.25 to 0.75 runs 0.75 to 0.25 while the
            // corners stay put.
            uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
        }

        if (FlipY)
        {
            uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
        }

        var (bl, tl, tr, br) = WorldCorners();
        list.AddQuad(this, texture, bl, tl, tr, br, uv, Color);
    }
}
