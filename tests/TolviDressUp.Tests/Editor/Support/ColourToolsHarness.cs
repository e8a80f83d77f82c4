using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Character.Support;

namespace TolviDressUp.Tests.Editor.Support;

/// <summary>
/// The default character of the generated catalogue with the editor's colour tools built as the ColourTools
/// scene builds them (panel, picker, code field, alert), the front-hair menu open and the panel shown.
/// </summary>
internal sealed class ColourToolsHarness : IDisposable
{
    private readonly CharacterHarness character = new();

    public ColourToolsHarness()
    {
        var world = Host.World;
        world.Localization.LoadPackaged(world.Resources, world.Log);
        var loaded = false;
        character.Loader.LoadAtlas(() => loaded = true);
        Host.RunUntil(() => loaded, 30);
        Holder = new GameObject(world, "CharTrRoot");
        var canvas = UiBuilder.Canvas(world, "MakingCanvas", 0);
        Making = canvas.AddComponent<MakingCanvas>(m =>
        {
            m.charPartSetting = character.Character;
            m.charTrRoot = Holder;
        });
        Picker = ColourPickerLayout.Build(world, Making, ColourToolsScene.DesignToWorld(ColourPanelLayout.CardCentre));
        Pop = canvas.AddComponent<ColorPopAnim>();
        Panel = ColourPanelLayout.Build(world, canvas.Transform, Making, new ClipboardBridge(Host.Platform), Pop);
        Menu = canvas.AddComponent<ColourToolsMenu>(m => m.makingCanvas = Making);
        var alerts = UiBuilder.Canvas(world, "AlertCanvas", 10).Transform;
        Making.alertView = AlertViewLayout.Build(world, alerts);
        Making.sAlertView = AlertViewLayout.BuildToast(world, alerts);
        Host.Step();
        Menu.Open("FrontHair");
        Host.Step();
    }

    public CharacterHarness Character => character;

    public HeadlessHost Host => character.Host;

    public GameObject Holder { get; }

    public MakingCanvas Making { get; }

    public ColorPickerTriangle Picker { get; }

    public ColorView Panel { get; }

    public ColorPopAnim Pop { get; }

    public ColourToolsMenu Menu { get; }

    public RGBPointerView CodeView => Making.rgbPointerView;

    public string FieldText => CodeView.colorCodeInputField.Text;

    /// <summary>The toast's text while it shows, null while it is hidden.</summary>
    public string? Toast => Making.sAlertView is { GameObject.ActiveSelf: true } toast ? toast.thisText!.Value : null;

    /// <summary>The design pixel (from the top left) of a point of the picker's local plane.</summary>
    public static Vector2 Design(Vector3 local) =>
        ColourPanelLayout.CardCentre + (new Vector2(local.X, -local.Y) * ColourPickerLayout.Scale * 100f);

    public void ShowPicker() => Panel.OnColorPickerButtonClick();

    public void TouchPicker(Vector3 local)
    {
        var at = Design(local);
        Host.PointerDown(at.X, at.Y);
        Host.PointerUp(at.X, at.Y);
    }

    /// <summary>Presses at one local point, moves through the others a frame each, and releases at the last.</summary>
    public void DragPicker(params Vector3[] points)
    {
        var start = Design(points[0]);
        Host.PointerDown(start.X, start.Y);
        foreach (var point in points.Skip(1))
        {
            var at = Design(point);
            Host.PointerMove(at.X, at.Y);
        }

        var end = Design(points[^1]);
        Host.PointerUp(end.X, end.Y);
    }

    public void TapSwatch(int index)
    {
        var at = ColourPanelLayout.SwatchCentre(index);
        Host.Tap(at.X, at.Y);
    }

    /// <summary>The drawn colour of a worn kind's object.</summary>
    public Color DrawnColor(KindType kind) => character.Character.charPartsObjDic[kind].spriteRenderer!.Color;

    public void Dispose()
    {
        // The editor canvas listens to the static closet events: taken down, it stops listening before its world goes.
        Component.Destroy(Making.GameObject);
        Host.Step();
        TweenUtil.Reset();
        character.Dispose();
    }
}
