namespace TolviDressUp.Content.Characters;

/// <summary>How the back hair's lower edge is cut.</summary>
public enum HairEnds
{
    /// <summary>Rounded scallops, as a bob falls.</summary>
    Scalloped,

    /// <summary>Sharp tips between notches.</summary>
    Pointed,

    /// <summary>One straight cut.</summary>
    Blunt,

    /// <summary>Ends that flick outwards.</summary>
    Flipped,

    /// <summary>Ends that roll under.</summary>
    Curled,
}
