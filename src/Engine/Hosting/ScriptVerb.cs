/*
 * Selects the branch ScriptPlayer.BeforeFrame takes for a ScriptCommand.
 */
namespace TolviDressUp.Engine;

public enum ScriptVerb
{
    Tap,
    Down,
    Move,
    Up,
    Wheel,
    Key,
    Type,
    Wait,
    Frames,
    Screenshot,
    Quit,
}
