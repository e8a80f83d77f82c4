namespace TolviDressUp.Content.Characters;

/// <summary>The outline of a nose.</summary>
public enum NoseShape
{
    Triangle,
    Oval,
    Heart,

    /// <summary>A round button with a shine.</summary>
    Button,

    /// <summary>A broad, soft triangle.</summary>
    Wide,

    /// <summary>A wide, flat bean.</summary>
    Bean,

    /// <summary>A tiny ink dot.</summary>
    Dot,

    /// <summary>A little rounded star.</summary>
    Star,
}
