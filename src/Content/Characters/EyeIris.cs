namespace TolviDressUp.Content.Characters;

/// <summary>How the coloured part of an open eye is painted.</summary>
public enum EyeIris
{
    /// <summary>A dark eye with the colour welling up in its lower half.</summary>
    Classic,

    /// <summary>The colour fading from dark at the top to light at the bottom around a dark pupil.</summary>
    Gradient,

    /// <summary>A coloured eye with a heart for a pupil.</summary>
    Heart,

    /// <summary>A coloured eye with a cat's slit pupil.</summary>
    Slit,

    /// <summary>A white eye with a small startled pupil.</summary>
    Startled,
}
