using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A rectangle of a texture (pixels, origin top left) with a pivot (0..1, origin bottom left) and a
/// nine-slice border (left, bottom, right, top pixels). 100 pixels make one world unit.
/// </summary>
public sealed class Sprite(string name, Texture texture, Rect rect, Vector2 pivot, Vector4 border = default, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
{
    public const float DefaultPixelsPerUnit = 100f;

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect;

    public Vector2 Pivot { get; } = pivot;

    public Vector4 Border { get; } = border;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public static Sprite FromTexture(Texture texture, string? name = null) =>
        new(name ?? texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));

    public override string ToString() => Name;
}
