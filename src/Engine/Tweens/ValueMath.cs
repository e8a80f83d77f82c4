namespace TolviDressUp.Engine;

/// <summary>The arithmetic a value tween needs of its value type, without boxing.</summary>
internal abstract class ValueMath<T>
    where T : struct
{
    /// <summary>Unclamped, so overshooting curves overshoot the value too.</summary>
    public abstract T Lerp(T from, T to, float t);

    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    public abstract T Scale(T value, float factor);

    /// <summary>The value to animate from on the way to <paramref name="to"/>.</summary>
    public virtual T AlignStart(T from, T to) => from;
}
