using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The stage's place holder: counts the saved characters and opens the editor for a new one.</summary>
public sealed class MainSceneScreen : Component, IGameSceneScreen
{
    public Text savedCountText = null!;
    public AtlasLoader atlasLoader = null!;

    public Text? CoinText => null;

    /// <summary>The saved characters are counted.</summary>
    public bool IsReady { get; private set; }

    public void SceneRefresh() => Log.Info("Main scene refreshed after a grant.");

    /// <summary>Opens the editor for a new character.</summary>
    public void OnMakingClick()
    {
        if (InGameManager.Instance is { } game)
        {
            game.inModify = false;
        }

        World.Scenes.LoadScene(GameSceneNames.MakingScene);
    }

    protected override void Start()
    {
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store for the main scene.");
            return;
        }

        if (store.allPartItemDic.Count > 0)
        {
            ShowCount(store);
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() => ShowCount(store)));
    }

    private void ShowCount(XMLManager store)
    {
        store.LoadAllMAIN_WEAR();
        savedCountText.Value = store.listAllMainWEAR.Count.ToString(CultureInfo.InvariantCulture);
        IsReady = true;
    }
}
