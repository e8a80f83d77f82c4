/*
 * Names the states Selectable derives and maps to tint colours.
 */
namespace TolviDressUp.Engine;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
