namespace TolviDressUp.Engine;

/// <summary>How a rotation tween gets from its start angles to its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis turns the short way, never more than 180 degrees.</summary>
    Fast,

    /// <summary>The euler angles are animated straight, so 0 to 720 turns twice.</summary>
    FastBeyond360,
}
