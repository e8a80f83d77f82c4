/*
 * Turns a string and its settings into positioned lines, glyphs and carets, and answers caret
 * queries on the result. Build picks the font size, by binary search when best fit is on, has
 * LineBreaker cut the text, drops lines beyond the rectangle's height and hands the rest to Place.
 * Place aligns the block and each line, then PlaceGlyphs walks the characters and records pen
 * positions. LineOf, CaretPosition and IndexAt only read the finished arrays, so a changed text or
 * rectangle needs a new Build.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A text laid out in a rectangle (in the text's own space, y up): its lines, the characters it draws with
/// their pen positions, and the font size used after best fit. Built by <see cref="Build"/>; never changes.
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
        var text = settings.Value ?? string.Empty;
        var buffer = new List<TextLine>();
        var size = Math.Max(1, settings.FontSize);
        if (settings.BestFit)
        {
            size = BestFitSize(settings, text, rect, buffer);
        }

        var maxWidth = settings.HorizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(0f, rect.Width) : float.PositiveInfinity;
        var maxLines = settings.VerticalOverflow == VerticalWrapMode.Truncate ? LinesThatFit(settings, size, rect.Height) : int.MaxValue - 1;
        // The breaker returns at most maxLines + 1 lines, and the extra one is the sign of
        // truncation: with room for 2, a count of 3 means text was left over. Empty text still
        // yields one empty line, so it has a caret.
        LineBreaker.Break(text, settings.Font, size, maxWidth, maxLines, buffer);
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

    /// <summary>The largest size in the range whose lines all fit the rectangle, or the smallest when none does.</summary>
    private static int BestFitSize(in TextSettings settings, string text, Rect rect, List<TextLine> buffer)
    {
        // If the minimum exceeds the maximum, both ends become the maximum: 50 and 40 search only
        // size 40.
        var low = Math.Max(1, Math.Min(settings.BestFitMinSize, settings.BestFitMaxSize));
        var high = Math.Max(low, settings.BestFitMaxSize);
        var best = low;
        var maxWidth = settings.HorizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(0f, rect.Width) : float.PositiveInfinity;
        while (low <= high)
        {
            // The search relies on smaller sizes fitting whenever a larger one does. For 10 to 40
            // it tries 25 first, then 33 if that fits or 17 if not.
            var size = low + ((high - low) / 2);
            var maxLines = LinesThatFit(settings, size, rect.Height);
            LineBreaker.Break(text, settings.Font, size, maxWidth, maxLines, buffer);
            var fits = buffer.Count <= maxLines;
            for (var i = 0; fits && i < buffer.Count; i++)
            {
                // Needed even when wrapping, because the breaker lets a line's first character
                // stand though it is wider than the rectangle.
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

    private static TextLayout Place(in TextSettings settings, string text, int size, Rect rect, List<TextLine> raw, bool truncated)
    {
        var font = settings.Font;
        var ascent = font.Ascent(size);
        var natural = ascent + font.Descent(size);
        var pitch = Pitch(settings, size);
        var blockHeight = raw.Count > 0 ? natural + ((raw.Count - 1) * pitch) : 0f;
        // Depends on TextAnchor being numbered row by row from the top, left to right: 5 gives
        // column 2 and row 1, the right of the middle row.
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
        for (var k = 0; k < raw.Count; k++)
        {
            var line = raw[k];
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + ((rect.Width - line.Width) / 2f),
                _ => rect.XMax - line.Width,
            };
            // Lines are placed top first, and that order matters: at a wrap, the next line
            // overwrites the shared caret entry with its own start.
            var lineTop = top - (k * pitch);
            lines[k] = line with { X = x, Baseline = lineTop - ascent, Top = lineTop, Height = natural };
            PlaceGlyphs(text, font, size, lines[k], caretX, glyphs);
        }

        return new TextLayout(text, font, size, rect, lines, [.. glyphs], caretX, truncated);
    }

    /// <summary>
    /// Must advance the pen as LineBreaker does, with kerning restarted on each line, or glyphs
    /// would drift from the measured width. Trailing spaces are the exception: they move the pen
    /// here but are not in line.Width, so a right-aligned line's end caret can pass the rectangle's
    /// edge.
    /// </summary>
    private static void PlaceGlyphs(string text, FontSet font, int size, TextLine line, float[] caretX, List<PlacedGlyph> glyphs)
    {
        var pen = line.X;
        var previous = default(FontGlyph);
        var i = line.StartIndex;
        while (i < line.EndIndex)
        {
            var codepoint = LineBreaks.CodepointAt(text, i, out var length);
            // Stored before kerning, so a caret can differ slightly from its glyph's X.
            caretX[i] = pen;
            if (length == 2)
            {
                caretX[i + 1] = pen;
            }

            var glyph = LineBreaks.IsInvisible(codepoint) ? default : font.Find(codepoint);
            if (glyph.Font is { } face)
            {
                var scale = face.Scale(size);
                if (previous.Font == face)
                {
                    pen += face.Kerning(previous.Glyph, glyph.Glyph) * scale;
                }

                glyphs.Add(new PlacedGlyph(i, codepoint, face, pen, line.Baseline));
                pen += glyph.Advance * scale;
                previous = glyph;
            }

            i += length;
        }

        caretX[line.EndIndex] = pen;
    }
}
