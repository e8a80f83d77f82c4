namespace TolviDressUp.Engine;

/// <summary>
/// What value tweens and sequences share: delay, loops, ease, time source, callbacks, target and id, and their
/// life in the world's <see cref="TweenManager"/>. A tween starts on the manager's first update after it was
/// made (or after its delay) and leaves the manager when it completes or is killed. The fluent settings are in
/// <see cref="TweenSettings"/>.
/// </summary>
public abstract class TweenBase
{
    private Action? onComplete;
    private Action? onUpdate;
    private Action? onKill;
    private double waited;
    private double played;
    private double local;
    private int loop;
    private bool paused;
    private bool killed;
    private bool completing;
    private bool reachedEnd;

    private protected TweenBase(TweenManager manager, Ease ease)
    {
        Manager = manager;
        Ease = ease;
        manager.Add(this);
    }

    public object? Target { get; private set; }

    public object? Id { get; private set; }

    public Ease Ease { get; private set; }

    /// <summary>Seconds waited before the first play.</summary>
    public float Delay { get; private set; }

    /// <summary>Plays in all: 1 for once, -1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>Runs on unscaled time, so it keeps going while the time scale is 0.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>Seconds of one play, without the delay.</summary>
    public float Duration => (float)PlayLength;

    /// <summary>Seconds into the current play.</summary>
    public float Elapsed => (float)local;

    public int CompletedLoops { get; private set; }

    /// <summary>Not yet completed or killed.</summary>
    public bool IsActive => !killed;

    /// <summary>Active and not paused; waiting out its delay counts as playing.</summary>
    public bool IsPlaying => !killed && !paused;

    internal TweenManager Manager { get; }

    /// <summary>The sequence that drives this tween instead of the manager.</summary>
    internal Sequence? Owner { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Seconds from its start in a sequence to its end: the delay and every play.</summary>
    internal double FullLength => Delay + PlaysLength;

    /// <summary>Seconds of every play together.</summary>
    internal double PlaysLength => PlayLength * EffectivePlays;

    internal abstract double PlayLength { get; }

    /// <summary>Whole plays the value moves by over a full run, for a sequence looping incrementally around it.</summary>
    private protected int NetPlays => LoopType switch
    {
        LoopType.Incremental => EffectivePlays,
        LoopType.Yoyo => EffectivePlays % 2,
        _ => 1,
    };

    /// <summary>Runs of the whole tween an incrementally looping sequence around it has added.</summary>
    private protected int Shifts { get; private set; }

    private int EffectivePlays => PlayLength > 0 ? Loops : 1;

    /// <summary>
    /// Stops the tween where it is, or with <paramref name="complete"/> first jumps to its end and raises
    /// completion. Safe to call any time, from any callback, more than once.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed)
        {
            return;
        }

        if (complete)
        {
            Complete();
            return;
        }

        killed = true;
        OnKilled();
        onKill?.Invoke();
    }

    /// <summary>Jumps to the end (of the current play when endless), raises completion and kills the tween.</summary>
    public void Complete()
    {
        if (killed || completing)
        {
            return;
        }

        completing = true;
        if (!HasStarted ? !TryStart() : TargetIsGone())
        {
            Kill();
            return;
        }

        if (EffectivePlays > 0)
        {
            MoveTo(PlaysLength, fire: true);
        }
        else
        {
            GoTo(loop, PlayLength, fire: true);
            CompletedLoops = loop + 1;
        }

        if (killed)
        {
            return;
        }

        onUpdate?.Invoke();
        if (!killed && !reachedEnd)
        {
            reachedEnd = true;
            onComplete?.Invoke();
        }

        Kill();
    }

    /// <summary>Stops the clock of a tween the manager runs; a tween in a sequence follows the sequence.</summary>
    public void Pause() => paused = true;

    public void Play() => paused = false;

    internal void ApplyEase(Ease ease)
    {
        if (ease is < Ease.Linear or > Ease.InOutBounce)
        {
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Not an ease curve.");
        }

        Ease = ease;
    }

    internal void ApplyDelay(float seconds)
    {
        ThrowIfTimingFixed();
        if (!(seconds >= 0f) || float.IsPositiveInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay is a finite number of seconds, 0 or more.");
        }

        Delay = seconds;
    }

