namespace TolviDressUp.Content.Audio;

/// <summary>The game's timbres: struck and plucked sounds with soft edges, and a warm pad under them.</summary>
public static class Instruments
{
    /// <summary>A tine: a pure fundamental, a touch of octave and fast-dying inharmonic shimmer.</summary>
    public static readonly Timbre MusicBox = new(
        [new(1, 1, 2.4), new(2, 0.22, 4.5), new(3, 0.05, 8), new(5.4, 0.08, 20), new(8.9, 0.03, 34)],
        new Envelope(0.002, 1, 1, 0.25),
        MinimumGate: 1.1);

    /// <summary>A tuned bar with its fourth harmonic, as wooden bars are cut.</summary>
    public static readonly Timbre Marimba = new(
        [new(1, 1, 5), new(4, 0.22, 14), new(9.2, 0.05, 32)],
        new Envelope(0.003, 1, 1, 0.15),
        MinimumGate: 0.5);

    /// <summary>A glockenspiel: the free bar's partials with a sweet octave.</summary>
    public static readonly Timbre Bell = new(
        [new(1, 1, 3), new(2, 0.18, 5), new(2.76, 0.3, 7), new(5.4, 0.12, 14), new(8.93, 0.05, 24)],
        new Envelope(0.0015, 1, 1, 0.2),
        MinimumGate: 0.5);

    /// <summary>A tiny high bell for sparkles.</summary>
    public static readonly Timbre Twinkle = new(
        [new(1, 1, 9), new(2.76, 0.2, 20)],
        new Envelope(0.001, 1, 1, 0.08),
        MinimumGate: 0.2);

    public static readonly Timbre Celesta = new(
        [new(1, 1, 2.8), new(2, 0.3, 5), new(3, 0.08, 9), new(4, 0.04, 14)],
        new Envelope(0.003, 1, 1, 0.3),
        MinimumGate: 0.9);

    /// <summary>Two slightly detuned voices that beat slowly, with a slow rise and release.</summary>
    public static readonly Timbre SoftPad = new(
        [new(1, 0.6), new(1.0035, 0.5), new(2, 0.16), new(2.007, 0.12), new(3, 0.06), new(4, 0.025)],
        new Envelope(0.3, 1.2, 0.75, 0.7));

    public static readonly Timbre PluckBass = new(
        [new(1, 1, 4), new(2, 0.45, 8), new(3, 0.18, 13), new(4, 0.07, 18)],
        new Envelope(0.004, 0.35, 0.45, 0.08));

    /// <summary>A mellow horn: harmonics falling as 1/n, the upper ones fading first.</summary>
    public static readonly Timbre Horn = new(
        [.. Enumerable.Range(1, 8).Select(n => new Partial(n, 1.0 / n, 0.9 * n))],
        new Envelope(0.02, 0.35, 0.7, 0.12));

    /// <summary>A soft square: odd harmonics only, gently rolled off, for coin blips.</summary>
    public static readonly Timbre CoinBlip = new(
        [new(1, 1, 6), new(3, 0.2, 10), new(5, 0.06, 14)],
        new Envelope(0.002, 0.25, 0, 0.05));
}
