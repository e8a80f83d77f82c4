namespace TolviDressUp.Game;

/// <summary>
/// The panels the editor and the stage both carry: the quest list, the collections, the fortune wheel, the store,
/// its offer, the item-granted popup, the reward banner and the free coins.
/// </summary>
public sealed record SharedPanels(
    QuestView Quests, CollectionViewUI Collections, FortuneWheelView Wheel, StoreView Store, GoADView Offer, ItemGetPopupUI ItemGetPopup, GetView RewardBanner, ADButtonUI FreeCoins)
{
    /// <summary>Closes the first open panel, in the back key's order; false when none was open.</summary>
    public bool DismissFirst()
    {
        if (ItemGetPopup.IsOpen)
        {
            ItemGetPopup.DismissItemGetPopup();
        }
        else if (Collections.IsOpen)
        {
            Collections.Dismiss();
        }
        else if (Wheel.IsOpen)
        {
            Wheel.DisMiss();
        }
        else if (Store.IsOpen)
        {
            Store.DisMiss();
        }
        else if (Offer.IsOpen)
        {
            Offer.DisMiss();
        }
        else
        {
            return false;
        }

        return true;
    }
}
