namespace TolviDressUp.Engine;

/// <summary>Waits until the condition holds; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
