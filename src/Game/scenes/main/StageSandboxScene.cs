using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>"StageSandbox": the real stage, filled on an empty stage with a few objects of every kind through the stage's own calls.</summary>
public static class StageSandboxScene
{
    public const string Name = "StageSandbox";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        MainScene.Build(world);
        new GameObject(world, nameof(StageSandboxFiller)).AddComponent<StageSandboxFiller>();
    }
}
