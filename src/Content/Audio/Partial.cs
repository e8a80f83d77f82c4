namespace TolviDressUp.Content.Audio;

/// <summary>One sine of a timbre: its frequency as a multiple of the note's, its level, and how fast it dies away.</summary>
public readonly record struct Partial(double Ratio, double Gain, double DecayPerSecond = 0);
