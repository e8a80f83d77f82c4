namespace TolviDressUp.Engine;

/// <summary>What fixes the shape of a grid.</summary>
public enum GridConstraint
{
    /// <summary>As many cells along the start axis as fit in the grid's rectangle.</summary>
    Flexible,

    /// <summary>Exactly <see cref="GridLayoutGroup.ConstraintCount"/> columns.</summary>
    FixedColumnCount,

    /// <summary>Exactly <see cref="GridLayoutGroup.ConstraintCount"/> rows.</summary>
    FixedRowCount,
}
