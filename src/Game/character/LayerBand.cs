namespace TolviDressUp.Game;

/// <summary>
/// The horizontal bands of the character that a layer's art may cover. The chin line divides the head from
/// the upper body and the waist line divides the upper body from the lower body; the art of a layer stays
/// inside its bands, which is what lets the layer table number the head and the body independently.
/// </summary>
[Flags]
public enum LayerBand
{
    /// <summary>The layer carries no parts.</summary>
    None = 0,

    /// <summary>Above the chin line: the head, the face and the hair around it.</summary>
    Head = 1,

    /// <summary>From the chin line to the waist line.</summary>
    UpperBody = 2,

    /// <summary>Below the waist line.</summary>
    LowerBody = 4,

    Body = UpperBody | LowerBody,

    All = Head | UpperBody | LowerBody,
}
