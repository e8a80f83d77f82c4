namespace TolviDressUp.Game;

/// <summary>
/// The panels the editor and the stage both carry: the quest list, the collections, the fortune wheel, the store,
/// its offer, the item-granted popup, the reward banner and the free coins.
/// </summary>
public sealed record SharedPanels(
    QuestView Quests, CollectionViewUI Collections, FortuneWheelView Wheel, StoreView Store, GoADView Offer, ItemGetPopupUI ItemGetPopup, GetView RewardBanner, ADButtonUI FreeCoins)
{
    /// <summary>Closes the top open panel (they lie in the reverse order of these checks); false when none was open.</summary>
    public bool DismissFirst()
    {
        if (ItemGetPopup.IsOpen)
        {
            ItemGetPopup.DismissItemGetPopup();
        }
        else if (Offer.IsOpen)
        {
            Offer.DisMiss();
        }
        else if (Store.IsOpen)
        {
            Store.DisMiss();
        }
        else if (Wheel.IsOpen)
        {
            Wheel.DisMiss();
        }
        else if (Collections.IsOpen)
        {
            Collections.Dismiss();
        }
        else if (Quests.IsOpen)
        {
            Quests.Hide();
        }
        else
        {
            return false;
        }

        return true;
    }
}
