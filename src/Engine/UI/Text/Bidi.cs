using System.Globalization;

namespace TolviDressUp.Engine;

/// <summary>
/// Which way each character of a text runs, and the order a line's characters are drawn in: Hebrew and Arabic
/// run right to left, numbers inside them left to right, and the characters between runs go with the runs
/// around them. A paragraph runs the way of its first letter that has a direction. This is the Unicode
/// bidirectional algorithm without explicit embeddings, which typed text does not carry.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Left,
        Right,
        Arabic,
        EuropeanNumber,
        ArabicNumber,
        NumberSeparator,
        NumberTerminator,
        CommonSeparator,
        Mark,
        Space,
        Neutral,
    }

    /// <summary>Whether any character of the text runs right to left.</summary>
    public static bool HasRightToLeft(string text)
    {
        foreach (var c in text)
        {
            if (KindOf(c) is Kind.Right or Kind.Arabic or Kind.ArabicNumber)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills <paramref name="levels"/> with each character's level (even: left to right, odd: right to left).</summary>
    public static void Resolve(string text, byte[] levels)
    {
        var start = 0;
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            end = end < 0 ? text.Length : end;
            Paragraph(text, start, end, levels);
            start = end + 1;
        }
    }

    /// <summary>
    /// The character indices of a line in the order they are drawn, left to right: spaces ending the line take
    /// the paragraph's level, then every run at or above each odd level is reversed, highest first.
    /// </summary>
    public static void VisualOrder(string text, byte[] levels, int start, int end, byte paragraphLevel, List<int> order)
    {
        order.Clear();
        var lineLevels = new byte[end - start];
        var trailing = true;
        for (var i = end - 1; i >= start; i--)
        {
            trailing &= char.IsWhiteSpace(text[i]);
            lineLevels[i - start] = trailing ? paragraphLevel : levels[i];
        }

        for (var i = start; i < end; i++)
        {
            order.Add(i);
        }

        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (var level in lineLevels)
        {
            highest = Math.Max(highest, level);
            if ((level & 1) == 1)
            {
                lowestOdd = Math.Min(lowestOdd, level);
            }
        }

        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            var k = 0;
            while (k < order.Count)
            {
                if (lineLevels[order[k] - start] < level)
                {
                    k++;
                    continue;
                }

                var runEnd = k;
                while (runEnd < order.Count && lineLevels[order[runEnd] - start] >= level)
                {
                    runEnd++;
                }

                order.Reverse(k, runEnd - k);
                k = runEnd;
            }
        }
    }

    /// <summary>The level of the paragraph holding <paramref name="index"/>: 1 when its first letter with a direction runs right to left.</summary>
    public static byte ParagraphLevel(string text, int index)
    {
        var start = index <= 0 ? 0 : text.LastIndexOf('\n', Math.Min(index, text.Length) - 1) + 1;
        for (var i = start; i < text.Length && text[i] != '\n'; i++)
        {
            switch (KindOf(LineBreaks.CodepointAt(text, i, out _)))
            {
                case Kind.Left:
                    return 0;
                case Kind.Right or Kind.Arabic:
                    return 1;
            }
        }

        return 0;
    }

    private static void Paragraph(string text, int start, int end, byte[] levels)
    {
        if (end <= start)
        {
            return;
        }

        var level = ParagraphLevel(text, start);
        var edge = level == 1 ? Kind.Right : Kind.Left;
        var kinds = new Kind[end - start];
        for (var i = start; i < end; i++)
        {
            kinds[i - start] = char.IsLowSurrogate(text[i]) && i > start ? Kind.Mark : KindOf(LineBreaks.CodepointAt(text, i, out _));
        }

        Weak(kinds, edge);
        Neutrals(kinds, edge);
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            levels[start + i] = level == 0
                ? kind switch { Kind.Right => (byte)1, Kind.EuropeanNumber or Kind.ArabicNumber => (byte)2, _ => (byte)0 }
                : kind is Kind.Left or Kind.EuropeanNumber or Kind.ArabicNumber ? (byte)2 : (byte)1;
        }
    }

    /// <summary>Marks, numbers and their separators take their kinds from what is around them.</summary>
    private static void Weak(Kind[] kinds, Kind edge)
    {
        var previous = edge;
        var strong = edge;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
            {
                kinds[i] = previous;
            }

            if (kinds[i] == Kind.EuropeanNumber && strong == Kind.Arabic)
            {
                kinds[i] = Kind.ArabicNumber;
            }

            if (kinds[i] is Kind.Left or Kind.Right or Kind.Arabic)
            {
                strong = kinds[i];
            }

            previous = kinds[i];
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = kinds[i] == Kind.Arabic ? Kind.Right : kinds[i];
        }

        // One separator between two numbers of a kind joins them ("1,000", "1.5", "3-4").
        for (var i = 1; i + 1 < kinds.Length; i++)
        {
            var (before, after) = (kinds[i - 1], kinds[i + 1]);
            if (before == after && (kinds[i] == Kind.NumberSeparator && before == Kind.EuropeanNumber
                || kinds[i] == Kind.CommonSeparator && before is Kind.EuropeanNumber or Kind.ArabicNumber))
            {
                kinds[i] = before;
            }
        }

        // Currency and percent signs beside a number belong to it.
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.NumberTerminator)
            {
                continue;
            }

            var runEnd = i;
            while (runEnd < kinds.Length && kinds[runEnd] == Kind.NumberTerminator)
            {
                runEnd++;
            }

            var number = (i > 0 && kinds[i - 1] == Kind.EuropeanNumber) || (runEnd < kinds.Length && kinds[runEnd] == Kind.EuropeanNumber);
            for (var k = i; k < runEnd; k++)
            {
                kinds[k] = number ? Kind.EuropeanNumber : Kind.Neutral;
            }

            i = runEnd - 1;
        }

        strong = edge;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.NumberSeparator or Kind.CommonSeparator)
            {
                kinds[i] = Kind.Neutral;
            }

            if (kinds[i] is Kind.Left or Kind.Right)
            {
                strong = kinds[i];
            }
            else if (kinds[i] == Kind.EuropeanNumber && strong == Kind.Left)
            {
                kinds[i] = Kind.Left;
            }
        }
    }

    /// <summary>A run of spaces and punctuation goes the way of the text on both its sides when they agree, else the paragraph's way.</summary>
    private static void Neutrals(Kind[] kinds, Kind edge)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is not (Kind.Neutral or Kind.Space))
            {
                continue;
            }

            var runEnd = i;
            while (runEnd < kinds.Length && kinds[runEnd] is Kind.Neutral or Kind.Space)
            {
                runEnd++;
            }

            var before = i > 0 ? Direction(kinds[i - 1]) : edge;
            var after = runEnd < kinds.Length ? Direction(kinds[runEnd]) : edge;
            var resolved = before == after ? before : edge;
            for (var k = i; k < runEnd; k++)
            {
                kinds[k] = resolved;
            }

            i = runEnd - 1;
        }
    }

    // Numbers count as right to left beside neutrals.
    private static Kind Direction(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;

    private static Kind KindOf(int c)
    {
        if (c is >= 0x660 and <= 0x669 or 0x66B or 0x66C)
        {
            return Kind.ArabicNumber;
        }

        if (c is >= '0' and <= '9' or >= 0x6F0 and <= 0x6F9 or >= 0xFF10 and <= 0xFF19)
        {
            return Kind.EuropeanNumber;
        }

        if (c is '+' or '-' or 0x2212)
        {
            return Kind.NumberSeparator;
        }

        if (c is '#' or '$' or '%' or 0xA2 or 0xA3 or 0xA5 or 0xB0 or 0x20AC or 0x20A9 or 0x66A)
        {
            return Kind.NumberTerminator;
        }

        if (c is ',' or '.' or '/' or ':' or 0xA0 or 0x60C)
        {
            return Kind.CommonSeparator;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
        {
            return Kind.Mark;
        }

        if (c is >= 0x590 and <= 0x5FF or >= 0x7C0 and <= 0x85F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF)
        {
            return Kind.Right;
        }

        if (c is >= 0x600 and <= 0x6FF or >= 0x700 and <= 0x7BF or >= 0x860 and <= 0x8FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
        {
            return Kind.Arabic;
        }

        return category switch
        {
            UnicodeCategory.SpaceSeparator => Kind.Space,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber or UnicodeCategory.DecimalDigitNumber => Kind.Left,
            _ => Kind.Neutral,
        };
    }
}
