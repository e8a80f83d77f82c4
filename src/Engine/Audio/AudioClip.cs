namespace TolviDressUp.Engine;

/// <summary>A sound in memory: 16-bit PCM samples, interleaved by channel.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    public string Name { get; } = name;

    public short[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public override string ToString() => Name;
}
