/*
 * Checks the sound panel against the live AudioManager and against the preferences written to
 * disk. A test builds a SettingsFixture on the shared temporary folder, changes the sound by taps,
 * drags or direct calls, and then compares the panel's sprites, the manager's values and the
 * stored keys. Audio reads a static instance, so a fixture has to exist before it is used. Two
 * fixtures one after the other on the same folder act as a game that is closed and started again.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>
/// The sound panel through real taps and drags: the switches and sliders are heard at once; OK keeps and stores
/// them, every other close puts back what the panel opened with; a quit stores them too, and the next start plays
/// with them.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SoundPanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so preferences kept here last across
    /// the fixtures of one test but do not reach another.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static AudioManager Audio => AudioManager.Inst!;

    [Fact]
    public void MusicOffShowsTheOffSwitchTheOffPictureAndAStillSlider()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        // The argument means "on", not "muted": false turns the music off, as the off sprite below
        // shows.
        Audio.ToggleBGMMute(false);
        game.OpenFromSettings("SoundButton");
        var panel = game.Settings.audioPanel;

        Assert.Same(panel.spToggleOff, panel.BGMOnButtonImg.Sprite);
        Assert.Same(panel.bgmIconN, panel.BGMImg.Sprite);
        Assert.False(panel.sliderBGM.Interactable);
        Assert.Same(panel.spToggleOn, panel.SFXOnButtonImg.Sprite);
        Assert.True(panel.sliderSFX.Interactable);

        // The value is compared with itself from before the drag, so the check holds whatever
        // volume the panel opened with.
        var before = panel.sliderBGM.Value;
        game.DragSlider(panel.sliderBGM, 0.9f);
        Assert.Equal(before, panel.sliderBGM.Value);
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("BackKey")]
    public void ChangesAreHeardAtOnceAndEveryCloseButOkPutsThemBack(string close)
    {
        using var game = new SettingsFixture(SettingsFixture.Stage, folder.Path);
        // Both volumes start at 0.5, away from the 0.2 and 0.8 dragged to below, so a value that
        // was not put back cannot pass by chance.
        Audio.SetBGMVolume(0.5f);
        Audio.SetSFXVolume(0.5f);
        game.OpenFromSettings("SoundButton");
        var panel = game.Settings.audioPanel;

        game.DragSlider(panel.sliderBGM, 0.2f);
        // A pointer drag lands near its target rather than exactly on it, so 0.2 is accepted from
        // 0.15 to 0.25.
        Assert.InRange(Audio.musicSource!.Volume, 0.15f, 0.25f);
        game.DragSlider(panel.sliderSFX, 0.8f);
        Assert.InRange(Audio.SoundVolume, 0.75f, 0.85f);
        game.TapIn(panel.GameObject, "Switch");
        Assert.True(Audio.musicSource.Mute, "the music switch was not heard at once");
        Assert.False(panel.sliderBGM.Interactable);

        if (close == "Cancel")
        {
            game.TapIn(panel.GameObject, "Cancel");
        }
        else
        {
            game.PressBack();
        }

        Assert.False(panel.IsOpen);
        Assert.True(game.Settings.IsOpen);
        Assert.Equal(0.5f, Audio.MusicVolume);
        Assert.Equal(0.5f, Audio.SoundVolume);
        Assert.True(Audio.IsMusicOn);
        // The manager's own values are back as soon as the panel closes; the music source is
        // checked one frame later.
        game.Host.Step();
        Assert.False(Audio.musicSource.Mute);
        Assert.Equal(0.5f, Audio.musicSource.Volume);
    }

    [Fact]
    public void OkStoresTheValuesAtOnceAndTheNextStartPlaysWithThem()
    {
        using (var game = new SettingsFixture(SettingsFixture.Editor, folder.Path))
        {
            game.OpenFromSettings("SoundButton");
            var panel = game.Settings.audioPanel;
            game.TapIn(panel.GameObject, "Switch");
            game.DragSlider(panel.sliderSFX, 0.25f);
            // The volume the drag really reached is kept, so that the stored number can be
            // compared exactly instead of by range.
            var effects = Audio.SoundVolume;
            game.TapIn(panel.GameObject, "OK");

            Assert.False(panel.IsOpen);
            // A second Preferences object reads the file itself while the game is still running,
            // which proves that OK wrote it and not the later shutdown.
            var stored = new Preferences(game.PreferencesFile, new Log());
            // BGMMute holds 0 when the music is off. The fallback of 1 makes a missing key fail
            // the check.
            Assert.Equal(0, stored.GetInt("BGMMute", 1));
            Assert.Equal(effects, stored.GetFloat("SFXVol"));
        }

        // The first fixture is disposed by now, and this one starts from the preferences it left
        // in the folder.
        using var next = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        next.Host.Step();
        Assert.False(Audio.IsMusicOn);
        Assert.True(Audio.musicSource!.Mute);
        Assert.InRange(Audio.SoundVolume, 0.2f, 0.3f);
        next.OpenFromSettings("SoundButton");
        Assert.Same(next.Settings.audioPanel.spToggleOff, next.Settings.audioPanel.BGMOnButtonImg.Sprite);
    }

    [Fact]
    public void AQuitStoresTheSoundAsItIs()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        Audio.SetBGMVolume(0.3f);
        Audio.ToggleSFXMute(false);

        game.World.Application.Quit();

        var stored = new Preferences(game.PreferencesFile, new Log());
        Assert.Equal(0.3f, stored.GetFloat("BGMVol"));
        // As with the music key, 0 means the effects are off, and the fallback of 1 exposes a key
        // that was never written.
        Assert.Equal(0, stored.GetInt("SFXMute", 1));
    }

    [Fact]
    public void AButtonWithItsOwnSoundPlaysOnlyThatOneAndAnyOtherTapPlaysTheTapSound()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        game.OpenFromSettings("SoundButton");
        // Opening the panel took taps with sounds of their own. Stopping them leaves only the
        // sound of the next tap in the list.
        Audio.StopAllSFX();

        game.TapIn(game.Settings.audioPanel.GameObject, "Cancel");
        Assert.Equal(["button"], game.Sounds());

        game.TapIn(game.Settings.GameObject, "SoundButton");
        // The reopened panel gets time to open before its button is tapped, and the sounds are
        // then cleared again for the second check.
        game.Host.RunSeconds(0.45);
        Audio.StopAllSFX();
        game.TapIn(game.Settings.audioPanel.GameObject, "OK");
        Assert.Equal([AudioSettingLayout.OkSound], game.Sounds());
    }
}
