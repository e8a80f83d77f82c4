namespace TolviDressUp.Engine;

/// <summary>
/// A text as it is drawn: each character's drawn form (Arabic letters joined, brackets mirrored inside
/// right-to-left runs), which way it runs, and the order a line's characters are drawn in (right-to-left runs
/// reversed, a Devanagari short i before the consonants it follows). Text without such scripts passes through
/// unchanged at no cost.
/// </summary>
internal sealed class ShapedText
{
    private const char DevanagariShortI = '\u093F';
    private const char DevanagariVirama = '\u094D';
    private const char DevanagariNukta = '\u093C';

    private static readonly Dictionary<int, int> Mirrors = new()
    {
        ['('] = ')', [')'] = '(', ['['] = ']', [']'] = '[', ['{'] = '}', ['}'] = '{', ['<'] = '>', ['>'] = '<',
        ['«'] = '»', ['»'] = '«', ['‹'] = '›', ['›'] = '‹',
    };

    private readonly int[]? display;
    private readonly byte[]? levels;

    public ShapedText(string text, FontSet font)
    {
        Text = text;
        var rightToLeft = Bidi.HasRightToLeft(text);
        if (!rightToLeft && !ArabicShaping.Applies(text))
        {
            return;
        }

        display = new int[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            display[i] = LineBreaks.CodepointAt(text, i, out _);
        }

        ArabicShaping.Shape(text, display, codepoint => font.FaceFor(codepoint) is not null);
        if (!rightToLeft)
        {
            return;
        }

        levels = new byte[text.Length];
        Bidi.Resolve(text, levels);
        for (var i = 0; i < text.Length; i++)
        {
            if ((levels[i] & 1) == 1 && Mirrors.TryGetValue(display[i], out var mirrored))
            {
                display[i] = mirrored;
            }
        }
    }

    public string Text { get; }

    public int Length => Text.Length;

    /// <summary>The character as typed at <paramref name="index"/>, and how many UTF-16 units it takes.</summary>
    public int OriginalAt(int index, out int length) => LineBreaks.CodepointAt(Text, index, out length);

    /// <summary>The glyph drawn for the character at <paramref name="index"/>; none for a control or a letter taken into a ligature.</summary>
    public FontGlyph GlyphAt(int index, FontSet font)
    {
        var codepoint = OriginalAt(index, out _);
        if (display is not null)
        {
            codepoint = display[index];
        }

        return LineBreaks.IsInvisible(codepoint) ? default : font.Find(codepoint);
    }

    /// <summary>The codepoint drawn at <paramref name="index"/>.</summary>
    public int DrawnAt(int index) => display is not null ? display[index] : OriginalAt(index, out _);

    public bool IsRightToLeft(int index) => levels is not null && (levels[index] & 1) == 1;

    /// <summary>Whether the paragraph holding <paramref name="index"/> runs right to left.</summary>
    public bool ParagraphIsRightToLeft(int index) => levels is not null && Bidi.ParagraphLevel(Text, index) == 1;

    /// <summary>The starts of the characters of a line, in the order they are drawn from left to right.</summary>
    public void VisualOrder(TextLine line, List<int> order)
    {
        if (levels is null)
        {
            order.Clear();
            for (var i = line.StartIndex; i < line.EndIndex; i++)
            {
                order.Add(i);
            }
        }
        else
        {
            Bidi.VisualOrder(Text, levels, line.StartIndex, line.EndIndex, Bidi.ParagraphLevel(Text, line.StartIndex), order);
        }

        order.RemoveAll(i => char.IsLowSurrogate(Text[i]) && i > 0 && char.IsHighSurrogate(Text[i - 1]));
        MoveShortIBeforeItsConsonants(order);
    }

    /// <summary>The Devanagari vowel sign short i is written after its consonant cluster but drawn before it.</summary>
    private void MoveShortIBeforeItsConsonants(List<int> order)
    {
        for (var k = 1; k < order.Count; k++)
        {
            if (Text[order[k]] != DevanagariShortI)
            {
                continue;
            }

            var first = k;
            while (first > 0 && order[first - 1] == order[first] - 1 && IsClusterPart(Text[order[first - 1]], Text[order[first]]))
            {
                first--;
            }

            if (first < k)
            {
                var sign = order[k];
                order.RemoveAt(k);
                order.Insert(first, sign);
            }
        }
    }

    /// <summary>Whether <paramref name="c"/> belongs to the consonant cluster that <paramref name="next"/> continues.</summary>
    private static bool IsClusterPart(char c, char next) => next switch
    {
        DevanagariShortI or DevanagariNukta => IsConsonant(c) || c == DevanagariNukta,
        DevanagariVirama => IsConsonant(c) || c == DevanagariNukta,
        _ when IsConsonant(next) => c == DevanagariVirama,
        _ => false,
    };

    private static bool IsConsonant(char c) => c is >= '\u0915' and <= '\u0939' or >= '\u0958' and <= '\u095F';
}
