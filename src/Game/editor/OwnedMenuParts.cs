namespace TolviDressUp.Game;

/// <summary>
/// The parts of a menu the player can put on, as its part row lists them unlocked; kept until the player's
/// ownership is written again (a grant, a purchase), so a roll asks each menu once.
/// </summary>
public sealed class OwnedMenuParts(XMLManager store, PartButtonQueues queues)
{
    private readonly Dictionary<OrderType, IReadOnlyList<CharPart>> known = [];
    private int knownAt = -1;

    public IReadOnlyList<CharPart> Of(OrderType menu)
    {
        if (knownAt != store.ownershipSaveCount)
        {
            known.Clear();
            knownAt = store.ownershipSaveCount;
        }

        if (known.TryGetValue(menu, out var parts))
        {
            return parts;
        }

        var order = LayerManager.Current.Order[menu];
        queues.Clear();
        queues.Sort(store.listAllPartKeysDic.GetValueOrDefault(order) ?? [], store.listAllPartDic.GetValueOrDefault(order) ?? new Dictionary<int, CharPart>());
        parts = queues.Emit().Where(e => !e.isLock).Select(e => e.part).ToList();
        known[menu] = parts;
        return parts;
    }
}
