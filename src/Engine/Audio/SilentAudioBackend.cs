namespace TolviDressUp.Engine;

/// <summary>Plays nothing but keeps every voice's time, so the game's sound logic runs unchanged.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsSilent => true;

    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice(clip.Length);
}
