using System.Numerics;

namespace TolviDressUp.Tests.UI;

/// <summary>Vectors equal within a tolerance on each component, for assertions.</summary>
internal sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => MathF.Abs(x.X - y.X) <= tolerance && MathF.Abs(x.Y - y.Y) <= tolerance;

    public int GetHashCode(Vector2 obj) => 0;
}
