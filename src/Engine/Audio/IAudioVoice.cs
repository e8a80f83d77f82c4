namespace TolviDressUp.Engine;

/// <summary>One playing instance of a clip on the sound device.</summary>
public interface IAudioVoice : IDisposable
{
    bool IsPlaying { get; }

    /// <summary>Seconds into the clip.</summary>
    float Position { get; }

    void Play(float fromSeconds);

    void Pause();

    void Resume();

    void Stop();

    /// <summary>Linear gain 0..1, mixer groups and mute already applied.</summary>
    void SetVolume(float volume);

    void SetLoop(bool loop);

    /// <summary>Called once a frame with the real seconds that passed.</summary>
    void Advance(float seconds);
}
