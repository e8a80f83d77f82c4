using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Draws a sprite (or a plain rectangle of its colour) over its rectangle, simple or nine-sliced.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sliced images: draw the middle too.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Filled images: the share of the turn drawn, 0 (nothing) to 1 (the whole sprite).</summary>
    public float FillAmount { get; set; } = 1f;

    public float PreferredWidth => Sprite?.Rect.Width ?? 0f;

    public float PreferredHeight => Sprite?.Rect.Height ?? 0f;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.SetSize(new Vector2(Sprite.Rect.Width, Sprite.Rect.Height));
        }
    }

    public override void Populate(GraphicBuilder builder)
    {
        var rect = RectTransform.Rect;
        if (Sprite is null)
        {
            builder.AddRect(Texture.WhitePixel, rect.Min(), rect.Max(), new Rect(0, 0, 1, 1), Color);
            return;
        }

        if (Type == ImageType.Sliced && Sprite.Border != Vector4.Zero)
        {
            AddSliced(builder, rect, Sprite);
            return;
        }

        var min = rect.Min();
        var max = rect.Max();
        if (PreserveAspect && Sprite.Rect.Height > 0f && rect.Height > 0f)
        {
            var spriteAspect = Sprite.Rect.Width / Sprite.Rect.Height;
            var size = rect.Width / rect.Height > spriteAspect
                ? new Vector2(rect.Height * spriteAspect, rect.Height)
                : new Vector2(rect.Width, rect.Width / spriteAspect);
            var centre = rect.Center;
            min = centre - (size / 2f);
            max = centre + (size / 2f);
        }

        var uv = TextureArea(Sprite, 0f, 0f, Sprite.Rect.Width, Sprite.Rect.Height);
        if (Type == ImageType.Filled && FillAmount < 1f)
        {
            AddRadial(builder, Sprite.Texture, min, max, uv);
            return;
        }

        builder.AddRect(Sprite.Texture, min, max, uv, Color);
    }

    /// <summary>The pie of the fill amount: a fan from the centre through the rectangle's corners the sweep passes.</summary>
    private void AddRadial(GraphicBuilder builder, Texture texture, Vector2 min, Vector2 max, Rect uv)
    {
        var sweep = Math.Clamp(FillAmount, 0f, 1f) * MathF.Tau;
        if (sweep <= 0f)
        {
            return;
        }

        var centre = (min + max) / 2f;
        var half = (max - min) / 2f;
        var corner = MathF.Atan2(half.X, half.Y);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        Span<DrawVertex> vertices = stackalloc DrawVertex[7];
        Span<int> indices = stackalloc int[15];
        var count = 0;
        vertices[count++] = Vertex(centre);
        vertices[count++] = Vertex(Edge(0f));
        foreach (var angle in corners)
        {
            if (angle < sweep)
            {
                vertices[count++] = Vertex(Edge(angle));
            }
        }

        vertices[count++] = Vertex(Edge(sweep));
        for (var i = 1; i < count - 1; i++)
        {
            indices[(i - 1) * 3] = 0;
            indices[((i - 1) * 3) + 1] = i;
            indices[((i - 1) * 3) + 2] = i + 1;
        }

        builder.AddTriangles(texture, vertices[..count], indices[..((count - 2) * 3)]);

        // Where the ray at the angle (clockwise from straight up) leaves the rectangle.
        Vector2 Edge(float angle)
        {
            var direction = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            var reach = MathF.Min(
                MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X),
                MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y));
            return centre + (direction * reach);
        }

        DrawVertex Vertex(Vector2 at)
        {
            var share = (at - min) / Vector2.Max(max - min, new Vector2(1e-6f));
            return new DrawVertex(new Vector3(at, 0f), new Vector2(uv.X + (share.X * uv.Width), uv.YMax - (share.Y * uv.Height)), Color);
        }
    }

    private void AddSliced(GraphicBuilder builder, Rect rect, Sprite sprite)
    {
        // Border is left, bottom, right, top in sprite pixels; shrink it when the rectangle is smaller than both borders.
        var border = sprite.Border;
        var scaleX = MathF.Min(1f, rect.Width / MathF.Max(1e-3f, border.X + border.Z));
        var scaleY = MathF.Min(1f, rect.Height / MathF.Max(1e-3f, border.Y + border.W));
        float[] xs = [rect.X, rect.X + (border.X * scaleX), rect.XMax - (border.Z * scaleX), rect.XMax];
        float[] ys = [rect.Y, rect.Y + (border.Y * scaleY), rect.YMax - (border.W * scaleY), rect.YMax];
        float[] us = [0f, border.X, sprite.Rect.Width - border.Z, sprite.Rect.Width];
        float[] vs = [0f, border.Y, sprite.Rect.Height - border.W, sprite.Rect.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if ((row == 1 && column == 1 && !FillCenter) || xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                var uv = TextureArea(sprite, us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                builder.AddRect(sprite.Texture, new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]), uv, Color);
            }
        }
    }

    /// <summary>Texture coordinates (origin top left) of a part of the sprite given in sprite pixels from its bottom left.</summary>
    private static Rect TextureArea(Sprite sprite, float x, float yFromBottom, float width, float height)
    {
        var texture = sprite.Texture;
        var left = sprite.Rect.X + x;
        var top = sprite.Rect.Y + sprite.Rect.Height - yFromBottom - height;
        return new Rect(left / texture.Width, top / texture.Height, width / texture.Width, height / texture.Height);
    }
}
