using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Registers every scene of the game; the first registered is the one the game starts in.</summary>
public static class GameScenes
{
    public static void RegisterAll(SceneManager scenes)
    {
        IntroScene.Register(scenes);
        LoadingScene.Register(scenes);
        MakingScene.Register(scenes);
        MainScene.Register(scenes);
        EngineDemoScene.Register(scenes);
        WidgetGalleryScene.Register(scenes);
        CharacterPreviewScene.Register(scenes);
        ColourToolsScene.Register(scenes);
        PartMenusScene.Register(scenes);
        StageSandboxScene.Register(scenes);
        BubbleTextScene.Register(scenes);
    }
}
