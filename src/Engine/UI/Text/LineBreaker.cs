namespace TolviDressUp.Engine;

/// <summary>
/// Splits a text into lines: at every line break, and (when wrapping) at the last break opportunity before a
/// character that would end past the width, or before that character when a word alone is wider. A paragraph
/// whose last line would hold only one or two characters is balanced: it is broken at the narrowest width that
/// still gives it as many lines, so its lines come out of even length.
/// </summary>
internal static class LineBreaker
{
    private const float Epsilon = 1e-3f;

    /// <summary>A last line with this many characters or fewer is worth balancing.</summary>
    private const int ShortLastLine = 2;

    /// <summary>
    /// Fills <paramref name="lines"/> (positions left at zero). Stops once it has more than
    /// <paramref name="maxLines"/>, since the rest would be dropped anyway.
    /// </summary>
    public static void Break(ShapedText text, FontSet font, int size, float maxWidth, int maxLines, List<TextLine> lines, bool balance = true)
    {
        lines.Clear();
        var wrap = !float.IsPositiveInfinity(maxWidth);
        var start = 0;
        while (true)
        {
            var end = text.Text.IndexOf('\n', start);
            end = end < 0 ? text.Length : end;
            var first = lines.Count;
            Paragraph(text, start, end, font, size, maxWidth, lines, maxLines - first);
            if (balance && wrap && lines.Count <= maxLines && lines.Count - first >= 2 && Characters(text, lines[^1]) <= ShortLastLine)
            {
                Balance(text, start, end, font, size, maxWidth, lines, first);
            }

            if (lines.Count > maxLines || end == text.Length)
            {
                return;
            }

            start = end + 1;
        }
    }

    /// <summary>Breaks one paragraph (no line break inside) greedily at <paramref name="maxWidth"/>.</summary>
    private static void Paragraph(ShapedText text, int start, int end, FontSet font, int size, float maxWidth, List<TextLine> lines, int room)
    {
        var wrap = !float.IsPositiveInfinity(maxWidth);
        var first = lines.Count;
        var lineStart = start;
        var pen = 0f;
        var visible = 0f;
        var placed = false;
        var breakIndex = -1;
        var breakWidth = 0f;
        var previous = default(FontGlyph);
        var previousCodepoint = -1;
        var i = start;
        while (i < end)
        {
            var original = text.OriginalAt(i, out var length);
            var glyph = text.GlyphAt(i, font);
            if (glyph.Font is not { } face)
            {
                i += length;
                continue;
            }

            var scale = face.Scale(size);
            var advance = glyph.Advance * scale;
            if (previous.Font == face && !text.IsRightToLeft(i))
            {
                advance += face.Kerning(previous.Glyph, glyph.Glyph) * scale;
            }

            var space = LineBreaks.IsBreakingSpace(original);
            if (!space && previousCodepoint >= 0 && LineBreaks.Between(previousCodepoint, original))
            {
                breakIndex = i;
                breakWidth = visible;
            }

            if (wrap && !space && placed && pen + advance > maxWidth + Epsilon)
            {
                var soft = breakIndex > lineStart;
                var at = soft ? breakIndex : i;
                lines.Add(new TextLine(lineStart, at - lineStart, soft ? breakWidth : visible, 0f, 0f, 0f, 0f, SplitsWord: !soft));
                if (lines.Count - first > room)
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
            previousCodepoint = original;
            i += length;
        }

        lines.Add(new TextLine(lineStart, end - lineStart, visible, 0f, 0f, 0f, 0f));
    }

    /// <summary>Breaks the paragraph again at the narrowest width that keeps its count of lines and of split words.</summary>
    private static void Balance(ShapedText text, int start, int end, FontSet font, int size, float maxWidth, List<TextLine> lines, int first)
    {
        var count = lines.Count - first;
        var splits = Splits(lines, first);
        var trial = new List<TextLine>(count + 1);
        float low = 0f, high = maxWidth;
        while (high - low > 0.5f)
        {
            var mid = (low + high) / 2f;
            trial.Clear();
            Paragraph(text, start, end, font, size, mid, trial, count);
            if (trial.Count == count && Splits(trial, 0) <= splits)
            {
                high = mid;
            }
            else
            {
                low = mid;
            }
        }

        trial.Clear();
        Paragraph(text, start, end, font, size, high, trial, count);
        if (trial.Count == count && Characters(text, trial[^1]) > Characters(text, lines[^1]))
        {
            lines.RemoveRange(first, count);
            lines.AddRange(trial);
        }
    }

    private static int Splits(List<TextLine> lines, int first)
    {
        var splits = 0;
        for (var i = first; i < lines.Count; i++)
        {
            splits += lines[i].SplitsWord ? 1 : 0;
        }

        return splits;
    }

    /// <summary>The characters a line shows, spaces and marks over other characters left out.</summary>
    private static int Characters(ShapedText text, TextLine line)
    {
        var count = 0;
        for (var i = line.StartIndex; i < line.EndIndex;)
        {
            var codepoint = text.OriginalAt(i, out var length);
            if (!LineBreaks.IsBreakingSpace(codepoint) && !LineBreaks.IsInvisible(codepoint) && !LineBreaks.IsMark(codepoint))
            {
                count++;
            }

            i += length;
        }

        return count;
    }
}
