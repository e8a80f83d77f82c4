namespace TolviDressUp.Game;

/// <summary>The unlock paths a locked part button or part menu starts; the editor canvas provides them.</summary>
public interface IPartUnlockOffers
{
    /// <summary>The advertisement offer for a locked advertisement part.</summary>
    void AlertADAndGetItem(CharPart charPart);

    /// <summary>The store offer of the bundle that holds the item (a locked paid menu).</summary>
    void AlertAD(string seqName, string itemSeq);

    void GoStoreView();

    void GoCollectionView();

    void GoFortuneWheelView();
}
