namespace TolviDressUp.Game;

/// <summary>How a text box's keyboard was last left: still typing, confirmed or thrown away.</summary>
public enum ButtonState
{
    Input = 0,
    OK = 1,
    Cancel = 2,
}
