/*
 * Builds the sound card from two rows of the same shape and two buttons, then puts an
 * AudioSettingView on the card to run them. Row only makes controls and hands them back; Build
 * passes them to the view and wires the listeners afterwards, because the handlers are methods of
 * that view.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The sound panel: a row each for the music and the effects (picture, name, switch, and the volume slider under them), then OK and cancel.</summary>
public static class AudioSettingLayout
{
    public static readonly Vector2 CardSize = new(900f, 1000f);
    public const float SliderWidth = 700f;

    /// <summary>The clip the OK button plays instead of the tap sound, at the effect volume just set.</summary>
    public const string OkSound = "Item_get";

    public static AudioSettingView Build(World world, RectTransform parent)
    {
        var (panel, card) = SettingCard.Build(world, parent, "Audio", CardSize, "Setting.Sound");
        // A row is 240 high and placed by its centre, so -300 covers 180 to 420 below the card's
        // top and -590 covers 470 to 710, which leaves 50 between the two.
        var (musicIcon, musicSwitch, musicPicture, musicSlider) = Row(world, card, "Music", StringInfo.SoundMusic, -300f);
        var (effectIcon, effectSwitch, effectPicture, effectSlider) = Row(world, card, "Effects", StringInfo.SoundEffects, -590f);
        // On the 900 wide card the centres fall at 675 - 20 = 655 for OK and 225 + 20 = 245 for
        // cancel; at 340 wide each, that leaves 70 between them.
        var ok = SettingCard.LabelledButton(world, card, "OK", "mint", new Vector2(0.75f, 0f), new Vector2(340f, 124f), new Vector2(-20f, 110f), StringInfo.Check);
        ok.GameObject.AddComponent<ButtonSFX>(b => b.sfxName = OkSound);
        var cancel = SettingCard.LabelledButton(world, card, "Cancel", "lavender", new Vector2(0.25f, 0f), new Vector2(340f, 124f), new Vector2(20f, 110f), StringInfo.NCheck);

        var view = card.GameObject.AddComponent<AudioSettingView>(a =>
        {
            a.AudioPanel = panel.GameObject;
            a.sliderBGM = musicSlider;
            a.sliderSFX = effectSlider;
            a.spToggleOn = InterfaceSprites.Get(world, "switch_on");
            a.spToggleOff = InterfaceSprites.Get(world, "switch_off");
            a.BGMImg = musicIcon;
            a.BGMOnButtonImg = musicPicture;
            a.bgmIconN = InterfaceSprites.Get(world, "icon_bgm_n");
            a.bgmIconP = InterfaceSprites.Get(world, "icon_bgm_p");
            a.SFXImg = effectIcon;
            a.SFXOnButtonImg = effectPicture;
            a.sfxIconN = InterfaceSprites.Get(world, "icon_sfx_n");
            a.sfxIconP = InterfaceSprites.Get(world, "icon_sfx_p");
        });
        musicSwitch.OnClick.AddListener(view.OnBGMStopButtonClick);
        effectSwitch.OnClick.AddListener(view.OnSFXStopButtonClick);
        // The handler takes no argument, so the value the slider reports is dropped here.
        musicSlider.OnValueChanged.AddListener(_ => view.OnBGMSliderValChange());
        effectSlider.OnValueChanged.AddListener(_ => view.OnSFXSliderValChange());
        ok.OnClick.AddListener(view.OnOKButtonClick);
        cancel.OnClick.AddListener(view.OnCancelButtonClick);
        return view;
    }

    private static (Image Icon, Button Switch, Image SwitchPicture, Slider Slider) Row(World world, RectTransform card, string name, string key, float top)
    {
        var row = UiBuilder.Element(world, name, card, SettingCard.Top, new Vector2(CardSize.X - 100f, 240f), new Vector2(0f, top));
        var iconRect = UiBuilder.Element(world, "Icon", row, new Vector2(0f, 1f), new Vector2(110f, 110f), new Vector2(70f, -60f));
        var icon = UiBuilder.Image(iconRect, "icon_bgm_p");
        icon.RaycastTarget = false;
        // The position is that of the centre: a left edge at 150 plus half of the 420 width. The
        // icon ends at 70 + 55 = 125, so 25 stays free before the text.
        var label = UiBuilder.Element(world, "Label", row, new Vector2(0f, 1f), new Vector2(420f, 100f), new Vector2(150f + 210f, -60f));
        UiBuilder.Localized(UiBuilder.Label(label, string.Empty, 48, TextAnchor.MiddleLeft), key);
        var (button, picture) = SettingCard.Switch(world, row, "Switch", new Vector2(1f, 1f), new Vector2(-90f, -60f));
        var slider = SettingCard.Slider(world, row, "Volume", new Vector2(0.5f, 0f), SliderWidth, new Vector2(0f, 60f));
        return (icon, button, picture, slider);
    }
}
