using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Three speech bubbles of the package with their text boxes over a plain stage, and the font settings panel
/// with a button that toggles it: tap a bubble, type, press Enter, and the text is drawn and stored in the
/// stage document; the next run shows it again.
/// </summary>
public static class BubbleTextScene
{
    public const string Name = "BubbleText";

    public static readonly Color Background = Color.FromBytes(255, 246, 236);

    /// <summary>The sample bubbles: number in the bubble catalogue, stage point and placement number.</summary>
    public static readonly IReadOnlyList<(int BubbleSeq, Vector3 Position, int TrSeq)> Samples =
    [
        (1, new Vector3(-2.6f, -1f, 0f), 901),
        (9, new Vector3(2.6f, -1f, 0f), 902),
        (4, new Vector3(0f, -5.6f, 0f), 903),
    ];

    /// <summary>Design pixels (from the top left) of the button that toggles the font panel.</summary>
    public static readonly Vector2 ToggleButtonAt = new(110f, 600f);

    public static readonly Vector2 ToggleButtonSize = new(119f, 120f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        LanguageSetting.LoadTable(world);
        var loader = CharacterPreviewScene.BuildServices(world, Background);
        var stage = new GameObject(world, "CharTrRoot");

        var canvas = UiBuilder.Canvas(world, "MainCanvas", 0).Transform;
        var panel = FontSettingLayout.Build(world, canvas);
        ToggleButton(world, canvas, panel);

        new GameObject(world, nameof(BubbleTextStarter)).AddComponent<BubbleTextStarter>(s =>
        {
            s.atlasLoader = loader;
            s.stageRoot = stage.Transform;
        });
    }

    private static void ToggleButton(World world, Transform canvas, FontSettingView panel)
    {
        var rect = UiBuilder.Element(world, "TextSettingButton", canvas, new Vector2(0f, 1f), ToggleButtonSize, new Vector2(ToggleButtonAt.X, -ToggleButtonAt.Y));
        rect.GameObject.Tag = FontSettingView.DismissButtonTag;
        var image = UiBuilder.Image(rect, "icon_cp", TextColors.Of(TextColors.Chosen(world.Preferences)));
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        button.OnClick.AddListener(() => panel.goFontSettingPanel.SetActive(!panel.goFontSettingPanel.ActiveSelf));
    }
}
