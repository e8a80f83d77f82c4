using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The unlock paths of a scene without the store, collection, wheel or advertisement screens: each is logged.</summary>
public sealed class LoggedPartOffers(Log log) : IPartUnlockOffers
{
    public void AlertADAndGetItem(CharPart charPart) => log.Info($"Advertisement offer for {charPart}.");

    public void AlertAD(string seqName, string itemSeq) => log.Info($"Store offer for {seqName} {itemSeq}.");

    public void GoStoreView() => log.Info("Store asked for.");

    public void GoCollectionView() => log.Info("Collections asked for.");

    public void GoFortuneWheelView() => log.Info("Fortune wheel asked for.");
}
