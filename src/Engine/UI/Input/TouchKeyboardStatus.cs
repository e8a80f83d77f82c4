namespace TolviDressUp.Engine;

/// <summary>Where a touch keyboard is: open, or how it closed.</summary>
public enum TouchKeyboardStatus
{
    Visible,

    /// <summary>Enter finished the text.</summary>
    Done,

    /// <summary>Escape (the back key) threw it away.</summary>
    Canceled,

    /// <summary>A click outside it, another keyboard or the end of its scene closed it.</summary>
    LostFocus,
}
