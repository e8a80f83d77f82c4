using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Cuts a texture laid out as a grid of equal frames into sprites, row by row from the top left.</summary>
public static class SpriteSheet
{
    public static Sprite[] Slice(Texture texture, int columns, int rows, string namePrefix)
    {
        if (columns <= 0 || rows <= 0 || texture.Width % columns != 0 || texture.Height % rows != 0)
        {
            throw new ArgumentException($"A {texture.Width} x {texture.Height} sheet does not split into {columns} x {rows} frames.");
        }

        var w = texture.Width / columns;
        var h = texture.Height / rows;
        var frames = new Sprite[columns * rows];
        for (var i = 0; i < frames.Length; i++)
        {
            var rect = new Rect(i % columns * w, i / columns * h, w, h);
            frames[i] = new Sprite($"{namePrefix}_{i}", texture, rect, new Vector2(0.5f, 0.5f));
        }

        return frames;
    }
}
