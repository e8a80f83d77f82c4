using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>
/// The editor's walkthrough on the real editor, played with real taps where its pointer is: shown on the first
/// visit only, dressing the character through the editor's own buttons, and leaving every saved document and the
/// character as they were when it ends, however it ends.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class MakingTutorialTests : IDisposable
{
    private readonly GameHarness game = new(firstVisits: true);

    public MakingTutorialTests()
    {
        game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        game.LoadAtlases();
    }

    private HeadlessHost Host => game.Host;

    private InMakingManager Manager => InMakingManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstVisitWalksThroughThePartsAndLeavesTheCharacterAndEveryDocumentAsTheyWere()
    {
        var tutorial = OpenEditor();
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        Assert.Equal(1, tutorial.popUpIndex);
        Assert.Equal(OrderType.FrontHair, Manager.makingCanvas.nowPartOrder);
        var documents = WalkthroughDriver.SaveDocuments(Host);
        var worn = Worn();
        var wornDuring = new Dictionary<int, Dictionary<KindType, string>>();

        var shown = WalkthroughDriver.TapToTheEnd(Host, tutorial, popup =>
        {
            wornDuring[popup] = Worn();
            Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
        });

        Assert.Equal(Enumerable.Range(1, MakingTutorialLayout.TextKeys.Length - 1), shown);
        Assert.Equal("SideHair_001", wornDuring[3][KindType.SideHair]);
        Assert.Equal("BackHair_001", wornDuring[4][KindType.BackHair]);
        Host.RunFrames(2);
        Assert.Null(Host.FindComponent<MakingTutorialCanvas>());
        Assert.Equal(worn, Worn());
        Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
        Assert.False(Manager.History!.CanUndo);
        Assert.Equal(1, game.World.Preferences.GetInt(MakingTutorialCanvas.ShownPreference));
    }

    private MakingTutorialCanvas OpenEditor()
    {
        Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 60), "the editor did not start");
        return Host.FindComponent<MakingTutorialCanvas>()!;
    }

    private Dictionary<KindType, string> Worn() => Manager.makingFriend.charPartsObjDic
        .Where(p => p.Value.GameObject.ActiveSelf)
        .ToDictionary(p => p.Key, p => p.Value.charPart.charPartItem.spriteName);
}
