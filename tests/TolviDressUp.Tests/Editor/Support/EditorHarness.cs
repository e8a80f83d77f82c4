using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Editor.Support;

/// <summary>The real editor scene over the real package, with the data already loaded as the intro leaves it.</summary>
internal sealed class EditorHarness : IDisposable
{
    /// <param name="dataFolder">The user's folder, kept over a restart; by default a fresh one removed on dispose.</param>
    public EditorHarness(string? dataFolder = null)
    {
        Game = new GameHarness(new HeadlessOptions { DataFolder = dataFolder });
        Store = Game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        Game.LoadAtlases();
    }

    public GameHarness Game { get; }

    public XMLManager Store { get; }

    public InMakingManager Manager => InMakingManager.Instance!;

    public MakingCanvas Canvas => Manager.makingCanvas;

    public CharPartSetting Character => Manager.makingFriend;

    public AlertView Alert => Canvas.alertView!;

    /// <summary>
    /// Loads the editor and runs until its character is dressed. The daily strip, which opens over it on the first
    /// start of a day, is closed with its close button as a player who came to dress does, unless <paramref name="keepDailyStrip"/>.
    /// </summary>
    public void OpenEditor(bool keepDailyStrip = false)
    {
        Game.Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(Game.Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 60), "the editor did not start");
        Game.Host.RunFrames(2);
        if (!keepDailyStrip && Canvas.dailyRewardView is { IsOpen: true } daily)
        {
            new EditorPlayer(this).Tap(daily.Transform, "Card/Close");
        }
    }

    /// <summary>The sprite name worn on <paramref name="kind"/>.</summary>
    public string Worn(KindType kind) => Character.charPartsObjDic[kind].charPart.charPartItem.spriteName;

    /// <summary>Puts the part <paramref name="spriteName"/> (such as "EyeLeft_002") on through the editor's part row.</summary>
    public void PutOn(string menu, string spriteName)
    {
        Canvas.OnPartMenuClick(menu);
        var order = LayerManager.Current.Order[OrderUtil.StringToEnum(menu)];
        var part = Store.listAllPartDic[order].Values.Single(p => p.charPartItem.spriteName == spriteName);
        Canvas.partButtonRow!.OnPartButtonClickEvent(part);
        Game.Host.Step();
    }

    /// <summary>Answers the open alert once its opening animation, which holds its buttons, has played.</summary>
    public void Answer(bool yes)
    {
        Assert.True(Alert.IsOpen, "no alert to answer");
        Game.Host.RunSeconds(0.4);
        if (yes)
        {
            Alert.OnPressOKButton();
        }
        else
        {
            Alert.OnPressCancelButton();
        }

        Game.Host.Step();
    }

    /// <summary>The saved characters by number, read again from the document.</summary>
    public Dictionary<int, List<CharPart>> Saved()
    {
        Store.LoadAllMAIN_WEAR();
        return Store.listAllMainWEAR.ToDictionary(p => p.Key, p => p.Value);
    }

    public void Dispose() => Game.Dispose();
}
