using System.Collections;
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The capture screen: exports the stage as a PNG picture into the gallery album, with or without its background.
/// A dedicated camera renders the stage into a target of the design size or twice it (<see cref="exportScale"/>),
/// whatever the window's size, and the pixels read back go to the gallery. No app-open advertisement appears while
/// the screen is shown.
/// </summary>
public sealed partial class CaptureCanvas : Component
{
    public const string FileNameFormat = "yyyyMMddHHmmss";
    public const int SavePathFontSize = 44;

    /// <summary>The stage screen, shown again on the way back.</summary>
    public GameObject mainCanvas = null!;

    public AlertView alertView = null!;

    /// <summary>The stage camera: the render cameras copy its view and its background colour.</summary>
    public Camera mainCamera = null!;

    /// <summary>The layer of what the stage shows the player but a picture leaves out (frames, placeholders).</summary>
    public int interfaceLayer;

    /// <summary>Renders the stage over a fully transparent background.</summary>
    public Camera tranRenderCamera = null!;

    /// <summary>Renders the stage over the stage camera's background colour.</summary>
    public Camera fullRenderCamera = null!;

    /// <summary>The camera of the running capture.</summary>
    public Camera? renderCamera;

    /// <summary>The stage background: hidden while the picture is to be transparent.</summary>
    public GameObject goBG = null!;

    public TransSliderUI transSliderUI = null!;

    /// <summary>Blocks every tap while a capture runs.</summary>
    public GameObject dontTouch = null!;

    public GalleryBridge galleryBridge = null!;

    public DressUpSettings dressUpSettings = new();

    /// <summary>The local clock the pictures are named by.</summary>
    public Func<DateTime> localClock = () => DateTime.Now;

    /// <summary>0: with alpha (transparent shots); 1: opaque.</summary>
    public readonly Texture?[] captureTexs = new Texture?[2];

    public Texture? captureTex;

    public int resWidth;

    public int resHeight;

    public RenderTexture? rt;

    /// <summary>Set by the background toggle: the picture leaves the background out.</summary>
    public bool transparency;

    /// <summary>Where the last picture went; none when it could not be written.</summary>
    public string? lastSavedPath;

    /// <summary>A shot is on its way, from the tap until its picture is written or refused.</summary>
    public bool IsCapturing { get; private set; }

    /// <summary>The shot button; a tap during a running shot is ignored.</summary>
    public void TakeScreenShot()
    {
        if (IsCapturing)
        {
            return;
        }

        IsCapturing = true;
        Log.Debug("Shot requested.");
        StartCoroutine(CoRequestPermission(transparency));
    }

    public void OnMainButtonClick() => ChangeCanvasToMain();

    public void ChangeCanvasToMain()
    {
        GameObject.SetActive(false);
        mainCanvas.SetActive(true);
    }

    /// <summary>Shows or hides the stage background as the toggle asks.</summary>
    public void SetTransparency(bool transparent)
    {
        transparency = transparent;
        goBG.SetActive(!transparent);
    }

    public IEnumerator CoRequestPermission(bool transparent)
    {
        yield return YieldInstructionCache.WaitForEndOfFrame;
        var texts = World.Localization;
        var answer = galleryBridge.RequestPermission();
        IsCapturing = answer == GalleryPermission.Granted;
        switch (answer)
        {
            case GalleryPermission.Granted:
                StartCoroutine(Capture(transparent));
                break;
            case GalleryPermission.ShouldAsk:
                alertView.Alert(texts.Localize("Scene.Main.Permissions"));
                break;
            default:
                alertView.Alert(texts.Localize("Scene.Main.Permissions"), new AlertViewOptions
                {
                    cancelButtonText = texts.Localize("Scene.Main.GoToAppSetting"),
                    cancelButtonDelegate = OpenAppSetting,
                    okButtonText = texts.Localize("Texts.OK"),
                    okButtonDelegate = () => { },
                });
                break;
        }
    }

    /// <summary>Four steps a frame apart: choose the camera, render and read back, wait, save and tidy up.</summary>
    public IEnumerator Capture(bool transparent) => CoRender(transparent, (texture, takenAt) =>
        SaveTextureAsPNG(texture, dressUpSettings.FolderName, takenAt.ToString(FileNameFormat, CultureInfo.InvariantCulture)));

