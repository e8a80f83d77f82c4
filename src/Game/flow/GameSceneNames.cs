namespace TolviDressUp.Game;

/// <summary>The names the game's scenes are loaded by.</summary>
public static class GameSceneNames
{
    public const string IntroScene = "IntroScene";
    public const string LoadingScene = "LoadingScene";
    public const string MakingScene = "MakingScene";
    public const string MainScene = "MainScene";
}
