using System.Collections.Concurrent;

namespace TolviDressUp.Content.Audio;

/// <summary>An unpitched instrument: the same rendered hit for every note, scaled by its velocity.</summary>
public sealed class DrumHit(Func<int, Signal> render) : IInstrument
{
    private readonly ConcurrentDictionary<int, Signal> rendered = new();

    public Signal Play(int midi, double gateSeconds, double velocity, int sampleRate)
    {
        var hit = rendered.GetOrAdd(sampleRate, render);
        var copy = new Signal(sampleRate, hit.Length);
        copy.Mix(hit, 0, velocity);
        return copy;
    }
}
