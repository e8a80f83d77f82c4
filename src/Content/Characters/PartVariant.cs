namespace TolviDressUp.Content.Characters;

/// <summary>The three sprites a colourable part is drawn as, from one drawing.</summary>
public enum PartVariant
{
    /// <summary>Full colour: the fill with its outline, shading and highlights.</summary>
    Plain,

    /// <summary>The fill alone, in white, for the game to tint.</summary>
    Back,

    /// <summary>Outline, shading, highlights and fixed details over a transparent fill.</summary>
    Trans,
}
