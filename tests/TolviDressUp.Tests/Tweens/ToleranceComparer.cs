namespace TolviDressUp.Tests.Tweening;

/// <summary>Compares floats within a tolerance, for checking several values in one assertion.</summary>
internal sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

    public int GetHashCode(float obj) => 0;
}
