namespace TolviDressUp.Game;

/// <summary>The owned closets of a type.</summary>
public sealed class ClosetGetScrollView : ClosetScrollView
{
    protected override IEnumerable<Closet> GetClosets(int type) => Store.ClosetsOfType(type).Where(c => c.IsHave);
}
