using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

/// <summary>Runs a test's code from inside a component's update, as game code would.</summary>
public sealed class FrameHook : Component
{
    public Action? OnUpdate { get; set; }

    protected internal override void Update() => OnUpdate?.Invoke();
}
