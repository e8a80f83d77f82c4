/*
 * Drives the capture screen from the shot button to the PNG on disk and the alert that reports it.
 * The fixture supplies the host, the screen and the stage behind it, and the constructor freezes
 * the screen's clock so that file names can be predicted. Shoot taps the button and runs enough
 * frames for the capture to finish, after which the tests read the album folder, the alert and the
 * recorded rendering. Permission answers and screen changes are set up before the shot, since they
 * decide whether a picture is taken at all.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The capture screen in the headless host: naming and saving pictures, the permission answers, the background switch and the app-open lock.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class CaptureTests : IDisposable
{
    /// <summary>
    /// Formatted as year, month, day, hour, minute and second, this gives the file name
    /// 20261223120509.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 12, 23, 12, 5, 9);

    private readonly SlotFixture fixture = new();

    public CaptureTests() => fixture.Capture.localClock = () => Noon;

    public void Dispose() => fixture.Dispose();

    private CaptureCanvas Capture => fixture.Capture;

    private AlertView Alert => fixture.Capture.alertView;

    /// <summary>
    /// The folder is absent until a picture is saved, so the tests use its absence as proof that
    /// nothing was written.
    /// </summary>
    private string Album => Path.Combine(fixture.Host.Folders.PicturesFolder, "TolviDressUp");

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(720, 1600)]
    public void AShotIsSavedAsAPngOfTheDesignSizeNamedByTheLocalTimeAndTheAlertSaysWhere(int width, int height)
    {
        // The size is set before the screen opens; the picture must still measure 1080 by 1920
        // even on a half-size or a taller screen.
        fixture.World.Screen.SetSize(width, height);
        fixture.OpenCapture();

        Shoot();

        var file = Path.Combine(Album, "20261223120509.png");
        Assert.True(File.Exists(file));
        var picture = Texture.Decode(File.ReadAllBytes(file), "shot")!;
        Assert.Equal((1080, 1920), (picture.Width, picture.Height));
        Assert.True(Alert.IsOpen);
        Assert.Equal("Saved to the \"TolviDressUp\" album: 20261223120509.png", Alert.thisText!.Value);
        Assert.Equal(44, Alert.thisText.FontSize);
        Assert.False(Capture.dontTouch.ActiveSelf);
    }

    [Fact]
    public void TwoShotsInTheSameSecondGiveTwoFiles()
    {
        fixture.OpenCapture();

        Shoot();
        fixture.Dismiss(Alert);
        Shoot();

        // The expected names are in sorted order, not in the order of saving: the second shot is
        // the one with the suffix, as the alert confirms.
        Assert.Equal(["20261223120509-1.png", "20261223120509.png"], Directory.GetFiles(Album).Select(Path.GetFileName).Order());
        Assert.EndsWith("20261223120509-1.png", Alert.thisText!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void AShotThatCannotBeWrittenSaysSoInsteadOfNamingAFile()
    {
        Directory.CreateDirectory(fixture.Host.Folders.PicturesFolder);
        // A plain file with the album's name makes it impossible to create the folder, which
        // forces the save to fail.
        File.WriteAllText(Album, "a file where the album folder should be");
        fixture.OpenCapture();

        Shoot();

        Assert.Equal("The picture could not be saved.", Alert.thisText!.Value);
        Assert.Null(Capture.lastSavedPath);
    }

    [Fact]
    public void AnAnswerToAskAgainShowsThePlainPermissionMessageAndTakesNoPicture()
    {
        Capture.galleryBridge.PermissionAnswer = GalleryPermission.ShouldAsk;
        fixture.OpenCapture();

        Shoot();

        Assert.Equal("Saving pictures needs storage permission.", Alert.thisText!.Value);
        // With this object hidden the alert has no choice to offer, unlike the denied case, where
        // a second button leads to the settings.
        Assert.False(Alert.oknoObj!.ActiveSelf);
        Assert.False(Directory.Exists(Album));
        Assert.False(Capture.IsCapturing);
    }

    [Fact]
    public void ADeniedPermissionOffersTheSettingsPageWhichOpensTheGamesSettingsFolder()
    {
        Capture.galleryBridge.PermissionAnswer = GalleryPermission.Denied;
        fixture.OpenCapture();

        Shoot();

        Assert.Equal("Saving pictures needs storage permission.", Alert.thisText!.Value);
        Assert.True(Alert.oknoObj!.ActiveSelf);
        Assert.Equal(("Open settings", "OK"), (Alert.noButtonText!.Value, Alert.okButtonText!.Value));
        Assert.False(Directory.Exists(Album));

        // The "no" button carries the label "Open settings" here, so answering no is what opens
        // the folder.
        fixture.Answer(Alert, yes: false);

        var settings = Path.GetDirectoryName(Path.GetFullPath(fixture.Host.Folders.PreferencesFile))!;
        Assert.Equal([new Uri(settings).AbsoluteUri], fixture.Host.Platform.OpenedUrls);
        Assert.False(Alert.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchDecidesWhetherTheBackgroundIsInThePictureAndWhatTheEmptyPixelsHold(bool withBackground)
    {
        fixture.OpenCapture();
        if (!withBackground)
        {
            fixture.Tap(Capture.transSliderUI.Transform);
        }

        Assert.Equal(withBackground, fixture.Background.GameObject.ActiveSelf);
        Assert.Equal(!withBackground, Capture.transparency);
        Assert.Equal(withBackground ? "switch_on" : "switch_off", Capture.transSliderUI.image.Sprite!.Name);

        // Clearing the record of immediate renders leaves only the shot's own, so Assert.Single
        // also proves that one shot renders exactly once.
        fixture.Host.Graphics.Immediate.Clear();
        Shoot();

        var shot = Assert.Single(fixture.Host.Graphics.Immediate);
        Assert.Equal("Capture", shot.Target!.Name);
        Assert.Equal((1080, 1920), (shot.Target.Width, shot.Target.Height));
        // Without the background the target is cleared to transparent black, so pixels that
        // nothing covers stay see-through in the PNG.
        Assert.Equal(withBackground ? fixture.StageCamera.BackgroundColor : new Color(0f, 0f, 0f, 0f), shot.ClearColor);
        Assert.Equal(withBackground, shot.ObjectNames.Contains("BG"));
        Assert.Equal(withBackground, fixture.Background.GameObject.ActiveSelf);
    }

    [Fact]
    public void LeavingTheScreenShowsTheBackgroundAgainAndLeavesTheStoredBackgroundAlone()
    {
        fixture.Store.CreateOneMAINGROUPTr(1, "0", "7", new CharTr());
        fixture.OpenCapture();
        fixture.Tap(Capture.transSliderUI.Transform);
        Assert.False(fixture.Background.GameObject.ActiveSelf);

        fixture.Tap(Capture.Transform.Find("TopArea/Back")!);

        Assert.True(fixture.Main.ActiveSelf);
        Assert.True(fixture.Background.GameObject.ActiveSelf);
        // The switch hides the background object only; the stored choice "7" must survive, or the
        // stage would lose its background on the next load.
        Assert.Equal("7", fixture.Store.SelectOneMAINGTOUPTrByTrSeq(1, "0")!.GetAttribute("used_seq"));

        fixture.Main.SetActive(false);
        fixture.OpenCapture();
        // The switch keeps its off position between visits, so reopening the screen hides the
        // background again without another tap.
        Assert.False(fixture.Background.GameObject.ActiveSelf);
    }

    [Fact]
    public void LeavingInTheMiddleOfAShotPutsTheCameraTargetAndBlockerAwayAndTheNextShotWorks()
    {
        fixture.OpenCapture();
        // Tapped directly and not through Shoot, because Shoot would run the frames that complete
        // the capture.
        fixture.Tap(Capture.Transform.Find("Shot")!);
        Assert.True(Capture.dontTouch.ActiveSelf);
        var camera = Capture.renderCamera!;

        Capture.GameObject.SetActive(false);
        // These frames would let a capture that survived the deactivation finish and write its
        // file, which the missing album folder then rules out.
        fixture.Host.RunFrames(4);

        Assert.False(camera.GameObject.ActiveSelf);
        Assert.Null(camera.TargetTexture);
        Assert.Null(Capture.rt);
        Assert.False(Capture.dontTouch.ActiveSelf);
        Assert.False(Directory.Exists(Album));

        fixture.OpenCapture();
        Shoot();
        Assert.True(File.Exists(Path.Combine(Album, "20261223120509.png")));
    }

    [Fact]
    public void NoAppOpenAdvertisementAppearsWhileTheScreenIsShownEvenAfterThePauseAndResume()
    {
        var ads = AdsManager.Instance!;
        SimulatedAdNetwork.Instance!.Initialize(() => { });
        ads.RequestAppOpen();
        Assert.True(fixture.Host.RunUntil(() => ads.appOpenAd is not null, 200), "no app-open advertisement loaded");
        fixture.OpenCapture();

        fixture.World.Application.SetPaused(true);
        // Resuming after a pause is the moment at which a loaded app-open advertisement would
        // appear; the lock must hold it back.
        fixture.World.Application.SetPaused(false);
        fixture.Host.Step();

        Assert.True(ads.isLockAppOpen);
        Assert.False(SimulatedAdNetwork.Instance.IsShowingFullScreen);

        fixture.Tap(Capture.Transform.Find("TopArea/Back")!);
        Assert.False(ads.isLockAppOpen);
        fixture.World.Application.SetPaused(true);
        fixture.World.Application.SetPaused(false);
        // The same pause and resume after leaving does show the advertisement, which proves that
        // the lock, and not a missing advertisement, kept it away before.
        Assert.True(SimulatedAdNetwork.Instance.IsShowingFullScreen);
    }

    private void Shoot()
    {
        fixture.Tap(Capture.Transform.Find("Shot")!);
        // The capture is spread over several frames, so the result can be read only after these
        // have run; the assertion below catches a capture that takes longer.
        fixture.Host.RunFrames(6);
        Assert.False(Capture.IsCapturing);
    }
}
