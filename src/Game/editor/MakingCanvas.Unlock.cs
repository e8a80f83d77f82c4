using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The unlock paths of locked parts: a rewarded video grants an advertisement part.</summary>
public sealed partial class MakingCanvas : IPartUnlockOffers
{
    /// <summary>Offers a rewarded video for the part, with its picture; a full view grants it and rebuilds the buttons.</summary>
    public void AlertADAndGetItem(CharPart charPart)
    {
        var picture = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, charPart.charPartItem.spriteName);
        RewardedItemOffer.Show(World, alertView, sAlertView, picture, () => OnItemGranted(charPart));
    }

    public void AlertAD(string seqName, string itemSeq) => LaterScreens.StoreOffer(World, sAlertView, seqName, itemSeq);

    public void GoStoreView() => LaterScreens.Store(World, sAlertView);

    public void GoCollectionView() => LaterScreens.Collections(World, sAlertView);

    public void GoFortuneWheelView() => LaterScreens.FortuneWheel(World, sAlertView);

    private void OnItemGranted(CharPart charPart)
    {
        InGameManager.Instance?.AddItem("item_seq", charPart.charPartItem.seq, ItemGetRoot.AD);
        if (makingManager is null)
        {
            Log.Error("The editor canvas has no scene manager to refresh after the grant.");
            return;
        }

        makingManager.MakingSceneRefresh();
    }
}
