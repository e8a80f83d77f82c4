using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Progression.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Settings.Support;

/// <summary>
/// The editor or the stage over the real package, driven by real taps on its settings and more-games buttons and
/// on their panels. Given a data folder, a second fixture on it is the game started again.
/// </summary>
internal sealed class SettingsFixture : IDisposable
{
    public const string Editor = GameSceneNames.MakingScene;
    public const string Stage = GameSceneNames.MainScene;

    private readonly PanelFixture panels;

    public SettingsFixture(string scene = Editor, string? dataFolder = null)
    {
        panels = new PanelFixture(dataFolder);
        Open(scene);
    }

    public HeadlessHost Host => panels.Host;

    public World World => Host.World;

    public XMLManager Store => panels.Store;

    public AlertView Alert => panels.Alert;

    public SettingPanels Panels { get; private set; } = null!;

    public SettingView Settings => Panels.Settings;

    public string DataFolder => Host.Folders.DataFolder;

    public string PreferencesFile => Host.Folders.PreferencesFile;

    /// <summary>Loads the scene anew and takes its panels.</summary>
    public void Open(string scene)
    {
        if (scene == Stage)
        {
            panels.OpenStage();
            Panels = InMainManager.Instance!.settingPanels!;
        }
        else
        {
            panels.OpenEditor();
            Panels = InMakingManager.Instance!.settingPanels!;
        }
    }

    /// <summary>Taps the scene's settings button and lets the panel open.</summary>
    public void OpenSettings()
    {
        Tap(SceneButton("SettingButton"));
        Assert.True(Settings.IsOpen, "the settings did not open");
        Host.RunSeconds(PanelFixture.OpeningSeconds);
    }

    public void OpenMoreGames()
    {
        Tap(SceneButton("MoreGameButton"));
        Assert.True(Panels.MoreGames.IsOpen, "the more-games panel did not open");
        Host.RunSeconds(PanelFixture.OpeningSeconds);
    }

    /// <summary>Opens the settings and taps one of its buttons by object name, then lets what it opens open.</summary>
    public void OpenFromSettings(string button)
    {
        OpenSettings();
        TapIn(Settings.GameObject, button);
        Host.RunSeconds(PanelFixture.OpeningSeconds);
    }

    /// <summary>Taps the element named <paramref name="name"/> under <paramref name="root"/>.</summary>
    public void TapIn(GameObject root, string name) => Tap(Find(root.Transform, name) ?? throw new InvalidOperationException($"No {name} under {root.Name}."));

    /// <summary>The text of the label named <paramref name="name"/> under <paramref name="root"/>.</summary>
    public string TextIn(GameObject root, string name) =>
        Find(root.Transform, name)?.GameObject.GetComponent<Text>()?.Value ?? throw new InvalidOperationException($"No label {name} under {root.Name}.");

    /// <summary>A real tap in the middle of a screen element, then a frame.</summary>
    public void Tap(Transform element) => panels.Tap(element);

    /// <summary>Answers the open alert by tapping Yes or No.</summary>
    public void Answer(bool yes) => panels.Answer(yes);

    /// <summary>Taps the check button of the open alert.</summary>
    public void Confirm()
    {
        Assert.True(Alert.IsOpen, "no alert to confirm");
        Host.RunSeconds(PanelFixture.OpeningSeconds);
        Tap(Alert.checkObj!.Transform);
    }

    public void PressBack()
    {
        Host.PressKey(Key.Escape);
        Host.RunFrames(2);
    }

    /// <summary>Drags a slider's handle to <paramref name="value"/> (0 to 1) with the pointer.</summary>
    public void DragSlider(Slider slider, float value)
    {
        var handle = UiStage.DesignCentre(Host, slider.HandleRect!);
        var (left, right) = UiStage.DesignCorners(World, (RectTransform)slider.HandleRect!.Parent!);
        var to = new System.Numerics.Vector2(left.X + ((right.X - left.X) * value), handle.Y);
        Host.Drag(handle, to);
        Host.Step();
    }

    public string Text(string key) => World.Localization.Localize(key);

    public List<string> Sounds() => panels.Sounds();

    public void Dispose() => panels.Dispose();

    private Transform SceneButton(string name)
    {
        var screen = World.Scenes.ActiveSceneName == Stage ? (Component)InMainManager.Instance!.mainCanvas! : InMakingManager.Instance!.makingCanvas;
        return Find(screen.Transform, name) ?? throw new InvalidOperationException($"No {name} on the screen.");
    }

    private static Transform? Find(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
