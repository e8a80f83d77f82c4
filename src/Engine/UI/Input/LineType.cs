namespace TolviDressUp.Engine;

/// <summary>Whether an input field holds one line or several.</summary>
public enum LineType
{
    /// <summary>Line breaks typed or pasted are dropped; Enter ends the edit.</summary>
    SingleLine,

    /// <summary>Shift+Enter starts a new line; Enter ends the edit.</summary>
    MultiLine,
}
