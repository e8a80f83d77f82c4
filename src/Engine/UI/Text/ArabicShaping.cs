namespace TolviDressUp.Engine;

/// <summary>
/// Joins Arabic letters: each letter takes its isolated, final, initial or medial presentation form by whether
/// it connects to the letters beside it (marks between them do not part them), and lam followed by alef
/// becomes their one ligature. A form the fonts lack leaves the letter as typed.
/// </summary>
internal static class ArabicShaping
{
    private const int Tatweel = 0x640;
    private const int ZeroWidthJoiner = 0x200D;
    private const int Lam = 0x644;

    // Isolated, final, initial and medial forms of the letters that have them; 0 where a form does not exist.
    private static readonly Dictionary<int, int[]> Forms = BuildForms();

    // Lam with each alef: its isolated ligature; the final one follows it.
    private static readonly Dictionary<int, int> LamAlef = new()
    {
        [0x622] = 0xFEF5,
        [0x623] = 0xFEF7,
        [0x625] = 0xFEF9,
        [0x627] = 0xFEFB,
    };

    private enum Joining
    {
        None,
        Right,
        Dual,
        Causing,
        Transparent,
    }

    /// <summary>
    /// Rewrites <paramref name="display"/> (one codepoint per character start, as typed) with the joined forms;
    /// an alef taken into a lam-alef ligature becomes 0 and draws nothing. Joining is decided on the typed letters.
    /// </summary>
    public static void Shape(string text, int[] display, Func<int, bool> drawable)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (display[i] == 0 || !Forms.TryGetValue(letter, out var forms))
            {
                continue;
            }

            var before = Neighbour(text, i, -1);
            var after = Neighbour(text, i, 1);
            var joinsBefore = before >= 0 && Type(text[before]) is Joining.Dual or Joining.Causing;
            if (letter == Lam && after >= 0 && LamAlef.TryGetValue(text[after], out var ligature))
            {
                var form = joinsBefore ? ligature + 1 : ligature;
                if (drawable(form))
                {
                    display[i] = form;
                    display[after] = 0;
                    continue;
                }
            }

            var joinsAfter = Type(letter) == Joining.Dual && after >= 0 && Type(text[after]) is Joining.Dual or Joining.Right or Joining.Causing;
            var shaped = (joinsBefore, joinsAfter) switch
            {
                (true, true) => forms[3],
                (true, false) => forms[1],
                (false, true) => forms[2],
                _ => forms[0],
            };
            if (shaped != 0 && drawable(shaped))
            {
                display[i] = shaped;
            }
        }
    }

    /// <summary>Whether a text holds anything this shaper changes.</summary>
    public static bool Applies(string text)
    {
        foreach (var c in text)
        {
            if (Forms.ContainsKey(c))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest character in a direction that is not a mark over a letter, or -1.</summary>
    private static int Neighbour(string text, int index, int direction)
    {
        for (var i = index + direction; i >= 0 && i < text.Length; i += direction)
        {
            if (Type(text[i]) != Joining.Transparent)
            {
                return i;
            }
        }

        return -1;
    }

    private static Joining Type(int codepoint)
    {
        if (Forms.TryGetValue(codepoint, out var forms))
        {
            return forms[2] != 0 ? Joining.Dual : Joining.Right;
        }

        if (codepoint is Tatweel or ZeroWidthJoiner)
        {
            return Joining.Causing;
        }

        return LineBreaks.IsMark(codepoint) ? Joining.Transparent : Joining.None;
    }

    private static Dictionary<int, int[]> BuildForms()
    {
        // The basic letters' forms run through their presentation block in letter order: hamza has one form,
        // the letters that join only to the letter before them two, the others four.
        int[] rightJoining = [0x622, 0x623, 0x624, 0x625, 0x627, 0x629, 0x62F, 0x630, 0x631, 0x632, 0x648, 0x649];
        var forms = new Dictionary<int, int[]>();
        var next = 0xFE80;
        foreach (var letter in Enumerable.Range(0x621, 26).Concat(Enumerable.Range(0x641, 10)))
        {
            var count = letter == 0x621 ? 1 : rightJoining.Contains(letter) ? 2 : 4;
            var set = new int[4];
            for (var k = 0; k < count; k++)
            {
                set[k] = next + k;
            }

            forms[letter] = set;
            next += count;
        }

        // Persian and Urdu letters from the other presentation block.
        forms[0x67E] = [0xFB56, 0xFB57, 0xFB58, 0xFB59];
        forms[0x686] = [0xFB7A, 0xFB7B, 0xFB7C, 0xFB7D];
        forms[0x6A9] = [0xFB8E, 0xFB8F, 0xFB90, 0xFB91];
        forms[0x6AF] = [0xFB92, 0xFB93, 0xFB94, 0xFB95];
        forms[0x6CC] = [0xFBFC, 0xFBFD, 0xFBFE, 0xFBFF];
        forms[0x698] = [0xFB8A, 0xFB8B, 0, 0];
        forms[0x671] = [0xFB50, 0xFB51, 0, 0];
        return forms;
    }
}
