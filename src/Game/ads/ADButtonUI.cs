using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The free-coins button (a rewarded advertisement for 200 coins) and the offer button (a store bundle at
/// random). The coins are stored the moment the reward is earned; the popup only shows them, so closing it with
/// the back key loses nothing.
/// </summary>
public sealed class ADButtonUI : Component
{
    public const string CoinSound = "gaining-bonus-points-cut2";
    public const int CoinShownEffect = 5;
    public const string CoinPicture = "coin_big";

    public GoADView goADView = null!;
    public ItemGetPopupUI itemGetPopupUI = null!;
    public SAlertViewUI sAlertView = null!;

    public void OnADButtonClick() => AdsManager.Instance?.WatchVideoWithGetItem(state =>
    {
        if (state == AdsCallbackState.Loading)
        {
            sAlertView.SAlert(World.Localization.Localize(StringInfo.ADLoadAd));
        }
        else if (state == AdsCallbackState.Success)
        {
            Rewarded();
        }
    });

    public void OnADViewButtonClick() => goADView.PopupGoADPanel(true, -1);

    private void Rewarded()
    {
        InGameManager.Instance?.AddCoins(ObjectInfo.AD_REWARD);
        var popup = itemGetPopupUI;
        popup.SetStartAction(() =>
        {
            var table = World.Localization;
            popup.SetText(string.Join(' ', ObjectInfo.AD_REWARD.ToString(CultureInfo.InvariantCulture), table.Localize(StringInfo.COIN), table.Localize(StringInfo.GET_IT)));
            popup.SetImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, CoinPicture));
            InGameManager.Instance?.StartEffect(CoinShownEffect, popup.CoinStartPosition);
        });
        popup.SetOnClickAction(() =>
        {
            AudioManager.Inst?.PlaySFX(CoinSound);
            InGameManager.Instance?.StartEffect(InGameManager.CoinFlyEffect, popup.CoinStartPosition);
        }, true);
        popup.Show();
    }
}
