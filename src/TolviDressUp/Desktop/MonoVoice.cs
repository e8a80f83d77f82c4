/*
 * Plays one clip through a SoundEffect instance and keeps its own account of the position. Play
 * replaces the previous sound with one that begins at the requested frame, and Position adds that
 * start to the seconds reported through Advance, so the owner must keep calling Advance. Volume
 * and looping live in fields and carry over to the next Play.
 */
using Microsoft.Xna.Framework.Audio;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>One clip playing on the device; starting part-way makes a sound of the rest of the samples.</summary>
internal sealed class MonoVoice(AudioClip clip, byte[] pcm) : IAudioVoice
{
    private SoundEffect? effect;
    private SoundEffectInstance? instance;
    private float startedAt;
    private float played;
    private float volume = 1f;
    private bool loop;

    public bool IsPlaying => instance?.State == SoundState.Playing;

    /// <summary>
    /// An empty clip reports 0, which also avoids a modulo by zero.
    /// </summary>
    public float Position => clip.Length <= 0f ? 0f : loop ? (startedAt + played) % clip.Length : Math.Min(clip.Length, startedAt + played);

    public void Play(float fromSeconds)
    {
        Release();
        var frameBytes = clip.Channels * 2;
        // Whole frames times the frame size keep the cut between frames, so channels do not swap.
        // In 44100 Hz stereo, 1.5 s is frame 66150 and byte 264600. The clamp leaves at least the
        // last frame to play.
        var offset = Math.Clamp((int)(fromSeconds * clip.SampleRate), 0, Math.Max(0, clip.FrameCount - 1)) * frameBytes;
        var channels = clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;
        effect = offset == 0
            ? new SoundEffect(pcm, clip.SampleRate, channels)
            : new SoundEffect(pcm, offset, pcm.Length - offset, clip.SampleRate, channels, 0, 0);
        instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = volume;
        instance.Play();
        // Worked out from the clamped offset, so Position starts at the frame really used and not
        // at the time asked for.
        startedAt = offset / (float)frameBytes / clip.SampleRate;
        played = 0f;
    }

    public void Pause() => instance?.Pause();

    public void Resume()
    {
        // Checked so that a stopped or finished sound is not started again.
        if (instance?.State == SoundState.Paused)
        {
            instance.Resume();
        }
    }

    public void Stop()
    {
        instance?.Stop();
        played = 0f;
        startedAt = 0f;
    }

    public void SetVolume(float value)
    {
        volume = Math.Clamp(value, 0f, 1f);
        if (instance is not null)
        {
            instance.Volume = volume;
        }
    }

    /// <summary>
    /// Reaches the device at the next Play, which copies it to the new instance.
    /// </summary>
    public void SetLoop(bool value) => loop = value;

    public void Advance(float seconds)
    {
        // Time counts only while sound is heard, so a pause freezes Position.
        if (IsPlaying)
        {
            played += seconds;
        }
    }

    public void Dispose() => Release();

    private void Release()
    {
        // The instance goes before the effect it was created from. Clearing both fields lets
        // Release run again without effect.
        instance?.Dispose();
        effect?.Dispose();
        instance = null;
        effect = null;
    }
}
