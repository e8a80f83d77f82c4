using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One live sound effect of the audio manager's pool: its source, how long it still runs and what to do when it ends.</summary>
public sealed class SoundEffect : Component
{
    public AudioSource audioSource = null!;

    /// <summary>The relative volume asked for; the effect volume setting multiplies it.</summary>
    public float originalVolume;

    public float duration;

    /// <summary>Seconds left; +infinity for endless repeats.</summary>
    public float time;

    public Action? callback;

    public bool singleton;

    /// <summary>The clip's name (the object is always "TempAudio").</summary>
    public new string Name => audioSource.Clip?.Name ?? string.Empty;

    public float Length => audioSource.Clip?.Length ?? 0f;

    public float PlaybackPosition => audioSource.Position;

    public float NormalisedTime => time / duration;
}
