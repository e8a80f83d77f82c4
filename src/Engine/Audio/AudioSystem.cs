namespace TolviDressUp.Engine;

/// <summary>The world's sound: the backend, the mixer and the enabled sources, advanced once a frame.</summary>
public sealed class AudioSystem(IAudioBackend backend)
{
    private readonly List<AudioSource> sources = [];

    public IAudioBackend Backend { get; } = backend;

    public AudioMixer Mixer { get; } = new();

    public bool IsSilent => Backend.IsSilent;

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal void Tick(float realSeconds)
    {
        foreach (var source in sources.ToArray())
        {
            source.Tick(realSeconds);
        }
    }
}
