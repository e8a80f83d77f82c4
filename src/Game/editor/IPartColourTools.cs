namespace TolviDressUp.Game;

/// <summary>What the part row asks of the colour tools; the editor canvas provides them.</summary>
public interface IPartColourTools
{
    /// <summary>The colour panel is shown.</summary>
    bool IsColorViewOpen { get; }

    /// <summary>Sets up the colour state for the kind of the menu just opened.</summary>
    void FindThisPart(KindType nowPartKind);

    void SetPaintCharPosition();

    void UnSetPaintCharPosition();

    /// <summary>Empties the colour-code field.</summary>
    void SetTextNull();
}
