using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The fortune wheel panel: a dimmed screen with a card holding the title, the close button, the wheel and a line
/// saying what it is for. The wheel is the turning reel (the board, the light of the stopped sector and each
/// sector's prize or miss picture, upright as the sector passes the pointer), the ring of lamps, the pointer at
/// twelve o'clock and, in the middle, the spin button with its cooldown ring.
/// </summary>
public static class FortuneWheelLayout
{
    /// <summary>What a miss sector weighs in the draw; the catalogue's prize weights are weighed against it.</summary>
    public const int MissSectorWeight = 10;

    public const int LampCount = 16;

    public static readonly Vector2 CardSize = new(1000f, 1380f);
    public static readonly Vector2 CardAt = new(0f, -110f);
    public static readonly Vector2 WheelSize = new(860f, 860f);
    public static readonly Vector2 WheelAt = new(0f, -20f);

    /// <summary>How far from the wheel's centre the prize pictures sit, and their size.</summary>
    public const float PictureRadius = 268f;
    public static readonly Vector2 PictureSize = new(170f, 170f);
    public static readonly Vector2 MissPictureSize = new(150f, 150f);

    /// <summary>The lamps sit on the board's rim.</summary>
    public const float LampRadius = 406f;
    public static readonly Vector2 LampSize = new(60f, 60f);

    /// <summary>The pointer hangs from above the rim; it turns about its round head, its tip just inside the rim.</summary>
    public static readonly Vector2 PointerSize = new(120f, 150f);
    public static readonly Vector2 PointerPivot = new(0.5f, 0.7f);
    public const float PointerPivotHeight = 465f;

    public static readonly Vector2 SpinButtonSize = new(260f, 260f);
    public static readonly Vector2 CooldownRingSize = new(300f, 300f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static FortuneWheelView Build(World world, Transform canvas, AlertView alert, SAlertViewUI toast, ItemGetPopupUI popup)
    {
        var panel = StoreLayout.DimmedPanel(world, "FortuneWheelPanel", canvas);
        var card = UiBuilder.Element(world, "FortuneWheelView", panel, Centre, CardSize, CardAt);
        UiBuilder.Image(card, "panel");
        var title = UiBuilder.Label(UiBuilder.Element(world, "Title", card, new Vector2(0.5f, 1f), new Vector2(700f, 110f), new Vector2(0f, -85f)), string.Empty, 64);
        UiBuilder.Localized(title, StringInfo.WheelTitle);
        var close = StoreLayout.CloseButton(world, card);
        var info = UiBuilder.Label(UiBuilder.Element(world, "Info", card, new Vector2(0.5f, 0f), new Vector2(860f, 110f), new Vector2(0f, 95f)), string.Empty, 44);
        UiBuilder.Localized(info, StringInfo.WheelInfo);

        var wheel = UiBuilder.Element(world, "Wheel", card, Centre, WheelSize, WheelAt);
        var reel = UiBuilder.Element(world, "Reel", wheel, Centre, WheelSize);
        UiBuilder.Image(reel, "wheel_board").RaycastTarget = false;
        var light = UiBuilder.Element(world, "SectorLight", reel, Centre, WheelSize);
        UiBuilder.Image(light, "wheel_light").RaycastTarget = false;
        light.GameObject.SetActive(false);

        var lamps = wheel.GameObject.AddComponent<WheelLamps>(l =>
        {
            l.lampOn = InterfaceSprites.Get(world, "wheel_lamp_on");
            l.lampOff = InterfaceSprites.Get(world, "wheel_lamp_off");
        });
        for (var i = 0; i < LampCount; i++)
        {
            // Half a step off twelve o'clock, so no lamp hides under the pointer.
            var angle = (i + 0.5f) * MathF.Tau / LampCount;
            var lamp = UiBuilder.Element(world, $"Lamp{i}", wheel, Centre, LampSize, new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * LampRadius);
            var image = UiBuilder.Image(lamp, "wheel_lamp_off");
            image.RaycastTarget = false;
            lamps.lamps.Add(image);
        }

        var pointerRect = UiBuilder.Element(world, "Pointer", wheel, Centre, PointerSize);
        pointerRect.Place(Centre, PointerSize, new Vector2(0f, PointerPivotHeight), PointerPivot);
        UiBuilder.Image(pointerRect, "wheel_pointer").RaycastTarget = false;
        var pointer = pointerRect.GameObject.AddComponent<WheelPointer>();

        var ring = UiBuilder.Image(UiBuilder.Element(world, "CooldownRing", wheel, Centre, CooldownRingSize), "wheel_ring");
        ring.Type = ImageType.Filled;
        ring.RaycastTarget = false;
        var hub = UiBuilder.Element(world, "SpinButton", wheel, Centre, SpinButtonSize);
        var hubImage = UiBuilder.Image(hub, "wheel_spin_n");
        var button = hub.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = hubImage;
            b.NormalSprite = hubImage.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, "wheel_spin_p");
        });
        var hubText = UiBuilder.Label(UiBuilder.Element(world, "Label", hub, Centre, new Vector2(200f, 110f), new Vector2(0f, 4f)), string.Empty, 56);

        var spinner = wheel.GameObject.AddComponent<WheelSpinner>(s =>
        {
            s.reel = reel;
            s.wheelPointer = pointer;
            s.lamps = lamps;
            s.sectorLight = light.GameObject;
            s.sectorWeights = [.. Enumerable.Repeat(MissSectorWeight, ItemSeedInfo.All_SECTOR_COUNT)];
        });
        var spin = hub.GameObject.AddComponent<WheelSpinButton>(s =>
        {
            s.spinner = spinner;
            s.image = hubImage;
        });

        var view = card.GameObject.AddComponent<FortuneWheelView>(v =>
        {
            v.goFortuneWheelPanel = panel.GameObject;
            v.wheel = wheel.GameObject;
            v.wheelSpinner = spinner;
            v.spinControl = spin;
            v.coolDownImg = ring;
            v.coolDownText = hubText;
            v.itemGetPopup = popup;
            v.alertView = alert;
            v.sAlertView = toast;
        });
        spin.view = view;
        for (var i = 0; i < ItemSeedInfo.All_SECTOR_COUNT; i++)
        {
            // Each sector's pictures turn with it, upright when the sector is under the pointer.
            var sector = UiBuilder.Element(world, $"Sector{i}", reel, Centre, WheelSize);
            sector.LocalEulerAngles = new Vector3(0f, 0f, -i * 360f / ItemSeedInfo.All_SECTOR_COUNT);
            var item = UiBuilder.Picture(UiBuilder.Element(world, "Item", sector, Centre, PictureSize, new Vector2(0f, PictureRadius)));
            view.sectorItemObj.Add(item);
            var miss = UiBuilder.Element(world, "Miss", sector, Centre, MissPictureSize, new Vector2(0f, PictureRadius));
            UiBuilder.Image(miss, FortuneWheelView.MissSprite).RaycastTarget = false;
            view.sectorFailureObj.Add(miss.GameObject);
        }

        button.OnClick.AddListener(spin.OnPress);
        close.OnClick.AddListener(view.DisMiss);
        panel.GameObject.SetActive(false);
        return view;
    }
}
