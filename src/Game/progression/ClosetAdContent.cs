namespace TolviDressUp.Game;

/// <summary>
/// The gift offer's entry: its advertisements are counted in one preference for whatever closet is offered, and
/// the second one makes the closet owned.
/// </summary>
public sealed class ClosetAdContent : ClosetContent
{
    public override void UpdateAdCounts(string[] adCounts)
    {
        var watched = World.Preferences.GetInt(GiftManager.GiftClosetViewCntKey);
        adCounts[0] = Number(Math.Max(GiftManager.GiftClosetMaxCnt - watched, 0));
        adCounts[1] = Number(watched);
        adCounts[2] = Number(GiftManager.GiftClosetMaxCnt);
    }

    protected override void CompleteViewAd(Closet watched)
    {
        var counted = World.Preferences.GetInt(GiftManager.GiftClosetViewCntKey) + 1;
        World.Preferences.SetInt(GiftManager.GiftClosetViewCntKey, Math.Min(counted, GiftManager.GiftClosetMaxCnt));
        if (counted >= GiftManager.GiftClosetMaxCnt)
        {
            watched.MaxViewAd();
            Store.AddUserHaveCloset(watched);
        }
    }
}
