/*
 * Converts both ways between degrees and quaternions, returning angles from 0 up to 360. A round
 * trip keeps the rotation but not necessarily the numbers: (100, 0, 0) comes back as about (80,
 * 180, 180), because Asin limits pitch to ±90.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Euler angles in degrees (z applied first, then x, then y) and quaternions.</summary>
public static class EulerAngles
{
    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Mathf.Deg2Rad, degrees.X * Mathf.Deg2Rad, degrees.Z * Mathf.Deg2Rad);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        var sinPitch = 2f * ((q.W * q.X) - (q.Y * q.Z));
        float pitch, yaw, roll;
        // Near ±90 degrees of pitch, yaw and roll turn about the same axis, so yaw takes the whole
        // turn and roll is zero. This also keeps rounding above 1 away from Asin, which would give
        // NaN.
        if (MathF.Abs(sinPitch) >= 0.99999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = 2f * MathF.Atan2(q.Y, q.W);
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
            roll = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        }

        return new Vector3(Normalize(pitch * Mathf.Rad2Deg), Normalize(yaw * Mathf.Rad2Deg), Normalize(roll * Mathf.Rad2Deg));
    }

    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }

        // Adding 360 to a tiny negative angle can round to 360 itself, so values this close become
        // 0.
        return MathF.Abs(d - 360f) < 1e-4f ? 0f : d;
    }
}
