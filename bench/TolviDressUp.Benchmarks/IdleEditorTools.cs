using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>Unlock offers and colour tools that do nothing, so a part row runs without the editor's popups and colour panel.</summary>
internal sealed class IdleEditorTools : IPartUnlockOffers, IPartColourTools
{
    public bool IsColorViewOpen => false;

    public void AlertADAndGetItem(CharPart charPart)
    {
    }

    public void AlertAD(string seqName, string itemSeq)
    {
    }

    public void GoStoreView()
    {
    }

    public void GoCollectionView()
    {
    }

    public void GoFortuneWheelView()
    {
    }

    public void FindThisPart(KindType nowPartKind)
    {
    }

    public void SetPaintCharPosition()
    {
    }

    public void UnSetPaintCharPosition()
    {
    }

    public void SetTextNull()
    {
    }
}
