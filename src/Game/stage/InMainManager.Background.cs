using System.Globalization;
using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>The stage background: one record, sequence 0 of group 1, naming a background picture.</summary>
public sealed partial class InMainManager
{
    private const int BackgroundGroup = (int)FriendType.BG;
    private const string BackgroundTrSeq = "0";

    public void SetBG(int bgSeq)
    {
        var text = bgSeq.ToString(CultureInfo.InvariantCulture);
        ShowBG(bgSeq);
        var store = Store;
        if (store.IsOneMAINGROUPTrByTrSeq(BackgroundGroup, BackgroundTrSeq))
        {
            store.SetOneMAINGROUPTrByTrSeq(BackgroundGroup, BackgroundTrSeq, "used_seq", text);
        }
        else
        {
            store.CreateOneMAINGROUPTr(BackgroundGroup, BackgroundTrSeq, text, new CharTr());
        }
    }

    /// <summary>A background chosen in the item list: the old picture fades out over the new one.</summary>
    public void CreateBG(int bgSeq)
    {
        ChangeBG.Sprite = BG.Sprite;
        ChangeBG.Color = ChangeBG.Color with { A = 1f };
        changeBGTween?.StartAnim(true);
        SetBG(bgSeq);
        EffectManager.Instance?.Show("BgStar", Vector3.Zero);
    }

    /// <summary>Shows a background picture without storing it; a negative number shows none.</summary>
    public void ShowBG(int bgSeq) =>
        BG.Sprite = bgSeq < 0 ? null : AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, bgSeq.ToString(CultureInfo.InvariantCulture));

    public void UnSetBG()
    {
        BG.Sprite = spInitBG;
        Store.RemoveOneMAINGROUPTrByTrSeq(BackgroundGroup, BackgroundTrSeq);
    }
}
