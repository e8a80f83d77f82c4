using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The sound panel: music and effects each with a switch and a volume slider, heard at once through the audio
/// manager. OK keeps what is set and stores it; cancel, and every other way of closing, goes back to the values
/// the panel opened with.
/// </summary>
public sealed class AudioSettingView : Component
{
    public GameObject AudioPanel = null!;
    public Slider sliderBGM = null!;
    public Slider sliderSFX = null!;

    public float startBGMVolume;
    public float startSFXVolume;
    public bool startIsOnBGM;
    public bool startIsOnSFX;
    public float nowBGMVolume;
    public float nowSFXVolume;
    public bool nowIsOnBGM;
    public bool nowIsOnSFX;

    public Sprite? spToggleOff;
    public Sprite? spToggleOn;

    /// <summary>The music icon and switch; icon N is the music off, P on.</summary>
    public Image BGMImg = null!;
    public Image BGMOnButtonImg = null!;
    public Sprite? bgmIconN;
    public Sprite? bgmIconP;

    public Image SFXImg = null!;
    public Image SFXOnButtonImg = null!;
    public Sprite? sfxIconN;
    public Sprite? sfxIconP;

    private bool kept;

    public bool IsOpen => AudioPanel.ActiveSelf;

    private static AudioManager? Audio => AudioManager.Inst;

    public void Init()
    {
        InitSetting();
        InitUI();
    }

    /// <summary>The values the panel opens with are the audio manager's.</summary>
    public void InitSetting()
    {
        if (Audio is not { } audio)
        {
            return;
        }

        startIsOnBGM = nowIsOnBGM = audio.IsMusicOn;
        startIsOnSFX = nowIsOnSFX = audio.IsSoundOn;
        startBGMVolume = nowBGMVolume = audio.MusicVolume;
        startSFXVolume = nowSFXVolume = audio.SoundVolume;
    }

    public void InitUI()
    {
        sliderBGM.Interactable = startIsOnBGM;
        sliderSFX.Interactable = startIsOnSFX;
        sliderBGM.SetValueWithoutNotify(startBGMVolume);
        sliderSFX.SetValueWithoutNotify(startSFXVolume);
        SetBGMStopImage(startIsOnBGM);
        SetSFXStopImage(startIsOnSFX);
    }

    public void SetBGMStopImage(bool isOn)
    {
        BGMOnButtonImg.Sprite = isOn ? spToggleOn : spToggleOff;
        BGMImg.Sprite = isOn ? bgmIconP : bgmIconN;
    }

    public void SetSFXStopImage(bool isOn)
    {
        SFXOnButtonImg.Sprite = isOn ? spToggleOn : spToggleOff;
        SFXImg.Sprite = isOn ? sfxIconP : sfxIconN;
    }

    public void OnBGMStopButtonClick()
    {
        nowIsOnBGM = !nowIsOnBGM;
        SetBGMStopImage(nowIsOnBGM);
        sliderBGM.Interactable = nowIsOnBGM;
        Audio?.ToggleBGMMute(nowIsOnBGM);
    }

    public void OnSFXStopButtonClick()
    {
        nowIsOnSFX = !nowIsOnSFX;
        SetSFXStopImage(nowIsOnSFX);
        sliderSFX.Interactable = nowIsOnSFX;
        Audio?.ToggleSFXMute(nowIsOnSFX);
    }

    public void OnBGMSliderValChange()
    {
        nowBGMVolume = sliderBGM.Value;
        Audio?.SetBGMVolume(nowBGMVolume);
    }

    public void OnSFXSliderValChange()
    {
        nowSFXVolume = sliderSFX.Value;
        Audio?.SetSFXVolume(nowSFXVolume);
    }

    /// <summary>Keeps the values and stores them at once, so a kill right after does not lose them.</summary>
    public void OnOKButtonClick()
    {
        kept = true;
        Audio?.SaveAllPreferences();
        Dismiss();
    }

    public void OnCancelButtonClick()
    {
        Restore();
        Dismiss();
    }

    public void Dismiss() => AudioPanel.SetActive(false);

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        kept = false;
        Init();
    }

    // Closed any way but OK (the back key, the scene ending), the panel leaves the sound as it found it.
    protected override void OnDisable()
    {
        if (!kept)
        {
            Restore();
        }
    }

    private void Restore()
    {
        if (Audio is not { } audio)
        {
            return;
        }

        audio.SetBGMVolume(startBGMVolume);
        audio.SetSFXVolume(startSFXVolume);
        audio.ToggleBGMMute(startIsOnBGM);
        audio.ToggleSFXMute(startIsOnSFX);
        nowBGMVolume = startBGMVolume;
        nowSFXVolume = startSFXVolume;
        nowIsOnBGM = startIsOnBGM;
        nowIsOnSFX = startIsOnSFX;
    }
}
