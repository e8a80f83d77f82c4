/*
 * Builds one sequence from tweenLists and plays it on this object's components. StartAnim walks
 * the steps in list order, Build turns a step into a tween, and DOAdd joins or appends it. The
 * isStart flag blocks a second build; OnDisable clears it and kills the sequence, so with
 * isAutoStart each enabling plays from the first step.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A configured sequence of steps on a screen element (moves, scales, fades, rotations, counters and pauses).</summary>
public sealed class NewTweenSystem : Component
{
    public bool isAutoStart = true;
    public bool useTimeScale = true;
    public bool isLoop;
    public LoopType loopType = LoopType.Restart;
    public int loopCount;
    public bool isStart;
    public RectTransform? rectTransform;
    public CanvasGroup? canvasGroup;
    public Image? image;
    public Text? text;
    public SpriteRenderer? sr;
    public Sequence? sequence;
    public readonly List<TweenList> tweenLists = [];
    public readonly UIEvent completeCallback = new();

    public void StartAnim()
    {
        // The flag stays set after the sequence completes, so a replay needs StartAnim(true) or a
        // disable and enable.
        if (isStart)
        {
            return;
        }

        isStart = true;
        sequence?.Kill();
        sequence = Tweens.Sequence(World);
        if (!useTimeScale)
        {
            sequence.SetUpdate(true);
        }

        foreach (var step in tweenLists)
        {
            if (step.animationType == AnimationType.None)
            {
                // A pause uses only the step's duration; its delay, ease and add type are not
                // read.
                sequence.AppendInterval(step.duration);
                continue;
            }

            var tween = Build(step);
            if (tween is null)
            {
                // A fade with nothing to fade gives no tween; the step is skipped and the later
                // ones still join the sequence.
                continue;
            }

            if (step.ease is { } chosen)
            {
                tween.SetEase(chosen);
            }

            tween.SetDelay(step.delay);
            DOAdd(step.addType, tween);
        }

        // loopCount counts only when isLoop is off: 3 plays three times, while 0 or a negative
        // number plays once.
        sequence.SetLoops(isLoop ? -1 : Math.Max(1, loopCount), loopType).OnComplete(completeCallback.Invoke);
    }

    /// <summary>Restarts the sequence from its first step when <paramref name="isKill"/> is set.</summary>
    public void StartAnim(bool isKill)
    {
        if (isKill)
        {
            isStart = false;
        }

        StartAnim();
    }

    /// <summary>Adds a tween to the sequence being built: together with the previous step, or after it.</summary>
    public void DOAdd(AddType addType, TweenBase t)
    {
        // There is a sequence only between StartAnim and OnDisable; outside that time the tween is
        // not added.
        if (sequence is null)
        {
            return;
        }

        if (addType == AddType.Join)
        {
            sequence.Join(t);
        }
        else
        {
            sequence.Append(t);
        }
    }

    protected override void Awake()
    {
        rectTransform ??= Transform as RectTransform;
        canvasGroup ??= GetComponent<CanvasGroup>();
        image ??= GetComponent<Image>();
        text ??= GetComponent<Text>();
        sr ??= GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        if (isAutoStart)
        {
            StartAnim();
        }
    }

    /// <summary>
    /// Usually finds isStart already set by OnEnable and does nothing; it starts the sequence if
    /// isAutoStart was switched on in between.
    /// </summary>
    protected override void Start() => OnEnable();

    protected override void OnDisable()
    {
        isStart = false;
        sequence?.Kill();
        sequence = null;
    }

    private Tween? Build(TweenList step)
    {
        var now = step.setImmediately;
        switch (step.animationType)
        {
            // Without a RectTransform, or with isLocalAnchor off, the step falls to the next case
            // and moves the local position instead.
            case AnimationType.LocalMove when step.isLocalAnchor && rectTransform is not null:
                return Relative(step, rectTransform.DOAnchorPos(Flat(step.localMoveTo), step.duration)).From(Flat(step.localMoveFrom), now);
            case AnimationType.LocalMove:
                return Relative(step, Transform.DOLocalMove(step.localMoveTo, step.duration)).From(step.localMoveFrom, now);
            case AnimationType.Move:
                return Relative(step, Transform.DOMove(step.moveTo, step.duration)).From(step.moveFrom, now);
            case AnimationType.Scale:
                return Relative(step, Transform.DOScale(step.scaleTo, step.duration)).From(step.scaleFrom, now);
            case AnimationType.Rotation:
                return Relative(step, Transform.DORotate(step.rotationTo, step.duration, RotateMode.FastBeyond360)).From(step.rotationFrom, now);
            case AnimationType.Fade:
                return FadeTarget(step) is { } fade ? Relative(step, fade).From(step.fadeFrom, now) : null;
            case AnimationType.Counter:
                // Runs while the sequence is being built, not when the counter's turn comes.
                step.OnInitCounter.Invoke(step);
                return Relative(step, Tweens.Virtual(World, step.counterFrom, step.counterTo, step.duration, v =>
                {
                    step.counterValue = v;
                    step.OnUpdateCounter.Invoke(v);
                }));
            default:
                return null;
        }
    }

    private Tween<float>? FadeTarget(TweenList step)
    {
        // Only the first target found fades, in the order canvas group, text, image, sprite; an
        // object with both a canvas group and an image fades the group.
        if (canvasGroup is not null)
        {
            return canvasGroup.DOFade(step.fadeTo, step.duration);
        }

        if (text is not null)
        {
            return text.DOFade(step.fadeTo, step.duration);
        }

        if (image is not null)
        {
            return image.DOFade(step.fadeTo, step.duration);
        }

        return sr?.DOFade(step.fadeTo, step.duration);
    }

    // Relative must be set before the start value is fixed.
    private static Tween<T> Relative<T>(TweenList step, Tween<T> tween)
        where T : struct => step.isRelative ? tween.SetRelative() : tween;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
