using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A badge of one badge type: it hears every refresh of its enumeration from its creation to its destruction, hidden or not.</summary>
public abstract class NewSystem<T> : Component
    where T : struct, Enum
{
    /// <summary>The badge type this badge shows for.</summary>
    public T type;

    public T Type => type;

    protected abstract void HandlerRefreshNew(T refreshed, bool isShow);

    protected override void Awake() => NewManager<T>.NewEvent.OnRefreshNew += HandlerRefreshNew;

    // Built after the manager's first decision, it would otherwise wait for the next.
    protected override void Start() => NewManager<T>.Instance?.RefreshAll();

    protected override void OnDestroy() => NewManager<T>.NewEvent.OnRefreshNew -= HandlerRefreshNew;
}
