namespace TolviDressUp.Content.Characters;

/// <summary>
/// One lock of a fringe: the height of the rounded notch before it and of its tip, which way it sweeps
/// (negative: to the screen left) and how wide it is against the others.
/// </summary>
public readonly record struct HairLock(float Notch, float Tip, float Sweep = 0, float Width = 1);
