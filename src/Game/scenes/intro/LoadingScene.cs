/*
 * Registers and builds the scene that shows the loading panel over the title backdrop. Build
 * prepares the game services and the language table, lays out the camera and canvas, and adds
 * InLoadingManager last.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The loading scene: the loading panel with the cat peeking over it while the documents and settings are read again.</summary>
public static class LoadingScene
{
    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.LoadingScene, Build);

    public static void Build(World world)
    {
        GameServices.EnsureCreated(world);
        // The canvas below is active from the start, so the table is loaded before the label keyed
        // Intro.Loading is made.
        LanguageSetting.LoadTable(world);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = IntroScene.Background);
        var canvas = UiBuilder.Canvas(world, "LoadingCanvas", 0).Transform;
        UiBuilder.Image(UiBuilder.Stretched(world, "Backdrop", canvas), "title_backdrop").RaycastTarget = false;
        UiBuilder.Localized(LoadingPanelLayout.Build(world, canvas, Vector2.Zero), "Intro.Loading");
        new GameObject(world, nameof(InLoadingManager)).AddComponent<InLoadingManager>();
    }
}
