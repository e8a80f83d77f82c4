namespace TolviDressUp.Content.Characters;

/// <summary>The lash line along the upper lid.</summary>
public enum EyeLash
{
    /// <summary>One flick at the outer corner.</summary>
    Flick,

    /// <summary>Three long lashes at the outer corner and one below.</summary>
    Long,

    /// <summary>The flick and a short lash under the outer corner.</summary>
    Lower,
}
