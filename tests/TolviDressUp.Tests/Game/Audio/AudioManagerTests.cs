/*
 * Checks AudioManager's music transitions, pooled sound effects, stored volumes and
 * single-instance rule on a headless host. Manager builds the component with a playlist of silent
 * clips of known length, and the tests then step simulated time and read the sources and the pool
 * at chosen moments. Timings sit a little to either side of a fade's or clip's end, so changing a
 * clip length in Manager shifts what several tests expect.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.Audio;

/// <summary>
/// AudioManager.Inst is static, so these tests share a collection and run one after another.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The manager is destroyed and a frame stepped while the host still exists, so its
        // shutdown can run and the next test does not meet it. After Quit the accessor gives null
        // and this is skipped.
        if (AudioManager.Inst is { } audio)
        {
            Component.Destroy(audio.GameObject);
            host.Step();
        }

        host.Dispose();
    }

    [Fact]
    public void MusicAlreadyPlayingIsLeftAloneAndTheFirstTrackStartsAtOnceEvenWhenAFadeWasAsked()
    {
        var audio = Manager();
        // Nothing is playing that could fade out, so the track becomes current at once despite the
        // fade asked for.
        audio.PlayBGM("a", MusicTransition.LinearFade, 1f);
        Assert.Equal("a", audio.CurrentMusicClip?.Name);
        Assert.True(audio.IsMusicPlaying);
        host.RunSeconds(0.3);
        // About 0.3 s into the track; a restart would put the position back near zero, below this
        // value.
        var position = audio.musicSource!.Position;

        audio.PlayBGM("a", MusicTransition.CrossFade, 1f);
        host.Step();

        Assert.Null(audio.crossfadeSource);
        Assert.True(audio.musicSource.Position > position, "the track was restarted");
    }

    [Fact]
    public void ALinearFadeTakesItsDurationOutAndItsDurationInAndRefusesAnotherTrackMeanwhile()
    {
        var audio = Manager();
        audio.PlayBGM("a");
        host.RunFrames(2);
        // A linear fade of 1 s takes 2 s in all. At 0.5 s "a" is at about half volume, at 1.05 s
        // "b" has just begun to rise on the same source, and only when the rise ends does
        // CurrentMusicClip change from "a" to "b".
        audio.PlayBGM("b", MusicTransition.LinearFade, 1f);

        host.RunSeconds(0.5);
        Assert.Equal("a", audio.musicSource!.Clip!.Name);
        Assert.InRange(audio.musicSource.Volume, 0.4f, 0.6f);

        // The refused track is dropped, not queued: "b" is still the one that arrives.
        audio.PlayBGM("c", MusicTransition.LinearFade, 1f);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Message == "Trying to perform a transition on the background music while one is still active");

        host.RunSeconds(0.55);
        Assert.Equal("b", audio.musicSource.Clip!.Name);
        Assert.True(audio.musicSource.Volume < 0.2f);
        Assert.Equal("a", audio.CurrentMusicClip!.Name);

        host.RunSeconds(1.05);
        Assert.Equal("b", audio.CurrentMusicClip!.Name);
        Assert.Null(audio.backgroundMusic.NextClip);
        Assert.Equal(1f, audio.musicSource.Volume, 3);
    }

    [Fact]
    public void ACrossFadePlaysBothTracksThenKeepsOnlyTheNewOneOnTheMainSource()
    {
        var audio = Manager();
        audio.PlayBGM("a");
        host.RunFrames(2);
        audio.PlayBGM("b", MusicTransition.CrossFade, 1f);
        host.RunSeconds(0.5);

        var cross = audio.crossfadeSource!;
        Assert.Equal("b", cross.Clip!.Name);
        // The two volumes mirror each other, about 0.5 and 0.5 halfway, so their sum stays near
        // full volume.
        Assert.InRange(audio.musicSource!.Volume + cross.Volume, 0.95f, 1.05f);

        host.RunSeconds(0.6);
        Assert.Null(audio.crossfadeSource);
        // The second source is temporary; once the fade is over, "b" has moved to the main source.
        Assert.False(cross.IsAlive);
        Assert.Equal("b", audio.musicSource.Clip!.Name);
        Assert.Equal("b", audio.CurrentMusicClip!.Name);
    }

    [Fact]
    public void TwoPlaysOfOneEffectMakeTwoObjectsEachRetiredAfterTheClipsLength()
    {
        var audio = Manager();
        var done = 0;
        audio.PlaySFX("blip", false, () => done++);
        audio.PlaySFX("blip", false, () => done++);
        host.Step();
        Assert.Equal(2, audio.SoundFxPool.Count);
        Assert.Equal(2, host.World.FindComponents<SoundEffect>().Count);

        // "blip" lasts 0.25 s, so both effects are still alive after 0.15 s and gone after 0.3 s.
        host.RunSeconds(0.15);
        Assert.Equal(2, audio.SoundFxPool.Count);
        host.RunSeconds(0.15);

        Assert.Empty(audio.SoundFxPool);
        Assert.Equal(2, done);
        Assert.Empty(host.World.FindComponents<SoundEffect>());
    }

    [Fact]
    public void ASingletonEffectPlayedAgainIsExtendedNotDoubled()
    {
        var audio = Manager();
        var first = audio.PlaySFX(audio.GetClipFromPlaylist("blip"), Vector2.Zero, 0.2f, true);
        host.RunSeconds(0.1);
        var second = audio.PlaySFX(audio.GetClipFromPlaylist("blip"), Vector2.Zero, 0.2f, true);

        Assert.Same(first, second);
        Assert.Single(audio.SoundFxPool);
        // The second call sets the remaining time back to 0.2 s. With 0.1 s already played, adding
        // the two would have given 0.3 s.
        Assert.Equal(0.2f, audio.SoundFxPool[0].time, 3);
    }

    /// <summary>
    /// With a clip of 0.25 s, -1 goes on until stopped and 0 plays once. A repeat of 2 is over by
    /// 0.6 s, so it means two plays in all (0.5 s), not three (0.75 s).
    /// </summary>
    [Theory]
    [InlineData(-1, 1.0, true)]
    [InlineData(0, 0.3, false)]
    [InlineData(2, 0.3, true)]
    [InlineData(2, 0.6, false)]
    public void RepeatedEffectsRunForTheirRepeatsOrUntilStopped(int repeat, double after, bool stillPlaying)
    {
        var audio = Manager();
        audio.RepeatSFX("blip", repeat);
        host.RunSeconds(after);

        Assert.Equal(stillPlaying, audio.SoundFxPool.Count == 1);
        audio.StopAllSFX();
        host.Step();
        Assert.Empty(host.World.FindComponents<SoundEffect>());
    }

    [Fact]
    public void AStoredMusicOffAndHalfVolumeStayAfterStart()
    {
        // The switch reads the opposite way to its key: 0 under BGMMute means music is off. Both
        // values are stored before the manager exists so that it finds them when it starts.
        host.World.Preferences.SetInt("BGMMute", 0);
        host.World.Preferences.SetFloat("BGMVol", 0.5f);
        var audio = Manager();
        audio.PlayBGM("a");
        host.RunFrames(3);

        Assert.False(audio.IsMusicOn);
        Assert.True(audio.musicSource!.Mute);
        Assert.Equal(0.5f, audio.MusicVolume);
        Assert.Equal(0.5f, audio.musicSource.Volume);
    }

    [Fact]
    public void TheEffectVolumeScalesEveryLiveEffectAndTheShortFormsSquareIt()
    {
        var audio = Manager();
        audio.SoundVolume = 0.5f;
        var shortForm = audio.PlaySFX("long")!;
        var full = audio.PlaySFX(audio.GetClipFromPlaylist("long"), Vector2.Zero, 1f, 0.8f, false, 1f, null)!;
        // The short form applies the sound volume twice, 0.5 × 0.5 = 0.25, while the full form
        // scales its own volume once, 0.8 × 0.5 = 0.4.
        Assert.Equal(0.25f, shortForm.Volume, 3);
        Assert.Equal(0.4f, full.Volume, 3);

        audio.SetSFXVolume(0.2f);

        // The short form keeps the 0.5 it took as its own volume when played, so a later change
        // scales that factor and does not square the new volume.
        Assert.Equal(0.2f * 0.5f, shortForm.Volume, 3);
        Assert.Equal(0.2f * 0.8f, full.Volume, 3);
    }

    [Fact]
    public void VolumesAndSwitchesReachThePreferencesWhenTheManagerGoes()
    {
        var audio = Manager();
        audio.MusicVolume = 0.3f;
        audio.IsSoundOn = false;
        Component.Destroy(audio.GameObject);
        host.Step();

        // A second Preferences over the same file shows what was written to disk, not what the
        // host's own copy holds in memory.
        var saved = new Preferences(host.Folders.PreferencesFile, host.Log);
        Assert.Equal(0.3f, saved.GetFloat("BGMVol"));
        Assert.Equal(0, saved.GetInt("SFXMute"));
        Assert.Equal(1, saved.GetInt("BGMMute"));
    }

    [Fact]
    public void MissingClipsWarnAndPlayNothingAndASecondManagerRemovesItself()
    {
        var audio = Manager();
        Assert.Null(audio.PlaySFX("nope"));
        Assert.Null(audio.LoadClip("nope", true));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Message == "nope does not exist in the playlist.");
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("AudioClip 'nope' not found at location ", StringComparison.Ordinal));

        var second = new GameObject(host.World, "Second").AddComponent<AudioManager>();
        // The duplicate removes itself within this frame, and the accessor keeps answering with
        // the first manager.
        host.Step();
        Assert.False(second.IsAlive);
        Assert.Same(audio, AudioManager.Inst);
    }

    [Fact]
    public void AfterQuitTheAccessorAnswersNoneWithAWarning()
    {
        Manager();
        host.World.Application.Quit();

        Assert.Null(AudioManager.Inst);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Message == "AudioManager is already destroyed on application quit.");
    }

    [Fact]
    public void ThePackagedSoundsLoadAsThePlaylist()
    {
        // Built without Manager, so a name can be found only if LoadPlaylist brought it in from
        // the package.
        var audio = new GameObject(host.World, "Audio").AddComponent<AudioManager>();
        audio.LoadPlaylist("Audio", true);

        foreach (var name in new[] { "cute-and-catchy-happy-baby", "button", "Item_get", "1", "3", "5", "clearMission", "gaining-bonus-points-cut2" })
        {
            Assert.NotNull(audio.GetClipFromPlaylist(name));
        }
    }

    /// <summary>
    /// One silent sample per millisecond: 0.25 s gives 250 samples at a rate of 1000.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => new(name, new short[(int)(seconds * 1000)], 1, 1000);

    private AudioManager Manager()
    {
        var audio = new GameObject(host.World, "Audio").AddComponent<AudioManager>();
        foreach (var clip in new[] { Tone("a", 3f), Tone("b", 3f), Tone("c", 3f), Tone("blip", 0.25f), Tone("long", 2f) })
        {
            audio.AddToPlaylist(clip);
        }

        // The playlist is filled before the manager's first frame runs. Stored preferences that a
        // test relies on must be written before this method is called.
        host.Step();
        return audio;
    }
}
