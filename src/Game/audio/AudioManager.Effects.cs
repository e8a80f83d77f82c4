/*
 * Plays sound effects, each on a temporary child object holding an AudioSource and a SoundEffect.
 * The public play methods settle clip, length and looping, then build the effect with NewEffect
 * and hand it to Start, which adds it to sfxPool and plays it. RetireOneEffect counts the
 * remaining time down in unscaled seconds, runs the callback and destroys the object. The pause,
 * stop, mute and volume methods walk the same pool, skipping entries whose object is gone.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Sound effects: each one its own short-lived object, tracked in the pool until it is retired.</summary>
public sealed partial class AudioManager
{
    /// <summary>The form the game uses: a playlist clip by name, for its own length, at the effect volume.</summary>
    public AudioSource? PlaySFX(string name, bool singleton = false, Action? callback = null)
    {
        // An unknown name gives no clip, and the caller gets null instead of a source.
        var clip = GetClipFromPlaylist(name);
        return clip is null ? null : PlaySFX(clip, Vector2.Zero, clip.Length, _soundFxVolume, singleton, 1f, callback);
    }

    public AudioSource? PlaySFX(AudioClip? clip, Vector2 location, float duration, bool singleton = false, Action? callback = null) =>
        PlaySFX(clip, location, duration, _soundFxVolume, singleton, 1f, callback);

    /// <summary>
    /// Plays <paramref name="clip"/> for <paramref name="duration"/> seconds (looping when longer than the clip). A live
    /// singleton effect of the same clip is extended instead of started again.
    /// </summary>
    public AudioSource? PlaySFX(AudioClip? clip, Vector2 location, float duration, float volume, bool singleton, float pitch, Action? callback)
    {
        if (duration <= 0f || clip is null)
        {
            return null;
        }

        if (FindSingleton(clip.Name) is { } running)
        {
            // Only the time starts over; the running effect keeps its own callback, volume and
            // pitch, and those passed in are not used.
            running.time = running.duration = duration;
            return running.audioSource;
        }

        // A 2 s clip asked to play for 5 s loops until the countdown ends it; asked for exactly 2
        // s it plays once without looping.
        var effect = NewEffect(clip, location, loop: duration > clip.Length, volume, pitch);
        effect.singleton = singleton;
        effect.time = effect.duration = duration;
        effect.callback = callback;
        return Start(effect);
    }

    public AudioSource? RepeatSFX(string name, int repeat, bool singleton = false, Action? callback = null) =>
        RepeatSFX(GetClipFromPlaylist(name), Vector2.Zero, repeat, _soundFxVolume, singleton, 1f, callback);

    /// <summary>Plays <paramref name="clip"/> <paramref name="repeat"/> times over, for ever when negative, once when 0.</summary>
    public AudioSource? RepeatSFX(AudioClip? clip, Vector2 location, int repeat, float volume, bool singleton, float pitch, Action? callback)
    {
        if (clip is null)
        {
            return null;
        }

        // Zero is handled before the singleton lookup, so it starts a new effect even while a
        // singleton of the clip is running.
        if (repeat == 0)
        {
            return PlayOneShot(clip, location, volume, pitch, callback);
        }

        // A 1.5 s clip repeated 3 times gets 4.5 s of looping. A negative count gives infinite
        // time, which the countdown never lowers, so the effect plays on until it is stopped from
        // elsewhere.
        var length = repeat < 0 ? float.PositiveInfinity : clip.Length * repeat;
        if (FindSingleton(clip.Name) is { } running)
        {
            running.time = running.duration = length;
            return running.audioSource;
        }

        var effect = NewEffect(clip, location, loop: true, volume, pitch);
        effect.singleton = singleton;
        effect.time = effect.duration = length;
        effect.callback = callback;
        return Start(effect);
    }

    public AudioSource? PlayOneShot(string name, Action? callback = null) =>
        PlayOneShot(GetClipFromPlaylist(name), Vector2.Zero, _soundFxVolume, 1f, callback);

    /// <summary>Always a new effect, played once.</summary>
    public AudioSource? PlayOneShot(AudioClip? clip, Vector2 location, float volume, float pitch, Action? callback)
    {
        if (clip is null)
        {
            return null;
        }

        var effect = NewEffect(clip, location, loop: false, volume, pitch);
        // The clip's own length is the countdown, and singleton is left unset here.
        effect.time = effect.duration = clip.Length;
        effect.callback = callback;
        return Start(effect);
    }

    /// <summary>
    /// Paused effects stay in the pool, and their time stands still because RetireOneEffect counts
    /// down only playing sources.
    /// </summary>
    public void PauseAllSFX()
    {
        foreach (var effect in sfxPool)
        {
            if (effect.IsAlive && effect.audioSource.IsPlaying)
            {
                effect.audioSource.Pause();
            }
        }
    }

    public void ResumeAllSFX()
    {
        foreach (var effect in sfxPool)
        {
            if (effect.IsAlive && !effect.audioSource.IsPlaying)
            {
                effect.audioSource.UnPause();
            }
        }
    }

    /// <summary>
    /// Ends the effects without running their callbacks. The pool is emptied only after the loop,
    /// since a list must not change while it is being enumerated.
    /// </summary>
    public void StopAllSFX()
    {
        foreach (var effect in sfxPool)
        {
            if (effect.IsAlive)
            {
                effect.audioSource.Stop();
                Destroy(effect.GameObject);
            }
        }

        sfxPool.Clear();
    }

    public void ToggleSFXMute(bool flag)
    {
        // The stored flag also decides Mute for effects created later in NewEffect. Muted effects
        // keep playing and counting down.
        _soundFxOn = sfxOn = flag;
        foreach (var effect in sfxPool)
        {
            if (effect.IsAlive)
            {
                effect.audioSource.Mute = !flag;
            }
        }
    }

    public void SetSFXVolume(float volume)
    {
        try
        {
            // Values outside 0..1 are pulled to the nearest end, so 1.7 becomes 1.
            volume = Math.Clamp(volume, 0f, 1f);
            _soundFxVolume = currentSfxVol = volume;
            foreach (var effect in sfxPool)
            {
                if (effect.IsAlive)
                {
                    // Scaling from originalVolume rather than the current Volume keeps repeated
                    // changes from compounding: an effect at 0.5 goes to 0.4 for a volume of 0.8,
                    // and back to 0.5 for 1.
                    effect.audioSource.Volume = volume * effect.originalVolume;
                    effect.audioSource.Mute = !_soundFxOn;
                }
            }

            SetMixerVolume(_soundFxMixerGroup, _volumeOfSFXMixer, volume);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            // The new volume may already be stored and applied to the sources when the mixer step
            // throws; it is not rolled back.
            Log.Error(e.Message);
        }
    }

    // The lookup always asks for a singleton entry, whatever the caller's flag says.
    private SoundEffect? FindSingleton(string clipName) =>
        sfxPool.Find(e => e.IsAlive && e.singleton && e.Name == clipName);

    /// <summary>
    /// Builds the object but neither plays nor pools it; Start does both. The caller sets time and
    /// duration in between, as RetireOneEffect would end an effect whose time is 0.
    /// </summary>
    private SoundEffect NewEffect(AudioClip clip, Vector2 location, bool loop, float volume, float pitch)
    {
        var go = new GameObject(World, "TempAudio", Transform);
        go.Transform.Position = new Vector3(location.X, location.Y, 0f);
        var source = go.AddComponent<AudioSource>(s =>
        {
            s.PlayOnAwake = false;
            s.OutputGroup = _soundFxMixerGroup;
            s.Clip = clip;
            s.Mute = !_soundFxOn;
            s.Loop = loop;
            s.Volume = _soundFxVolume * volume;
            s.Pitch = Math.Clamp(pitch, -3f, 3f);
        });
        return go.AddComponent<SoundEffect>(e =>
        {
            e.audioSource = source;
            // Keeps the effect's own share of the volume, apart from the channel volume, for
            // SetSFXVolume to scale from.
            e.originalVolume = volume;
        });
    }

    private AudioSource Start(SoundEffect effect)
    {
        sfxPool.Add(effect);
        effect.audioSource.Play();
        return effect.audioSource;
    }

    // From the newest: count down the playing ones and retire the first that is over; at most one a frame.
    private void RetireOneEffect()
    {
        var dt = Time.UnscaledDeltaTime;
        for (var i = sfxPool.Count - 1; i >= 0; i--)
        {
            var effect = sfxPool[i];
            // An entry whose object was destroyed elsewhere is dropped without its callback.
            if (!effect.IsAlive)
            {
                sfxPool.RemoveAt(i);
                return;
            }

            var source = effect.audioSource;
            if (source.IsPlaying && float.IsFinite(effect.time))
            {
                effect.time -= dt;
            }

            // Catches a source that ended by itself slightly ahead of the countdown: stopped, back
            // at position 0, with at most 0.09 s left. A source paused at 1.95 s of a 2 s clip
            // also has little time left, but its position keeps it in the pool.
            var possiblyFinished = !source.IsPlaying && MathF.Abs(source.Position) < 0.0001f && effect.time <= 0.09f;
            if (effect.time <= 0.0001f || possiblyFinished)
            {
                source.Stop();
                effect.callback?.Invoke();
                Destroy(effect.GameObject);
                // Removing by index holds even if the callback started a new effect, because Start
                // appends to the end. Returning at once avoids walking on through a changed list.
                sfxPool.RemoveAt(i);
                return;
            }
        }
    }
}
