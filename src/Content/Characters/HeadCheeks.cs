namespace TolviDressUp.Content.Characters;

/// <summary>Fur sticking out of the cheeks below the eyes.</summary>
public enum HeadCheeks
{
    Smooth,

    /// <summary>A few short tufts.</summary>
    Tufts,

    /// <summary>A full ruff of long fur.</summary>
    Ruff,
}
