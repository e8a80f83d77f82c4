namespace TolviDressUp.Engine;

/// <summary>
/// A value animation: from a start value, taken when it starts, to an end value over a duration. The typed
/// tweens are <see cref="Tween{T}"/>; this type is for holding any of them.
/// </summary>
public abstract class Tween : TweenBase
{
    private readonly double duration;

    private protected Tween(TweenManager manager, float duration)
        : base(manager, manager.DefaultEase)
    {
        if (!(duration >= 0f) || float.IsPositiveInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration is a finite number of seconds, 0 or more.");
        }

        this.duration = duration;
    }

    /// <summary>The end value is an offset from the start value.</summary>
    public bool IsRelative { get; private set; }

    internal override double PlayLength => duration;

    /// <summary>From was called, so the start value no longer comes from the target.</summary>
    private protected bool HasFixedStart { get; set; }

    internal void ApplyRelative(bool relative)
    {
        if (HasStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }

        if (HasFixedStart)
        {
            throw new InvalidOperationException("Call SetRelative before From: From already used the end value.");
        }

        IsRelative = relative;
    }

    private protected void ClearRelative() => IsRelative = false;

    private protected void ThrowIfStartFixed()
    {
        if (HasStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }

        if (HasFixedStart)
        {
            throw new InvalidOperationException("From was already called on this tween.");
        }
    }
}
