namespace TolviDressUp.Engine;

/// <summary>The sound device, or a silent stand-in when the machine has none.</summary>
public interface IAudioBackend
{
    /// <summary>True when nothing is heard (no device); voices still keep time.</summary>
    bool IsSilent { get; }

    IAudioVoice CreateVoice(AudioClip clip);
}
