/*
 * Plays clips through voices created by the world's audio backend. The main voice is made on the
 * first Play and reused until a different clip is played, while each one-shot has a voice of its
 * own. Enabling registers the source with the audio system, whose tick advances the voices and
 * sets their volume again, so changes to Volume, Mute or the group are heard from the next tick.
 * Destroying the source disposes its voices.
 */
namespace TolviDressUp.Engine;

/// <summary>Plays clips: one main voice (play, stop, pause, loop, position) and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// The scale is kept with the voice because each tick works out the volume afresh.
    /// </summary>
    private readonly List<(IAudioVoice Voice, float Scale)> oneShots = [];
    private IAudioVoice? voice;
    /// <summary>
    /// The clip the main voice was made for; it differs from Clip after a new one is assigned and
    /// until Play runs.
    /// </summary>
    private AudioClip? voiceClip;
    private bool loop;

    public AudioClip? Clip { get; set; }

    /// <summary>Linear volume 0..1.</summary>
    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Playback speed asked for; kept for the callers that hand it on, not applied to the voice.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            voice?.SetLoop(value);
        }
    }

    public bool PlayOnAwake { get; set; }

    public AudioMixerGroup? OutputGroup { get; set; }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>Seconds into the main clip.</summary>
    public float Position
    {
        get => voice?.Position ?? 0f;
        set
        {
            if (voice is not null && voiceClip is not null)
            {
                // Seeking starts the voice from the new place, even if it was paused. The limit
                // comes from the voice's own clip: 12 on a 10-second clip gives 10.
                voice.Play(Math.Clamp(value, 0f, voiceClip.Length));
            }
        }
    }

    public int PlayingOneShots => oneShots.Count;

    public void Play()
    {
        if (Clip is null)
        {
            Log.Warning($"Audio source '{Name}' has no clip to play.");
            return;
        }

        // Playing the same clip again restarts the existing voice from zero instead of creating
        // another.
        if (voiceClip != Clip)
        {
            voice?.Dispose();
            voice = World.Audio.Backend.CreateVoice(Clip);
            voiceClip = Clip;
        }

        voice!.SetLoop(loop);
        voice.SetVolume(EffectiveVolume(1f));
        voice.Play(0f);
    }

    public void Stop() => voice?.Stop();

    public void Pause() => voice?.Pause();

    public void UnPause() => voice?.Resume();

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var shot = World.Audio.Backend.CreateVoice(clip);
        shot.SetVolume(EffectiveVolume(volumeScale));
        shot.Play(0f);
        oneShots.Add((shot, volumeScale));
    }

    internal void Tick(float seconds)
    {
        if (voice is not null)
        {
            voice.Advance(seconds);
            voice.SetVolume(EffectiveVolume(1f));
        }

        // Going backwards lets RemoveAt drop an entry without shifting those still to be visited.
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var (shot, scale) = oneShots[i];
            shot.Advance(seconds);
            if (!shot.IsPlaying)
            {
                shot.Dispose();
                oneShots.RemoveAt(i);
            }
            else
            {
                shot.SetVolume(EffectiveVolume(scale));
            }
        }
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake && Clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnEnable() => World.Audio.Add(this);

    protected internal override void OnDisable()
    {
        World.Audio.Remove(this);
        voice?.Pause();
    }

    protected internal override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
        foreach (var (shot, _) in oneShots)
        {
            shot.Dispose();
        }

        oneShots.Clear();
    }

    /// <summary>
    /// Only the source's volume times the scale is clamped; the group's gain applies afterwards.
    /// Volume 0.8 with scale 1.5 becomes 1, and a group at -20 decibels brings it to 0.1.
    /// </summary>
    private float EffectiveVolume(float scale) =>
        Mute ? 0f : Math.Clamp(Volume * scale, 0f, 1f) * (OutputGroup?.Gain ?? 1f);
}
