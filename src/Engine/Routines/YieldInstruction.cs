namespace TolviDressUp.Engine;

/// <summary>Something a routine yields to wait; instances hold no per-routine state, so they can be shared.</summary>
public abstract class YieldInstruction
{
}
