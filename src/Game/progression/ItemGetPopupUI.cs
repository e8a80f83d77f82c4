using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The popup that shows what was just gained: a picture and a message over the screen, closed by a tap anywhere.
/// Callers set what it shows (the start action, run each time it opens) and what a tap does (the click action);
/// both stay until the next caller replaces them. A grant prepared with the gain effect rings and sparkles when
/// the popup appears, not when it is prepared.
/// </summary>
public sealed class ItemGetPopupUI : Component
{
    public const string GainSound = "Item_get";
    public const int GainEffect = 0;
    public const float GainEffectSeconds = 3f;

    public GameObject textObj = null!;
    public Text text = null!;
    public GameObject mainImageObj = null!;
    public Image mainImage = null!;
    public Text? buttonText;

    /// <summary>Run each time the popup opens: what it shows.</summary>
    public Action? startAction;

    /// <summary>Run when the popup is tapped away (not when the back key closes it).</summary>
    public Action? onClickAction;

    /// <summary>The point on the popup that coin and item effects start from.</summary>
    public Transform coinStartPos = null!;

    private bool gainEffect;

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>The world point of <see cref="coinStartPos"/>, where the numbered effects are started.</summary>
    public Vector3 CoinStartPosition => InterfaceWorldPoint.Of(coinStartPos, World.MainCamera);

    public void SetStartAction(Action action) => startAction = action;

    /// <summary>What a tap does; with <paramref name="effect"/> the popup also plays the gain sound and sparkles when it appears.</summary>
    public void SetOnClickAction(Action action, bool effect)
    {
        onClickAction = action;
        gainEffect = effect;
    }

    public void SetText(string value)
    {
        textObj.SetActive(true);
        text.Value = value;
    }

    public void SetText(string value, int fontSize)
    {
        SetText(value);
        text.FontSize = fontSize;
    }

    public void SetImage(Sprite? sprite)
    {
        mainImageObj.SetActive(true);
        mainImage.Sprite = sprite;
    }

    public void SetButtonText(string value)
    {
        if (buttonText is not null)
        {
            buttonText.Value = value;
        }
    }

    /// <summary>Opens the popup; shown again while open, it runs its start action again.</summary>
    public void Show()
    {
        GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>The whole popup is one button: the click action, then it closes.</summary>
    public void OnClickAny()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        onClickAction?.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>Closes without the click action (the back key).</summary>
    public void DismissItemGetPopup() => GameObject.SetActive(false);

    protected override void Awake() => SetButtonText(World.Localization.Localize(StringInfo.Check));

    protected override void OnEnable()
    {
        startAction?.Invoke();
        TweenUtil.DoPopupOpen(0.2f, 2f, 0.4f, mainImageObj);
        if (!gainEffect)
        {
            return;
        }

        if (AudioManager.Inst is { } audio)
        {
            audio.StopAllSFX();
            audio.PlaySFX(GainSound);
        }

        InGameManager.Instance?.StartEffect(GainEffect, Vector3.Zero, GainEffectSeconds);
    }
}
