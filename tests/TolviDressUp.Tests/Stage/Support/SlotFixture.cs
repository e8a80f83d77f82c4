using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.SaveSlots.Support;

/// <summary>
/// The slot screen and the capture screen as the stage builds them, over the real package with the data and
/// atlases loaded, in English; stages are arranged in "MAIN" through the data store and saved into slots.
/// </summary>
internal sealed class SlotFixture : IDisposable
{
    public SlotFixture()
    {
        Store = Game.StartServices();
        World.Localization.LoadPackaged(World.Resources, World.Log);
        World.Localization.CurrentLanguage = Language.English;
        Game.LoadAtlases();

        var canvas = UiBuilder.Canvas(World, "StageCanvas", 0).Transform;
        Main = UiBuilder.Stretched(World, "MainCanvas", canvas).GameObject;
        Slots = SLCanvasLayout.Build(World, canvas, Main);
        var cameraObject = new GameObject(World, "Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        StageCamera = cameraObject.AddComponent<Camera>(c => c.BackgroundColor = StageLayout.CameraBackground);
        Background = new GameObject(World, "BG").AddComponent<SpriteRenderer>(r =>
            r.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, "3"));
        Capture = CaptureCanvasLayout.Build(World, canvas, Main, StageCamera, Background.GameObject);
        Host.Step();
    }

    public GameHarness Game { get; } = new();

    public HeadlessHost Host => Game.Host;

    public World World => Game.World;

    public XMLManager Store { get; }

    public GameObject Main { get; }

    public SLCanvas Slots { get; }

    public CaptureCanvas Capture { get; }

    public Camera StageCamera { get; }

    public SpriteRenderer Background { get; }

    public AlertView SlotAlert => Slots.alertView;

    public string AlertText => Slots.alertView.thisText!.Value;

    public CharButtonUI Tile(int index) => Slots.slotButtons[index];

    /// <summary>The slot screen opened from the stage screen.</summary>
    public void OpenSlots()
    {
        Main.SetActive(false);
        Slots.GameObject.SetActive(true);
        Host.Step();
    }

    public void OpenCapture()
    {
        Main.SetActive(false);
        Capture.GameObject.SetActive(true);
        Host.Step();
    }

    /// <summary>A press and release at the centre of a screen element.</summary>
    public void Tap(Transform element) => Tap(UiStage.DesignCentre(Host, (RectTransform)element));

    public void Tap(Vector2 design)
    {
        Host.Tap(design.X, design.Y);
        Host.Step();
    }

    public void TapControl(string name) => Tap(Slots.Transform.Find(name)!);

    public void TapTile(int index) => Tap(Tile(index).Transform);

    public void TapTileButton(int index, string name) => Tap(Tile(index).Transform.Find(name)!);

    /// <summary>Answers the open alert once its opening animation, which holds its buttons, has played.</summary>
    public void Answer(AlertView alert, bool yes)
    {
        Assert.True(alert.IsOpen, "no alert to answer");
        Host.RunSeconds(0.4);
        Tap((yes ? alert.okButton! : alert.noButton!).Transform);
    }

    /// <summary>Closes the open alert with its close button.</summary>
    public void Dismiss(AlertView alert)
    {
        Host.RunSeconds(0.4);
        alert.OnDismissButtonClick();
        Host.Step();
    }

    /// <summary>Places one object of a group in "MAIN".</summary>
    public void Place(int group, int trSeq, string usedSeq, Vector2 at, float scale = 1f, int order = 1, bool mirrored = false)
    {
        var seq = trSeq.ToString(CultureInfo.InvariantCulture);
        Store.CreateOneMAINGROUPTr(group, seq, usedSeq, new CharTr(seq, usedSeq, new Vector3(at, 0f), scale, order, mirrored));
    }

    /// <summary>The catalogue number and sprite name of the first item of a group.</summary>
    public (string Seq, string Sprite) Item(int group, int index = 0)
    {
        var key = Store.listAllObjKeysDic[group][index];
        return (key.ToString(CultureInfo.InvariantCulture), Store.listAllObjDic[group][key].typeSeq);
    }

    /// <summary>Saves the default character as a new finished character, its parts of <paramref name="tinted"/> tinted in their colours, and returns its wear number.</summary>
    public string SaveDefaultCharacter(params (string Code, Color Colour)[] tinted)
    {
        Store.SetMakedWEAR();
        foreach (var part in Store.listMakingPARTInit.ToList())
        {
            var code = part.charPartItem.seq;
            var tint = tinted.Where(t => t.Code == code).Select(t => (Color?)t.Colour).FirstOrDefault();
            Store.CreateOnePartMain_Negative(code, 0, tint, tinted: tint is not null);
        }

        Store.SaveMakedWEAR();
        Store.LoadAllMAIN_WEAR();
        return Store.listAllMainWEAR.Keys.Max().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Saves a stage holding one prop into the slot, then empties "MAIN" again.</summary>
    public void SaveStageWithOneProp(int slot, Vector2 at)
    {
        Place(2, 1, Item(2).Seq, at);
        Store.SaveMainToSlotXML(slot);
        Store.RemoveAllMAINGROUPTr(2);
    }

    /// <summary>The miniature objects now in a tile (the ones being destroyed are already hidden).</summary>
    public List<Transform> Miniature(int index) =>
        Tile(index).contents.Children.Where(c => c.GameObject.ActiveSelf).ToList();

    public void Dispose() => Game.Dispose();
}
