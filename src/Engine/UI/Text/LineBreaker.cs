namespace TolviDressUp.Engine;

/// <summary>
/// Splits a text into lines: at every line break, and (when wrapping) at the last break opportunity before a
/// character that would end past the width, or before that character when a word alone is wider.
/// </summary>
internal static class LineBreaker
{
    private const float Epsilon = 1e-3f;

    /// <summary>
    /// Fills <paramref name="lines"/> (positions left at zero). Stops once it has more than
    /// <paramref name="maxLines"/>, since the rest would be dropped anyway.
    /// </summary>
    public static void Break(string text, FontSet font, int size, float maxWidth, int maxLines, List<TextLine> lines)
    {
        lines.Clear();
        var wrap = !float.IsPositiveInfinity(maxWidth);
        var lineStart = 0;
        var pen = 0f;
        var visible = 0f;
        var placed = false;
        var breakIndex = -1;
        var breakWidth = 0f;
        var previous = default(FontGlyph);
        var previousCodepoint = -1;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, visible, 0f, 0f, 0f, 0f));
                if (lines.Count > maxLines)
                {
                    return;
                }

                i++;
                lineStart = i;
                pen = visible = 0f;
                placed = false;
                breakIndex = previousCodepoint = -1;
                previous = default;
                continue;
            }

            var codepoint = LineBreaks.CodepointAt(text, i, out var length);
            var glyph = LineBreaks.IsInvisible(codepoint) ? default : font.Find(codepoint);
            if (glyph.Font is not { } face)
            {
                i += length;
                continue;
            }

            var scale = face.Scale(size);
            var advance = glyph.Advance * scale;
            if (previous.Font == face)
            {
                advance += face.Kerning(previous.Glyph, glyph.Glyph) * scale;
            }

            var space = LineBreaks.IsBreakingSpace(codepoint);
            if (!space && previousCodepoint >= 0 && LineBreaks.Between(previousCodepoint, codepoint))
            {
                breakIndex = i;
                breakWidth = visible;
            }

            if (wrap && !space && placed && pen + advance > maxWidth + Epsilon)
            {
                var soft = breakIndex > lineStart;
                var at = soft ? breakIndex : i;
                lines.Add(new TextLine(lineStart, at - lineStart, soft ? breakWidth : visible, 0f, 0f, 0f, 0f));
                if (lines.Count > maxLines)
                {
                    return;
                }

                // Measure again from the break: the characters after it start the next line.
                i = lineStart = at;
                pen = visible = 0f;
                placed = false;
                breakIndex = previousCodepoint = -1;
                previous = default;
                continue;
            }

            pen += advance;
            placed = true;
            if (space)
            {
                breakIndex = i + length;
                breakWidth = visible;
            }
            else
            {
                visible = pen;
            }

            previous = glyph;
            previousCodepoint = codepoint;
            i += length;
        }

        lines.Add(new TextLine(lineStart, text.Length - lineStart, visible, 0f, 0f, 0f, 0f));
    }
}
