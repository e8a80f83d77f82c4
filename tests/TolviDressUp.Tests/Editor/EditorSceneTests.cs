/*
 * Drives the editor scene through EditorHarness and compares three places a change can land: the
 * parts the character wears, the store's working copy and the saved characters. xUnit builds the
 * class anew for each test case, so each case has its own harness, while singletons such as
 * InGameManager.Instance are process-wide and tie the class to the shared collection. Modify-mode
 * cases follow a fixed order: save a character, let StartModify copy it into the working copy and
 * raise the flag, then open the editor. The save and reset buttons raise a question first, and
 * editor.Answer then gives the choice that carries the action out.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The editor scene's flows on the real package: start modes, the first-frame guard, leaving, reset and the banner.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorSceneTests : IDisposable
{
    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    [Fact]
    public void ANewEditorShowsTheDefaultCharacterEvenWithAnUnsavedWorkingCopyLeft()
    {
        editor.OpenEditor();
        editor.PutOn("EyeLeft", "EyeLeft_002");
        // Confirms the precondition: the unsaved EyeLeft_002 really is in the working copy.
        // Without it the second opening could pass with nothing to discard.
        Assert.Equal("013002", editor.Store.SelectPartByPartKind(KindType.EyeLeft)!.charPartItem.seq);

        editor.OpenEditor();

        Assert.Equal("EyeLeft_001", editor.Worn(KindType.EyeLeft));
        Assert.Equal("013001", editor.Store.SelectPartByPartKind(KindType.EyeLeft)!.charPartItem.seq);
        Assert.Equal(OrderType.Body, editor.Canvas.nowPartOrder);
        Assert.NotEqual(0, editor.Canvas.partButtonRow!.bottomElementContentsRoot.ChildCount);
    }

    [Fact]
    public void TheModifyModeShowsTheCharacterCopiedIntoTheWorkingCopy()
    {
        var number = SaveCharacterWith("EyeLeft", "EyeLeft_003");
        // Has to come before OpenEditor, because the start picks the character to show from the
        // mode and the working copy set here.
        StartModify(number);

        editor.OpenEditor();

        Assert.Equal("EyeLeft_003", editor.Worn(KindType.EyeLeft));
        Assert.True(InGameManager.Instance!.inModify);
    }

    [Fact]
    public void SavingANewCharacterAppendsItAndLeavesForTheStage()
    {
        editor.OpenEditor();
        // Taken before the save, so that the new number can be found by difference and the test
        // need not know which number the store hands out.
        var before = editor.Saved();
        editor.PutOn("EyeLeft", "EyeLeft_004");

        editor.Canvas.SaveButtonClick();
        Assert.True(editor.Alert.IsOpen);
        editor.Answer(true);

        Assert.Equal(GameSceneNames.MainScene, editor.Game.World.Scenes.ActiveSceneName);
        var saved = editor.Saved();
        // Assert.Single also returns the element, so this proves exactly one character was added
        // and yields its number.
        var added = Assert.Single(saved.Keys.Except(before.Keys));
        // The last three digits of the seq follow the sprite's number: EyeLeft_004 is stored as
        // 013004.
        Assert.Contains(saved[added], p => p.charPartItem.seq == "013004");
        Assert.Equal(added, InGameManager.Instance!.modifyNum);
        Assert.True(InGameManager.Instance.isMakingSave);
        // The active scene name changes at once, but the stage becomes ready only after further
        // frames, so the host is run until it reports so or the limit is reached.
        Assert.True(editor.Game.Host.RunUntil(() => InMainManager.Instance?.IsReady == true, 10));
    }

    [Fact]
    public void SavingInModifyModeOverwritesThatCharacterKeepsItsNumberAndEndsTheModifyMode()
    {
        var number = SaveCharacterWith("EyeLeft", "EyeLeft_003");
        StartModify(number);
        editor.OpenEditor();
        // Counted after the helper has saved its character, so an equal count later means that
        // entry was overwritten and nothing was appended.
        var count = editor.Saved().Count;
        editor.PutOn("EyeLeft", "EyeLeft_005");

        editor.Canvas.SaveButtonClick();
        editor.Answer(true);

        var saved = editor.Saved();
        Assert.Equal(count, saved.Count);
        Assert.Contains(saved[number], p => p.charPartItem.seq == "013005");
        // The old eyes must be gone as well; finding 013005 alone would also pass if the new part
        // had been added beside the old one.
        Assert.DoesNotContain(saved[number], p => p.charPartItem.seq == "013003");
        Assert.False(InGameManager.Instance!.inModify);
        Assert.Equal(GameSceneNames.MainScene, editor.Game.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NotSavingLeavesForTheStageWithTheSavedCharactersAsTheyWere(bool modify)
    {
        // Saved in both cases, so that the new-character case also has a stored character that
        // leaving could wrongly alter.
        var number = SaveCharacterWith("EyeLeft", "EyeLeft_003");
        if (modify)
        {
            StartModify(number);
        }

        editor.OpenEditor();
        // Joins each character's seqs into one string. The snapshot cannot change with the part
        // objects later, and a changed order of parts would count as a difference too.
        var before = editor.Saved().ToDictionary(p => p.Key, p => string.Join(",", p.Value.Select(c => c.charPartItem.seq)));
        editor.PutOn("EyeLeft", "EyeLeft_005");

        editor.Canvas.SaveButtonClick();
        editor.Answer(false);

        Assert.Equal(GameSceneNames.MainScene, editor.Game.World.Scenes.ActiveSceneName);
        var after = editor.Saved().ToDictionary(p => p.Key, p => string.Join(",", p.Value.Select(c => c.charPartItem.seq)));
        Assert.Equal(before, after);
        // The flag goes up on leaving, even when the answer is not to save. It stays down when the
        // question is merely closed, as ClosingTheLeaveQuestionKeepsTheEditorOpen checks.
        Assert.True(InGameManager.Instance!.isMakingSave);
        Assert.False(InGameManager.Instance.inModify);
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void TheLeaveQuestionSaysWhatEachOfItsAnswersDoes(Language language)
    {
        editor.OpenEditor();
        // Switched after the editor has opened but before the question is raised, so the text and
        // both button labels must follow the language current at that moment.
        editor.Game.World.Localization.CurrentLanguage = language;

        editor.Canvas.SaveButtonClick();

        // The first line is the question and the next two explain OK and No in that order. Each
        // explanation must begin with the label on its button, so changing a label in one language
        // without its explanation fails here.
        var lines = editor.Alert.thisText!.Value.Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.StartsWith(editor.Alert.okButtonText!.Value, lines[1], StringComparison.Ordinal);
        Assert.StartsWith(editor.Alert.noButtonText!.Value, lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void ASecondSceneManagerDestroysItsOwnObjectAndLeavesTheFirstInCharge()
    {
        editor.OpenEditor();
        var first = editor.Manager;

        var second = new GameObject(editor.Game.World, "SecondManager").AddComponent<InMakingManager>();
        // Lets the second manager start up and its destruction take effect before IsAlive is read.
        editor.Game.Host.RunFrames(2);

        Assert.Same(first, InMakingManager.Instance);
        Assert.False(second.IsAlive);
        Assert.DoesNotContain(editor.Game.Host.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void ClosingTheLeaveQuestionKeepsTheEditorOpen()
    {
        editor.OpenEditor();
        editor.Canvas.SaveButtonClick();
        // Gives the alert time to open before it is dismissed.
        editor.Game.Host.RunSeconds(0.4);
        editor.Alert.OnDismissButtonClick();
        editor.Game.Host.RunFrames(2);

        Assert.Equal(GameSceneNames.MakingScene, editor.Game.World.Scenes.ActiveSceneName);
        Assert.False(editor.Alert.IsOpen);
        Assert.False(InGameManager.Instance!.isMakingSave);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResetBringsBackTheDefaultCharacterAndKeepsTheMode(bool modify)
    {
        // In modify mode the editor opens with these eyes, so reset has to replace a part loaded
        // from a saved character as well as the hair put on below.
        var number = SaveCharacterWith("EyeLeft", "EyeLeft_003");
        if (modify)
        {
            StartModify(number);
        }

        editor.OpenEditor();
        editor.PutOn("FrontHair", "FrontHair_002");

        editor.Canvas.OnClearButtonClick();
        editor.Answer(true);

        Assert.Equal("EyeLeft_001", editor.Worn(KindType.EyeLeft));
        Assert.Equal("013001", editor.Store.SelectPartByPartKind(KindType.EyeLeft)!.charPartItem.seq);
        // The default front hair is looked up through frontHairInitSeq instead of a fixed sprite
        // name, so the test follows the layer settings.
        Assert.Equal(editor.Store.allParts[LayerManager.Current.frontHairInitSeq].charPartItem.spriteName, editor.Worn(KindType.FrontHair));
        Assert.Equal(modify, InGameManager.Instance!.inModify);
        Assert.Equal(GameSceneNames.MakingScene, editor.Game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void ResetPointsTheColourToolsAtTheDefaultPartsOfTheOpenMenu()
    {
        editor.OpenEditor();
        editor.PutOn("FrontHair", "FrontHair_002");
        editor.Canvas.OnPartMenuClick("FrontHair");
        // Opening the menu points the colour tools at the worn hair. Checking it here ensures that
        // the reset really has something to repoint.
        Assert.Equal("FrontHair_002", editor.Canvas.colorParts[KindType.FrontHair].charPartItem.spriteName);

        editor.Canvas.OnClearButtonClick();
        editor.Answer(true);

        var worn = editor.Character.charPartsObjDic[KindType.FrontHair].charPart;
        // Must be the same object, not just an equal part, or the colour tools would work on a
        // part the character no longer wears.
        Assert.Same(worn, editor.Canvas.colorParts[KindType.FrontHair]);
        Assert.Equal(OrderType.FrontHair, editor.Canvas.nowPartOrder);
    }

    [Fact]
    public void NoInTheResetQuestionKeepsTheCharacter()
    {
        editor.OpenEditor();
        editor.PutOn("EyeLeft", "EyeLeft_002");

        editor.Canvas.OnClearButtonClick();
        editor.Answer(false);

        Assert.Equal("EyeLeft_002", editor.Worn(KindType.EyeLeft));
    }

    [Fact]
    public void ResetInModifyModeThenSaveWritesTheDefaultCharacterOverTheModifiedOne()
    {
        var number = SaveCharacterWith("EyeLeft", "EyeLeft_003");
        StartModify(number);
        editor.OpenEditor();

        // Two questions are answered in turn: the first resets the character but keeps the mode
        // and number, the second saves, so the defaults land on the character being modified.
        editor.Canvas.OnClearButtonClick();
        editor.Answer(true);
        editor.Canvas.SaveButtonClick();
        editor.Answer(true);

        var saved = editor.Saved()[number];
        Assert.Contains(saved, p => p.charPartItem.seq == "013001");
        Assert.DoesNotContain(saved, p => p.charPartItem.seq == "013003");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void ATapIsIgnoredOnlyDuringTheFirstFrame(int framesBefore, bool opens)
    {
        var host = editor.Game.Host;
        var save = MakingLayout.SaveButtonAt;

        // Today's reward is taken already, so no daily strip opens over the save button.
        editor.Store.MarkUserDailyPaid(1, InGameManager.Instance!.zonedClock());
        // Loaded directly instead of through OpenEditor, so that this test itself decides how many
        // frames run between the load and the tap.
        editor.Game.World.Scenes.LoadScene(GameSceneNames.MakingScene);
        host.RunFrames(framesBefore);

        host.PointerDown(save.X, save.Y);
        host.PointerUp(save.X, save.Y);

        // After 0 or 1 frames the tap must be lost; after 3 it must open the question. The case of
        // 2 frames is not pinned down.
        Assert.Equal(opens, editor.Alert.IsOpen);
    }

    [Theory]
    [InlineData(150f, -150f)]
    [InlineData(0f, 0f)]
    [InlineData(-20f, 0f)]
    public void TheBannerMovesTheTopEdgeOfEachListedRectangleDown(float height, float top)
    {
        editor.OpenEditor();
        // An earlier banner of 90 has already moved the edge to -90. A height of 150 must
        // therefore replace it, giving -150 and not -240, and a height of 0 or -20 must bring the
        // edge back to 0.
        editor.Canvas.OnLoadedBanner(90f);

        editor.Canvas.OnLoadedBanner(height);

        // Fails if a second rectangle is ever listed, in which case the checks below need to cover
        // it too.
        var rect = Assert.Single(editor.Canvas.bannerChangeTransforms);
        Assert.Equal(top, rect.OffsetMax.Y);
        Assert.Equal(0f, rect.OffsetMax.X);
    }

    [Fact]
    public void BackClosesAnOpenAlertFirst()
    {
        editor.OpenEditor();
        editor.Canvas.OnClearButtonClick();
        editor.Game.Host.RunSeconds(0.4);

        editor.Game.Host.PressKey(Key.Escape);
        editor.Game.Host.RunFrames(2);

        Assert.False(editor.Alert.IsOpen);
        // The key was used up by closing the alert; a count above 0 would mean the manager had
        // taken the same press as well.
        Assert.Equal(0, editor.Manager.ClickCount);
        Assert.Equal(GameSceneNames.MakingScene, editor.Game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void TheStageButtonBackToTheEditorStartsANewCharacter()
    {
        var number = SaveCharacterWith("EyeLeft", "EyeLeft_003");
        StartModify(number);
        // Enters the stage with the modify mode still on, so that clearing the flag below is what
        // makes the next opening start with a new character.
        editor.Game.Host.LoadScene(GameSceneNames.MainScene);
        Assert.True(editor.Game.Host.RunUntil(() => InMainManager.Instance?.IsReady == true, 10));

        // What the stage's new-character action does.
        InGameManager.Instance!.inModify = false;
        editor.Game.World.Scenes.LoadScene(GameSceneNames.MakingScene);
        Assert.True(editor.Game.Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 60));

        Assert.False(InGameManager.Instance!.inModify);
        Assert.Equal("EyeLeft_001", editor.Worn(KindType.EyeLeft));
    }

    // Saves a character wearing one part, through the editor; returns its number.
    private int SaveCharacterWith(string menu, string spriteName)
    {
        editor.OpenEditor();
        editor.PutOn(menu, spriteName);
        // Saves through the store directly, so there is no leave question and the editor scene
        // stays active.
        editor.Store.SaveMakedWEAR();
        // Leaves the mode off so that the next opening starts a new character unless StartModify
        // is called. The number returned is the one the save left in modifyNum.
        InGameManager.Instance!.inModify = false;
        return InGameManager.Instance.modifyNum;
    }

    // What the stage's modify action does before it opens the editor.
    private void StartModify(int number)
    {
        // The store takes the character's number as text, formatted independently of the machine's
        // culture. Copying only fills the working copy; the flag and number below make a later
        // save overwrite this character.
        editor.Store.LoadseqWEARToWEARNegative(number.ToString(System.Globalization.CultureInfo.InvariantCulture), XMLManager.WorkingWearSeq);
        InGameManager.Instance!.inModify = true;
        InGameManager.Instance.modifyNum = number;
    }
}
