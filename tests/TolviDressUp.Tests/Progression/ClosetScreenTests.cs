/*
 * Plays the closet screen in a running editor and checks how watched advertisements turn a closet
 * into an owned outfit that can be worn. Open builds an editor over the test's temporary folder,
 * OpenCloset taps its way to the screen, and Entry finds a closet's row in tab 0 (still to earn)
 * or tab 1 (owned). EditorPlayer supplies the taps, videos and answers. Opening a second editor
 * over the same folder stands for a restart, so the first is disposed before it. The tests reach
 * the game's manager through a static instance, hence the shared test collection.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Progression;

/// <summary>The closet screen in the real editor, played with taps: earning outfits with advertisements and wearing them.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class ClosetScreenTests : IDisposable
{
    // Closet 1 is an everyday outfit of two advertisements, closet 3 a dress of three.
    private const string TwoAdCloset = "1";
    private const string ThreeAdCloset = "3";

    /// <summary>
    /// Holds the saved progress; a second Open in the same test reads what the first one wrote.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TwoWatchedAdvertisementsMakeAClosetOwnedOneDoesNotAndTheCountSurvivesARestart()
    {
        using (var editor = Open())
        {
            var player = new EditorPlayer(editor);
            // Without a loaded video the watch button only brings up a notice, as the test of an
            // early close shows.
            player.LoadVideos();
            var view = OpenCloset(editor, player);
            var entry = Entry(view, 0, TwoAdCloset);
            Assert.Equal("Ads left: 2 (0/2)", Message(entry));

            player.WatchFor(entry);

            Assert.Equal("Ads left: 1 (1/2)", Message(entry));
            Assert.False(editor.Store.closets[TwoAdCloset].IsHave);
            // The row is refreshed in place, so the reference taken before the video stays good.
            Assert.Same(entry, Entry(view, 0, TwoAdCloset));
            Assert.False(editor.Canvas.closetGetView!.IsOpen);
        }

        using (var editor = Open())
        {
            // Checked before the screen opens, so the count of 1 comes from the save and not from
            // a refresh of the list.
            Assert.Equal(1, editor.Store.closets[TwoAdCloset].viewAdCount);
            var player = new EditorPlayer(editor);
            player.LoadVideos();
            var view = OpenCloset(editor, player);
            var entry = Entry(view, 0, TwoAdCloset);
            Assert.Equal("Ads left: 1 (1/2)", Message(entry));

            player.WatchFor(entry);

            Assert.True(editor.Store.closets[TwoAdCloset].IsHave);
            // The second video completes the closet (2 of 2): it leaves the first tab for the
            // second, and the window with the wear button opens, which the first video must not
            // cause.
            Assert.DoesNotContain(Listed(view, 0), c => c.seq == TwoAdCloset);
            Assert.Contains(Listed(view, 1), c => c.seq == TwoAdCloset);
            var got = editor.Canvas.closetGetView!;
            Assert.True(got.IsOpen);
            Assert.Equal(TwoAdCloset, got.closetContent.closet!.seq);
            Assert.True(got.closetContent.wearButton!.ActiveSelf);
        }

        using var reopened = Open();
        Assert.True(reopened.Store.closets[TwoAdCloset].IsHave);
    }

    [Fact]
    public void AnAdvertisementClosedEarlyOrNotReadyCountsNothing()
    {
        using var editor = Open();
        var player = new EditorPlayer(editor);
        var view = OpenCloset(editor, player);
        var entry = Entry(view, 0, TwoAdCloset);

        // No video is loaded yet, so the tap has to end in the loading notice and leave the count
        // at 0.
        player.Tap(entry.watchButton!.GetComponent<Button>()!);

        Assert.Equal(editor.Game.World.Localization.Localize("Ad.LoadAd"), editor.Canvas.sAlertView!.thisText!.Value);
        Assert.True(editor.Canvas.sAlertView.GameObject.ActiveSelf);
        Assert.Equal(0, editor.Store.closets[TwoAdCloset].viewAdCount);

        player.LoadVideos();
        player.Tap(entry.watchButton.GetComponent<Button>()!);
        // The video did start this time, but only one watched to its end counts, so the row stays
        // at 0/2.
        player.CloseEarly();

        Assert.Equal(0, editor.Store.closets[TwoAdCloset].viewAdCount);
        Assert.Equal("Ads left: 2 (0/2)", Message(entry));
    }

    [Fact]
    public void AClosetOfThreeAdvertisementsCountsThemDownAndMovesToTheOwnedListOnTheThird()
    {
        using var editor = Open();
        var player = new EditorPlayer(editor);
        player.LoadVideos();
        var view = OpenCloset(editor, player);
        // Type buttons count from 0 and closet types from 1, so index 1 shows the type closet 3
        // belongs to.
        player.Tap(view.buttonTypes[1]);
        var entry = Entry(view, 0, ThreeAdCloset);
        var messages = new List<string> { Message(entry) };

        // Only two videos here, so that the row's texts up to 2/3 are read while it is still in
        // this tab; the third moves it away.
        for (var i = 0; i < 2; i++)
        {
            player.WatchFor(entry);
            messages.Add(Message(entry));
        }

        Assert.Equal(["Ads left: 3 (0/3)", "Ads left: 2 (1/3)", "Ads left: 1 (2/3)"], messages);
        player.WatchFor(entry);

        Assert.True(editor.Store.closets[ThreeAdCloset].IsHave);
        Assert.DoesNotContain(Listed(view, 0), c => c.seq == ThreeAdCloset);
        Assert.Contains(Listed(view, 1), c => c.seq == ThreeAdCloset);
    }

    [Fact]
    public void TheTabsAndTypeButtonsShowTheirClosetsAndBackGoesToTheFirstOfEachAndCloses()
    {
        using var editor = Open();
        // A closet that needs no advertisements is owned with none watched, which gives the second
        // tab one entry without playing a video.
        editor.Store.closets[TwoAdCloset].adCount = 0;
        var player = new EditorPlayer(editor);
        var view = OpenCloset(editor, player);

        Assert.Equal(Codes(editor.Store.ClosetsOfType(1).Where(c => c.seq != TwoAdCloset)), Codes(Listed(view, 0)));
        Assert.Equal([TwoAdCloset], Codes(Listed(view, 1)));
        Assert.False(view.buttonTabs[0].Interactable);
        Assert.False(view.buttonTypes[0].Interactable);

        player.Tap(view.buttonTypes[2]);
        player.Tap(view.buttonTabs[1]);

        Assert.Equal(Codes(editor.Store.ClosetsOfType(3)), Codes(Listed(view, 0)));
        // The only owned closet is of type 1, so with type 3 chosen this tab is empty and shows
        // its notice.
        Assert.Empty(Listed(view, 1));
        Assert.True(view.closetScrollViews[1].GameObject.ActiveSelf);
        Assert.False(view.closetScrollViews[0].GameObject.ActiveSelf);
        Assert.True(view.closetScrollViews[1].emptyNotice!.ActiveSelf);
        Assert.Equal([true, true, false], view.buttonTypes.Select(b => b.Interactable));

        editor.Game.Host.PressKey(Key.Escape);

        Assert.False(view.IsOpen);
        Assert.Equal(1, view.type);
        Assert.True(view.closetScrollViews[0].GameObject.ActiveSelf);
        // The key press closes the closet screen alone and opens no alert over the editor.
        Assert.False(editor.Alert.IsOpen);
    }

    [Fact]
    public void WearingAnOwnedOutfitAsksFirstThenPutsExactlyItsPartsOnAndOneUndoTakesItBack()
    {
        using var editor = Open();
        editor.Store.closets["2"].MaxViewAd();
        var player = new EditorPlayer(editor);
        // Taken before the two extra parts go on below. The outfit is therefore expected over the
        // starting look, not over the look just made: an extra part may stay only where the outfit
        // itself has it.
        var expected = Chosen(editor);
        foreach (var code in editor.Store.ClosetItemsOf("2").Select(i => i.itemSeq))
        {
            expected[editor.Store.allPartItemDic[code].kind] = code;
        }

        editor.PutOn("EyeLeft", "EyeLeft_002");
        editor.PutOn("HeadDress", "HeadDress_002");
        editor.Game.Host.RunFrames(2);
        var before = editor.Store.WorkingWearSnapshot();
        var drawnBefore = Drawn(editor);
        var view = OpenCloset(editor, player);
        player.Tap(view.buttonTabs[1]);
        var entry = Entry(view, 1, "2");

        player.Tap(entry.wearButton!.GetComponent<Button>()!);
        // The screen closes as soon as the outfit is picked, before the question is answered, so
        // after a No it has to be opened again.
        Assert.False(view.IsOpen);
        player.Answer(false);

        Assert.Equal(before, editor.Store.WorkingWearSnapshot());
        player.Tap(editor.Canvas.Transform, "TopArea/ClosetButton");
        player.Tap(entry.wearButton.GetComponent<Button>()!);
        player.Answer(true);

        // Sorted by kind, since the two dictionaries need not list their parts in the same order.
        Assert.Equal(expected.OrderBy(p => p.Key), Chosen(editor).OrderBy(p => p.Key));

        // One undo has to bring back the whole change, however many parts the outfit put on; the
        // stored wear and the drawn sprites are both compared.
        Control(editor, Key.Z);

        Assert.Equal(before, editor.Store.WorkingWearSnapshot());
        Assert.Equal(drawnBefore, Drawn(editor));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void AClosetCountsItsAdvertisementsUpToWhatItNeeds(int watched, int remaining)
    {
        // With 3 needed and 2 watched, 1 remains and the closet is not owned; the next view makes
        // it 3. At 3 a further view changes nothing, since the count stops at what is needed.
        var closet = new Closet("7", 3, 1, "Closet.Name7", string.Empty, string.Empty) { viewAdCount = watched };

        Assert.Equal(remaining, closet.RemainAdCount);
        Assert.Equal(watched >= 3, closet.IsHave);
        closet.ViewAd();
        Assert.Equal(Math.Min(watched + 1, 3), closet.viewAdCount);
        closet.ResetAd();
        Assert.Equal(0, closet.viewAdCount);
        closet.MaxViewAd();
        Assert.True(closet.IsHave);
    }

    private EditorHarness Open()
    {
        var editor = new EditorHarness(folder.Path);

        // A restart is a later run, whose daily strip would open over the editor.
        InGameManager.Instance!.dismissDaily = true;
        editor.OpenEditor();
        return editor;
    }

    private static ClosetView OpenCloset(EditorHarness editor, EditorPlayer player)
    {
        player.Tap(editor.Canvas.Transform, "TopArea/ClosetButton");
        var view = editor.Canvas.closetView!;
        Assert.True(view.IsOpen);
        return view;
    }

    /// <summary>
    /// A copy, so a list taken here keeps its contents when the view changes its own.
    /// </summary>
    private static List<Closet> Listed(ClosetView view, int tab) => [.. view.closetScrollViews[tab].closets];

    /// <summary>
    /// Only active rows count, whatever closet an inactive one still refers to. Single throws when
    /// the closet is not in the tab or is there twice.
    /// </summary>
    private static ClosetContent Entry(ClosetView view, int tab, string closet) =>
        view.closetScrollViews[tab].root.Children.Select(c => c.GameObject.GetComponent<ClosetContent>()!)
            .Single(e => e.GameObject.ActiveSelf && e.closet?.seq == closet);

    private static string Message(ClosetContent entry) => entry.textMessage!.GetComponent<Text>()!.Value;

    private static List<string> Codes(IEnumerable<Closet> closets) => [.. closets.Select(c => c.seq)];

    // The parts the player chose, by kind: what the rules add with them (sleeves, backs, hands, the body) is left out.
    private static Dictionary<KindType, string> Chosen(EditorHarness editor) =>
        editor.Character.charPartsObjDic
            .Where(p => p.Key is not KindType.Body && !new[] { "Arms", "Back", "Hand" }.Any(p.Key.ToString().Contains))
            .ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.seq);

    /// <summary>
    /// Includes the kinds that Chosen leaves out, so two equal strings mean the same sprite name on
    /// each kind.
    /// </summary>
    private static string Drawn(EditorHarness editor) =>
        string.Join(' ', editor.Character.charPartsObjDic.OrderBy(p => p.Key).Select(p => $"{p.Key}={p.Value.charPart.charPartItem.spriteName}"));

    /// <summary>
    /// Control has to be held before the key is pressed and is released afterwards, so that it does
    /// not affect later input.
    /// </summary>
    private static void Control(EditorHarness editor, Key key)
    {
        var host = editor.Game.Host;
        host.World.Input.SetKeyHeld(Key.LeftControl, true);
        host.PressKey(key);
        host.World.Input.SetKeyHeld(Key.LeftControl, false);
        host.Step();
    }
}
