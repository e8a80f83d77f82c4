using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The kinds the player locked against the dice, kept in the preferences so they stay locked on the next start.
/// A menu locks its kind, so the pants and the skirts lock together.
/// </summary>
public sealed class OutfitLocks(Preferences preferences)
{
    public const string PreferenceKey = "RandomOutfitLocks";

    private HashSet<KindType>? locked;

    public IReadOnlySet<KindType> Kinds => Locked;

    private HashSet<KindType> Locked => locked ??= Read();

    public bool IsLocked(OrderType menu) => Locked.Contains(OrderUtil.OrderToKind(menu));

    /// <summary>Locks the menu's kind, or frees it; returns whether it is locked now.</summary>
    public bool Toggle(OrderType menu)
    {
        var kind = OrderUtil.OrderToKind(menu);
        var nowLocked = Locked.Add(kind) || !Locked.Remove(kind);
        preferences.SetString(PreferenceKey, string.Join(',', Locked.Order().Select(k => k.ToString())));
        return nowLocked;
    }

    // A name that is no kind (a hand edit, a later version's kind) is left out.
    private HashSet<KindType> Read() =>
        [.. preferences.GetString(PreferenceKey).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(name => Enum.TryParse<KindType>(name, ignoreCase: false, out var kind) && Enum.IsDefined(kind) ? kind : (KindType?)null)
            .OfType<KindType>()];
}
