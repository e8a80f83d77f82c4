namespace TolviDressUp.Game;

/// <summary>The colour tools of a scene that has none: the panel stays closed.</summary>
public sealed class NoColourTools : IPartColourTools
{
    public bool IsColorViewOpen => false;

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
