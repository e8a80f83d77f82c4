using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The unlock paths of locked parts: a rewarded video grants an advertisement part.</summary>
public sealed partial class MakingCanvas : IPartUnlockOffers
{
    /// <summary>Offers a rewarded video for the part, with its picture; a full view grants it and rebuilds the buttons.</summary>
    public void AlertADAndGetItem(CharPart charPart)
    {
        var picture = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, charPart.charPartItem.spriteName);
        alertView?.ImageAlert(World.Localization.Localize(StringInfo.ADWatchADMessage), picture, new AlertViewOptions
        {
            okButtonDelegate = () => AdsManager.Instance?.WatchVideoWithGetItem(state => OnItemVideo(state, charPart)),
            cancelButtonDelegate = () => { },
        });
    }

    // The store, collection and wheel screens are not in the game yet; their lock paths say so.
    public void AlertAD(string seqName, string itemSeq) => ComingSoon($"Store offer for {seqName} {itemSeq}");

    public void GoStoreView() => ComingSoon("The store");

    public void GoCollectionView() => ComingSoon("The collections");

    public void GoFortuneWheelView() => ComingSoon("The fortune wheel");

    private void ComingSoon(string what)
    {
        Log.Info($"{what} is not available yet.");
        sAlertView?.SAlert(World.Localization.Localize(StringInfo.ComingSoon));
    }

    private void OnItemVideo(AdsCallbackState state, CharPart charPart)
    {
        switch (state)
        {
            case AdsCallbackState.Loading:
                sAlertView?.SAlert(World.Localization.Localize(StringInfo.ADLoadAd));
                break;
            case AdsCallbackState.Success:
                InGameManager.Instance?.AddItem("item_seq", charPart.charPartItem.seq, ItemGetRoot.AD);
                if (makingManager is null)
                {
                    Log.Error("The editor canvas has no scene manager to refresh after the grant.");
                    return;
                }

                makingManager.MakingSceneRefresh();
                break;
        }
    }
}
