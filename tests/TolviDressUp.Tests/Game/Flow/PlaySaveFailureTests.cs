using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Game.Flow;

/// <summary>
/// A change the writer thread cannot put on disk while the player is in the editor or on the stage: a folder stands
/// where the save's temporary file goes, as a full or read-only disk would stop it.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class PlaySaveFailureTests : IDisposable
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);
    private readonly GameHarness game = new(new HeadlessOptions { BackgroundWrites = true });
    private readonly XMLManager store;

    public PlaySaveFailureTests()
    {
        store = game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        game.LoadAtlases();
    }

    private string Folder => Path.GetDirectoryName(store.userDataPath)!;

    private string Blocker => Path.Combine(Folder, $".User.xml.{Environment.ProcessId}.tmp");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GameSceneNames.MakingScene, Language.English, "your coins and progress")]
    [InlineData(GameSceneNames.MainScene, Language.Korean, "코인과 진행 상황")]
    [InlineData(GameSceneNames.MainScene, Language.Japanese, "コインと進行状況")]
    public void AFailedWriteIsToldInTheSceneOnceUntilASaveWorksAgain(string scene, Language language, string whatIsNotSaved)
    {
        game.World.Localization.CurrentLanguage = language;
        var alert = Open(scene);
        var coins = store.LoadUserCoins(InGameManager.CoinSeq);

        Block();
        SaveACoin();
        Assert.True(alert.IsOpen, "the failed save was not told");
        Assert.Contains(whatIsNotSaved, alert.thisText!.Value, StringComparison.Ordinal);
        Assert.Contains("User.xml", alert.thisText.Value, StringComparison.Ordinal);
        Assert.Contains(Folder, alert.thisText.Value, StringComparison.Ordinal);
        Close(alert);
        Assert.False(alert.IsOpen, "the alert's button did not close it");

        // While the disk stays full every change fails: told once, not on every change.
        SaveACoin();
        Assert.False(alert.IsOpen);

        Directory.Delete(Blocker);
        SaveACoin();
        Assert.False(alert.IsOpen);
        Assert.Equal(coins + 3, CoinsOnDisk());

        Block();
        SaveACoin();
        Assert.True(alert.IsOpen, "a failure after a good save again was not told");
    }

    [Fact]
    public void AFailureNoScreenWasThereToTellIsToldWithTheNextOneOnceTheAlertBeingReadIsClosed()
    {
        Block();
        SaveACoin();
        Assert.Contains(game.Host.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("User.xml was not saved", StringComparison.Ordinal));

        var alert = Open(GameSceneNames.MakingScene);
        alert.CheckAlert("Reading this first", new AlertViewOptions());
        SaveACoin();
        Assert.Equal("Reading this first", alert.thisText!.Value);

        Close(alert);
        Assert.True(alert.IsOpen, "the failed save was not told after the open alert");
        Assert.Contains("User.xml", alert.thisText.Value, StringComparison.Ordinal);
    }

    private AlertView Open(string scene)
    {
        game.Host.LoadScene(scene);
        Assert.True(game.Host.RunUntil(() => game.World.FindComponent<IGameSceneScreen>() is InMakingManager { IsReady: true } or InMainManager { IsReady: true }, 60), $"{scene} did not start");
        game.Host.RunFrames(2);
        return game.World.FindComponent<DataStoreNoticeAlert>()!.alertView;
    }

    // The saves still on their way (the start's, the scene's) are written first: one writing its temporary file now
    // would stand where the folder goes.
    private void Block()
    {
        Assert.True(game.World.Writer.WaitUntilWritten(Long), "the writer did not finish");
        Directory.CreateDirectory(Blocker);
    }

    // A change during play, as a reward's coins are saved; then the frames that bring the writer's result back.
    private void SaveACoin()
    {
        store.SaveUserCoinsAdd(InGameManager.CoinSeq, 1);
        Assert.True(game.World.Writer.WaitUntilWritten(Long), "the writer did not finish");
        game.Host.RunFrames(2);
    }

    private void Close(AlertView alert)
    {
        game.Host.RunSeconds(0.4);
        var at = UiStage.DesignCentre(game.Host, (RectTransform)alert.checkObj!.GetComponentInChildren<Button>()!.Transform);
        game.Host.Tap(at.X, at.Y);
        game.Host.RunSeconds(0.5);
    }

    private int CoinsOnDisk() =>
        int.Parse((string)XDocument.Load(store.userDataPath).Root!.Element("Coins")!.Element("HaveCoins")!.Attribute("have")!, System.Globalization.CultureInfo.InvariantCulture);
}
