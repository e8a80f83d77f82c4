using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>On a screen's coin counter icon: the coins of a reward fly to whichever counter was shown last.</summary>
public sealed class CoinImgUI : Component
{
    protected override void OnEnable()
    {
        if (InGameManager.Instance is { } game)
        {
            game.coinImage = Transform;
        }
    }
}
