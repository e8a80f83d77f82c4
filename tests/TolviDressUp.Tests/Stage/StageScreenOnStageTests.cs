/*
 * Loads the actual scene and checks that actions on the stage screen reach the stage manager and
 * the store. Every test goes through OpenMainScene, which waits for the screen and the manager and
 * hands the screen to the fixture for later taps and list reads. Characters are saved before the
 * scene is loaded so that their cards are there. Results are then read from the manager's groups,
 * the store or the rebuilt lists.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScreen.Support;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>
/// The stage screen inside the real "MainScene", over the real stage manager: its taps place, clear and remove
/// objects on the stage and its unlocks rebuild the menus.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageScreenOnStageTests : IDisposable
{
    private readonly StageScreenFixture stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Looks the instance up on each access because the manager belongs to the loaded scene; use it
    /// only after OpenMainScene has returned.
    /// </summary>
    private InMainManager Manager => InMainManager.Instance!;

    [Fact]
    public void ATapOnAPropPlacesItOnTheStage()
    {
        OpenMainScene().OnClickMenu((int)FriendType.Object1);
        stage.Host.Step();

        stage.Tap(stage.Items().Single(b => b.text.Value == "1").Transform);

        Assert.Single(Manager.allScreenChar[(int)FriendType.Object1]);
        // listMAIN_ObjTr is filled by this load call, so it has to run before the stored record
        // can be read.
        stage.Store.LoadAllMAINGROUPTr((int)FriendType.Object1);
        Assert.Equal("1", Assert.Single(stage.Store.listMAIN_ObjTr).UsedSeq);
    }

    [Fact]
    public void ATapOnACharacterCardPlacesACopyOfIt()
    {
        var mimi = stage.SaveCharacter("Mimi");
        OpenMainScene();

        stage.Tap(stage.Cards().Single().Transform);
        // The card is fetched again for the second tap, and each tap must add a separate copy with
        // the same UsedSeq.
        stage.Tap(stage.Cards().Single().Transform);

        Assert.Equal(2, Manager.allScreenChar[(int)FriendType.Char].Count);
        Assert.All(Manager.allScreenChar[(int)FriendType.Char].Values, tr => Assert.Equal(mimi.ToString(System.Globalization.CultureInfo.InvariantCulture), tr.UsedSeq));
    }

    [Fact]
    public void DeletingACharacterTakesEveryCopyOfItOffTheStageAndOnlyThose()
    {
        var mimi = stage.SaveCharacter("Mimi");
        var nabi = stage.SaveCharacter("Nabi");
        OpenMainScene();
        // Nabi is placed between the two copies of Mimi, so the removal has to pick out every
        // matching copy and skip the other character between them.
        Manager.CreateChar(0, mimi);
        Manager.CreateChar(0, nabi);
        Manager.CreateChar(0, mimi);
        stage.Host.Step();

        stage.Tap(stage.Cards()[0].Transform.Find("RemoveButton")!);
        stage.Answer(true);
        stage.Host.Step();

        var left = Assert.Single(Manager.allScreenChar[(int)FriendType.Char].Values);
        Assert.Equal(nabi.ToString(System.Globalization.CultureInfo.InvariantCulture), left.UsedSeq);
        Assert.Equal([nabi], stage.Cards().Select(c => c.wearSeq));
    }

    [Fact]
    public void ClearingEmptiesTheStageAndSendsTheNextObjectToTheMiddle()
    {
        var canvas = OpenMainScene();
        // Objects from two groups are placed so that clearing is shown to reach beyond a single
        // group.
        Manager.CreateObj1(2, 1, "obj1_chair");
        Manager.CreateAnimal(4, 1, "animal_puppy");
        stage.Host.Step();

        stage.Tap(canvas.objLeftToolBar.Transform.Find("ClearButton")!);
        stage.Answer(true);
        stage.Host.Step();

        Assert.All(Manager.allScreenChar.Values, g => Assert.Empty(g));
        // This is the flag that makes the next new object start at the origin instead of
        // continuing the diagonal.
        Assert.True(Manager.positionChanged);
    }

    [Fact]
    public void AnItemUnlockedByAVideoIsListedUnlockedAtOnce()
    {
        AdsManager.Instance!.InitAds();
        OpenMainScene().OnClickMenu((int)FriendType.Object1);
        stage.Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.1);

        stage.Items().Single(b => b.text.Value == "3").button.OnClick.Invoke();
        stage.Answer(true);
        Assert.True(stage.Host.RunUntil(() => stage.Store.IsUserHaveItem("object1_seq", "obj1_sofa"), 900), "the item was not granted");
        // The ad card is closed and two frames run before the list is read again. The buttons are
        // fetched anew, because those found earlier may predate the rebuilt menu.
        SimulatedAdNetwork.Instance.card.Close();
        stage.Host.RunFrames(2);

        Assert.False(stage.Items().Single(b => b.text.Value == "3").isLock);
        // Rebuilding the menu must keep the player in the group where the item was unlocked.
        Assert.Equal((int)FriendType.Object1, stage.Canvas.nowObjMenu);
    }

    [Fact]
    public void TheSaveLoadButtonSwapsToTheSlotScreenAndTheStageScreenTellsTheManagerWhenItIsBack()
    {
        var canvas = OpenMainScene();

        stage.Tap(canvas.objLeftToolBar.Transform.Find("SaveLoadButton")!);

        Assert.True(canvas.slCanvas!.GameObject.ActiveSelf);
        Assert.False(canvas.GameObject.ActiveSelf);
        // The state is set by hand to the slot screen, so the final mainCanvas value can only come
        // from the stage screen being activated again.
        Manager.canvasState = CanvasState.slCanvas;
        canvas.slCanvas.GameObject.SetActive(false);
        canvas.GameObject.SetActive(true);
        Assert.Equal(CanvasState.mainCanvas, Manager.canvasState);
    }

    private MainCanvas OpenMainScene()
    {
        stage.Host.LoadScene(GameSceneNames.MainScene);
        // Waits for both the screen and the manager, since the tests use both; if either is
        // missing when the limit of 120 is reached, the test fails here with a clear message and
        // not later on a null.
        Assert.True(stage.Host.RunUntil(() => stage.Game.World.FindComponent<MainCanvas>() is not null && InMainManager.Instance is not null, 120), "the stage scene has no stage screen");
        stage.Host.RunFrames(2);
        return stage.UseCanvas(stage.Game.World.FindComponent<MainCanvas>()!);
    }
}
