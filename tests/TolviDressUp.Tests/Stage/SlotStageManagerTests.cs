/*
 * Runs the save-slot and capture screens inside a loaded main scene and checks what they do to the
 * stage and to the stored document. The constructor starts the game services and keeps the store
 * they return. Tests that need objects write them to the store through Place before calling
 * OpenStage, because the stage builds its objects from the stored records. Show then swaps the
 * main canvas for another screen, the test calls that screen's own handlers and steps the host,
 * and results are read from the stage manager and from the store.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The slot and capture screens inside the real stage scene, with its stage manager and stage screen.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SlotStageManagerTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly XMLManager store;

    public SlotStageManagerTests()
    {
        store = game.StartServices();
        game.World.Localization.LoadPackaged(game.World.Resources, game.World.Log);
        // The alert texts are compared in English below, so the language is fixed before a screen
        // can produce one.
        game.World.Localization.CurrentLanguage = Language.English;
        game.LoadAtlases();
    }

    /// <summary>
    /// Looked up at each use because OpenStage is what waits for the instance to exist; a test must
    /// open the stage before it reads this.
    /// </summary>
    private InMainManager Manager => InMainManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachScreenTellsTheStageManagerItIsShown()
    {
        OpenStage();

        Show(Manager.slCanvas!.GameObject);
        Assert.Equal(CanvasState.slCanvas, Manager.canvasState);
        // Going back must report the main canvas as well, so the capture screen is then entered
        // from a known state.
        Manager.slCanvas!.OnMainButtonClick();
        game.Host.Step();
        Assert.Equal(CanvasState.mainCanvas, Manager.canvasState);

        Show(Manager.captureCanvas!.GameObject);
        Assert.Equal(CanvasState.captureCanvas, Manager.canvasState);
    }

    [Fact]
    public void LoadingASlotReplacesEveryObjectOnTheStageAndKeepsTheCurrentMenu()
    {
        // Takes existing item keys of group 2, so that both placements refer to items the store
        // knows.
        var props = store.listAllObjKeysDic[2];
        Place(2, 1, props[0].ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(1f, 1f));
        Place(2, 2, props[1].ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-1f, 1f));
        // Slot 0 keeps the two group 2 objects. The current stage is then changed to a single
        // group 4 object, so a load that merely added objects, or merely removed them, would show
        // up in the counts below.
        store.SaveMainToSlotXML(0);
        store.RemoveAllMAINGROUPTr(2);
        Place(4, 3, store.listAllObjKeysDic[4][0].ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero);
        OpenStage();
        Manager.mainCanvas!.OnClickMenu(4);
        Assert.Single(Manager.allScreenChar[4]);

        Show(Manager.slCanvas!.GameObject);
        Manager.slCanvas!.allToggles[0].IsOn = true;
        Manager.slCanvas!.OnLoadClick();
        // The load happens on the OK press, not on the click that raised the question.
        game.Host.RunSeconds(0.4);
        Manager.slCanvas!.alertView.OnPressOKButton();
        game.Host.Step();

        Assert.Equal("Stage loaded.", Manager.slCanvas!.alertView.thisText!.Value);
        Assert.Empty(Manager.allScreenChar[4]);
        Assert.Equal(2, Manager.allScreenChar[2].Count);
        // Children on their way to destruction may still be listed, so they are left out. A count
        // of 2 shows the old object has left the scene too, not just the manager's list.
        Assert.Equal(2, Manager.charTrRoot.Transform.Children.Count(c => c.GameObject.Tag == "Object" && !c.GameObject.IsDestroying));
        Assert.Equal(4, Manager.mainCanvas!.nowObjMenu);
    }

    [Fact]
    public void ASlotDeletedWhileItsLoadQuestionIsOpenLeavesTheStageAsItWasAndSaysTheSlotIsEmpty()
    {
        Place(2, 1, store.listAllObjKeysDic[2][0].ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(1f, 1f));
        store.SaveMainToSlotXML(0);
        store.RemoveAllMAINGROUPTr(2);
        Place(4, 3, store.listAllObjKeysDic[4][0].ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero);
        OpenStage();
        Show(Manager.slCanvas!.GameObject);
        Manager.slCanvas!.allToggles[0].IsOn = true;
        Manager.slCanvas!.OnLoadClick();
        game.Host.RunSeconds(0.4);
        Assert.Equal("Load slot 1?", Manager.slCanvas!.alertView.thisText!.Value);

        // The slot is still filled when the question opens and is gone when OK is pressed, so this
        // covers the check made at confirmation time.
        store.RemoveOneSlotXML(0);
        Manager.slCanvas!.alertView.OnPressOKButton();
        game.Host.Step();

        Assert.Equal("This slot is empty.", Manager.slCanvas!.alertView.thisText!.Value);
        Assert.Single(Manager.allScreenChar[4]);
        Assert.Empty(Manager.allScreenChar[2]);
        // The stored record has to survive as well: a load that cleared the document before
        // finding the slot empty would lose it.
        Assert.True(store.IsOneMAINGROUPTrByTrSeq(4, "3"));
        Assert.Single(Manager.charTrRoot.Transform.Children, c => c.GameObject.Tag == "Object" && !c.GameObject.IsDestroying);
    }

    /// <summary>
    /// With 7 a background is set and stored first; with -1 SetBG is skipped, so the stage keeps
    /// the background it started with.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void TheCaptureSwitchHidesTheStageBackgroundAndLeavingPutsItBackAsItWas(int background)
    {
        OpenStage();
        if (background >= 0)
        {
            Manager.SetBG(background);
        }

        var sprite = Manager.BG.Sprite;
        Show(Manager.captureCanvas!.GameObject);
        var slider = Manager.captureCanvas!.transSliderUI;
        slider.toggle.IsOn = false;
        Assert.False(Manager.BG.GameObject.ActiveInHierarchy);

        Manager.captureCanvas!.OnMainButtonClick();
        game.Host.Step();

        Assert.True(Manager.BG.GameObject.ActiveInHierarchy);
        Assert.Same(sprite, Manager.BG.Sprite);
        // The background's record is group 1, sequence 0. In the -1 case it must still be absent,
        // which shows that hiding and restoring did not store a background choice.
        Assert.Equal(background >= 0, store.IsOneMAINGROUPTrByTrSeq(1, "0"));
    }

    /// <summary>
    /// The wait is bounded, so a stage that does not start fails with a message instead of hanging
    /// the run.
    /// </summary>
    private void OpenStage()
    {
        game.Host.LoadScene(GameSceneNames.MainScene);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is not null, 120), "the stage did not start");
        game.Host.RunFrames(3);
    }

    private void Show(GameObject screen)
    {
        Manager.mainCanvas!.GameObject.SetActive(false);
        screen.SetActive(true);
        game.Host.Step();
    }

    /// <summary>
    /// The sequence number also serves as the drawing order, so objects placed with different
    /// sequences get different orders; scale is 1 and the object is not mirrored.
    /// </summary>
    private void Place(int group, int trSeq, string usedSeq, Vector2 at)
    {
        var seq = trSeq.ToString(System.Globalization.CultureInfo.InvariantCulture);
        store.CreateOneMAINGROUPTr(group, seq, usedSeq, new CharTr(seq, usedSeq, new Vector3(at, 0f), 1f, trSeq, false));
    }
}
