namespace TolviDressUp.Engine;

/// <summary>Waits for the next fixed step (after its fixed updates).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}
