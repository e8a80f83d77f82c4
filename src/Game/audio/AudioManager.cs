/*
 * Keeps two sets of sound state in step: the wanted one (_musicOn, _musicVolume, _soundFxOn,
 * _soundFxVolume) and the applied one (musicOn, currentMusicVol, sfxOn, currentSfxVol). Awake
 * claims the static instance, then Initialise loads the stored values and prepares the music
 * source. Start launches CoFrame, which compares the two sets at the end of each frame, reapplies
 * what differs and advances a running fade. Because of that loop, code may write the wanted fields
 * directly and see them take effect a little later. The wanted values go back to the preferences
 * on quitting and on destruction.
 */
using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The game's one audio service: a playlist by clip name, one music track at a time with its transitions, a pool
/// of short-lived sound effects, and the music and effect volumes and switches kept in the preferences. It
/// survives scene loads; a second one destroys itself. With no sound device it keeps time silently.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const string ObjectName = "AudioManager";

    /// <summary>
    /// Set in Awake and cleared in OnDestroy, there only by the component that holds it.
    /// </summary>
    private static AudioManager? inst;

    public bool _musicOn = true;
    public float _musicVolume = 1f;
    /// <summary>
    /// When true, the volume set on the component is kept and LoadPreferences ignores the stored
    /// one; the on/off switch is still read from the preferences.
    /// </summary>
    public bool _useMusicVolOnStart;
    public AudioMixerGroup? _musicMixerGroup;
    public string _volumeOfMusicMixer = string.Empty;
    public bool _soundFxOn = true;
    public float _soundFxVolume = 1f;
    public bool _useSfxVolOnStart;
    public AudioMixerGroup? _soundFxMixerGroup;
    public string _volumeOfSFXMixer = string.Empty;
    public List<AudioClip> _playlist = [];
    public readonly List<SoundEffect> sfxPool = [];

    public readonly BackgroundMusic backgroundMusic = new();
    public AudioSource? musicSource;
    /// <summary>
    /// While this is set, CoFrame runs cross-fade steps and leaves the linear fade alone.
    /// </summary>
    public AudioSource? crossfadeSource;
    /// <summary>
    /// The applied volume, which RepairMusic compares with _musicVolume and, where one is
    /// configured, with the mixer's level.
    /// </summary>
    public float currentMusicVol;
    public float currentSfxVol;
    public float musicVolCap;
    public float savedPitch = 1f;
    /// <summary>
    /// The applied switch. It starts false, so music that is wanted on counts as altered in the
    /// first pass of CoFrame.
    /// </summary>
    public bool musicOn;
    public bool sfxOn;
    public float transitionTime;

    /// <summary>
    /// The four keys are picked by position, so reordering playerPrefsKeyList would make stored
    /// settings load into the wrong fields.
    /// </summary>
    private static string BgmVolumeKey => StringInfo.playerPrefsKeyList[0];

    private static string SfxVolumeKey => StringInfo.playerPrefsKeyList[1];

    private static string BgmMuteKey => StringInfo.playerPrefsKeyList[2];

    private static string SfxMuteKey => StringInfo.playerPrefsKeyList[3];

    /// <summary>The instance; none (with a warning) once the application is quitting.</summary>
    public static AudioManager? Inst
    {
        get
        {
            if (inst is { IsAlive: true } live && live.World.Application.QuitRequested)
            {
                live.Log.Warning(nameof(AudioManager) + " is already destroyed on application quit.");
                return null;
            }

            return inst;
        }
    }

    /// <summary>True until the application quits.</summary>
    public bool alive => !World.Application.QuitRequested;

    public AudioClip? CurrentMusicClip => backgroundMusic.CurrentClip;

    public IReadOnlyList<AudioClip> Playlist => _playlist;

    public IReadOnlyList<SoundEffect> SoundFxPool => sfxPool;

    public bool IsMusicPlaying => musicSource is { IsPlaying: true };

    public float MusicVolume
    {
        get => _musicVolume;
        set => SetBGMVolume(value);
    }

    public float SoundVolume
    {
        get => _soundFxVolume;
        set => SetSFXVolume(value);
    }

    public bool IsMusicOn
    {
        get => _musicOn;
        // ToggleBGMMute takes the "on" state, so the value passes through without negation.
        set => ToggleBGMMute(value);
    }

    public bool IsSoundOn
    {
        get => _soundFxOn;
        set => ToggleSFXMute(value);
    }

    public bool IsMasterMute
    {
        // True only when both switches are off; with music off and effects on it reads false. The
        // setter negates because ToggleMute takes the "on" state.
        get => !_musicOn && !_soundFxOn;
        set => ToggleMute(!value);
    }

    public void Initialise()
    {
        GameObject.Name = ObjectName;
        LoadPreferences();
        // Runs after LoadPreferences because ConfigureMusicSource copies the loaded volume and
        // switch into the source. An AudioSource already on the object is reused.
        musicSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        ConfigureMusicSource(musicSource);
        DontDestroyOnLoad(GameObject);
    }

    public void SaveBGMPreferences()
    {
        // Despite the key's name, 1 means music is on and 0 means it is off; LoadPreferences reads
        // it the same way.
        World.Preferences.SetInt(BgmMuteKey, _musicOn ? 1 : 0);
        World.Preferences.SetFloat(BgmVolumeKey, _musicVolume);
        World.Preferences.Save();
    }

    public void SaveSFXPreferences()
    {
        World.Preferences.SetInt(SfxMuteKey, _soundFxOn ? 1 : 0);
        World.Preferences.SetFloat(SfxVolumeKey, _soundFxVolume);
        World.Preferences.Save();
    }

    public void SaveAllPreferences()
    {
        World.Preferences.SetInt(BgmMuteKey, _musicOn ? 1 : 0);
        World.Preferences.SetFloat(BgmVolumeKey, _musicVolume);
        World.Preferences.SetInt(SfxMuteKey, _soundFxOn ? 1 : 0);
        World.Preferences.SetFloat(SfxVolumeKey, _soundFxVolume);
        World.Preferences.Save();
    }

    /// <summary>
    /// Removes only the stored values. The live fields keep theirs, so the next save, at the latest
    /// on quitting or destruction, writes them back.
    /// </summary>
    public void ClearAllPreferences()
    {
        World.Preferences.DeleteKey(BgmVolumeKey);
        World.Preferences.DeleteKey(SfxVolumeKey);
        World.Preferences.DeleteKey(BgmMuteKey);
        World.Preferences.DeleteKey(SfxMuteKey);
        World.Preferences.Save();
    }

    protected override void Awake()
    {
        // Only a living instance in the same World makes this one a duplicate; one from another
        // World is replaced. The duplicate returns before Initialise, so it neither loads
        // preferences nor subscribes to Quitting.
        if (inst is { IsAlive: true } other && other != this && other.World == World)
        {
            Destroy(GameObject);
            return;
        }

        inst = this;
        Initialise();

        // The desktop's quit never destroys the manager: what the sound panel set is stored on the way out.
        World.Application.Quitting += SaveAllPreferences;
    }

    protected override void Start()
    {
        if (musicSource is not null)
        {
            StartCoroutine(CoFrame());
        }
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate stops here, so it can't overwrite the stored settings with its own
        // values or clear the real instance.
        if (inst != this)
        {
            return;
        }

        StopAllCoroutines();
        World.Application.Quitting -= SaveAllPreferences;
        SaveAllPreferences();
        inst = null;
    }

    /// <summary>Takes the four values from the preferences again (a restored backup brings its own); the next frame applies them.</summary>
    public void LoadPreferences()
    {
        var prefs = World.Preferences;
        // A missing key leaves the field as it is, so on a first run the component's own values
        // apply.
        if (prefs.HasKey(BgmMuteKey))
        {
            _musicOn = prefs.GetInt(BgmMuteKey) != 0;
        }

        if (!_useMusicVolOnStart && prefs.HasKey(BgmVolumeKey))
        {
            _musicVolume = prefs.GetFloat(BgmVolumeKey);
        }

        if (prefs.HasKey(SfxMuteKey))
        {
            _soundFxOn = prefs.GetInt(SfxMuteKey) != 0;
        }

        if (!_useSfxVolOnStart && prefs.HasKey(SfxVolumeKey))
        {
            _soundFxVolume = prefs.GetFloat(SfxVolumeKey);
        }
    }

    // Once a frame, after everything else: retire an effect, repair the applied switches and volumes, run a fade step.
    private IEnumerator CoFrame()
    {
        while (alive)
        {
            yield return YieldInstructionCache.WaitForEndOfFrame;
            RetireOneEffect();
            RepairMusic();
            RepairEffects();
            if (crossfadeSource is not null)
            {
                // At most one kind of fade advances per pass, and the cross-fade goes first: a
                // waiting NextClip gets no linear step until crossfadeSource is null.
                CrossFadeStep();
                yield return null;
            }
            else if (backgroundMusic.NextClip is not null)
            {
                LinearFadeStep();
                yield return null;
            }
        }
    }

    private void RepairMusic()
    {
        var mixerVolume = MixerVolume(_musicMixerGroup, _volumeOfMusicMixer);
        // Mute is the inverse of musicOn, so the two being equal means the source was changed from
        // outside. The 0.0001 tolerance keeps rounding in the decibel conversion from triggering a
        // repair every frame.
        var altered = _musicOn != musicOn
            || musicSource!.Mute == musicOn
            || MathF.Abs(currentMusicVol - _musicVolume) >= 0.0001f
            || (mixerVolume is { } m && MathF.Abs(currentMusicVol - m) >= 0.0001f);
        if (!altered)
        {
            return;
        }

        ToggleBGMMute(_musicOn);
        // A readable mixer level wins over _musicVolume and is then handed to SetBGMVolume; the
        // field counts only when no mixer parameter can be read.
        currentMusicVol = mixerVolume ?? _musicVolume;
        SetBGMVolume(currentMusicVol);
    }

    /// <summary>
    /// Follows the same rules as RepairMusic, but without a mute check on a source.
    /// </summary>
    private void RepairEffects()
    {
        var mixerVolume = MixerVolume(_soundFxMixerGroup, _volumeOfSFXMixer);
        var altered = _soundFxOn != sfxOn
            || MathF.Abs(currentSfxVol - _soundFxVolume) >= 0.0001f
            || (mixerVolume is { } m && MathF.Abs(currentSfxVol - m) >= 0.0001f);
        if (!altered)
        {
            return;
        }

        ToggleSFXMute(_soundFxOn);
        currentSfxVol = mixerVolume ?? _soundFxVolume;
        SetSFXVolume(currentSfxVol);
    }

    // The mixer's exposed volume as 0..1, or none when no parameter is configured.
    private float? MixerVolume(AudioMixerGroup? group, string parameter)
    {
        if (group is null || string.IsNullOrWhiteSpace(parameter) || !World.Audio.Mixer.GetFloat(parameter, out var decibels))
        {
            return null;
        }

        // The inverse of SetMixerVolume, without clamping: -80 dB gives 0, -30 dB gives 0.5 and 20
        // dB gives 1.
        return (decibels + 80f) / 100f;
    }

    private void SetMixerVolume(AudioMixerGroup? group, string parameter, float volume)
    {
        if (group is not null && !string.IsNullOrWhiteSpace(parameter))
        {
            // Linear in decibels: 0.5 becomes 0.5 * 100 - 80 = -30 dB. Change it only together
            // with MixerVolume, or the repair checks will see a difference that isn't there.
            World.Audio.Mixer.SetFloat(parameter, (volume * 100f) - 80f);
        }
    }

    private void ConfigureMusicSource(AudioSource source)
    {
        source.OutputGroup = _musicMixerGroup;
        source.PlayOnAwake = false;
        source.Loop = true;
        source.Volume = _musicVolume;
        source.Mute = !_musicOn;
    }
}
