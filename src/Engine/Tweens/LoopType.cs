namespace TolviDressUp.Engine;

/// <summary>How a looping tween starts its next play.</summary>
public enum LoopType
{
    /// <summary>Every play runs from the start again.</summary>
    Restart,

    /// <summary>Plays alternate forwards and backwards.</summary>
    Yoyo,

    /// <summary>Every play continues from where the previous one ended, adding the change again.</summary>
    Incremental,
}
