using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Shows, once the scene has started, what the game manager was asked to tell the player in it.</summary>
public sealed class NextSceneNotice : Component
{
    public AlertView alertView = null!;

    protected override void Start()
    {
        if (InGameManager.Instance is { nextSceneNotice: { } notice } game)
        {
            game.nextSceneNotice = null;
            alertView.CheckAlert(notice, new AlertViewOptions());
        }
    }
}
