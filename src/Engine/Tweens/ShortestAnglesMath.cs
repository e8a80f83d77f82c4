using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Euler angles that turn the short way: the start moves by whole turns next to the end, so the end stays as asked.</summary>
internal sealed class ShortestAnglesMath : Vector3Math
{
    public static new ShortestAnglesMath Instance { get; } = new();

    public override Vector3 AlignStart(Vector3 from, Vector3 to) =>
        new(to.X - Shortest(to.X - from.X), to.Y - Shortest(to.Y - from.Y), to.Z - Shortest(to.Z - from.Z));

    private static float Shortest(float degrees)
    {
        var d = degrees % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d < -180f)
        {
            d += 360f;
        }

        return d;
    }
}
