using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Keeps a text's layout and glyph quads until its settings or rectangle change, so an unchanged text costs
/// one comparison a frame. Shared by screen and world texts.
/// </summary>
internal sealed class TextGenerator
{
    private readonly List<GlyphQuad> quads = [];
    private TextSettings settings;
    private Rect rect;
    private TextLayout? layout;
    private bool quadsBuilt;
    private TextSettings widthSettings;
    private float preferredWidth = float.NaN;
    private TextSettings heightSettings;
    private float heightForWidth = float.NaN;
    private float preferredHeight = float.NaN;

    public TextLayout Layout(in TextSettings current, Rect area)
    {
        if (layout is null || area != rect || current != settings)
        {
            layout = TextLayout.Build(current, area);
            settings = current;
            rect = area;
            quadsBuilt = false;
        }

        return layout;
    }

    public IReadOnlyList<GlyphQuad> Quads(in TextSettings current, Rect area)
    {
        var laidOut = Layout(current, area);
        if (!quadsBuilt)
        {
            BuildQuads(laidOut, current);
            quadsBuilt = true;
        }

        return quads;
    }

    /// <summary>The widest line when nothing wraps, at the text's own size.</summary>
    public float PreferredWidth(in TextSettings current)
    {
        if (float.IsNaN(preferredWidth) || current != widthSettings)
        {
            var free = current with { HorizontalOverflow = HorizontalWrapMode.Overflow, VerticalOverflow = VerticalWrapMode.Overflow, BestFit = false };
            preferredWidth = TextLayout.Build(free, default).Width;
            widthSettings = current;
        }

        return preferredWidth;
    }

    /// <summary>The height of all lines wrapped at <paramref name="width"/>, at the text's own size.</summary>
    public float PreferredHeight(in TextSettings current, float width)
    {
        if (float.IsNaN(preferredHeight) || current != heightSettings || width != heightForWidth)
        {
            var free = current with { VerticalOverflow = VerticalWrapMode.Overflow, BestFit = false };
            preferredHeight = TextLayout.Build(free, new Rect(0f, 0f, width, 0f)).Height;
            heightSettings = current;
            heightForWidth = width;
        }

        return preferredHeight;
    }

    private void BuildQuads(TextLayout laidOut, in TextSettings current)
    {
        quads.Clear();
        var area = laidOut.Rect;
        var truncate = current.VerticalOverflow == VerticalWrapMode.Truncate;
        var clipSides = truncate && current.HorizontalOverflow == HorizontalWrapMode.Wrap;
        var clipMin = new Vector2(clipSides ? area.X : float.NegativeInfinity, truncate ? area.Y : float.NegativeInfinity);
        var clipMax = new Vector2(clipSides ? area.XMax : float.PositiveInfinity, truncate ? area.YMax : float.PositiveInfinity);
        var cache = laidOut.Font.Cache;
        foreach (var placed in laidOut.Glyphs)
        {
            var glyph = cache.Get(placed.Font, placed.Codepoint, laidOut.FontSize);
            if (glyph.Page is null)
            {
                continue;
            }

            // Whole canvas units: at the design resolution a glyph's texels land on whole pixels.
            var left = MathF.Round(placed.X) + glyph.OffsetX;
            var top = MathF.Round(placed.Baseline) - glyph.OffsetY;
            var min = new Vector2(left, top - glyph.Height);
            var max = new Vector2(left + glyph.Width, top);
            AddClipped(glyph.Page, min, max, glyph.Uv, clipMin, clipMax);
        }
    }

    /// <summary>Adds the part of a quad inside the clip, with its texture area cut to match.</summary>
    private void AddClipped(Texture page, Vector2 min, Vector2 max, Rect uv, Vector2 clipMin, Vector2 clipMax)
    {
        var from = Vector2.Max(min, clipMin);
        var to = Vector2.Min(max, clipMax);
        if (to.X <= from.X || to.Y <= from.Y)
        {
            return;
        }

        var size = max - min;
        var u0 = uv.X + (uv.Width * (from.X - min.X) / size.X);
        var u1 = uv.X + (uv.Width * (to.X - min.X) / size.X);

        // Texture rows run top down, local y runs up.
        var v0 = uv.Y + (uv.Height * (max.Y - to.Y) / size.Y);
        var v1 = uv.Y + (uv.Height * (max.Y - from.Y) / size.Y);
        quads.Add(new GlyphQuad(page, from, to, new Rect(u0, v0, u1 - u0, v1 - v0)));
    }
}
