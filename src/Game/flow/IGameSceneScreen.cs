using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>What the editor and the stage screens give the game manager: their coin counter and the rebuild after a grant.</summary>
public interface IGameSceneScreen
{
    Text? CoinText { get; }

    /// <summary>Rebuilds the scene's item buttons after a grant.</summary>
    void SceneRefresh();
}
