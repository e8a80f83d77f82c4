/*
 * Turns the configured fields into one running tween. StartAnim is called by OnEnable and Start
 * when isAutoStart is set, or by other code; Build picks the target and values, and ease, delay
 * and loops are added after that. isStart blocks a second start until OnDisable clears it and
 * kills the tweens. LocalMove and Move only store values, so they must be called before StartAnim
 * to affect it.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One configured animation of a screen element: a move, scale or fade with ease, delay and loops.</summary>
public sealed class TweenSystem : Component
{
    public bool isAutoStart;
    public bool isStart;
    public RectTransform? rectTransform;
    public Ease? ease;
    public float duration = 1f;
    public float delay;
    public bool isRelative;
    public bool isLoop;
    public LoopType loopType = LoopType.Restart;
    public int loopCount;
    public readonly UIEvent completeCallback = new();
    public AnimationType animationType;
    public bool isLocalAnchor;
    public Vector3 localMoveFrom;
    public Vector3 localMoveTo;
    public Vector3 moveFrom;
    public Vector3 moveTo;
    public Vector3 scaleFrom;
    public Vector3 scaleTo;
    public CanvasGroup? fadeCanvasGroup;
    public float fadeFrom;
    public float fadeTo;

    public void StartAnim()
    {
        if (isStart)
        {
            return;
        }

        // Set before Build, so a configuration that yields no tween also counts as started until
        // the next disable.
        isStart = true;
        var tween = Build();
        if (tween is null)
        {
            return;
        }

        if (ease is { } chosen)
        {
            tween.SetEase(chosen);
        }

        // Here -1 asks for endless looping, so loopCount matters only when isLoop is false.
        tween.SetDelay(delay).SetLoops(isLoop ? -1 : loopCount, loopType).OnComplete(completeCallback.Invoke);
    }

    /// <summary>Stores a local move for the next start.</summary>
    public void LocalMove(Vector3 from, Vector3 to, float time, bool loop, LoopType type)
    {
        animationType = AnimationType.LocalMove;
        (localMoveFrom, localMoveTo, duration, isLoop, loopType) = (from, to, time, loop, type);
    }

    /// <summary>Stores a world move for the next start.</summary>
    public void Move(Vector3 from, Vector3 to, float time, bool loop, LoopType type)
    {
        animationType = AnimationType.Move;
        (moveFrom, moveTo, duration, isLoop, loopType) = (from, to, time, loop, type);
    }

    protected override void Awake() => rectTransform ??= Transform as RectTransform;

    protected override void OnEnable()
    {
        if (isAutoStart)
        {
            StartAnim();
        }
    }

    /// <summary>
    /// When OnEnable has already started the tween, isStart turns this into a no-op; it takes
    /// effect if isAutoStart was set in between.
    /// </summary>
    protected override void Start() => OnEnable();

    protected override void OnDisable()
    {
        isStart = false;
        // Build can animate the transform, the RectTransform or the canvas group, so tweens are
        // killed on all three.
        Transform.DOKill();
        if (rectTransform is not null)
        {
            rectTransform.DOKill();
        }

        fadeCanvasGroup?.DOKill();
    }

    // Relative must be set before the start value is fixed.
    private Tween<T> Relative<T>(Tween<T> tween)
        where T : struct => isRelative ? tween.SetRelative() : tween;

    /// <summary>
    /// Cases are tried in order: a local move without isLocalAnchor or a RectTransform falls
    /// through to the plain local position. A fade without a canvas group gives null, as does an
    /// unlisted type.
    /// </summary>
    private Tween? Build() => animationType switch
    {
        AnimationType.LocalMove when isLocalAnchor && rectTransform is not null =>
            Relative(rectTransform.DOAnchorPos(new Vector2(localMoveTo.X, localMoveTo.Y), duration)).From(new Vector2(localMoveFrom.X, localMoveFrom.Y)),
        AnimationType.LocalMove => Relative(Transform.DOLocalMove(localMoveTo, duration)).From(localMoveFrom),
        AnimationType.Move => Relative(Transform.DOMove(moveTo, duration)).From(moveFrom),
        AnimationType.Scale => Relative(Transform.DOScale(scaleTo, duration)).From(scaleFrom),
        AnimationType.Fade when fadeCanvasGroup is not null => Relative(fadeCanvasGroup.DOFade(fadeTo, duration)).From(fadeFrom),
        _ => null,
    };
}
