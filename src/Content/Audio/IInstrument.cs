namespace TolviDressUp.Content.Audio;

/// <summary>Anything the sequencer can play a note on.</summary>
public interface IInstrument
{
    /// <summary>The sound of one note held for <paramref name="gateSeconds"/>, with its ringing tail.</summary>
    Signal Play(int midi, double gateSeconds, double velocity, int sampleRate);
}
