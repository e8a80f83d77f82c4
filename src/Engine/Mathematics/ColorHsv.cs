namespace TolviDressUp.Engine;

/// <summary>Hue, saturation and value (each 0..1) to and from colours.</summary>
public static class ColorHsv
{
    /// <summary>The opaque colour of a hue (0..1, wrapping), saturation and value (both limited to 0..1).</summary>
    public static Color HSVToRGB(float h, float s, float v)
    {
        s = Math.Clamp(s, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);
        var sector = (h - MathF.Floor(h)) * 6f;
        var i = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        var p = v * (1f - s);
        var q = v * (1f - (s * f));
        var t = v * (1f - (s * (1f - f)));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    /// <summary>The hue (0..1, 0 for greys), saturation and value of a colour; alpha is ignored.</summary>
    public static (float H, float S, float V) RGBToHSV(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var delta = max - min;
        if (max <= 0f)
        {
            return (0f, 0f, 0f);
        }

        if (delta <= 0f)
        {
            return (0f, 0f, max);
        }

        float sector;
        if (max == color.R)
        {
            sector = (color.G - color.B) / delta;
        }
        else if (max == color.G)
        {
            sector = 2f + ((color.B - color.R) / delta);
        }
        else
        {
            sector = 4f + ((color.R - color.G) / delta);
        }

        var h = sector / 6f;
        return (h < 0f ? h + 1f : h, delta / max, max);
    }
}
