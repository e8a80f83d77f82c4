/*
 * Tracks a clip's playback time without making sound. Two flags give the states stopped, playing
 * and paused, and the position moves only when Advance is called while playing.
 */
namespace TolviDressUp.Engine;

/// <summary>A voice that only counts time.</summary>
public sealed class SilentVoice(float length) : IAudioVoice
{
    private bool loop;
    private bool started;
    private bool paused;

    public bool IsPlaying => started && !paused;

    public float Position { get; private set; }

    public void Play(float fromSeconds)
    {
        Position = Math.Clamp(fromSeconds, 0f, length);
        started = true;
        paused = false;
    }

    /// <summary>
    /// Copying started means that pausing a stopped voice has no effect.
    /// </summary>
    public void Pause() => paused = started;

    public void Resume() => paused = false;

    public void Stop()
    {
        started = false;
        paused = false;
        Position = 0f;
    }

    public void SetVolume(float volume)
    {
    }

    public void SetLoop(bool value) => loop = value;

    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += seconds;
        if (Position < length)
        {
            return;
        }

        // The remainder keeps the overshoot: at length 2, position 2.2 wraps to 0.2. A zero length
        // stops instead, since it has no valid remainder.
        if (loop && length > 0f)
        {
            Position %= length;
        }
        else
        {
            Stop();
        }
    }

    public void Dispose() => Stop();
}
