using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.StageScreen.Support;

/// <summary>
/// The stage and its screen over the real package, with the data and atlases loaded as the intro
/// leaves them. Characters can be saved into the document before the screen is opened.
/// </summary>
internal sealed class StageScreenFixture : IDisposable
{
    public StageScreenFixture()
    {
        Store = Game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        Game.LoadAtlases();
    }

    public GameHarness Game { get; } = new();

    public HeadlessHost Host => Game.Host;

    public XMLManager Store { get; }

    public MainCanvas Canvas { get; private set; } = null!;

    public AlertView Alert => Canvas.alertView;

    /// <summary>Loads the stage and runs until its screen is built and started.</summary>
    public MainCanvas Open()
    {
        Host.LoadScene(GameSceneNames.MainScene);
        Assert.True(Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");
        Canvas = InMainManager.Instance!.mainCanvas!;
        Host.RunFrames(2);
        return Canvas;
    }

    /// <summary>Drives the stage screen of another scene (the stage's own).</summary>
    public MainCanvas UseCanvas(MainCanvas canvas) => Canvas = canvas;

    /// <summary>Saves a character made of the default parts and <paramref name="extraCodes"/>; returns its number.</summary>
    public int SaveCharacter(string name, params string[] extraCodes)
    {
        Store.SetMakedWEAR();
        foreach (var code in Store.listMakingPARTInit.Select(p => p.charPartItem.seq).Concat(extraCodes))
        {
            Store.CreateOnePartMain_Negative(code);
        }

        Store.SaveMakedWEAR();
        var number = InGameManager.Instance!.modifyNum;
        Store.SaveMAIN_WEARname(name, number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return number;
    }

    /// <summary>Answers the open alert once its opening animation, which holds its buttons, has played.</summary>
    public void Answer(bool yes)
    {
        Assert.True(Alert.IsOpen, "no alert to answer");
        Host.RunSeconds(0.4);
        if (yes)
        {
            Alert.OnPressOKButton();
        }
        else
        {
            Alert.OnPressCancelButton();
        }

        Host.Step();
    }

    /// <summary>The shown buttons of the item list, in list order.</summary>
    public List<ItemTypeButtonUI> Items() => Shown<ItemTypeButtonUI>(Canvas.verticalViewUI.contents);

    /// <summary>The shown character cards, in list order (the new-character card is not one).</summary>
    public List<CharButtonUI> Cards() => Shown<CharButtonUI>(Canvas.charButtonViewUI.charContents);

    public OrderTypeButtonUI Menu(FriendType type) =>
        Canvas.menuContent.Transform.Find(type.ToString())!.GameObject.GetComponent<OrderTypeButtonUI>()!;

    /// <summary>A real tap in the middle of a screen element.</summary>
    public void Tap(Transform element)
    {
        var centre = UiStage.DesignCentre(Host, (RectTransform)element);
        Host.Tap(centre.X, centre.Y);
        Host.Step();
    }

    public void Dispose() => Game.Dispose();

    private static List<T> Shown<T>(Transform parent)
        where T : Component =>
        parent.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<T>()).OfType<T>().ToList();
}
