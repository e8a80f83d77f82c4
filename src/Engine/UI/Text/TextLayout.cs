using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A text laid out in a rectangle (in the text's own space, y up): its lines, the characters it draws with
/// their pen positions (in the order they are drawn, left to right, each mark after its letter), and the font size used after best fit.
/// Best fit in a box that holds one line shrinks the text on one line first and wraps it only when even the
/// smallest size is too wide; a taller box wraps first. Built by <see cref="Build"/>; never changes.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Slack for float rounding, so a line that fits the rectangle exactly is not rejected.
    /// </summary>
    private const float Epsilon = 1e-3f;

    private readonly TextLine[] lines;
    private readonly PlacedGlyph[] glyphs;
    /// <summary>
    /// Caret x by UTF-16 index, with one extra entry for the caret after the last character.
    /// Entries for characters in dropped lines stay 0, so CaretPosition clamps to a kept line
    /// before reading.
    /// </summary>
    private readonly float[] caretX;

    /// <summary>
    /// Keeps the arrays without copying them; Place makes new ones for each layout and must not
    /// write to them afterwards.
    /// </summary>
    private TextLayout(string text, FontSet font, int fontSize, Rect rect, TextLine[] lines, PlacedGlyph[] glyphs, float[] caretX, bool truncated)
    {
        Text = text;
        Font = font;
        FontSize = fontSize;
        Rect = rect;
        this.lines = lines;
        this.glyphs = glyphs;
        this.caretX = caretX;
        IsTruncated = truncated;
        LineHeight = font.Ascent(fontSize) + font.Descent(fontSize);
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
        }

        // Y runs up, so the first line's top is the larger value.
        Height = lines.Length > 0 ? lines[0].Top - lines[^1].Bottom : 0f;
    }

    public string Text { get; }

    public FontSet Font { get; }

    /// <summary>The size the text is drawn at: its own, or the one best fit chose.</summary>
    public int FontSize { get; }

    /// <summary>The rectangle it was laid out in.</summary>
    public Rect Rect { get; }

    /// <summary>The lines drawn, top first; lines dropped by truncation are not here.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>True when lines past the rectangle's bottom were dropped.</summary>
    public bool IsTruncated { get; }

    /// <summary>True when a word too wide for a line was broken between its letters.</summary>
    public bool SplitsWord => lines.Any(l => l.SplitsWord);

    /// <summary>Height of one line (ascent and descent), before line spacing.</summary>
    public float LineHeight { get; }

    /// <summary>The widest line's width.</summary>
    public float Width { get; }

    /// <summary>From the first line's top to the last line's bottom.</summary>
    public float Height { get; }

    /// <summary>Lays <paramref name="settings"/> out in <paramref name="rect"/>.</summary>
    public static TextLayout Build(in TextSettings settings, Rect rect)
    {
        ArgumentNullException.ThrowIfNull(settings.Font);
        var text = new ShapedText(settings.Value ?? string.Empty, settings.Font);
        var buffer = new List<TextLine>();
        var size = Math.Max(1, settings.FontSize);
        var wrap = settings.HorizontalOverflow == HorizontalWrapMode.Wrap;
        if (settings.BestFit)
        {
            (size, wrap) = BestFitSize(settings, text, rect, buffer);
        }

        var maxWidth = wrap ? MathF.Max(0f, rect.Width) : float.PositiveInfinity;
        var maxLines = settings.VerticalOverflow == VerticalWrapMode.Truncate ? LinesThatFit(settings, size, rect.Height) : int.MaxValue - 1;
        LineBreaker.Break(text, settings.Font, size, maxWidth, maxLines, buffer, settings.BalanceLines);
        var truncated = buffer.Count > maxLines;
        if (truncated)
        {
            buffer.RemoveRange(maxLines, buffer.Count - maxLines);
        }

        return Place(settings, text, size, rect, buffer, truncated);
    }

    /// <summary>The line holding the caret at <paramref name="index"/> (0..text length), -1 when nothing is laid out.</summary>
    public int LineOf(int index)
    {
        if (lines.Length == 0)
        {
            return -1;
        }

        int low = 0, high = lines.Length - 1;
        while (low < high)
        {
            // Rounds up so that low = mid makes progress: with low 0 and high 1, rounding down
            // would give mid 0 and could loop forever. An index shared by a wrapped line's end and
            // the next line's start resolves to the later line.
            var mid = (low + high + 1) / 2;
            if (lines[mid].StartIndex <= index)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        return low;
    }

    /// <summary>Where a caret before the character at <paramref name="index"/> stands: its x and its line's baseline.</summary>
    public Vector2 CaretPosition(int index)
    {
        var lineIndex = LineOf(index);
        if (lineIndex < 0)
        {
            // Reached when not even one line fits the height; the caret then takes the top left
            // corner, whatever the alignment.
            return new Vector2(Rect.X, Rect.YMax - Font.Ascent(FontSize));
        }

        var line = lines[lineIndex];
        // An index in truncated text lands at the end of the last kept line, and a negative one at
        // the start of the first.
        var clamped = Math.Clamp(index, line.StartIndex, line.EndIndex);
        return new Vector2(caretX[clamped], line.Baseline);
    }

    /// <summary>The caret index nearest a point in the text's space.</summary>
    public int IndexAt(Vector2 point)
    {
        if (lines.Length == 0)
        {
            return 0;
        }

        var lineIndex = lines.Length - 1;
        for (var i = 0; i < lines.Length; i++)
        {
            // The first line whose bottom is not above the point wins, so a point above the text
            // picks the first line, one in a gap picks the line below it, and one under the text
            // keeps the last.
            if (point.Y >= lines[i].Bottom)
            {
                lineIndex = i;
                break;
            }
        }

        var line = lines[lineIndex];
        var best = line.StartIndex;
        var bestDistance = float.MaxValue;
        for (var i = line.StartIndex; i <= line.EndIndex; i++)
        {
            // Skips the index between the halves of a surrogate pair, so the caret does not split
            // a character.
            if (i < Text.Length && char.IsLowSurrogate(Text[i]) && i > 0 && char.IsHighSurrogate(Text[i - 1]))
            {
                continue;
            }

            var distance = MathF.Abs(caretX[i] - point.X);
            // On a tie the earlier index stays, as with characters that take no width.
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }

    private static int LinesThatFit(in TextSettings settings, int size, float height)
    {
        var natural = settings.Font.Ascent(size) + settings.Font.Descent(size);
        if (natural > height + Epsilon)
        {
            return 0;
        }

        var pitch = Pitch(settings, size);
        // The first line needs only its natural height, each further one a full pitch: natural 40,
        // pitch 50 and height 140 give 1 + 100 / 50 = 3 lines. With a zero or negative pitch the
        // lines don't advance downwards, so the count is not limited.
        return pitch <= 0f ? int.MaxValue - 1 : 1 + (int)MathF.Min(int.MaxValue - 2, MathF.Floor((height - natural + Epsilon) / pitch));
    }

    private static float Pitch(in TextSettings settings, int size) =>
        (settings.Font.Ascent(size) + settings.Font.Descent(size) + settings.Font.LineGap(size)) * settings.LineSpacing;

    /// <summary>
    /// The size to draw at and whether to wrap: in a box of one line, the largest size in the range at which the
    /// text fits unwrapped, if any; otherwise (and in any other box) the largest whose wrapped lines all fit, or the smallest when none does.
    /// </summary>
    private static (int Size, bool Wrap) BestFitSize(in TextSettings settings, ShapedText text, Rect rect, List<TextLine> buffer)
    {
        var low = Math.Max(1, Math.Min(settings.BestFitMinSize, settings.BestFitMaxSize));
        var high = Math.Max(low, settings.BestFitMaxSize);
        var wrap = settings.HorizontalOverflow == HorizontalWrapMode.Wrap;
        if (wrap && LinesThatFit(settings, high, rect.Height) == 1 && LargestFitting(settings, text, rect, buffer, low, high, wrap: false) is { } oneLine)
        {
            return (oneLine, false);
        }

        return (LargestFitting(settings, text, rect, buffer, low, high, wrap) ?? low, wrap);
    }

    /// <summary>The largest size from <paramref name="low"/> to <paramref name="high"/> whose lines all fit the rectangle, or null.</summary>
    private static int? LargestFitting(in TextSettings settings, ShapedText text, Rect rect, List<TextLine> buffer, int low, int high, bool wrap)
    {
        int? best = null;
        var maxWidth = wrap ? MathF.Max(0f, rect.Width) : float.PositiveInfinity;
        while (low <= high)
        {
            var size = low + ((high - low) / 2);
            var maxLines = LinesThatFit(settings, size, rect.Height);
            LineBreaker.Break(text, settings.Font, size, maxWidth, maxLines, buffer, balance: false);
            var fits = buffer.Count <= maxLines;
            for (var i = 0; fits && i < buffer.Count; i++)
            {
                fits = buffer[i].Width <= rect.Width + Epsilon;
            }

            if (fits)
            {
                best = size;
                low = size + 1;
            }
            else
            {
                high = size - 1;
            }
        }

        return best;
    }

    private static TextLayout Place(in TextSettings settings, ShapedText text, int size, Rect rect, List<TextLine> raw, bool truncated)
    {
        var font = settings.Font;
        var ascent = font.Ascent(size);
        var natural = ascent + font.Descent(size);
        var pitch = Pitch(settings, size);
        var blockHeight = raw.Count > 0 ? natural + ((raw.Count - 1) * pitch) : 0f;
        var (column, row) = ((int)settings.Alignment % 3, (int)settings.Alignment / 3);
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + (blockHeight / 2f),
            _ => rect.Y + blockHeight,
        };

        var lines = new TextLine[raw.Count];
        var caretX = new float[text.Length + 1];
        var glyphs = new List<PlacedGlyph>(text.Length);
        var order = new List<int>();
        for (var k = 0; k < raw.Count; k++)
        {
            var line = raw[k];
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + ((rect.Width - line.Width) / 2f),
                _ => rect.XMax - line.Width,
            };
            var lineTop = top - (k * pitch);
            lines[k] = line with { X = x, Baseline = lineTop - ascent, Top = lineTop, Height = natural };
            PlaceGlyphs(text, font, size, lines[k], caretX, glyphs, order);
        }

        return new TextLayout(text.Text, font, size, rect, lines, [.. glyphs], caretX, truncated);
    }

    /// <summary>
    /// Places a line's glyphs left to right in drawing order. A caret index stands at its character's leading
    /// edge (the right edge in a right-to-left run); a mark in a right-to-left run is centred over its letter,
    /// since the fonts place such marks for a shaper that moves them.
    /// </summary>
    private static void PlaceGlyphs(ShapedText text, FontSet font, int size, TextLine line, float[] caretX, List<PlacedGlyph> glyphs, List<int> order)
    {
        text.VisualOrder(line, order);
        var rightToLeftParagraph = text.ParagraphIsRightToLeft(line.StartIndex);
        var trailing = line.EndIndex;
        while (rightToLeftParagraph && trailing > line.StartIndex && LineBreaks.IsBreakingSpace(text.Text[trailing - 1]))
        {
            trailing--;
        }

        var pen = line.X;
        var previous = default(FontGlyph);
        var firstGlyph = glyphs.Count;
        var marks = new List<int>();
        foreach (var i in order)
        {
            var glyph = text.GlyphAt(i, font);
            var rightToLeft = text.IsRightToLeft(i);
            SetCaret(text, caretX, i, pen);
            if (glyph.Font is not { } face || i >= trailing)
            {
                continue;
            }

            if (rightToLeft && glyph.Advance == 0 && LineBreaks.IsMark(text.OriginalAt(i, out _)))
            {
                marks.Add(i);
                continue;
            }

            var scale = face.Scale(size);
            if (previous.Font == face && !rightToLeft)
            {
                pen += face.Kerning(previous.Glyph, glyph.Glyph) * scale;
            }

            var start = pen;
            pen += glyph.Advance * scale;
            glyphs.Add(new PlacedGlyph(i, text.DrawnAt(i), face, start, line.Baseline));
            SetCaret(text, caretX, i, rightToLeft ? pen : start);
            previous = rightToLeft ? default : glyph;
        }

        var last = line.EndIndex > line.StartIndex ? line.EndIndex - 1 : -1;
        while (last > line.StartIndex && char.IsLowSurrogate(text.Text[last]))
        {
            last--;
        }

        caretX[line.EndIndex] = last >= 0 && text.IsRightToLeft(last) ? caretX[last] - Advance(text, font, size, last) : pen;
        foreach (var mark in marks)
        {
            CentreOverLetter(text, font, size, line, mark, glyphs, firstGlyph, caretX);
        }
    }

    private static void SetCaret(ShapedText text, float[] caretX, int index, float x)
    {
        caretX[index] = x;
        if (index + 1 < text.Length && char.IsHighSurrogate(text.Text[index]) && char.IsLowSurrogate(text.Text[index + 1]))
        {
            caretX[index + 1] = x;
        }
    }

    private static float Advance(ShapedText text, FontSet font, int size, int index) =>
        text.GlyphAt(index, font) is { Font: { } face } glyph ? glyph.Advance * face.Scale(size) : 0f;

    /// <summary>Puts a mark's glyph with its ink centred over the letter it follows.</summary>
    private static void CentreOverLetter(ShapedText text, FontSet font, int size, TextLine line, int mark, List<PlacedGlyph> glyphs, int firstGlyph, float[] caretX)
    {
        var glyph = text.GlyphAt(mark, font);
        var face = glyph.Font!;
        var scale = face.Scale(size);
        var letter = -1;
        for (var k = glyphs.Count - 1; k >= firstGlyph && letter < 0; k--)
        {
            var candidate = glyphs[k].Index;
            if (candidate < mark && candidate >= line.StartIndex && !LineBreaks.IsMark(text.OriginalAt(candidate, out _)) && Between(text, candidate, mark))
            {
                letter = k;
            }
        }

        var (xMin, xMax) = face.HorizontalExtent(glyph.Glyph);
        var x = line.X;
        if (letter >= 0)
        {
            var placed = glyphs[letter];
            x = placed.X + (Advance(text, font, size, placed.Index) / 2f) - ((xMin + xMax) * scale / 2f);
            caretX[mark] = caretX[placed.Index] - Advance(text, font, size, placed.Index);
        }

        glyphs.Insert(letter >= 0 ? letter + 1 : glyphs.Count, new PlacedGlyph(mark, text.DrawnAt(mark), face, x, line.Baseline));
    }

    /// <summary>Whether only marks stand between a letter and a later mark.</summary>
    private static bool Between(ShapedText text, int letter, int mark)
    {
        for (var i = letter + 1; i < mark; i++)
        {
            if (!char.IsLowSurrogate(text.Text[i]) && !LineBreaks.IsMark(text.OriginalAt(i, out _)))
            {
                return false;
            }
        }

        return true;
    }
}
