/*
 * Plays, stops and fades the background music on musicSource, with crossfadeSource as a second
 * voice during a cross-fade. PlayBGM either hands the clip to SwitchNow at once or records it in
 * backgroundMusic.NextClip, and CoFrame then calls LinearFadeStep or CrossFadeStep once a frame.
 * Both steps finish in SwitchNow, which makes the new clip current and clears the transition. The
 * volume and mute setters write the wanted and the applied field together, because RepairMusic
 * compares the two in the same loop.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Background music: one track at a time, switched at once, faded out and in, or cross-faded.</summary>
public sealed partial class AudioManager
{
    /// <summary>Plays a clip of the playlist by name.</summary>
    public void PlayBGM(string clipName, MusicTransition transition = MusicTransition.Swift, float transition_duration = 1f, float? volume = null, float pitch = 1f, float playback_position = 0f) =>
        PlayBGM(GetClipFromPlaylist(clipName), transition, transition_duration, volume, pitch, playback_position);

    /// <summary>Plays <paramref name="clip"/>; without a volume the music volume is used. Only an immediate switch honours the position.</summary>
    public void PlayBGM(AudioClip? clip, MusicTransition transition = MusicTransition.Swift, float transition_duration = 1f, float? volume = null, float pitch = 1f, float playback_position = 0f)
    {
        // A failed lookup arrives here as null. CurrentClip stays the old track until a fade ends,
        // so asking for that track again does not cancel the fade.
        if (clip is null || clip == backgroundMusic.CurrentClip || musicSource is null)
        {
            return;
        }

        // Tested before the check for a running fade, so an immediate switch also cuts that fade
        // short. Without a current clip there is nothing to fade out.
        if (transition == MusicTransition.Swift || transition_duration <= 0f || backgroundMusic.CurrentClip is null)
        {
            SwitchNow(clip, playback_position, pitch, volume ?? _musicVolume);
            return;
        }

        if (backgroundMusic.NextClip is not null)
        {
            Log.Warning("Trying to perform a transition on the background music while one is still active");
            return;
        }

        backgroundMusic.MusicTransition = transition;
        backgroundMusic.TransitionDuration = transitionTime = transition_duration;
        if (transition == MusicTransition.CrossFade && crossfadeSource is not null)
        {
            Log.Warning("Trying to perform a transition on the background music while one is still active");
            return;
        }

        // The volume both fades are measured against, fixed for the whole transition.
        musicVolCap = _musicVolume;
        backgroundMusic.NextClip = clip;
        if (transition == MusicTransition.CrossFade)
        {
            crossfadeSource = GameObject.AddComponent<AudioSource>();
            ConfigureMusicSource(crossfadeSource);
            // Must follow ConfigureMusicSource, which sets the full music volume. With both values
            // at 0.8 the new source starts at 0.
            crossfadeSource.Volume = Math.Clamp(musicVolCap - currentMusicVol, 0f, 1f);
            PlayOnSource(crossfadeSource, clip, 0f, pitch);
        }
    }

    /// <summary>Plays the clip at <paramref name="clip_path"/> among the packaged sounds.</summary>
    public void PlayBGMFromPath(string clip_path, MusicTransition transition = MusicTransition.Swift, float transition_duration = 1f, float? volume = null, float pitch = 1f, float playback_position = 0f) =>
        PlayBGM(LoadClip(clip_path, false), transition, transition_duration, volume, pitch, playback_position);

    public void StopBGM()
    {
        if (musicSource is { IsPlaying: true })
        {
            musicSource.Stop();
        }
    }

    public void PauseBGM()
    {
        if (musicSource is { IsPlaying: true })
        {
            musicSource.Pause();
        }
    }

    public void ResumeBGM()
    {
        if (musicSource is { IsPlaying: false })
        {
            musicSource.UnPause();
        }
    }

    public void SetBGMVolume(float volume)
    {
        try
        {
            volume = Math.Clamp(volume, 0f, 1f);
            _musicVolume = currentMusicVol = volume;
            if (musicSource is not null)
            {
                musicSource.Volume = volume;
            }

            SetMixerVolume(_musicMixerGroup, _volumeOfMusicMixer, volume);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>
    /// True means audible, so the source gets the opposite value.
    /// </summary>
    public void ToggleBGMMute(bool flag)
    {
        _musicOn = musicOn = flag;
        if (musicSource is not null)
        {
            musicSource.Mute = !flag;
        }
    }

    public void ToggleMute(bool flag)
    {
        ToggleBGMMute(flag);
        ToggleSFXMute(flag);
    }

    /// <summary>
    /// Needs a musicSource. Clearing NextClip and crossfadeSource is what stops CoFrame from
    /// running further fade steps, and the volume passed in becomes the stored music volume.
    /// </summary>
    private void SwitchNow(AudioClip clip, float position, float pitch, float volume)
    {
        PlayOnSource(musicSource!, clip, position, pitch);
        backgroundMusic.CurrentClip = clip;
        backgroundMusic.NextClip = null;
        if (crossfadeSource is not null)
        {
            Destroy(crossfadeSource);
            crossfadeSource = null;
        }

        SetBGMVolume(volume);
    }

    private void LinearFadeStep()
    {
        var next = backgroundMusic.NextClip!;
        var source = musicSource!;
        var dt = Time.UnscaledDeltaTime;
        // The clip on the source tells the phase: old clip, count down; new clip, count up. A
        // duration of 1 therefore takes about two seconds in all.
        if (source.Clip?.Name != next.Name)
        {
            transitionTime -= dt;
            source.Volume = FadeVolume();
            if (source.Volume <= 0f)
            {
                // The countdown may have run below zero; the fade-in has to count up from exactly
                // 0.
                transitionTime = 0f;
                source.Volume = 0f;
                PlayOnSource(source, next, 0f, source.Pitch);
            }

            return;
        }

        transitionTime += dt;
        source.Volume = FadeVolume();
        if (source.Volume >= musicVolCap)
        {
            SetBGMVolume(musicVolCap);
            // SwitchNow calls Play again on the same clip, so the present position is handed over
            // to keep the track from restarting.
            SwitchNow(next, source.Position, savedPitch, musicVolCap);
        }
    }

    private void CrossFadeStep()
    {
        var source = musicSource!;
        var cross = crossfadeSource!;
        if (source.Clip != backgroundMusic.CurrentClip)
        {
            return;
        }

        transitionTime -= Time.UnscaledDeltaTime;
        source.Volume = FadeVolume();
        // The two volumes add up to the cap: with a cap of 0.8 and the old track at 0.6, the new
        // one gets 0.2.
        cross.Volume = Math.Clamp(musicVolCap - source.Volume, 0f, 1f);
        // ToggleBGMMute reaches only musicSource, so the second source copies its mute here.
        cross.Mute = source.Mute;
        if (source.Volume <= 0f)
        {
            SetBGMVolume(musicVolCap);
            // Moves the new track to musicSource at the position and pitch it has reached, before
            // SwitchNow destroys the second source.
            SwitchNow(backgroundMusic.NextClip!, cross.Position, cross.Pitch, musicVolCap);
        }
    }

    /// <summary>
    /// With a cap of 0.8, a duration of 1 and 0.25 on the clock this gives 0.2. A duration of zero
    /// or less gives 0 instead of dividing by it.
    /// </summary>
    private float FadeVolume() =>
        Mathf.Lerp(0f, musicVolCap, backgroundMusic.TransitionDuration <= 0f ? 0f : transitionTime / backgroundMusic.TransitionDuration);

    /// <summary>
    /// A failure of the two caught kinds is only logged, so the caller carries on as if the clip
    /// had started.
    /// </summary>
    private void PlayOnSource(AudioSource source, AudioClip clip, float position, float pitch)
    {
        try
        {
            source.Clip = clip;
            source.Pitch = Math.Clamp(pitch, -3f, 3f);
            source.Play();
            if (position > 0f)
            {
                source.Position = position;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error(e.Message);
        }
    }
}
