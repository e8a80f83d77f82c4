namespace TolviDressUp.Tests.UI;

/// <summary>Numbers equal within a tolerance, for comparing lists in assertions.</summary>
internal sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

    public int GetHashCode(float obj) => 0;
}
