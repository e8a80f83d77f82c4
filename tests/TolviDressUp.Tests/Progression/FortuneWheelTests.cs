/*
 * Plays the fortune wheel through its buttons and checks the draw, the stop, the prize, the
 * cooldown and the panel when nothing is left to win. The constructor opens an editor on a
 * temporary folder, and OpenWheel, Reopen, SpinToTheEnd and WinAPrize drive the wheel from there.
 * The entries of nowSeeds are positions in listFortuneWheel, with a negative entry for an empty
 * place, so tests copy them before a spin and look the prize up afterwards. After a result, the
 * popup must be closed and the cooldown waited out before the next spin. Ownership is checked in
 * the saved XML as well as in the store.
 */
using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;
using StringInfo = TolviDressUp.Game.StringInfo;

namespace TolviDressUp.Tests.Progression;

/// <summary>The fortune wheel in the real editor over the real package, spun with real taps and a seeded random source.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class FortuneWheelTests : IDisposable
{
    /// <summary>Longer than a whole spin with its pause on the result.</summary>
    private const int SpinFrames = 60 * 8;

    private readonly TempFolder folder = new();
    /// <summary>
    /// Not readonly, because the restart test disposes this fixture and puts a second one on the
    /// same folder in its place.
    /// </summary>
    private PanelFixture game;

    public FortuneWheelTests()
    {
        game = new PanelFixture(folder.Path);
        game.OpenEditor();
    }

    private FortuneWheelView Wheel => game.Panels.Wheel;

    /// <summary>
    /// Ask for this only after the wheel has been opened; the null check is suppressed here.
    /// </summary>
    private ItemSeedInfo Seeds => Wheel.Seeds!;

    private ItemGetPopupUI Popup => game.Panels.ItemGetPopup;

    private FortuneWheelButtonUI WheelButton => InMakingManager.Instance!.makingCanvas.GameObject.GetComponentInChildren<FortuneWheelButtonUI>()!;

    /// <summary>
    /// The game goes first, since it works on files inside the folder that is then removed.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Spins until both a win and a miss have been seen, at most sixteen times, and compares the
    /// state before and after each spin.
    /// </summary>
    [Fact]
    public void EachSpinStopsOnTheSectorItDrewAndGrantsThatPrizeOnceOrNothingOnAMiss()
    {
        OpenWheel();
        var (wins, misses) = (0, 0);
        for (var spin = 0; spin < 16 && (wins == 0 || misses == 0); spin++)
        {
            // Taken from the saved file, not from memory, so a prize that was granted but not
            // written would be noticed.
            var owned = OwnedOnDisk();
            var coins = game.Coins;
            var shown = Seeds.nowSeeds.ToArray();
            // A hidden sector picture is stored as null, so the array keeps one entry per sector
            // and can be indexed by the sector number.
            var pictures = Wheel.sectorItemObj.Select(i => i.GameObject.ActiveSelf ? i.Sprite : null).ToArray();

            var (sector, sounds) = SpinToTheEnd();

            // The sector under the pointer, read from the reel's own rotation, is the one drawn, and not at its edge.
            var turn = Wheel.wheelSpinner.reel.LocalEulerAngles.Z;
            // Rounds the angle to the nearest of eight sectors of 45 degrees. Adding 8 and taking
            // the remainder again keeps the result in 0 to 7: 350 degrees rounds to 8 and gives 0,
            // and -90 gives -2 and then 6.
            var under = (((int)MathF.Round(turn / 45f) % 8) + 8) % 8;
            Assert.Equal(Wheel.wheelSpinner.TargetSector, under);
            Assert.Equal(under, sector);
            // The reel may rest at most about 15.76 degrees from the middle of its sector. The
            // edge is at 22.5, so the pointer stays clear of it by more than six degrees.
            Assert.InRange(MathF.Abs(Remainder(turn - (under * 45f), 360f)), 0f, 45f * 0.35f + 0.01f);

            var itemSector = ItemSeedInfo.ItemSectorOf(sector);
            // There are two ways to miss: the sector is not an item sector, which gives a negative
            // index, or it is one but no prize was drawn for it.
            if (itemSector >= 0 && shown[itemSector] >= 0)
            {
                var prize = Seeds.listFortuneWheel[shown[itemSector]];
                // The old list followed by the prize: this fails if the prize is missing, is
                // granted twice or disturbs the order of the earlier entries.
                Assert.Equal([.. owned, (prize.seqName, prize.itemSeq)], OwnedOnDisk());
                Assert.Equal(pictures[sector]?.Name, Popup.mainImage.Sprite?.Name);
                Assert.Equal(game.Text(StringInfo.ITEM) + " " + game.Text(StringInfo.GET_IT), Popup.text.Value);
                Assert.Contains(WheelSpinner.WinSound, sounds);
                wins++;
            }
            else
            {
                Assert.Equal(owned, OwnedOnDisk());
                Assert.Equal(FortuneWheelView.MissSprite, Popup.mainImage.Sprite?.Name);
                Assert.Equal(game.Text(StringInfo.WheelMiss), Popup.text.Value);
                Assert.Contains(WheelSpinner.MissSound, sounds);
                misses++;
            }

            // Holds for wins and misses alike: a spin neither costs nor pays coins.
            Assert.Equal(coins, game.Coins);
            game.TapWhenOpen(Popup.Transform);
            Assert.False(Popup.IsOpen);
            // The extra tenth of a second puts the next tap clearly past the end of the cooldown.
            game.Host.RunSeconds(InGameManager.WheelCooldownSeconds + 0.1);
        }

        // Without this, a run with only one kind of result would pass while leaving the other
        // branch untested.
        Assert.True(wins > 0 && misses > 0, $"{wins} wins and {misses} misses");
    }

    [Fact]
    public void APrizeWonIsKeptAfterARestartUnlocksItsButtonAndIsNeverDrawnAgain()
    {
        OpenWheel();
        var prize = WinAPrize();
        game.TapWhenOpen(Popup.Transform);
        // Shut down before the second fixture opens the same folder, so that it starts from what
        // was saved.
        game.Dispose();

        // Another seed, so the draws after the restart do not simply repeat those of the first
        // run.
        game = new PanelFixture(folder.Path, randomSeed: 7);
        game.OpenEditor();
        Assert.True(game.Store.CheckIsHave(prize.seqName, prize.itemSeq));
        OpenWheel();
        // One draw could lack the prize by luck; twenty draws make that a poor explanation.
        for (var opening = 0; opening < 20; opening++)
        {
            // The sequence name and the item number are compared together, since the two form the
            // reference under which a prize is owned.
            Assert.DoesNotContain(Seeds.nowSeeds, s => s >= 0 && Seeds.listFortuneWheel[s].itemSeq == prize.itemSeq && Seeds.listFortuneWheel[s].seqName == prize.seqName);
            Reopen();
        }
    }

    [Fact]
    public void TheDrawShowsOnlyPrizesNotOwnedAndEveryOneOfThemInTime()
    {
        OpenWheel();
        var pool = Seeds.listFortuneWheel;
        // The first and last positions are left unowned, so a draw that is off by one at either
        // end of the list shows up.
        var left = new[] { 0, pool.Count - 1 };
        // The positions in left remain valid only because owned prizes keep their place in the
        // list and are merely passed over by the draw.
        game.Store.AddUserHaveItems(pool.Where((_, i) => !left.Contains(i)).ToList());

        var drawn = new HashSet<int>();
        for (var opening = 0; opening < 30; opening++)
        {
            Reopen();
            // An empty place, being negative, would fail here too: two remaining prizes are enough
            // to fill the wheel.
            Assert.All(Seeds.nowSeeds, s => Assert.Contains(s, left));
            drawn.UnionWith(Seeds.nowSeeds);
        }

        Assert.Equal(left, drawn.Order());
        Assert.False(game.Alert.IsOpen);
    }

    [Fact]
    public void ASecondSpinIsRefusedForFiveSecondsWhileBothButtonsCountDown()
    {
        // Follows one cooldown from the result to the next spin. The frames spent on taps count as
        // well, so the waits below are chosen to land well inside a displayed second.
        OpenWheel();
        SpinToTheEnd();

        // The cooldown began with the result: a second on, four are left, and the ring has barely begun to refill.
        game.Host.Step();
        Assert.Equal("00 : 05", WheelButton.secontText.Value);
        game.Host.RunSeconds(1.05);
        Assert.Equal("00 : 04", WheelButton.secontText.Value);
        Assert.Equal(0.115f, WheelButton.coolDownImage.FillAmount, 0.015f);
        Assert.Equal("00 : 04", Wheel.coolDownText.Value);
        Assert.Equal(WheelButton.coolDownImage.FillAmount, Wheel.coolDownImg.FillAmount);
        // The popup is dismissed first, so that the refusal which follows comes from the cooldown.
        game.TapWhenOpen(Popup.Transform);
        game.Tap(Wheel.spinControl.Transform);
        Assert.False(Wheel.wheelSpinner.isSpinning);
        var toast = InMakingManager.Instance!.makingCanvas.sAlertView!;
        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(game.Text(StringInfo.WheelADInfo), toast.thisText!.Value);

        // The 2.1 seconds taken off cover the 1.05 already run and the time used by the taps,
        // which leaves the countdown in its last second.
        game.Host.RunSeconds(InGameManager.WheelCooldownSeconds - 2.1);
        Assert.Equal("00 : 01", WheelButton.secontText.Value);
        // The flag stays false for the whole cooldown, up to its last second, and is what marks
        // the wheel as not ready.
        Assert.False(InGameManager.Instance!.canSlider);
        game.Host.RunSeconds(1.2);
        Assert.Equal(game.Text(StringInfo.GO), WheelButton.secontText.Value);
        Assert.Equal(1f, WheelButton.coolDownImage.FillAmount);
        Assert.Equal(game.Text(StringInfo.StartWheelButton), Wheel.coolDownText.Value);
        game.Tap(Wheel.spinControl.Transform);
        Assert.True(Wheel.wheelSpinner.isSpinning);
    }

    [Fact]
    public void ClosingDuringASpinEndsItWithoutAResultAndLeavesTheWheelReady()
    {
        OpenWheel();
        var owned = OwnedOnDisk();
        game.Tap(Wheel.spinControl.Transform);
        game.Host.RunSeconds(2);
        Assert.True(Wheel.wheelSpinner.isSpinning);

        game.Tap(Wheel.goFortuneWheelPanel.Transform.Find("FortuneWheelView/Close")!);
        // Runs for longer than a full spin, so a result that was only delayed by the closing would
        // still appear and fail the checks.
        game.Host.RunFrames(SpinFrames);

        Assert.False(Wheel.IsOpen);
        Assert.False(Popup.IsOpen);
        Assert.Equal(owned, OwnedOnDisk());
        // No result means no cooldown, so the wheel can be spun again at once.
        Assert.True(InGameManager.Instance!.canSlider);
        OpenWheel();
        game.Tap(Wheel.spinControl.Transform);
        Assert.True(Wheel.wheelSpinner.isSpinning);
    }

    [Fact]
    public void AWheelLockedPartButtonOpensTheWheel()
    {
        var row = InMakingManager.Instance!.makingCanvas.partButtonRow!;
        // Which menu holds a wheel part depends on the package, so the menus are searched in order
        // and the first match is tested.
        foreach (var menu in PartMenuOrders.WithParts(game.Store))
        {
            row.OnPartMenuClick(OrderUtil.EnumToString(menu), row.MenuSeq(OrderUtil.EnumToString(menu)));
            game.Host.Step();
            var locked = row.bottomElementContentsRoot.Children.Select(c => c.GameObject.GetComponent<ItemTypeButtonUI>()!)
                .FirstOrDefault(b => b.GameObject.ActiveSelf && b.isLock && b.thisItemType == ItemType.wheelItem);
            if (locked is null)
            {
                continue;
            }

            Assert.True(locked.wheelItemLockObj.ActiveSelf);
            // The button may lie outside the visible part of the row, where a tap would not reach
            // it.
            game.ScrollIntoView(locked.Transform, row.bottomElementContentsRoot.GameObject.GetComponentInParent<ScrollRect>()!);
            game.Tap(locked.Transform);

            Assert.True(Wheel.IsOpen);
            return;
        }

        // Reached when no menu had such a part; failing here keeps the test from passing without
        // having checked anything.
        Assert.Fail("no menu shows a part locked behind the wheel");
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void WithEveryPrizeOwnedThePanelSaysSoAndTheGreyButtonDoesNothing(Language language)
    {
        game.Game.World.Localization.CurrentLanguage = language;
        // A separate prize list is built because everything must be owned before the wheel is
        // opened for the first time.
        var pool = new ItemSeedInfo(game.Store, game.Game.World.Random);
        pool.Init();
        game.Store.AddUserHaveItems(pool.listFortuneWheel);

        OpenWheel();

        Assert.True(game.Alert.IsOpen);
        // A text equal to its own key would mean that this language has no wording for the
        // message.
        Assert.NotEqual(StringInfo.WheelAllOwned, game.Text(StringInfo.WheelAllOwned));
        Assert.Equal(game.Text(StringInfo.WheelAllOwned), game.Alert.thisText!.Value);
        Assert.All(Wheel.sectorItemObj, i => Assert.False(i.GameObject.ActiveSelf));
        Assert.All(Wheel.sectorFailureObj, m => Assert.True(m.ActiveSelf));
        Assert.True(Wheel.spinControl.image.Color.R < 1f);
        // One press of the back key must close the alert alone and leave the wheel under it open.
        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        Assert.False(game.Alert.IsOpen);
        Assert.True(Wheel.IsOpen);
        game.Tap(Wheel.spinControl.Transform);
        game.Host.RunFrames(SpinFrames);
        Assert.False(Wheel.wheelSpinner.isSpinning);
        Assert.False(Popup.IsOpen);
    }

    /// <summary>Taps the editor's wheel button and lets the wheel grow to its size.</summary>
    private void OpenWheel()
    {
        game.Tap(WheelButton.Transform);
        Assert.True(Wheel.IsOpen, "the wheel did not open");
        game.Host.RunSeconds(PanelFixture.OpeningSeconds);
    }

    /// <summary>Closes the wheel with its close button and opens it again, for a new draw.</summary>
    private void Reopen()
    {
        game.Tap(Wheel.goFortuneWheelPanel.Transform.Find("FortuneWheelView/Close")!);
        Assert.False(Wheel.IsOpen);
        OpenWheel();
    }

    /// <summary>Taps the spin button and runs until the result shows; returns the sector it stopped on and the sounds as it stopped.</summary>
    private (int Sector, List<string> Sounds) SpinToTheEnd()
    {
        // Waits in two stages: the lamps change when the reel stops, and the popup follows after a
        // pause. The sounds are taken between the two, at the moment of the stop.
        game.Tap(Wheel.spinControl.Transform);
        Assert.True(Wheel.wheelSpinner.isSpinning, "the wheel did not spin");
        Assert.True(game.Host.RunUntil(() => Wheel.wheelSpinner.lamps!.Current is WheelLamps.Mode.Win or WheelLamps.Mode.Miss, SpinFrames), "the wheel did not stop");
        var sounds = game.Sounds();
        Assert.True(game.Host.RunUntil(() => Popup.IsOpen, SpinFrames), "the spin showed no result");
        return (Wheel.wheelSpinner.currentSectorIndex, sounds);
    }

    /// <summary>Spins until a prize is won (waiting out each cooldown) and returns it.</summary>
    private UserHave WinAPrize()
    {
        // Returns with the result popup still open, so the caller has to close it. After a miss,
        // the popup and the cooldown are dealt with here before the next try.
        for (var spin = 0; spin < 30; spin++)
        {
            // Copied before the spin, because the sector is only known afterwards and has to be
            // matched with the prizes shown while spinning.
            var shown = Seeds.nowSeeds.ToArray();
            var sector = ItemSeedInfo.ItemSectorOf(SpinToTheEnd().Sector);
            if (sector >= 0 && shown[sector] >= 0)
            {
                return Seeds.listFortuneWheel[shown[sector]];
            }

            game.TapWhenOpen(Popup.Transform);
            game.Host.RunSeconds(InGameManager.WheelCooldownSeconds + 0.1);
        }

        throw new InvalidOperationException("Thirty spins won nothing.");
    }

    /// <summary>The owned references as the saved document holds them, in order.</summary>
    private List<(string SeqName, string Code)> OwnedOnDisk() =>
        XDocument.Load(Path.Combine(folder.Path, "XML", "UserHave.xml")).Root!.Elements("HAVE_ITEM")
            .Select(e => ((string)e.Attribute("seq_name")!, (string)e.Attribute((string)e.Attribute("seq_name")!)!)).ToList();

    /// <summary>
    /// Brings a difference into the range from minus half to plus half of the period, so angles on
    /// both sides of zero compare as close: 358 by 360 gives -2, and -200 gives 160.
    /// </summary>
    private static float Remainder(float value, float by)
    {
        var r = value % by;
        r = r < -by / 2f ? r + by : r;
        return r > by / 2f ? r - by : r;
    }
}
