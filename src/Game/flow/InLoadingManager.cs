using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The loading scene: reloads the documents and the settings, then goes to the game manager's <c>loadingPrevScene</c>.</summary>
public sealed class InLoadingManager : Component
{
    public void SetStart()
    {
        StopAllCoroutines();
        StartCoroutine(CoLoading());
    }

    protected override void Awake() => SetStart();

    private IEnumerator CoLoading()
    {
        if (XMLManager.Instance is not { } store || InGameManager.Instance is not { } game)
        {
            Log.Error("The loading scene needs the data store and the game manager.");
            yield break;
        }

        // Entered first (no intro before it), the working copies are not resolved yet.
        if (string.IsNullOrEmpty(store.gameDataPath))
        {
            store.GetAllPath();
        }

        store.LoadXml();
        yield return YieldInstructionCache.WaitForSeconds(1f);
        game.LoadAllSetting();
        yield return YieldInstructionCache.WaitForSeconds(1f);
        game.InGameManagerStart();
        yield return YieldInstructionCache.WaitForSeconds(2f);
        World.Scenes.LoadScene(game.loadingPrevScene);
    }
}
