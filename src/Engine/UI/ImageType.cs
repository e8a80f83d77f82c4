namespace TolviDressUp.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Part of the sprite, a pie from twelve o'clock clockwise, as much of the turn as the fill amount says.</summary>
    Filled,
}
