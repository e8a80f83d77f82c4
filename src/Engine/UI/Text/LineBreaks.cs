using System.Globalization;

namespace TolviDressUp.Engine;

/// <summary>
/// Which characters lines may break around: after spaces, and around Japanese and Chinese characters, except
/// where the Japanese line-breaking rules forbid it (closing brackets, small kana, the prolonged sound mark and
/// punctuation never start a line, opening brackets never end one) and inside a katakana word. Korean separates
/// its words with spaces, so a Korean word stays whole unless it is wider than the line.
/// </summary>
internal static class LineBreaks
{
    private const string NoBreakBefore =
        "、。，．・：；？！ー～〜‐゠–…‥）」』】〕〉》〙〗〟’”ゝゞヽヾ々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ゛゜］｝％｡｣､･ｰｧｨｩｪｫｬｭｮｯ.,!?:;)]}%";

    private const string NoBreakAfter = "（「『【〔〈《〘〖〝‘“［｛｢([{$￥＄£¥＃#";

    /// <summary>Whether a line may break between two adjacent characters that are not spaces.</summary>
    public static bool Between(int before, int after) =>
        (IsCjk(before) || IsCjk(after)) && !(IsHangul(before) && IsHangul(after)) && !(IsKatakana(before) && IsKatakana(after))
        && !Contains(NoBreakBefore, after) && !Contains(NoBreakAfter, before)
        && !IsMark(after);

    public static bool IsHangul(int c) => c is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xA960 and <= 0xA97F or >= 0xAC00 and <= 0xD7FF;

    /// <summary>A letter of a katakana word: katakana, its small forms and the prolonged sound mark, not the middle dot between words.</summary>
    public static bool IsKatakana(int c) => c is >= 0x30A1 and <= 0x30FA or 0x30FC or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    /// <summary>A space a line may break after; it takes no width at the end of a line.</summary>
    public static bool IsBreakingSpace(int codepoint) =>
        codepoint is ' ' or '\u3000' or '\u2002' or '\u2003' or '\u2009' or '\u200B';

    /// <summary>Control characters (a line break is handled before this) draw nothing and take no space.</summary>
    public static bool IsInvisible(int codepoint) =>
        codepoint < 0x20 || codepoint is >= 0x7F and < 0xA0 || codepoint is >= 0xD800 and <= 0xDFFF;

    /// <summary>A mark drawn over or under the character before it (an accent, a vowel sign, a point).</summary>
    public static bool IsMark(int codepoint) =>
        codepoint >= 0x300 && CharUnicodeInfo.GetUnicodeCategory(codepoint) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    public static bool IsCjk(int c) =>
        c is >= 0x1100 and <= 0x11FF
            or >= 0x2E80 and <= 0x2FFF
            or >= 0x3000 and <= 0x33FF
            or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF
            or >= 0xA960 and <= 0xA97F
            or >= 0xAC00 and <= 0xD7FF
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF
            or >= 0x20000 and <= 0x3FFFF;

    /// <summary>The character at <paramref name="index"/> and how many UTF-16 units it takes; a pair is never split.</summary>
    public static int CodepointAt(string text, int index, out int length)
    {
        var c = text[index];
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            length = 2;
            return char.ConvertToUtf32(c, text[index + 1]);
        }

        length = 1;
        return c;
    }

    private static bool Contains(string set, int codepoint) => codepoint <= 0xFFFF && set.Contains((char)codepoint, StringComparison.Ordinal);
}
