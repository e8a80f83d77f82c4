/*
 * Starts value animations on a transform's position, scale and rotation, and kills those already
 * running. A starter hands a getter, a setter, an end value and a duration to Tweens, in the world
 * of the transform's GameObject; that world's TweenManager then advances the tween, unless a
 * sequence adopts it. The transform becomes the target, which is the key DOKill searches by and
 * what ends a tween quietly once its GameObject is destroyed.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Tweens of a transform's position, scale and rotation, with the transform as their target.</summary>
public static class TransformTweens
{
    public static Tween<Vector3> DOMove(this Transform transform, Vector3 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // The getter runs when the tween starts, not here: if the object moves from x 0 to x 3
        // during a delay, the tween sets off from 3.
        return Tweens.To(transform.GameObject.World, () => transform.Position, v => transform.Position = v, end, duration)
            .SetTarget(transform);
    }

    public static Tween<float> DOMoveX(this Transform transform, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // The setter re-reads the position on each write and replaces X alone, so a DOMoveY on the
        // same transform can run beside it; a DOMove would overwrite X too.
        return Tweens.To(transform.GameObject.World, () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration)
            .SetTarget(transform);
    }

    public static Tween<float> DOMoveY(this Transform transform, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(transform.GameObject.World, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration)
            .SetTarget(transform);
    }

    public static Tween<Vector3> DOLocalMove(this Transform transform, Vector3 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(transform.GameObject.World, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration)
            .SetTarget(transform);
    }

    public static Tween<float> DOLocalMoveX(this Transform transform, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // Reads and writes stay in local space, so the end value must be a local coordinate as
        // well.
        return Tweens.To(transform.GameObject.World, () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, duration)
            .SetTarget(transform);
    }

    public static Tween<float> DOLocalMoveY(this Transform transform, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(transform.GameObject.World, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration)
            .SetTarget(transform);
    }

    /// <summary>Tweens the local scale.</summary>
    public static Tween<Vector3> DOScale(this Transform transform, Vector3 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(transform.GameObject.World, () => transform.LocalScale, v => transform.LocalScale = v, end, duration)
            .SetTarget(transform);
    }

    /// <summary>Tweens the local scale to the same factor on every axis.</summary>
    public static Tween<Vector3> DOScale(this Transform transform, float end, float duration) =>
        transform.DOScale(new Vector3(end), duration);

    /// <summary>Tweens the world rotation, in euler degrees.</summary>
    public static Tween<Vector3> DORotate(this Transform transform, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Fast)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // AnglesMath runs before Create, so an unknown mode throws before a tween has joined the
        // manager.
        return Tweens.Create(transform.GameObject.World, AnglesMath(mode), () => transform.EulerAngles, v => transform.EulerAngles = v, eulerDegrees, duration)
            .SetTarget(transform);
    }

    /// <summary>Tweens the local rotation, in euler degrees.</summary>
    public static Tween<Vector3> DOLocalRotate(this Transform transform, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Fast)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.Create(transform.GameObject.World, AnglesMath(mode), () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, eulerDegrees, duration)
            .SetTarget(transform);
    }

    /// <summary>Kills the tweens that have this transform as their target; the number killed.</summary>
    public static int DOKill(this Transform transform, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // Looks inside sequences too. A sequence that itself has this target counts as one,
        // whatever it holds.
        return transform.GameObject.World.Tweens.Kill(transform, complete);
    }

    /// <summary>
    /// Fast moves the start by whole turns: from 350 to 10 the difference of -340 becomes 20, so
    /// the tween runs from -10 to 10. From 0 to 360 the difference becomes 0, so nothing turns; a
    /// full spin needs FastBeyond360.
    /// </summary>
    private static Vector3Math AnglesMath(RotateMode mode) => mode switch
    {
        RotateMode.Fast => ShortestAnglesMath.Instance,
        RotateMode.FastBeyond360 => Vector3Math.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Not a rotate mode."),
    };
}
