/*
 * Does the per-axis arithmetic for Vector2 tweens through one shared, stateless instance.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

internal sealed class Vector2Math : ValueMath<Vector2>
{
    public static Vector2Math Instance { get; } = new();

    /// <summary>
    /// On an axis going from 0 to 10, t = 1.1 gives 11.
    /// </summary>
    public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public override Vector2 Scale(Vector2 value, float factor) => value * factor;
}
