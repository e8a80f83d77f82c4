using System.Globalization;

namespace TolviDressUp.Game;

/// <summary>
/// Part codes: the three-digit sorting number of the part's layer followed by its three-digit sprite number,
/// both zero-padded ("016001").
/// </summary>
public static class ParseItemSeq
{
    public static string MakeItemSeq(int order, int itemSeq) => numToD3(order) + numToD3(itemSeq);

    /// <summary>The sorting number half of a code, as text.</summary>
    public static string SplitItemSeq1(string code) => code[..3];

    /// <summary>The sprite number half of a code, as text.</summary>
    public static string SplitItemSeq2(string code) => code.Substring(3, 3);

    public static string numToD3(int n) => n.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>The sprite name of a part code: its layer's name, "_" and the sprite digits as they stand ("Head_001").</summary>
    public static string ItemSeqToStringSpName(string code) =>
        OrderUtil.IntToString(int.Parse(SplitItemSeq1(code), NumberStyles.None, CultureInfo.InvariantCulture)) + "_" + SplitItemSeq2(code);

    /// <summary>Whether the text has the form of a part code (six digits), so that it can be split.</summary>
    public static bool IsItemSeq(string code) => code.Length == 6 && code.All(char.IsAsciiDigit);
}
