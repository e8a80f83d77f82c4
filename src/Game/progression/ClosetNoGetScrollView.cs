namespace TolviDressUp.Game;

/// <summary>The closets of a type still to be earned.</summary>
public sealed class ClosetNoGetScrollView : ClosetScrollView
{
    protected override IEnumerable<Closet> GetClosets(int type) => Store.ClosetsOfType(type).Where(c => !c.IsHave);
}
