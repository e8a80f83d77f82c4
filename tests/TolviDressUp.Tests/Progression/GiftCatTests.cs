/*
 * Checks when the gift cat appears, how it flies, and how the closet it offers is kept, swapped,
 * won or dropped. Most tests open an editor on the temporary folder, wait for the cat, tap it and
 * then work on the gift panel, reading the offer from the gift manager and from the stored
 * preference g_closet_seq. These two have to agree: when an offer ends, the manager's closet is
 * null, the key is gone and the gift button is hidden. Time passes only through the host's steps,
 * so the waits are exact and need no real time.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Progression;

/// <summary>The gift cat in the real editor: its timing, its offer across a restart, the refreshes and the end of an offer.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class GiftCatTests : IDisposable
{
    /// <summary>
    /// Quarter-second steps keep the long waits cheap; the flight itself is followed in finer
    /// steps.
    /// </summary>
    private const double Step = 0.25;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFirstCatFliesTenSecondsAfterTheEditorOpensAcrossFromRightToLeftAndTheNextTwoMinutesLater()
    {
        using var editor = Open();
        var gift = editor.Canvas.giftManager!;

        // Together the two waits reach 10.25 seconds, so the cat must come after 9.5 and no later
        // than a quarter second past ten.
        Run(editor, 9.5);
        Assert.Null(FlyingCat(gift));
        Run(editor, 0.75);
        var cat = FlyingCat(gift);
        Assert.NotNull(cat);
        Assert.NotNull(gift.giftCloset);

        var path = new List<System.Numerics.Vector2>();
        // The cat is switched off at the end of its flight, which ends the loop; its object stays
        // and is used again.
        while (cat!.GameObject.ActiveSelf)
        {
            path.Add(((RectTransform)cat.Transform).AnchoredPosition);
            editor.Game.Host.Step(1.0 / 30.0);
        }

        Assert.True(path[0].X > 540f && path[^1].X < -540f, $"the cat flew from {path[0]} to {path[^1]}");
        // Each position is paired with the next one, so the cat must move left in every step,
        // without a stop or a turn.
        Assert.All(path.Zip(path.Skip(1)), p => Assert.True(p.Second.X < p.First.X));
        Assert.All(path, p => Assert.InRange(p.Y, -cat.moveY - 10f, cat.moveY + 10f));
        // The range above would also accept a level flight; these two require a real swing to both
        // sides, past half the height each way.
        Assert.Contains(path, p => p.Y > cat.moveY / 2f);
        Assert.Contains(path, p => p.Y < -cat.moveY / 2f);

        // The first cat flew for some seconds after it came: the second comes 120 s after the first.
        Run(editor, gift.showTimer - 12);
        Assert.Null(FlyingCat(gift));
        Run(editor, 6);
        Assert.Same(cat, FlyingCat(gift));
        Assert.False(gift.uiGift.ActiveSelf);
    }

    [Fact]
    public void TappingTheCatKeepsItsOfferAndAfterARestartTheGiftButtonBringsTheSameOfferBackWithoutACat()
    {
        string offered;
        using (var editor = Open())
        {
            var player = new EditorPlayer(editor);
            var cat = WaitForCat(editor);
            offered = editor.Canvas.giftManager!.giftCloset!.seq;

            player.Tap(cat);

            Assert.False(cat.GameObject.ActiveSelf);
            // Written as soon as the cat is tapped, which lets the offer outlive the editor even
            // if nothing more is done with it.
            Assert.Equal(offered, editor.Game.World.Preferences.GetString("g_closet_seq"));
            var panel = editor.Canvas.giftAdView!;
            Assert.True(panel.IsOpen);
            Assert.Equal(offered, panel.closetContent.closet!.seq);
            Assert.Equal("Ads left: 2 (0/2)", Message(panel));
            Assert.True(editor.Canvas.giftManager.uiGift.ActiveSelf);
            player.Tap(panel.Transform, "Card/Close");
            Assert.False(panel.IsOpen);
        }

        using (var editor = Open())
        {
            var gift = editor.Canvas.giftManager!;
            var player = new EditorPlayer(editor);
            // The stored offer is not shown at once: it takes the first cat's turn, about ten
            // seconds after opening, and the button appears instead of a cat.
            Assert.False(gift.uiGift.ActiveSelf);

            Run(editor, 10.25);

            Assert.True(gift.uiGift.ActiveSelf);
            Assert.Null(FlyingCat(gift));
            player.Tap(gift.uiGift.GetComponent<Button>()!);
            Assert.True(editor.Canvas.giftAdView!.IsOpen);
            Assert.Equal(offered, editor.Canvas.giftAdView.closetContent.closet!.seq);
        }
    }

    [Fact]
    public void TheFirstRefreshIsFreeAndLaterOnesNeedAWatchedAdvertisement()
    {
        using var editor = Open();
        var player = new EditorPlayer(editor);
        var gift = editor.Canvas.giftManager!;
        var panel = editor.Canvas.giftAdView!;
        var prefs = editor.Game.World.Preferences;
        player.Tap(WaitForCat(editor));
        Assert.Equal("Free", RefreshLabel(panel));

        // A refresh ends the current offer and does not put another in the panel; the new one
        // comes with the next cat, within eleven seconds and not after the usual two minutes.
        player.Tap(panel.Transform, "Card/Refresh");

        Assert.False(panel.IsOpen);
        Assert.Null(gift.giftCloset);
        Assert.False(prefs.HasKey("g_closet_seq"));
        Assert.False(gift.uiGift.ActiveSelf);
        Assert.Equal(1, prefs.GetInt("gift_free_refresh"));

        player.Tap(WaitForCat(editor, seconds: 11));
        Assert.Equal("Watch ad to swap", RefreshLabel(panel));
        var second = gift.giftCloset!.seq;
        // No video is loaded yet, so the swap is refused with a toast, and both the panel and the
        // offer stay.
        player.Tap(panel.Transform, "Card/Refresh");

        Assert.Equal(editor.Game.World.Localization.Localize("Ad.LoadAd"), editor.Canvas.sAlertView!.thisText!.Value);
        Assert.True(panel.IsOpen);
        Assert.Equal(second, prefs.GetString("g_closet_seq"));

        player.LoadVideos();
        player.Tap(panel.Transform, "Card/Refresh");
        // Breaking off the video must leave the offer as it was; only watching to the end swaps
        // it.
        player.CloseEarly();
        Assert.Equal(second, prefs.GetString("g_closet_seq"));

        player.Tap(panel.Transform, "Card/Refresh");
        player.WatchToTheEnd();

        Assert.False(panel.IsOpen);
        Assert.False(prefs.HasKey("g_closet_seq"));
        Assert.Null(gift.giftCloset);
        // Still 1: the swap paid for with a video does not count as a free one.
        Assert.Equal(1, prefs.GetInt("gift_free_refresh"));
    }

    [Fact]
    public void TwoWatchedAdvertisementsOnTheGiftPanelOwnTheOfferedClosetAndEndTheOffer()
    {
        string offered;
        using (var editor = Open())
        {
            var player = new EditorPlayer(editor);
            player.LoadVideos();
            var gift = editor.Canvas.giftManager!;
            var panel = editor.Canvas.giftAdView!;
            player.Tap(WaitForCat(editor));
            // Kept in a variable because the manager's reference becomes null once the closet is
            // won.
            var closet = gift.giftCloset!;
            offered = closet.seq;
            var messages = new List<string> { Message(panel) };

            player.WatchFor(panel.closetContent);
            messages.Add(Message(panel));
            Assert.False(closet.IsHave);
            player.WatchFor(panel.closetContent);

            Assert.Equal(["Ads left: 2 (0/2)", "Ads left: 1 (1/2)"], messages);
            Assert.True(closet.IsHave);
            Assert.False(panel.IsOpen);
            Assert.True(editor.Canvas.closetGetView!.IsOpen);
            Assert.Same(closet, editor.Canvas.closetGetView.closetContent.closet);
            Assert.Null(gift.giftCloset);
            Assert.False(gift.uiGift.ActiveSelf);
            Assert.False(editor.Game.World.Preferences.HasKey("g_closet_seq"));
        }

        using var reopened = Open();
        // The closet is looked up by number in a fresh store, so this proves the ownership was
        // saved.
        Assert.True(reopened.Store.closets[offered].IsHave);
    }

    [Fact]
    public void OwningTheOfferedClosetOnTheClosetScreenEndsTheOffer()
    {
        using var editor = Open();
        var player = new EditorPlayer(editor);
        player.LoadVideos();
        var gift = editor.Canvas.giftManager!;
        player.Tap(WaitForCat(editor));
        var offered = gift.giftCloset!;
        player.Tap(editor.Canvas.giftAdView!.Transform, "Card/Close");
        player.Tap(editor.Canvas.Transform, "TopArea/ClosetButton");
        var view = editor.Canvas.closetView!;
        // Closet types count from one, the buttons from zero.
        player.Tap(view.buttonTypes[offered.type - 1]);
        // The list can hold inactive entries, so only active ones are considered, and exactly one
        // may show the offered closet.
        var entry = view.closetScrollViews[0].root.Children.Select(c => c.GameObject.GetComponent<ClosetContent>()!).Single(e => e.GameObject.ActiveSelf && e.closet == offered);

        // Watches as many videos as the closet still needs, so the test does not depend on its
        // price.
        while (!offered.IsHave)
        {
            player.WatchFor(entry);
        }

        Assert.Null(gift.giftCloset);
        Assert.False(gift.uiGift.ActiveSelf);
        Assert.False(editor.Game.World.Preferences.HasKey("g_closet_seq"));
    }

    [Fact]
    public void AStoredOfferOfAClosetNoLongerInTheCatalogueIsNoOfferAndTheNextCatComesSoon()
    {
        using (var first = Open())
        {
            // Plants an offer for a number that the catalogue does not hold, along with a view
            // count, for the next run to find.
            first.Game.World.Preferences.SetString("g_closet_seq", "99");
            first.Game.World.Preferences.SetInt("g_closet_v_cnt", 1);
            first.Game.Host.Step();
        }

        using var editor = Open();
        var gift = editor.Canvas.giftManager!;

        // By the time the first cat would be due, the unusable offer has been dropped with a
        // warning and both keys removed. No cat comes in that turn; it follows about ten seconds
        // later.
        Run(editor, 10.25);

        Assert.False(gift.uiGift.ActiveSelf);
        Assert.Null(FlyingCat(gift));
        Assert.False(editor.Game.World.Preferences.HasKey("g_closet_seq"));
        Assert.False(editor.Game.World.Preferences.HasKey("g_closet_v_cnt"));
        Assert.Contains(editor.Game.Warnings, w => w.Contains("\"99\"", StringComparison.Ordinal));
        Run(editor, 10.25);
        Assert.NotNull(FlyingCat(gift));
    }

    [Fact]
    public void WithEveryClosetOwnedNoCatFlies()
    {
        using var editor = Open();
        foreach (var closet in editor.Store.closets.Values)
        {
            closet.MaxViewAd();
        }

        // Past the ten seconds after which a first cat would otherwise have come.
        Run(editor, 12);

        Assert.Null(FlyingCat(editor.Canvas.giftManager!));
        Assert.False(editor.Canvas.giftManager!.uiGift.ActiveSelf);
    }

    /// <summary>
    /// The flag sits on a manager that exists only once the harness has been built, and it must be
    /// set before the editor opens.
    /// </summary>
    private EditorHarness Open()
    {
        var editor = new EditorHarness(folder.Path);

        // A restart is a later run, whose daily strip would open over the editor.
        InGameManager.Instance!.dismissDaily = true;
        editor.OpenEditor();
        return editor;
    }

    /// <summary>
    /// The last step is cut to what remains, so the total is exact: 0.6 seconds run as 0.25, 0.25
    /// and 0.1. Zero or less runs no step.
    /// </summary>
    private static void Run(EditorHarness editor, double seconds)
    {
        for (var t = 0.0; t < seconds; t += Step)
        {
            editor.Game.Host.Step(Math.Min(Step, seconds - t));
        }
    }

    /// <summary>
    /// Looks for an active cat, not just an existing one, since a cat that has landed stays under
    /// the root. Children without the component are skipped, and null means that nothing is flying.
    /// </summary>
    private static GiftCat? FlyingCat(GiftManager gift) =>
        gift.catRoot.Children.Select(c => c.GameObject.GetComponent<GiftCat>()).FirstOrDefault(c => c is { GameObject.ActiveSelf: true });

    // Waits for a cat and lets it fly to the middle of the screen, where a player would tap it.
    private static GiftCat WaitForCat(EditorHarness editor, double seconds = 10.25)
    {
        // The default wait is one step past the ten seconds of the first cat. From there the cat
        // moves left, so its position falls to zero, the middle, and the loop ends.
        Run(editor, seconds);
        var cat = FlyingCat(editor.Canvas.giftManager!);
        Assert.NotNull(cat);
        while (((RectTransform)cat!.Transform).AnchoredPosition.X > 0f)
        {
            editor.Game.Host.Step();
        }

        return cat;
    }

    private static string Message(GiftAdView panel) => panel.closetContent.textMessage!.GetComponent<Text>()!.Value;

    private static string RefreshLabel(GiftAdView panel) => panel.txtRefresh.GetComponent<Text>()!.Value;
}
