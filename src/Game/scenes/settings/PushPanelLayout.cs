/*
 * Puts together the notification panel and returns its PushMsgView. SettingCard.Build supplies the
 * hidden screen and card, the bell, text and switch are laid on the card, and the view then
 * receives the pieces it controls. The click listeners come last because they are methods of that
 * view.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The notification panel: what the switch is for, the switch, and a close button.</summary>
public static class PushPanelLayout
{
    public static readonly Vector2 CardSize = new(900f, 640f);

    public static PushMsgView Build(World world, RectTransform parent)
    {
        var (panel, card) = SettingCard.Build(world, parent, "Push", CardSize, "Setting.PushNotification");
        var close = StoreLayout.CloseButton(world, card);
        var bell = UiBuilder.Element(world, "Bell", card, SettingCard.Centre, new Vector2(110f, 110f), new Vector2(-330f, 20f));
        UiBuilder.Image(bell, "icon_bell").RaycastTarget = false;
        // Bell, text and switch share one row: around the card's centre they span -385 to -275,
        // -270 to 230 and 255 to 405, inside the card's half-width of 450.
        var info = UiBuilder.Element(world, "Info", card, SettingCard.Centre, new Vector2(500f, 220f), new Vector2(-20f, 20f));
        UiBuilder.Localized(UiBuilder.Label(info, string.Empty, 44, TextAnchor.MiddleLeft), StringInfo.PushInfo);
        var (button, picture) = SettingCard.Switch(world, card, "Switch", SettingCard.Centre, new Vector2(330f, 20f));
        var view = card.GameObject.AddComponent<PushMsgView>(p =>
        {
            p.goPushPanel = panel.GameObject;
            p.pushOnButtonImg = picture;
            p.spToggleOn = InterfaceSprites.Get(world, "switch_on");
            p.spToggleOff = InterfaceSprites.Get(world, "switch_off");
        });
        button.OnClick.AddListener(view.OnPushToggleClick);
        close.OnClick.AddListener(view.Dismiss);
        return view;
    }
}
