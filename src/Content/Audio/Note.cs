namespace TolviDressUp.Content.Audio;

/// <summary>One note of a score: when it starts and how long it is held, in beats; MIDI pitch 0 for an unpitched hit.</summary>
public readonly record struct Note(double Beat, double Beats, int Midi, double Velocity);
