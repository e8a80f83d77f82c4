namespace TolviDressUp.Engine;

/// <summary>A tween of one value of type <typeparamref name="T"/>, read and written through delegates.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly ValueMath<T> math;
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private T endValue;
    private T fixedStart;
    private T start;
    private T end;
    private T change;

    internal Tween(TweenManager manager, ValueMath<T> math, Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(manager, duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.math = math;
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public Tween<T> From(T value) => From(value, setImmediately: true);

    /// <summary>Starts from <paramref name="value"/>; shown at once, or only when the tween starts (a later step of a sequence).</summary>
    public Tween<T> From(T value, bool setImmediately)
    {
        ThrowIfStartFixed();
        return FixStart(value, setImmediately);
    }

    /// <summary>
    /// Swaps the ends: shows the end value at once and animates back to the current value (with a relative
    /// tween, from the current value plus the offset back to the current value).
    /// </summary>
    public Tween<T> From()
    {
        ThrowIfStartFixed();
        var current = getter();
        var from = IsRelative ? math.Add(current, endValue) : endValue;
        endValue = current;
        ClearRelative();
        return FixStart(from, setImmediately: true);
    }

    private protected override void OnStart()
    {
        var from = HasFixedStart ? fixedStart : getter();
        end = IsRelative ? math.Add(from, endValue) : endValue;
        start = math.AlignStart(from, end);
        change = math.Subtract(end, start);
    }

    private protected override void ApplyPlay(int play, double at, bool fire)
    {
        var length = PlayLength;
        var t = length > 0 ? (float)(at / length) : 1f;
        if (LoopType == LoopType.Yoyo && play % 2 == 1)
        {
            t = 1f - t;
        }

        setter(ValueAt(EaseFunctions.Evaluate(Ease, t), play));
    }

    private protected override void ShowStart() => setter(ValueAt(0f, 0));

    private T ValueAt(float eased, int play)
    {
        // The ends are set exactly, not through the arithmetic.
        var value = eased == 0f ? start : eased == 1f ? end : math.Lerp(start, end, eased);
        var steps = (LoopType == LoopType.Incremental ? play : 0) + (Shifts * NetPlays);
        return steps == 0 ? value : math.Add(value, math.Scale(change, steps));
    }

    private Tween<T> FixStart(T value, bool setImmediately)
    {
        fixedStart = value;
        HasFixedStart = true;
        if (setImmediately && !TargetIsGone())
        {
            setter(value);
        }

        return this;
    }
}
