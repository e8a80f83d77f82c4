namespace TolviDressUp.Tests.Engine.Support;

/// <summary>Where a long-lived service keeps its one instance; a static field in the game, one per test here.</summary>
internal sealed class ServiceSlot
{
    public SingleService? Current;
}
