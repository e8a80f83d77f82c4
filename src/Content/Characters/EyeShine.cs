namespace TolviDressUp.Content.Characters;

/// <summary>The highlights in an open eye.</summary>
public enum EyeShine
{
    /// <summary>A large shine above and a small one below.</summary>
    Two,

    /// <summary>A star for the large shine.</summary>
    Star,

    /// <summary>The two shines and a four-pointed sparkle.</summary>
    Sparkle,

    /// <summary>The two shines, a wet glint along the bottom and a tear at the outer corner.</summary>
    Teary,
}
