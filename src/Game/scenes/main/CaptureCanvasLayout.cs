/*
 * Lays out the capture screen over the stage, hidden, and returns the CaptureCanvas that runs it.
 * Build creates the controls first, then the overlays and the album, then two switched-off
 * cameras, one clearing to transparent and one to the stage's colour. All of these are handed to
 * CaptureCanvas, and the click handlers are attached last because they call into it. SizeChoice,
 * RenderCamera and IconButton build the repeated pieces and know nothing of the canvas.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Builds the capture screen (hidden) over the stage: back, the background switch, the shot button with the picture
/// size on its left and the album button on its right, its two render cameras, the blocker, the alert, the toast,
/// and the album over all of it.
/// </summary>
public static class CaptureCanvasLayout
{
    /// <summary>Design pixels (from the top left) of the controls' centres.</summary>
    public static readonly Vector2 BackAt = new(110f, 110f);
    public static readonly Vector2 SwitchAt = new(900f, 110f);
    /// <summary>
    /// The shot button is 220 wide and so covers 430 to 650 across. The size tabs end at 364 and
    /// the album button starts at 795, which leaves room on both sides.
    /// </summary>
    public static readonly Vector2 ShotAt = new(540f, 1720f);
    public static readonly Vector2 AlbumAt = new(870f, 1720f);
    public static readonly Vector2 AlbumSize = new(150f, 150f);

    /// <summary>The size choice left of the shot button: a caption over one tab per size.</summary>
    public static readonly Vector2 SizeAt = new(210f, 1745f);
    public static readonly Vector2 SizeTabSize = new(150f, 104f);
    public const float SizeTabGap = 8f;
    public static readonly Vector2 SizeCaptionSize = new(330f, 76f);
    public const float SizeCaptionAbove = 100f;
    public const int SizeFontSize = 44;
    public const int SizeCaptionFontSize = 36;

    /// <summary>The word left of the switch, on a panel of its own so it reads over any background.</summary>
    public static readonly Vector2 SwitchLabelSize = new(300f, 100f);

    /// <summary>The transparent camera's clear colour: nothing at all where no object is.</summary>
    public static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// The anchor for controls given in design pixels. Its y axis points up, so each placement from
    /// this corner negates the y value.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>Builds the capture screen; its back button and switch join <paramref name="bannerChangeTransforms"/> to clear the banner.</summary>
    public static CaptureCanvas Build(
        World world, Transform canvasParent, GameObject mainCanvasObj, Camera stageCamera, GameObject stageBackground, ICollection<RectTransform>? bannerChangeTransforms = null)
    {
        var screen = UiBuilder.Stretched(world, "CaptureCanvas", canvasParent);
        var top = UiBuilder.Stretched(world, "TopArea", screen);
        bannerChangeTransforms?.Add(top);
        var back = IconButton(world, top, "Back", "btn_back", BackAt, new Vector2(150f, 150f));
        var shot = IconButton(world, screen, "Shot", "btn_capture", ShotAt, new Vector2(220f, 220f));

        var switchRect = UiBuilder.Element(world, "BackgroundSwitch", top, TopLeft, new Vector2(220f, 120f), new Vector2(SwitchAt.X, -SwitchAt.Y));
        var switchImage = UiBuilder.Image(switchRect, "switch_on");
        // Works out the panel's centre from the switch: 900 - 126 - 150 = 624, so the panel spans
        // 474 to 774. The switch is 220 wide and starts at 790, leaving a gap of 16. Because half
        // the label's width is subtracted, a wider label grows to the left and keeps that gap.
        var labelPanel = UiBuilder.Element(world, "BackgroundLabel", top, TopLeft, SwitchLabelSize, new Vector2(SwitchAt.X - 126f - (SwitchLabelSize.X / 2f), -SwitchAt.Y));
        UiBuilder.Image(labelPanel, "panel").RaycastTarget = false;
        var labelRect = UiBuilder.Stretched(world, "Label", labelPanel);
        labelRect.OffsetMin = new Vector2(20f, 10f);
        labelRect.OffsetMax = new Vector2(-20f, -10f);
        UiBuilder.Localized(UiBuilder.Label(labelRect, string.Empty, 48), StringInfo.CaptureBackground);
        var toggle = switchRect.GameObject.AddComponent<Toggle>(t => t.TargetGraphic = switchImage);
        // Starts the toggle on to agree with the switch_on picture, without raising a change
        // event.
        toggle.SetIsOnWithoutNotify(true);

        var album = IconButton(world, screen, "Album", "btn_album", AlbumAt, AlbumSize);
        var sizes = SizeChoice(world, screen);

        // An invisible full-screen image that, unlike the label panels, keeps its raycast target,
        // so it takes touches while active. It is added after the controls so as to cover them,
        // and before the alert, toast and album so as not to cover those.
        var blocker = UiBuilder.Stretched(world, "DontTouch", screen);
        UiBuilder.Image(blocker, null, Transparent);
        blocker.GameObject.SetActive(false);
        var alert = AlertViewLayout.Build(world, screen);
        var toast = AlertViewLayout.BuildToast(world, screen);
        var albumCanvas = AlbumCanvasLayout.Build(world, screen, bannerChangeTransforms);

        var transparentCamera = RenderCamera(world, "TranRenderCamera", Transparent);
        // The stage camera's colour is read once, here; setting a different one on the stage
        // camera later does not reach this camera.
        var fullCamera = RenderCamera(world, "FullRenderCamera", stageCamera.BackgroundColor);
        var canvas = screen.GameObject.AddComponent<CaptureCanvas>(c =>
        {
            c.mainCanvas = mainCanvasObj;
            c.alertView = alert;
            c.mainCamera = stageCamera;
            c.interfaceLayer = StageLayout.InterfaceLayer;
            c.tranRenderCamera = transparentCamera;
            c.fullRenderCamera = fullCamera;
            c.goBG = stageBackground;
            c.dontTouch = blocker.GameObject;
            c.galleryBridge = new GalleryBridge(world.Application.Folders.PicturesFolder, world.Log);
            // Without an InGameManager instance the screen gets settings of its own with default
            // values, not shared with anything else.
            c.dressUpSettings = InGameManager.Instance?.dressUpSettings ?? new DressUpSettings();
            c.toast = toast;
            c.clipboard = new ClipboardBridge(world.Application.Platform);
            c.captureSizeUI = sizes;
            c.albumCanvas = albumCanvas;
        });
        // SizeChoice runs before the canvas exists, so its tabs are connected here. Each handler
        // captures its own scale, and the lookup relies on SizeChoice having put the Button on the
        // same object as the tab's image.
        foreach (var (scale, tab) in sizes.tabs)
        {
            tab.GetComponent<Button>()!.OnClick.AddListener(() => canvas.SetExportScale(scale));
        }

        album.OnClick.AddListener(canvas.OnAlbumButtonClick);
        // The slider and the canvas refer to each other, so the slider is created second with the
        // canvas in hand, and the canvas is given the slider straight afterwards.
        var slider = switchRect.GameObject.AddComponent<TransSliderUI>(s =>
        {
            s.goCaptureCanvas = canvas;
            s.toggle = toggle;
            s.image = switchImage;
            // Reuses the sprite the image was built with, so this has to be read while the image
            // still shows switch_on.
            s.spToggleOn = switchImage.Sprite;
            s.spToggleOff = InterfaceSprites.Get(world, "switch_off");
        });
        canvas.transSliderUI = slider;
        // The new value is ignored by the listener, which only tells the slider that a change
        // happened.
        toggle.OnValueChanged.AddListener(_ => slider.OnTransValueButtonClick());
        back.OnClick.AddListener(canvas.OnMainButtonClick);
        shot.OnClick.AddListener(canvas.TakeScreenShot);
        screen.GameObject.SetActive(false);
        return canvas;
    }

    private static CaptureSizeUI SizeChoice(World world, RectTransform screen)
    {
        // The width holds two tabs and one gap: 2 × 150 + 8 = 308.
        var choice = UiBuilder.Element(world, "PictureSize", screen, TopLeft, new Vector2((2f * SizeTabSize.X) + SizeTabGap, SizeTabSize.Y), new Vector2(SizeAt.X, -SizeAt.Y));
        // The caption's centre is 100 above the tabs' centre. With half heights of 38 and 52, that
        // leaves 10 units between them.
        var caption = UiBuilder.Element(world, "Caption", choice, new Vector2(0.5f, 0.5f), SizeCaptionSize, new Vector2(0f, SizeCaptionAbove));
        UiBuilder.Image(caption, "panel").RaycastTarget = false;
        var captionText = UiBuilder.Stretched(world, "Label", caption);
        captionText.OffsetMin = new Vector2(16f, 8f);
        captionText.OffsetMax = new Vector2(-16f, -8f);
        UiBuilder.Localized(UiBuilder.Label(captionText, string.Empty, SizeCaptionFontSize), CaptureCanvas.SizeCaptionKey);
        var ui = choice.GameObject.AddComponent<CaptureSizeUI>(u =>
        {
            u.chosenSprite = InterfaceSprites.Get(world, "tab_on");
            u.otherSprite = InterfaceSprites.Get(world, "tab_off");
        });
        for (var i = 0; i < CaptureCanvas.ExportScales.Count; i++)
        {
            var scale = CaptureCanvas.ExportScales[i];
            // Offsets are from the middle of the choice: the first tab lands at -79 and the second
            // at 79. The 0.5 centres a row of exactly two, so another number of scales needs a
            // different offset and a different width above.
            var x = (i - 0.5f) * (SizeTabSize.X + SizeTabGap);
            var tab = UiBuilder.Element(world, $"Size{scale}x", choice, new Vector2(0.5f, 0.5f), SizeTabSize, new Vector2(x, 0f));
            // Every tab starts with the unchosen picture; nothing here marks one as chosen.
            var image = UiBuilder.Image(tab, "tab_off");
            tab.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
            var label = UiBuilder.Stretched(world, "Label", tab);
            label.OffsetMin = new Vector2(12f, 10f);
            label.OffsetMax = new Vector2(-12f, -10f);
            UiBuilder.Localized(UiBuilder.Label(label, string.Empty, SizeFontSize), CaptureCanvas.SizeKey(scale));
            // Keyed by scale so that Build can pair each tab with its size. A repeated scale would
            // replace the earlier entry and leave that tab without a handler.
            ui.tabs[scale] = image;
        }

        return ui;
    }

    /// <summary>A camera that draws only when a capture asks it to; below the stage camera if it is ever on in a frame.</summary>
    private static Camera RenderCamera(World world, string name, Color clear)
    {
        var go = new GameObject(world, name);
        var camera = go.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = clear;
            c.ClearFlags = CameraClearFlags.SolidColor;
            c.Depth = -1;
        });
        go.SetActive(false);
        return camera;
    }

    /// <summary>
    /// Takes the sprite's base name and adds the suffix for each state: btn_back gives btn_back_n
    /// at rest and btn_back_p when pressed. Both sprites must exist under those names.
    /// </summary>
    private static Button IconButton(World world, Transform parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var rect = UiBuilder.Element(world, name, parent, TopLeft, size, new Vector2(at.X, -at.Y));
        var image = UiBuilder.Image(rect, sprite + "_n");
        return rect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.NormalSprite = image.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, sprite + "_p");
        });
    }
}