    /// <summary>The capture's steps with what becomes of the picture left to <paramref name="done"/>, which gets it and the time it was taken.</summary>
    private IEnumerator CoRender(bool transparent, Action<Texture, DateTime> done)
    {
        dontTouch.SetActive(true);

        // The ripple of the shot button's own tap is no part of the stage.
        TouchEffect.Instance?.goEffect?.SetActive(false);
        if (transparent)
        {
            goBG.SetActive(false);
            renderCamera = tranRenderCamera;
        }
        else
        {
            fullRenderCamera.BackgroundColor = mainCamera.BackgroundColor;
            renderCamera = fullRenderCamera;
        }

        var camera = renderCamera;
        camera.Transform.Position = mainCamera.Transform.Position;
        camera.OrthographicSize = mainCamera.OrthographicSize;
        camera.CullingMask = mainCamera.CullingMask & ~(1 << interfaceLayer);
        camera.GameObject.SetActive(true);
        yield return null;

        var scale = exportScale;
        rt = new RenderTexture(resWidth * scale, resHeight * scale, "Capture");
        camera.TargetTexture = rt;
        camera.DrawsDetail = scale > 1;
        var texture = CaptureTexture(transparent, scale);
        captureTex = texture;
        RenderDrawn(camera);
        texture.SetPixels(World.Graphics.ReadPixels(rt).Pixels);
        if (!transparent)
        {
            MakeOpaque(texture);
        }

        var takenAt = localClock();
        yield return null;

        yield return null;

        EndCapture();
        goBG.SetActive(!transparency);
        done(texture, takenAt);
    }

    /// <summary>Writes the picture into the album and says where it went, or that it could not be saved.</summary>
    public void SaveTextureAsPNG(Texture texture, string album, string fileName)
    {
        lastSavedPath = galleryBridge.SaveImageToGallery(texture, album, fileName);
        var texts = World.Localization;
        if (lastSavedPath is null)
        {
            alertView.Alert(texts.Localize("Scene.Main.SaveFailed"), SavePathFontSize);
            return;
        }

        QuestManager.Instance?.QuestCheck(QuestManager.PictureSaved);
        albumCanvas?.thumbnails.Keep(AlbumPicture.Of(lastSavedPath), texture);
        var saved = Path.GetFileName(lastSavedPath);
        alertView.Alert(string.Format(CultureInfo.InvariantCulture, texts.Localize("Scene.Main.SavePath"), album, saved), SavePathFontSize);
    }

    /// <summary>A desktop has no per-app settings page: the folder of the game's settings opens instead.</summary>
    public void OpenAppSetting() => new AppSettingsPage(World.Application, Log).Open();

    protected override void Start()
    {
        Log.Debug("Capture screen started.");
        resWidth = Letterbox.DesignWidth;
        resHeight = Letterbox.DesignHeight;
        exportScale = ReadExportScale(World.Preferences);
        captureSizeUI?.Show(exportScale);
        captureTexs[0] = new Texture(resWidth * exportScale, resHeight * exportScale, "CaptureRGBA");
        captureTexs[1] = new Texture(resWidth * exportScale, resHeight * exportScale, "CaptureRGB");
    }

    protected override void OnEnable()
    {
        Log.Debug("Capture screen shown.");
        AdsManager.Instance?.LockAppOpen();
        if (InMainManager.Instance is { } manager)
        {
            manager.canvasState = CanvasState.captureCanvas;
            manager.nowFriend?.goTools?.SetActive(false);
        }

        StopAllCoroutines();
    }

    protected override void OnDisable()
    {
        AdsManager.Instance?.UnlockAppOpen();

        // Leaving in the middle of a capture must not leave the camera, the target or the blocker behind.
        EndCapture();
        ReleaseTwins();
        if (goBG.IsAlive)
        {
            goBG.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        captureTex = null;
        captureTexs[0] = null;
        captureTexs[1] = null;
    }

    private static void MakeOpaque(Texture texture)
    {
        var pixels = texture.Pixels.ToArray();
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        texture.SetPixels(pixels);
    }

    private void EndCapture()
    {
        if (renderCamera is { IsAlive: true } camera)
        {
            camera.TargetTexture = null;
            camera.GameObject.SetActive(false);
        }

        rt?.Release();
        rt = null;
        renderCamera = null;
        if (dontTouch.IsAlive)
        {
            dontTouch.SetActive(false);
        }

        IsCapturing = false;
    }
}