    internal void ApplyLoops(int loops, LoopType type)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException("The loops of a tween in a sequence are fixed; set them before adding it.");
        }

        if (loops < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are -1 for endless, else the number of plays.");
        }

        if (type is < LoopType.Restart or > LoopType.Incremental)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "Not a loop type.");
        }

        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
    }

    internal void ApplyUnscaled(bool unscaled) => IsUnscaled = unscaled;

    internal void ApplyTarget(object? target) => Target = target;

    internal void ApplyId(object? id) => Id = id;

    internal void ApplyOnComplete(Action? action) => onComplete = action;

    internal void ApplyOnUpdate(Action? action) => onUpdate = action;

    internal void ApplyOnKill(Action? action) => onKill = action;

    /// <summary>One update of a tween the manager runs.</summary>
    internal void Advance(float deltaTime)
    {
        if (killed || paused)
        {
            return;
        }

        double step = deltaTime;
        if (!HasStarted)
        {
            waited += step;
            if (waited < Delay)
            {
                return;
            }

            // The part of this frame after the delay already counts as playing.
            step = waited - Delay;
            if (!TryStart())
            {
                return;
            }
        }
        else if (TargetIsGone())
        {
            Kill();
            return;
        }

        played += step;
        var finished = MoveTo(played, fire: true);
        if (killed)
        {
            return;
        }

        onUpdate?.Invoke();
        if (finished && !killed)
        {
            reachedEnd = true;
            onComplete?.Invoke();
            Kill();
        }
    }

    /// <summary>
    /// Puts a tween of a sequence <paramref name="time"/> seconds into its plays (the sequence waits out its
    /// delay). With <paramref name="fire"/> off it only jumps there, raising no completion.
    /// </summary>
    internal void Drive(double time, int shifts, bool fire)
    {
        if (killed)
        {
            return;
        }

        if (!HasStarted)
        {
            if (!TryStart())
            {
                return;
            }
        }
        else if (TargetIsGone())
        {
            Kill();
            return;
        }

        Shifts = shifts;
        var finished = MoveTo(time, fire);
        if (killed)
        {
            return;
        }

        onUpdate?.Invoke();
        if (!finished)
        {
            reachedEnd = false;
        }
        else if (fire && !reachedEnd && !killed)
        {
            reachedEnd = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Shows a started tween of a sequence as it was before its place on the timeline was reached: its start
    /// value, so a looping or reversing sequence can reach it again.
    /// </summary>
    internal void Rewind(int shifts)
    {
        if (killed)
        {
            return;
        }

        if (TargetIsGone())
        {
            Kill();
            return;
        }

        Shifts = shifts;
        loop = 0;
        local = 0;
        CompletedLoops = 0;
        reachedEnd = false;
        ShowStart();
        if (!killed)
        {
            onUpdate?.Invoke();
        }
    }

    internal bool Matches(object key, bool byId) => Equals(byId ? Id : Target, key);

    /// <summary>A target that is a destroyed object (or a part of one) ends the tween quietly.</summary>
    internal bool TargetIsGone() => Target switch
    {
        Component component => !component.IsAlive,
        Transform transform => !transform.GameObject.IsAlive,
        GameObject gameObject => !gameObject.IsAlive,
        _ => false,
    };

    private protected void ThrowIfTimingFixed()
    {
        if (HasStarted)
        {
            throw new InvalidOperationException("The tween has already started.");
        }

        if (Owner is not null)
        {
            throw new InvalidOperationException("The timing of a tween in a sequence is fixed; set it before adding it.");
        }
    }

    /// <summary>Takes the start values, when the first play begins.</summary>
    private protected virtual void OnStart()
    {
    }

    /// <summary>Shows <paramref name="at"/> seconds into play <paramref name="play"/> (0 based).</summary>
    private protected abstract void ApplyPlay(int play, double at, bool fire);

    /// <summary>Shows the start of the first play, whatever the duration.</summary>
    private protected abstract void ShowStart();

    /// <summary>Called between plays, once the finished play was shown at its end.</summary>
    private protected virtual void OnPlayEnded(int nextPlay)
    {
    }

    private protected virtual void OnKilled()
    {
    }

    private bool TryStart()
    {
        if (TargetIsGone())
        {
            Kill();
            return false;
        }

        HasStarted = true;
        OnStart();
        return !killed;
    }

    /// <summary>Shows the tween <paramref name="time"/> seconds after its delay; true once every play is done.</summary>
    private bool MoveTo(double time, bool fire)
    {
        var length = PlayLength;
        var plays = EffectivePlays;
        if (plays > 0 && time >= length * plays)
        {
            GoTo(plays - 1, length, fire);
            CompletedLoops = plays;
            return true;
        }

        var target = (int)Math.Min(time / length, int.MaxValue - 1.0);
        GoTo(target, Math.Clamp(time - (target * length), 0.0, length), fire);
        CompletedLoops = target;
        return false;
    }

    private void GoTo(int targetPlay, double at, bool fire)
    {
        if (targetPlay < loop)
        {
            // Only a sequence rewinding around this tween goes back a play; that is a jump, not playback.
            loop = targetPlay;
            fire = false;
        }

        while (loop < targetPlay)
        {
            ApplyPlay(loop, PlayLength, fire);
            if (killed)
            {
                return;
            }

            loop++;
            OnPlayEnded(loop);
            if (killed)
            {
                return;
            }
        }

        local = at;
        ApplyPlay(loop, at, fire);
    }
}
