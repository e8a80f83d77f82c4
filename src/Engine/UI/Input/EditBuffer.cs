using System.Text;

namespace TolviDressUp.Engine;

/// <summary>
/// An input field's text with its caret and selection, and the edits the keys make. Everything put in is
/// cleaned to the field's rules first (line type, content type, character limit), and a surrogate pair is
/// always moved over and deleted whole.
/// </summary>
internal sealed class EditBuffer
{
    public string Text { get; private set; } = string.Empty;

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>The most characters (surrogate pairs count once) the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    public LineType LineType { get; set; }

    /// <summary>Whether the last text put in lost characters to <see cref="CharacterLimit"/>.</summary>
    public bool LimitHit { get; private set; }

    public bool HasSelection => Caret != Anchor;

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole text, cleaned to the rules; the caret goes to the end.</summary>
    public void SetText(string? value)
    {
        Text = string.Empty;
        Caret = Anchor = 0;
        Insert(value ?? string.Empty);
    }

    /// <summary>Puts text in place of the selection; false (nothing changed) when none of it is allowed.</summary>
    public bool Insert(string typed)
    {
        var before = Text[..SelectionStart];
        var after = Text[SelectionEnd..];
        var room = CharacterLimit > 0 ? CharacterLimit - Count(before) - Count(after) : int.MaxValue;
        var accepted = new StringBuilder();
        var cleaned = Clean(typed);
        LimitHit = false;
        for (var i = 0; i < cleaned.Length; i++)
        {
            if (room <= 0)
            {
                LimitHit = true;
                break;
            }

            var length = char.IsHighSurrogate(cleaned[i]) ? 2 : 1;
            if (ContentType == ContentType.IntegerNumber)
            {
                var c = Numeric(cleaned[i]);
                var atFront = before.Length == 0 && accepted.Length == 0;
                var minusFollows = atFront && after.StartsWith('-');
                if ((c is >= '0' and <= '9' && !minusFollows) || (c == '-' && atFront && !minusFollows))
                {
                    accepted.Append(c);
                    room--;
                }

                continue;
            }

            accepted.Append(cleaned, i, length);
            i += length - 1;
            room--;
        }

        if (accepted.Length == 0)
        {
            return false;
        }

        Text = before + accepted + after;
        Caret = Anchor = before.Length + accepted.Length;
        return true;
    }

    public bool DeleteSelection()
    {
        if (!HasSelection)
        {
            return false;
        }

        var start = SelectionStart;
        Text = Text.Remove(start, SelectionEnd - start);
        Caret = Anchor = start;
        return true;
    }

    /// <summary>Deletes the selection, or else the character (or with <paramref name="word"/> the word) before the caret.</summary>
    public bool Backspace(bool word = false)
    {
        if (DeleteSelection())
        {
            return true;
        }

        if (Caret == 0)
        {
            return false;
        }

        var from = word ? WordStep(Caret, -1) : Step(Caret, -1);
        Text = Text.Remove(from, Caret - from);
        Caret = Anchor = from;
        return true;
    }

    /// <summary>Deletes the selection, or else the character (or with <paramref name="word"/> the word) after the caret.</summary>
    public bool Delete(bool word = false)
    {
        if (DeleteSelection())
        {
            return true;
        }

        if (Caret == Text.Length)
        {
            return false;
        }

        Text = Text.Remove(Caret, (word ? WordStep(Caret, 1) : Step(Caret, 1)) - Caret);
        return true;
    }

    /// <summary>
    /// One character (or with <paramref name="word"/> one word) left or right; without <paramref name="select"/> a
    /// selection collapses to its side first.
    /// </summary>
    public void Move(int direction, bool select, bool word = false)
    {
        if (HasSelection && !select && !word)
        {
            Caret = Anchor = direction < 0 ? SelectionStart : SelectionEnd;
            return;
        }

        MoveTo(word ? WordStep(Caret, direction) : Step(Caret, direction), select);
    }

    /// <summary>To the start of the caret's line.</summary>
    public void Home(bool select) => MoveTo(Caret == 0 ? 0 : Text.LastIndexOf('\n', Caret - 1) + 1, select);

    /// <summary>To the end of the caret's line.</summary>
    public void End(bool select)
    {
        var end = Text.IndexOf('\n', Caret);
        MoveTo(end < 0 ? Text.Length : end, select);
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Puts the caret at an index (never inside a surrogate pair), extending the selection or not.</summary>
    public void MoveTo(int index, bool select)
    {
        index = Math.Clamp(index, 0, Text.Length);
        if (index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) && char.IsHighSurrogate(Text[index - 1]))
        {
            index--;
        }

        Caret = index;
        if (!select)
        {
            Anchor = index;
        }
    }

    /// <summary>Line breaks made uniform (or dropped on one line), other control characters and broken pairs dropped.</summary>
    private string Clean(string text)
    {
        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is '\r' or '\n' or '\u0085' or '\u2028' or '\u2029')
            {
                if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                {
                    i++;
                }

                if (LineType == LineType.MultiLine)
                {
                    result.Append('\n');
                }
            }
            else if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                result.Append(c).Append(text[i + 1]);
                i++;
            }
            else if (!char.IsSurrogate(c) && !char.IsControl(c))
            {
                result.Append(c);
            }
        }

        return result.ToString();
    }

    /// <summary>Full-width digits and minus signs (as Japanese input methods type them) as plain ones.</summary>
    private static char Numeric(char c) => c switch
    {
        >= '０' and <= '９' => (char)('0' + (c - '０')),
        '－' or '−' => '-',
        _ => c,
    };

    private static int Count(string text)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsLowSurrogate(text[i]) || i == 0 || !char.IsHighSurrogate(text[i - 1]))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The next word boundary: over any spaces, then over a run of letters and digits, or else over one other
    /// character (a mark, a bracket), never past a line break.
    /// </summary>
    private int WordStep(int index, int direction)
    {
        bool At(int i) => direction < 0 ? i > 0 : i < Text.Length;
        char Next(int i) => direction < 0 ? Text[i - 1] : Text[i];
        while (At(index) && Next(index) != '\n' && char.IsWhiteSpace(Next(index)))
        {
            index = Step(index, direction);
        }

        if (!At(index))
        {
            return index;
        }

        if (!IsWordCharacter(Next(index)))
        {
            return Step(index, direction);
        }

        while (At(index) && IsWordCharacter(Next(index)))
        {
            index = Step(index, direction);
        }

        return index;
    }

    private static bool IsWordCharacter(char c) => char.IsLetterOrDigit(c) || char.IsSurrogate(c) || c == '_' || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark;

    private int Step(int index, int direction)
    {
        if (direction < 0)
        {
            return index >= 2 && char.IsLowSurrogate(Text[index - 1]) && char.IsHighSurrogate(Text[index - 2]) ? index - 2 : Math.Max(0, index - 1);
        }

        return index + 1 < Text.Length && char.IsHighSurrogate(Text[index]) && char.IsLowSurrogate(Text[index + 1]) ? index + 2 : Math.Min(Text.Length, index + 1);
    }
}
