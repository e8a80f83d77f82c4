/*
 * Runs the game's start-up without a screen, from loading a scene to arriving in the editor,
 * including the ways it can stop or hold on the intro. Each test builds its own harness and sets
 * the system language, folders or preferences before loading the scene, because start-up reads
 * them at once. It then steps frames, taps at design-canvas positions and reads the result from
 * the active scene, the intro's alert, the preferences or the log. Waits use RunUntil with a
 * limit, so a chain that hangs ends in a failed check.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Game.Flow;

/// <summary>
/// The ad, audio and manager objects are reached through static instances that each harness
/// replaces, so no other test using them may run at the same time.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StartUpTests
{
    // The start button's middle on the design canvas.
    private const float StartX = 540f;
    private const float StartY = 1360f;

    /// <summary>
    /// Japanese and Korean are taken over as they are. French, which the game has no texts for
    /// here, and an unknown system language both end in English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "Japanese")]
    [InlineData(SystemLanguage.Korean, "Korean")]
    [InlineData(SystemLanguage.French, "English")]
    [InlineData(SystemLanguage.Unknown, "English")]
    public void TheFirstLaunchTakesItsLanguageFromTheSystem(SystemLanguage system, string expected)
    {
        using var game = new GameHarness(new HeadlessOptions { SystemLanguage = system });
        game.Host.LoadScene(GameSceneNames.IntroScene);

        // No frame is stepped after the load, so the language must be chosen and stored while the
        // scene loads.
        Assert.Equal(expected, game.World.Preferences.GetString("SettingLanguage"));
        Assert.Equal(expected, game.World.Localization.CurrentLanguage.ToString());
    }

    /// <summary>
    /// Korean is a known language and wins over the Japanese system. "Klingon" cannot be read as
    /// one, so the system's language is used and also replaces the stored text.
    /// </summary>
    [Theory]
    [InlineData("Korean", "Korean")]
    [InlineData("Klingon", "Japanese")]
    public void AStoredLanguageIsKeptWhateverTheSystemSays(string stored, string expected)
    {
        using var game = new GameHarness(new HeadlessOptions { SystemLanguage = SystemLanguage.Japanese });
        game.World.Preferences.SetString("SettingLanguage", stored);
        game.Host.LoadScene(GameSceneNames.IntroScene);

        Assert.Equal(expected, game.World.Preferences.GetString("SettingLanguage"));
        Assert.Equal(expected, game.World.Localization.CurrentLanguage.ToString());
    }

    /// <summary>
    /// These scenes are entered without passing the intro, so the stored language has to be applied
    /// by something other than it. System and stored language differ to show which one was used.
    /// </summary>
    [Theory]
    [InlineData(GameSceneNames.MakingScene)]
    [InlineData(GameSceneNames.MainScene)]
    [InlineData(WidgetGalleryScene.Name)]
    [InlineData(CharacterPreviewScene.Name)]
    public void ARunEnteredAtAnotherSceneShowsTheStoredLanguage(string scene)
    {
        using var game = new GameHarness(new HeadlessOptions { SystemLanguage = SystemLanguage.Korean });
        game.World.Preferences.SetString("SettingLanguage", "Japanese");

        game.Host.LoadScene(scene);
        game.Host.Step();

        Assert.Equal(Language.Japanese, game.World.Localization.CurrentLanguage);
        Assert.Equal("Japanese", game.World.Preferences.GetString("SettingLanguage"));
    }

    [Fact]
    public void AStartWithoutASceneNamedOpensTheIntro()
    {
        using var game = new GameHarness();

        // The order of the scene list matters: its first entry is the one opened when no scene is
        // named.
        Assert.Equal(GameSceneNames.IntroScene, game.World.Scenes.Names[0]);
    }

    [Fact]
    public void TheIntroPlaysItsMusicAndPushSubscribesToTheLanguageTopic()
    {
        using var game = new GameHarness(new HeadlessOptions { SystemLanguage = SystemLanguage.Japanese });
        game.Host.LoadScene(GameSceneNames.IntroScene);
        game.Host.Step();

        Assert.Equal(IntroCanvas.IntroMusic, AudioManager.Inst!.CurrentMusicClip?.Name);
        Assert.True(AudioManager.Inst.IsMusicPlaying);
        // The topic carries the language's name, so it has to be set after the language is known.
        Assert.Equal("Japanese", game.Host.FindComponent<PushManager>()!.Topic);
    }

    [Fact]
    public void TheWholeChainEndsInTheEditorWithTheAppOpenAdOneSecondBefore()
    {
        using var game = new GameHarness();
        game.Host.LoadScene(GameSceneNames.IntroScene);
        var intro = game.Host.FindComponent<IntroCanvas>()!;
        game.Host.Step();
        game.Host.Tap(StartX, StartY);
        // Checked right after the tap, with no wait: the ad network and the loading panel must be
        // up before the long part of the chain begins.
        Assert.True(SimulatedAdNetwork.Instance!.IsInitialized);
        Assert.True(intro.loadingPanel.ActiveSelf);
        var pressed = intro.StartPressedAt;

        // The ad appears in the middle of the wait below, so its time is noted inside the
        // condition, which runs again and again; the null check keeps the first sighting.
        double? adShown = null;
        Assert.True(game.Host.RunUntil(() =>
        {
            if (adShown is null && AdsManager.Instance!.isShowingAppOpen)
            {
                adShown = game.World.Time.RealtimeSinceStartup;
            }

            return game.World.Scenes.ActiveSceneName == GameSceneNames.MakingScene;
        }, 600));

        var entered = game.World.Time.RealtimeSinceStartup;
        Assert.NotNull(adShown);
        // The tolerance of 0.05 s leaves room for whole frames. The next range covers the entire
        // way from the press to the editor.
        Assert.InRange(entered - adShown.Value, 0.95, 1.05);
        Assert.InRange(entered - pressed, 3.0, 3.5);
        Assert.True(SimulatedAdNetwork.Instance.card.IsOpen, "the app-open card stays over the editor until closed");
        // The editor scene is active before its manager has finished setting up, so the character
        // parts may be looked for only after this wait.
        Assert.True(game.Host.RunUntil(() => game.Host.FindComponent<InMakingManager>()?.IsReady == true, 30));
        Assert.Equal(IntroCanvas.IntroMusic, AudioManager.Inst!.CurrentMusicClip?.Name);
        Assert.NotEmpty(game.World.FindComponents<CharPartUse>());
    }

    [Fact]
    public void TheFirstRunPlaysAtTheDefaultVolumesAndStoresThem()
    {
        using var game = new GameHarness();
        var prefs = game.World.Preferences;
        // Makes sure this really is a first run; a volume already stored would make the later
        // checks meaningless.
        Assert.False(prefs.HasKey("BGMVol"));
        game.Host.LoadScene(GameSceneNames.IntroScene);
        game.Host.Step();
        var audio = AudioManager.Inst!;
        Assert.Equal(0.5f, audio.musicSource!.Volume, 3);
        Assert.Equal(0.5f, audio.currentSfxVol, 3);

        // The chain is run to its end and the game quit before the preferences are read, so
        // neither step may lose or overwrite the defaults.
        game.Host.Tap(StartX, StartY);
        Assert.True(game.Host.RunUntil(() => game.World.Scenes.ActiveSceneName == GameSceneNames.MakingScene, 600));
        game.World.Application.Quit();

        Assert.Equal(0.5f, prefs.GetFloat("BGMVol"), 3);
        Assert.Equal(0.5f, prefs.GetFloat("SFXVol"), 3);
        Assert.Equal(1, prefs.GetInt("BGMMute"));
        Assert.Equal(1, prefs.GetInt("SFXMute"));
    }

    [Fact]
    public void ASecondTapOnStartDoesNotRunTheChainTwice()
    {
        using var game = new GameHarness();
        game.Host.LoadScene(GameSceneNames.IntroScene);
        var intro = game.Host.FindComponent<IntroCanvas>()!;
        // Calls the handler directly rather than tapping, so the loading panel cannot catch the
        // second press and the handler itself has to ignore it.
        intro.SetStart();
        intro.SetStart();
        // Changing scene destroys the intro, so the wait also ends when it is no longer alive. The
        // log line is written once per run of the chain and thus counts the runs.
        game.Host.RunUntil(() => intro.IsStartUpDone || !intro.IsAlive, 600);

        Assert.Single(game.Host.Lines, l => l.Message == "Data store ready.");
    }

    [Fact]
    public void ABrokenPackageStopsTheStartWithAnAlertThatNamesTheMissingDocument()
    {
        // An empty folder as the package root leaves start-up without any of its packaged
        // documents.
        using var package = new TempFolder();
        using var game = new GameHarness(new HeadlessOptions { PackageRoot = package.Path });
        game.Host.LoadScene(GameSceneNames.IntroScene);
        var intro = game.Host.FindComponent<IntroCanvas>()!;

        intro.SetStart();
        // A good start reaches the editor within 3.5 s, so still being on the intro after 4 s
        // means the chain has stopped and is not merely slow.
        game.Host.RunSeconds(4.0);

        Assert.Equal(GameSceneNames.IntroScene, game.World.Scenes.ActiveSceneName);
        Assert.True(intro.alertView.IsOpen);
        Assert.Contains("User.xml", intro.alertView.thisText!.Value, StringComparison.Ordinal);
        Assert.False(intro.loadingPanel.ActiveSelf);
    }

    [Fact]
    public void WhatTheDataStoreFoundIsShownOneAlertAtATimeAndTheEditorWaitsUntilThePlayerHasReadIt()
    {
        // Declared before the harness so that it is disposed after it; using declarations are
        // undone in reverse order, and the folder must outlast the game that writes to it.
        using var data = new TempFolder();
        var xml = Directory.CreateDirectory(data.Combine("XML")).FullName;
        // A folder standing where the save file belongs makes it unreadable, and there is no
        // backup to fall back on.
        Directory.CreateDirectory(Path.Combine(xml, "User.xml"));
        // This document is well-formed, but its slot entry has an element name the game does not
        // know. It is the one record counted in the second alert.
        File.WriteAllText(Path.Combine(xml, "ChibiData.xml"), "<ChibiData><MAIN /><ALL_SLOT><SLOTX slot_seq=\"0\" /></ALL_SLOT></ChibiData>");
        using var game = new GameHarness(new HeadlessOptions { DataFolder = data.Path });
        game.Host.LoadScene(GameSceneNames.IntroScene);
        var intro = game.Host.FindComponent<IntroCanvas>()!;
        game.Host.Step();
        game.Host.Tap(StartX, StartY);

        Assert.True(game.Host.RunUntil(() => intro.alertView.IsOpen, 600));
        Assert.Equal(
            "The save file of your coins and progress (User.xml) could not be read and has no good copy, so it starts afresh. The damaged file was kept in the save folder.",
            intro.alertView.thisText!.Value);
        // Far longer than a normal start takes, so only the open alert can be holding the scene
        // back.
        game.Host.RunSeconds(8.0);
        Assert.Equal(GameSceneNames.IntroScene, game.World.Scenes.ActiveSceneName);

        // Closing the first alert must bring up the second; the editor may follow only once both
        // are closed.
        TapConfirm(game, intro);
        Assert.True(intro.alertView.IsOpen);
        Assert.Equal("Saved records this version of the game cannot read: 1. They are not shown, but they are still kept in your save files.", intro.alertView.thisText!.Value);
        TapConfirm(game, intro);

        Assert.True(game.Host.RunUntil(() => game.World.Scenes.ActiveSceneName == GameSceneNames.MakingScene, 600));
        // Looks for a directory because the damaged save was one here. It must be kept under a new
        // name, not deleted.
        Assert.Single(Directory.GetDirectories(xml, "User.xml.broken-*"));
    }

    [Theory]
    [InlineData(Language.English, "Your settings file (prefs.xml) could not be read, so the settings start afresh. The damaged file was kept in the same folder.")]
    [InlineData(Language.Korean, "설정 파일(prefs.xml)을 읽을 수 없어서 설정을 처음 상태로 되돌렸어요. 손상된 파일은 같은 폴더에 남겨 두었어요.")]
    public void ASettingsFileThatCouldNotBeReadIsToldOnTheIntro(Language language, string message)
    {
        using var data = new TempFolder();
        // The elements are never closed, so the file fails to parse as XML. The player is told on
        // the intro without pressing start, unlike with the save files.
        File.WriteAllText(data.Combine("prefs.xml"), "<preferences><int key=\"BGMVol\">");
        using var game = new GameHarness(new HeadlessOptions { DataFolder = data.Path, SystemLanguage = language == Language.Korean ? SystemLanguage.Korean : SystemLanguage.English });
        game.Host.LoadScene(GameSceneNames.IntroScene);
        var intro = game.Host.FindComponent<IntroCanvas>()!;
        game.Host.Step();

        Assert.True(intro.alertView.IsOpen);
        Assert.Equal(message, intro.alertView.thisText!.Value);
        TapConfirm(game, intro);
        Assert.False(intro.alertView.IsOpen);
    }

    [Fact]
    public void TheLoadingSceneReadsEverythingAgainAndGoesToTheSceneItWasGiven()
    {
        using var game = new GameHarness();
        game.StartServices();
        // Despite its name, this holds the scene to go to next, and it must be set before the
        // loading scene starts.
        InGameManager.Instance!.loadingPrevScene = GameSceneNames.MakingScene;

        game.Host.LoadScene(GameSceneNames.LoadingScene);
        // The loading scene lasts about 4 s: at 3.9 s it is still active, and at 4.1 s the next
        // one has taken over.
        game.Host.RunSeconds(3.9);
        Assert.Equal(GameSceneNames.LoadingScene, game.World.Scenes.ActiveSceneName);
        game.Host.RunSeconds(0.2);

        Assert.Equal(GameSceneNames.MakingScene, game.World.Scenes.ActiveSceneName);
        Assert.True(InGameManager.Instance.wheelUpdateTime >= 5f);
    }

    [Theory]
    [InlineData(Language.Korean, "이 기기에서는 링크를 열 수 없어요.")]
    [InlineData(Language.English, "Links cannot be opened on this computer.")]
    [InlineData(Language.Japanese, "この端末ではリンクを開けません。")]
    public void TheMoreGamesButtonOnAMachineThatCannotOpenLinksSaysSoInAToast(Language language, string message)
    {
        using var game = new GameHarness();
        // Entry 7 of the key list is the stored language, so this test depends on the order of
        // that list.
        game.World.Preferences.SetString(StringInfo.playerPrefsKeyList[7], language.ToString());
        // Set before the tap, so the button finds that links cannot be opened and shows the toast.
        game.Host.Platform.CanOpenUrls = false;
        game.Host.LoadScene(GameSceneNames.IntroScene);
        game.Host.Step();
        var toast = game.Host.FindComponent<IntroCanvas>()!.toast;
        Assert.False(toast.GameObject.ActiveSelf);

        game.Host.Tap(540f, 1560f);

        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(message, toast.thisText!.Value);
    }

    [Fact]
    public void TheMoreGamesButtonOpensTheMakersGamesAndWaitAlertShowsItsTextALittleLater()
    {
        using var game = new GameHarness();
        game.Host.LoadScene(GameSceneNames.IntroScene);
        game.Host.Step();
        game.Host.Tap(540f, 1560f);
        Assert.Equal([IntroCanvas.MoreGamesWebAddress], game.Host.Platform.OpenedUrls);
        Assert.False(game.Host.FindComponent<IntroCanvas>()!.toast.GameObject.ActiveSelf);

        var manager = IntroManager.Instance!;
        manager.WaitAlert("hello");
        // The alert comes with a short delay: still closed at 0.05 s, open by 0.15 s.
        game.Host.RunSeconds(0.05);
        Assert.False(manager.alertView.IsOpen);
        game.Host.RunSeconds(0.1);
        Assert.True(manager.alertView.IsOpen);
        Assert.Equal("hello", manager.alertView.thisText!.Value);
    }

    /// <summary>
    /// Closes the intro's alert as a player would, with a tap on the middle of its confirm button.
    /// The half second before it lets the pop-in end, since taps during it are ignored.
    /// </summary>
    private static void TapConfirm(GameHarness game, IntroCanvas intro)
    {
        game.Host.RunSeconds(0.5);
        var confirm = (RectTransform)intro.alertView.checkObj!.Transform.Find("Confirm")!;
        var centre = UiStage.DesignCentre(game.Host, confirm);
        game.Host.Tap(centre.X, centre.Y);
        game.Host.Step();
    }
}
