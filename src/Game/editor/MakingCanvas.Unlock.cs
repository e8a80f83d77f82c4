using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The unlock paths of locked parts: a rewarded video grants an advertisement part, a store part opens the
/// store, a wheel part the fortune wheel, a paid menu offers the bundle that holds it.
/// </summary>
public sealed partial class MakingCanvas : IPartUnlockOffers
{
    /// <summary>The shared panels of the scene; the scene wires them.</summary>
    public ItemGetPopupUI? itemGetPopupUI;
    public StoreView? storeView;
    public GoADView? goADView;
    public FortuneWheelView? fortuneWheelView;
    public CollectionViewUI? collectionView;
    public QuestView? questView;

    /// <summary>Offers a rewarded video for the part, with its picture; a full view grants it and rebuilds the buttons.</summary>
    public void AlertADAndGetItem(CharPart charPart)
    {
        var picture = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, charPart.charPartItem.spriteName);
        RewardedItemOffer.Show(World, alertView, sAlertView, picture, () => OnItemGranted(charPart));
    }

    /// <summary>The offer of the bundle that holds the item; an item no bundle holds is not sold.</summary>
    public void AlertAD(string seqName, string itemSeq) => goADView?.PopupGoADPanel(false, Store.SelectBundleByItemSeq(seqName, itemSeq));

    public void OnStoreButtonClick() => GoStoreView();

    public void GoStoreView() => storeView?.Show();

    public void GoCollectionView() => collectionView?.collectionPanel.SetActive(true);

    public void OnQuestClick() => questView?.Show();

    public void GoFortuneWheelView() => fortuneWheelView?.Show();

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
