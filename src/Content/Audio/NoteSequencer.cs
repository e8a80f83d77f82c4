namespace TolviDressUp.Content.Audio;

/// <summary>A tiny sequencer: notes on instruments at one tempo, rendered as a seamless loop or as a one-shot.</summary>
public sealed class NoteSequencer(double beatsPerMinute)
{
    private readonly List<(IInstrument Instrument, Note Note, double Gain)> events = [];

    public double SecondsPerBeat { get; } = 60 / beatsPerMinute;

    public NoteSequencer Add(IInstrument instrument, IEnumerable<Note> notes, double gain = 1)
    {
        events.AddRange(notes.Select(note => (instrument, note, gain)));
        return this;
    }

    /// <summary>Exactly <paramref name="beats"/> long; tails ringing past the end continue at the start.</summary>
    public Signal RenderLoop(int sampleRate, double beats)
    {
        if (events.FirstOrDefault(e => e.Note.Beat < 0 || e.Note.Beat >= beats) is { Instrument: not null } outside)
        {
            throw new InvalidOperationException($"A note at beat {outside.Note.Beat} lies outside the {beats}-beat loop.");
        }

        var loop = Signal.OfSeconds(sampleRate, beats * SecondsPerBeat);
        foreach (var (note, gain, sound) in PlayAll(sampleRate))
        {
            loop.Mix(sound, note.Beat * SecondsPerBeat, gain, wrap: true);
        }

        return loop;
    }

    /// <summary>Long enough for the last tail to ring out.</summary>
    public Signal Render(int sampleRate)
    {
        var sounds = PlayAll(sampleRate);
        var end = sounds.Max(s => (s.Note.Beat * SecondsPerBeat) + s.Sound.Seconds);
        var shot = Signal.OfSeconds(sampleRate, end);
        foreach (var (note, gain, sound) in sounds)
        {
            shot.Mix(sound, note.Beat * SecondsPerBeat, gain);
        }

        return shot;
    }

    // Notes are rendered side by side but mixed in score order, so the sum is the same on every run.
    private List<(Note Note, double Gain, Signal Sound)> PlayAll(int sampleRate) =>
        [.. events.AsParallel().AsOrdered().Select(e => (e.Note, e.Gain, e.Instrument.Play(e.Note.Midi, e.Note.Beats * SecondsPerBeat, e.Note.Velocity, sampleRate)))];
}
