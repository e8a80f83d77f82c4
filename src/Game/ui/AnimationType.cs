namespace TolviDressUp.Game;

/// <summary>What a configured tween animates; single tweens use the first five.</summary>
public enum AnimationType
{
    None,
    LocalMove,
    Move,
    Scale,
    Fade,
    Rotation,
    Counter,
}
