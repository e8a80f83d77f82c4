using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>A long-lived service written the way the game's services are: claim the slot in Awake, free it in OnDestroy.</summary>
internal sealed class SingleService : Component
{
    public ServiceSlot Slot { get; set; } = new();

    public bool Claimed { get; private set; }

    public bool Destroyed { get; private set; }

    protected internal override void Awake() => Claimed = SingleInstance.Claim(ref Slot.Current, this);

    protected internal override void OnDestroy()
    {
        Destroyed = true;
        SingleInstance.Release(ref Slot.Current, this);
    }
}
