namespace TolviDressUp.Game;

/// <summary>
/// The closet screens' notices to each other and to the editor. Screens subscribe when created and unsubscribe
/// when destroyed; a raise with nobody listening does nothing.
/// </summary>
public static class ClosetEvent
{
    /// <summary>A closet became owned.</summary>
    public static event Action<Closet>? OnGetCloset;

    /// <summary>An owned outfit is to be put on, its parts in the closet's order.</summary>
    public static event Action<IReadOnlyList<ClosetItem>>? OnWearCloset;

    /// <summary>An advertisement was asked for while none was ready.</summary>
    public static event Action? OnNoAdCloset;

    /// <summary>The closet screen opened: its advertisements should be ready for the first watch.</summary>
    public static event Action? OnCheckClosetAd;

    /// <summary>The closet screen goes back to its first tab and type, and hides.</summary>
    public static event Action? OnRefreshCloset;

    public static void GetCloset(Closet closet) => OnGetCloset?.Invoke(closet);

    public static void WearCloset(IReadOnlyList<ClosetItem> closetItems) => OnWearCloset?.Invoke(closetItems);

    public static void NoAdCloset() => OnNoAdCloset?.Invoke();

    public static void CheckClosetAd() => OnCheckClosetAd?.Invoke();

    public static void RefreshCloset() => OnRefreshCloset?.Invoke();
}
