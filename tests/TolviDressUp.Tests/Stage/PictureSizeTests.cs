/*
 * Checks what a capture at single or double size draws, writes and copies. Tests open the capture
 * screen, choose a size by its tab or through SetExportScale, trigger the picture with the Shot
 * control or Ctrl+C, and run six frames so that it can finish. Results are read from the host's
 * list of immediate passes, which is cleared before a shot, from the album folder on disk, and
 * from the platform's clipboard image.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The capture screen's picture size and Ctrl+C, in the headless host: what the picture's pass draws and where the picture goes.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class PictureSizeTests : IDisposable
{
    private readonly SlotFixture fixture = new();

    /// <summary>
    /// A fixed clock makes the file name predictable: local time run together from year to second,
    /// with minute 5 padded to 05.
    /// </summary>
    public PictureSizeTests() => fixture.Capture.localClock = () => new DateTime(2026, 12, 23, 12, 5, 9);

    public void Dispose() => fixture.Dispose();

    private CaptureCanvas Capture => fixture.Capture;

    /// <summary>
    /// Tests that expect no file check that this folder doesn't exist at all.
    /// </summary>
    private string Album => Path.Combine(fixture.Host.Folders.PicturesFolder, "TolviDressUp");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheChosenSizeIsDrawnAtThatSizeFromTheSpritesOfThatDensityAndKept(int scale)
    {
        fixture.OpenCapture();
        fixture.Tap(Capture.Transform.Find($"PictureSize/Size{scale}x")!);
        // Drops passes recorded so far, so that the Single below finds the shot's pass alone.
        fixture.Host.Graphics.Immediate.Clear();

        fixture.Tap(Capture.Transform.Find("Shot")!);
        fixture.Host.RunFrames(6);

        var shot = Assert.Single(fixture.Host.Graphics.Immediate);
        // The base picture is 1080 by 1920, so scale 2 must give a target of 2160 by 3840.
        Assert.Equal((1080 * scale, 1920 * scale), (shot.Target!.Width, shot.Target.Height));
        var background = fixture.Background.Sprite!.Texture;
        var drawn = shot.Items.Single(i => i.Source == fixture.Background).Texture;
        // The texture itself must have twice the pixels at scale 2. A normal sprite stretched over
        // the larger target would fail here.
        Assert.Equal((background.Width * scale, background.Height * scale), (drawn.Width, drawn.Height));
        var picture = Texture.Decode(File.ReadAllBytes(Path.Combine(Album, "20261223120509.png")), "shot")!;
        Assert.Equal((1080 * scale, 1920 * scale), (picture.Width, picture.Height));
        Assert.Equal(scale, fixture.World.Preferences.GetInt(CaptureCanvas.ExportScalePreference, 0));
        Assert.Equal("tab_on", Capture.captureSizeUI!.tabs[scale].Sprite!.Name);
        // 3 - scale is the other offered size: 1 gives 2 and 2 gives 1. The tabs are indexed by
        // scale.
        Assert.Equal("tab_off", Capture.captureSizeUI.tabs[3 - scale].Sprite!.Name);

    }

    [Fact]
    public void LargePicturesShareTheTwinsWhileTheScreenIsOpenAndLetThemGoWhenItCloses()
    {
        fixture.OpenCapture();
        Capture.SetExportScale(2);

        var first = BackgroundDrawnByAShot();
        var second = BackgroundDrawnByAShot();
        // Hiding the screen is what ends the sharing. The next shot must use a new texture object
        // of the same size, as the last two assertions check.
        Capture.GameObject.SetActive(false);
        fixture.OpenCapture();
        var afterClosing = BackgroundDrawnByAShot();

        Assert.Same(first, second);
        Assert.NotSame(first, afterClosing);
        Assert.Equal((first.Width, first.Height), (afterClosing.Width, afterClosing.Height));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void ASizeTheGameDoesNotOfferIsRefused(int scale)
    {
        fixture.OpenCapture();
        // Starts from an accepted size, so a refused 0 or 3, just outside the offered range, can
        // be seen to leave both the field and the preference at 2.
        Capture.SetExportScale(2);

        Capture.SetExportScale(scale);

        Assert.Equal(2, Capture.exportScale);
        Assert.Equal(2, fixture.World.Preferences.GetInt(CaptureCanvas.ExportScalePreference, 0));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void CtrlCCopiesThePictureOfTheChosenSizeOrSaysItCannotAndWritesNoFile(int scale, bool machineCanCopy)
    {
        fixture.Host.Platform.CanCopyImages = machineCanCopy;
        fixture.OpenCapture();
        Capture.SetExportScale(scale);

        CtrlC();

        Assert.Equal(machineCanCopy ? "Picture copied to the clipboard." : "This computer cannot put a picture on the clipboard.", Capture.toast!.thisText!.Value);
        // Neither outcome may write to disk, so not even the album folder is created.
        Assert.False(Directory.Exists(Album));
        Assert.False(Capture.IsCapturing);
        // The capturing flag and this object must both be off again whether the copy succeeded or
        // was refused.
        Assert.False(Capture.dontTouch.ActiveSelf);
        if (machineCanCopy)
        {
            var copied = Texture.Decode(fixture.Host.Platform.ClipboardImage!, "copied")!;
            Assert.Equal((1080 * scale, 1920 * scale), (copied.Width, copied.Height));
        }
    }

    [Fact]
    public void CtrlCDoesNothingWhileTheAlbumOrADialogIsOpen()
    {
        fixture.OpenCapture();
        fixture.Tap(Capture.Transform.Find("Album")!);

        CtrlC();
        // The album is closed before the question opens, so each of the two blocks its own key
        // press. The clipboard stays null just if both presses did nothing.
        Capture.albumCanvas!.Close();
        Capture.alertView.Alert("a question");
        CtrlC();

        Assert.Null(fixture.Host.Platform.ClipboardImage);
    }

    /// <summary>
    /// Takes one shot and returns the texture used for the background in it. The capture screen
    /// must be open. The alert left by the shot is dismissed so that a following tap reaches the
    /// Shot control again.
    /// </summary>
    private Texture BackgroundDrawnByAShot()
    {
        fixture.Host.Graphics.Immediate.Clear();
        fixture.Tap(Capture.Transform.Find("Shot")!);
        fixture.Host.RunFrames(6);
        fixture.Dismiss(Capture.alertView);
        return Assert.Single(fixture.Host.Graphics.Immediate).Items.Single(i => i.Source == fixture.Background).Texture;
    }

    private void CtrlC()
    {
        // Control is held around the press of C and released afterwards, so later keys in the same
        // test arrive without it. The frames give the copy time to finish.
        fixture.World.Input.SetKeyHeld(Key.LeftControl, true);
        fixture.Host.PressKey(Key.C);
        fixture.World.Input.SetKeyHeld(Key.LeftControl, false);
        fixture.Host.RunFrames(6);
    }
}
