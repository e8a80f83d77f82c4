using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Decides when the badges of a badge type show: one per badge-type enumeration, it tells every badge object of a
/// type to show or hide through <see cref="NewEvent"/>. A second one in the same world destroys itself; either way
/// it hooks up to what it watches.
/// </summary>
public abstract class NewManager<T> : Component
    where T : struct, Enum
{
    private static NewManager<T>? instance;

    public static NewManager<T>? Instance => instance;

    /// <summary>Tells the badges of <paramref name="type"/> to show or hide.</summary>
    public void Refresh(T type, bool isShow) => NewEvent.RefreshNew(type, isShow);

    /// <summary>Decides every badge type afresh; a badge that comes later (with a screen built once the data is loaded) asks for it.</summary>
    public virtual void RefreshAll()
    {
    }

    /// <summary>Subscribes to whatever decides the badges.</summary>
    protected virtual void AddHandler()
    {
    }

    protected virtual void RemoveHandler()
    {
    }

    protected override void Awake()
    {
        SingleInstance.Claim(ref instance, this, persistent: false);
        AddHandler();
    }

    protected override void OnDestroy()
    {
        SingleInstance.Release(ref instance, this);
        RemoveHandler();
    }

    /// <summary>The badges of the enumeration listen here.</summary>
    public static class NewEvent
    {
        public static event Action<T, bool>? OnRefreshNew;

        public static void RefreshNew(T type, bool isShow) => OnRefreshNew?.Invoke(type, isShow);
    }
}
