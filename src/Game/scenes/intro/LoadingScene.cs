/*
 * Builds the loading scene that Register adds to the scene manager: services, localization,
 * camera, then a canvas with the cat and one localized line. InLoadingManager is added last, when
 * the screen it runs behind already exists.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The loading scene: the cat and a loading line while the documents and settings are read again.</summary>
public static class LoadingScene
{
    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.LoadingScene, Build);

    public static void Build(World world)
    {
        GameServices.EnsureCreated(world);
        // Must stay ahead of the label below: this canvas is never hidden during the build, so the
        // texts have to be loaded before LocalizedText is added.
        world.Localization.LoadPackaged(world.Resources, world.Log);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = IntroScene.Background);
        var canvas = UiBuilder.Canvas(world, "LoadingCanvas", 0).Transform;
        var mascot = UiBuilder.Element(world, "Cat", canvas, new Vector2(0.5f, 0.5f), new Vector2(480f, 480f), new Vector2(0f, 140f));
        UiBuilder.Image(mascot, "cat_icon").PreserveAspect = true;
        // Its top edge is 160 below the centre and the cat's bottom edge 100 below, so they stay
        // 60 apart.
        var label = UiBuilder.Label(UiBuilder.Element(world, "Loading", canvas, new Vector2(0.5f, 0.5f), new Vector2(800f, 120f), new Vector2(0f, -220f)), string.Empty, 60);
        label.GameObject.AddComponent<LocalizedText>(l => l.key = "Intro.Loading");
        new GameObject(world, nameof(InLoadingManager)).AddComponent<InLoadingManager>();
    }
}
