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

        builder.AddRect(Sprite.Texture, min, max, TextureArea(Sprite, 0f, 0f, Sprite.Rect.Width, Sprite.Rect.Height), Color);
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
