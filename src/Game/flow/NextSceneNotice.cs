using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Shows what the game manager was asked to tell the player in this scene, once the scene is up and no other
/// alert is waiting to be read (the scene's own start-up may ask something first).
/// </summary>
public sealed class NextSceneNotice : Component
{
    /// <summary>Long enough for the scene's screens to start and raise what they raise on their first frames.</summary>
    public const float DelaySeconds = 0.5f;

    public AlertView alertView = null!;

    protected override void Start()
    {
        if (InGameManager.Instance is { nextSceneNotice: { } notice } game)
        {
            game.nextSceneNotice = null;
            StartCoroutine(CoShow(notice));
        }
    }

    private IEnumerator CoShow(string notice)
    {
        yield return YieldInstructionCache.WaitForSecondsRealtime(DelaySeconds);
        while (alertView.IsOpen)
        {
            yield return null;
        }

        alertView.CheckAlert(notice, new AlertViewOptions());
    }
}
