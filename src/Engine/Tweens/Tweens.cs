using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Makes tweens of any value through a getter and a setter, counters and sequences. A shortcut for some
/// object's property is one line over these plus <see cref="TweenSettings.SetTarget{T}(T, object?)"/>.
/// </summary>
public static class Tweens
{
    public static Tween<float> To(World world, Func<float> getter, Action<float> setter, float end, float duration) =>
        Create(world, FloatMath.Instance, getter, setter, end, duration);

    public static Tween<Vector2> To(World world, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Create(world, Vector2Math.Instance, getter, setter, end, duration);

    public static Tween<Vector3> To(World world, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Create(world, Vector3Math.Instance, getter, setter, end, duration);

    public static Tween<Color> To(World world, Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Create(world, ColorMath.Instance, getter, setter, end, duration);

    /// <summary>A number going from <paramref name="from"/> to <paramref name="to"/>, for counters and timers.</summary>
    public static Tween<float> Virtual(World world, float from, float to, float duration, Action<float> onValue) =>
        Create(world, FloatMath.Instance, () => from, onValue, to, duration);

    public static Sequence Sequence(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return new Sequence(world.Tweens);
    }

    internal static Tween<T> Create<T>(World world, ValueMath<T> math, Func<T> getter, Action<T> setter, T end, float duration)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(world);
        return new Tween<T>(world.Tweens, math, getter, setter, end, duration);
    }
}
