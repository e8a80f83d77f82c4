/*
 * Runs the built game from the command line and judges it by what it leaves behind: exit code,
 * output streams, log, save file and screenshots. A test writes its script into a temporary
 * folder, starts the game through GameProcess.Run, and only after the exit decodes the pictures
 * and compares single pixels. Script and pixel coordinates are design coordinates on a 1080 by
 * 1920 page, whatever the window's size. Tests that open a window call DisplayServer.Require
 * first; those for help and refused arguments do not.
 */
using System.Numerics;
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Window;

namespace TolviDressUp.Tests.Host;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, so these runs do not
/// overlap with the collection's other tests.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// An upper bound, not a wait: a run that ends sooner returns at once, and one that hangs is
    /// killed and fails with a TimeoutException.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the log, save or pictures of
    /// another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-exe-").FullName;

    [Fact]
    public void HelpListsTheOptions()
    {
        var (code, output, _) = GameProcess.Run(Timeout, "--help");
        Assert.Equal(0, code);
        foreach (var option in new[] { "--data-dir", "--lang", "--size", "--scene", "--frames", "--script", "--frame-log", "--frame-dump", "--debug-log" })
        {
            Assert.Contains(option, output, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AnUnknownOptionStopsBeforeAWindowOpens()
    {
        var (code, _, error) = GameProcess.Run(Timeout, "--no-such-option");
        // Code 2 is expected for a refused option or script; an unexpected error during a scripted
        // run gives 1 instead.
        Assert.Equal(2, code);
        Assert.Contains("--no-such-option", error, StringComparison.Ordinal);
    }

    [Fact]
    public void AScriptLineThatDoesNotParseStopsNamingTheLine()
    {
        var script = Path.Combine(folder, "bad.txt");
        File.WriteAllText(script, "wait 0.1\ntap 10\nquit\n");
        var (code, _, error) = GameProcess.Run(Timeout, "--script", script);
        Assert.Equal(2, code);
        Assert.Contains("line 2", error, StringComparison.Ordinal);
        Assert.Contains("tap 10", error, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void AScriptDragsTheDemoBoxAndTakesADesignSizeScreenshot()
    {
        DisplayServer.Require();
        var before = Path.Combine(folder, "before.png");
        var after = Path.Combine(folder, "after.png");
        var script = Path.Combine(folder, "drag.txt");

        // The box starts at the design point (540, 1260); it is dragged up by 400 pixels.
        File.WriteAllText(script, $"""
            frames 2
            screenshot {before}
            down 540 1260
            move 540 1160
            move 540 1060
            move 540 860
            up 540 860
            frames 2
            screenshot {after}
            quit
            """);

        // The window is a third of the design size each way (360 × 3 = 1080, 640 × 3 = 1920), so
        // the run also shows that drags and screenshots do not depend on it.
        var (code, output, error) = GameProcess.Run(Timeout, "--data-dir", folder, "--scene", EngineDemoScene.Name, "--size", "360x640", "--script", script);

        // Assert.True is used for its message: a failure then prints both streams of the game
        // beside the exit code.
        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        var first = Texture.Decode(File.ReadAllBytes(before), "before")!;
        var second = Texture.Decode(File.ReadAllBytes(after), "after")!;
        Assert.Equal((1080, 1920), (first.Width, first.Height));
        // Both points lie 30 pixels above a position of the box, 1260 - 30 and 860 - 30. The
        // colours swap between the pictures, which shows that the box arrived and also that it
        // left.
        AssertColour(EngineDemoScene.BoxColor, first.GetPixel(540, 1230));
        AssertColour(EngineDemoScene.Background, first.GetPixel(540, 830));
        AssertColour(EngineDemoScene.BoxColor, second.GetPixel(540, 830));
        AssertColour(EngineDemoScene.Background, second.GetPixel(540, 1230));
    }

    [SkippableFact]
    public void AScreenshotAsTheFirstLineWaitsForTheScenesFirstFrame()
    {
        DisplayServer.Require();
        var shot = Path.Combine(folder, "first.png");
        var script = Path.Combine(folder, "first.txt");
        // No frames line comes first, so a capture taken before the scene had drawn would lack the
        // colours checked below.
        File.WriteAllText(script, $"screenshot {shot}\nquit\n");

        var (code, output, error) = GameProcess.Run(Timeout, "--data-dir", folder, "--scene", EngineDemoScene.Name, "--script", script);

        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        var picture = Texture.Decode(File.ReadAllBytes(shot), "first")!;
        AssertColour(EngineDemoScene.Background, picture.GetPixel(540, 830));
        AssertColour(EngineDemoScene.BoxColor, picture.GetPixel(540, 1230));
    }

    [SkippableFact]
    public void AScriptedRunEndsWithCodeOneOnceAnUnexpectedErrorIsLogged()
    {
        DisplayServer.Require();
        var blocker = Path.Combine(folder, "blocker");
        // A folder cannot be made where a file already has that name, so writing the picture below
        // it fails inside the running game.
        File.WriteAllText(blocker, "a file where the picture's folder should be");
        var script = Path.Combine(folder, "error.txt");
        File.WriteAllText(script, $"""
            frames 2
            screenshot {Path.Combine(blocker, "shot.png")}
            wait 600
            quit
            """);

        // The limit is far shorter than the script's wait of 600 seconds: a game that carried on
        // after the error would time out here.
        var (code, output, error) = GameProcess.Run(TimeSpan.FromSeconds(60), "--data-dir", folder, "--scene", EngineDemoScene.Name, "--script", script);

        Assert.True(code == 1, $"exit {code}\n{output}\n{error}");
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        var logged = log.IndexOf("[Error] Unexpected error", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing text, so the error's presence is checked before its
        // position is compared with that of the quit.
        Assert.True(logged >= 0, log);
        Assert.True(log.IndexOf("Quit requested.", StringComparison.Ordinal) > logged, log);
    }

    [SkippableFact]
    public void TheGalleryAlertOpensWithItsPopInAndClosesOnYes()
    {
        DisplayServer.Require();
        var open = Path.Combine(folder, "open.png");
        var closed = Path.Combine(folder, "closed.png");
        var script = Path.Combine(folder, "alert.txt");

        // The Yes/No form's button sits at the bottom centre; Yes is on the right of the dialog.
        File.WriteAllText(script, $"""
            frames 3
            tap 540 1590
            wait 0.6
            screenshot {open}
            tap 740 1230
            wait 0.4
            screenshot {closed}
            quit
            """);

        var (code, output, error) = GameProcess.Run(Timeout, "--data-dir", folder, "--scene", "WidgetGallery", "--script", script);

        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        var withAlert = Texture.Decode(File.ReadAllBytes(open), "open")!;
        var withoutAlert = Texture.Decode(File.ReadAllBytes(closed), "closed")!;
        var cream = Color.FromBytes(255, 248, 235);
        AssertColour(cream, withAlert.GetPixel(200, 1100));
        // The point near the top edge lies outside the dialog; its red must be lower by more than
        // 0.2 while the alert is open.
        Assert.True(withAlert.GetPixel(540, 30).R < withoutAlert.GetPixel(540, 30).R - 0.2f, "the page behind an open alert is dimmed");
        Assert.NotEqual(cream, withoutAlert.GetPixel(200, 1100));
    }

    [SkippableFact]
    public void APreviewScriptColoursTheHairAndDressesTheCharacter()
    {
        DisplayServer.Require();
        var coloured = Path.Combine(folder, "coloured.png");
        var script = Path.Combine(folder, "preview.txt");

        // The hair's fill sits at the design point (540, 480); the first lines wait for the data to load.
        File.WriteAllText(script, $"""
            wait 1
            type colour FrontHair #FF0000
            key enter
            type wear Dress_001
            key enter
            frames 2
            screenshot {coloured}
            quit
            """);

        var (code, output, error) = GameProcess.Run(Timeout, "--data-dir", folder, "--scene", "CharacterPreview", "--script", script);

        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        AssertColour(Color.Red, Texture.Decode(File.ReadAllBytes(coloured), "coloured")!.GetPixel(540, 480));
        // Read after the exit, so the codes come from the save on disk and not from the picture.
        var saved = XDocument.Load(Path.Combine(folder, "XML", "ChibiData.xml")).Descendants("PART").Select(p => (string)p.Attribute("item_seq")!).ToList();
        Assert.Contains("056001", saved);
        Assert.Contains("020006", saved);
    }

    [SkippableFact]
    public void WithoutASceneTheGameStartsAtTheIntroAndItsStartButtonEndsInTheEditor()
    {
        DisplayServer.Require();
        var intro = Path.Combine(folder, "intro.png");
        var editor = Path.Combine(folder, "editor.png");
        var script = Path.Combine(folder, "start.txt");

        // The start button sits at (540, 1360); the app-open card's close button at (920, 390).
        File.WriteAllText(script, $"""
            frames 10
            screenshot {intro}
            tap 540 1360
            wait 4
            tap 920 390
            wait 1
            screenshot {editor}
            quit
            """);

        var (code, output, error) = GameProcess.Run(Timeout, "--data-dir", folder, "--script", script);

        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        Assert.Contains("Scene IntroScene loaded.", log, StringComparison.Ordinal);
        Assert.Contains("Scene MakingScene loaded.", log, StringComparison.Ordinal);
        // Plain wall between the wallpaper's stripes, left of the stage.
        AssertColour(TolviDressUp.Game.IntroScene.Background, Texture.Decode(File.ReadAllBytes(intro), "intro")!.GetPixel(60, 1150));
        var made = Texture.Decode(File.ReadAllBytes(editor), "editor")!;
        var background = TolviDressUp.Game.MakingScene.Background;

        // A first start: the walkthrough has opened the front hair menu, so the colour panel is on the left and the
        // character stands right of the middle.
        AssertColour(background, made.GetPixel(1060, 1000));
        // Any colour clearly off the background will do: the distance has to exceed 0.1, twice the
        // tolerance of AssertColour.
        var face = made.GetPixel(740, 600);
        Assert.True(Vector3.Distance(new Vector3(face.R, face.G, face.B), new Vector3(background.R, background.G, background.B)) > 0.1f, "the character is drawn once the card is closed");
    }

    [SkippableFact]
    public void FramesQuitsOnItsOwn()
    {
        DisplayServer.Require();
        // No script is given, so the frame limit alone must end the run, and with code 0.
        var (code, output, error) = GameProcess.Run(Timeout, "--data-dir", folder, "--frames", "5");
        Assert.True(code == 0, $"exit {code}\n{output}\n{error}");
        Assert.True(File.Exists(Path.Combine(folder, "log.txt")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void AssertColour(Color expected, Color actual)
    {
        // Red, green and blue differences count together and alpha is ignored: 0.02 off in each
        // gives about 0.035 and passes, 0.03 in each gives about 0.052 and fails.
        var distance = Vector3.Distance(new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B));
        Assert.True(distance < 0.05f, $"{actual} is not {expected}.");
    }
}
