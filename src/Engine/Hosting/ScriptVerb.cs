namespace TolviDressUp.Engine;

public enum ScriptVerb
{
    Tap,
    Down,
    Move,
    Up,
    Key,
    Type,
    Wait,
    Frames,
    Screenshot,
    Quit,
}
