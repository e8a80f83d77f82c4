namespace TolviDressUp.Engine;

/// <summary>
/// The fluent settings of tweens and sequences. Each returns the same instance with its own type, so
/// <c>transform.DOMove(p, 1f).SetEase(Ease.OutBack).OnComplete(done)</c> keeps the tween's type throughout.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyEase(ease);
        return tween;
    }

    /// <summary>Seconds to wait before starting; the start value is taken when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyDelay(seconds);
        return tween;
    }

    /// <summary>Plays in all (0 or 1 for once, -1 for endless) and how each play after the first begins.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyLoops(loops, type);
        return tween;
    }

    /// <summary>Makes the end value an offset from the start value taken when the tween starts.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyRelative(relative);
        return tween;
    }

    /// <summary>With <paramref name="unscaledTime"/>, runs on unscaled time (menus while the game is paused).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyUnscaled(unscaledTime);
        return tween;
    }

    /// <summary>Called once when the tween reaches its end, after the end value was set; replaces an earlier one.</summary>
    public static T OnComplete<T>(this T tween, Action? action)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyOnComplete(action);
        return tween;
    }

    /// <summary>Called after every update that set the value; replaces an earlier one.</summary>
    public static T OnUpdate<T>(this T tween, Action? action)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyOnUpdate(action);
        return tween;
    }

    /// <summary>Called once when the tween goes away, completed or killed; replaces an earlier one.</summary>
    public static T OnKill<T>(this T tween, Action? action)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyOnKill(action);
        return tween;
    }

    /// <summary>
    /// The object the tween animates, for <see cref="TweenManager.Kill(object, bool)"/>. A component,
    /// transform or object that is destroyed ends the tween quietly.
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyTarget(target);
        return tween;
    }

    /// <summary>A key of the caller's choice, for <see cref="TweenManager.KillById(object, bool)"/>.</summary>
    public static T SetId<T>(this T tween, object? id)
        where T : TweenBase
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.ApplyId(id);
        return tween;
    }
}
