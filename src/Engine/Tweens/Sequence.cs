namespace TolviDressUp.Engine;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. A tween added to it no longer runs on its
/// own; it takes its start value when the timeline reaches it. The duration is the end of the last item. The
/// timeline runs straight unless given an ease. Build it in the frame it is made: once it has started, or has
/// gone into another sequence, it cannot change.
/// </summary>
public sealed class Sequence : TweenBase
{
    private readonly List<SequenceItem> items = [];
    private double length;
    private double joinAt;
    private double lastPosition;
    private bool includeLastPosition = true;

    internal Sequence(TweenManager manager)
        : base(manager, Ease.Linear)
    {
    }

    internal override double PlayLength => length;

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(TweenBase tween)
    {
        Adopt(tween);
        joinAt = length;
        Place(new SequenceItem(length, tween, null));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> starting with the tween appended, joined or prepended last.</summary>
    public Sequence Join(TweenBase tween)
    {
        Adopt(tween);
        Place(new SequenceItem(joinAt, tween, null));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> starting <paramref name="atPosition"/> seconds into the timeline.</summary>
    public Sequence Insert(float atPosition, TweenBase tween)
    {
        CheckSeconds(atPosition, nameof(atPosition));
        Adopt(tween);
        Place(new SequenceItem(atPosition, tween, null));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(TweenBase tween)
    {
        Adopt(tween);
        Shift(tween.FullLength);
        joinAt = 0;
        items.Insert(0, new SequenceItem(0, tween, null));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckSeconds(seconds, nameof(seconds));
        ThrowIfLocked();
        length += seconds;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        CheckSeconds(seconds, nameof(seconds));
        ThrowIfLocked();
        Shift(seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddCallback(length, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        CheckSeconds(atPosition, nameof(atPosition));
        return AddCallback(atPosition, callback);
    }

    /// <summary>Kills the tweens in this timeline (and in timelines inside it) that have this target or id.</summary>
    internal int KillMatching(object key, bool byId, bool complete)
    {
        var count = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var tween = items[i].Tween;
            if (tween is not { IsActive: true })
            {
                continue;
            }

            if (tween.Matches(key, byId))
            {
                tween.Kill(complete);
                count++;
            }
            else if (tween is Sequence inner)
            {
                count += inner.KillMatching(key, byId, complete);
            }
        }

        return count;
    }

    private protected override void ApplyPlay(int play, double at, bool fire)
    {
        var backward = LoopType == LoopType.Yoyo && play % 2 == 1;
        double position;
        if (Ease == Ease.Linear)
        {
            // A straight timeline stays in double precision, so callbacks come on the frame their time is reached.
            position = backward ? length - at : at;
        }
        else
        {
            var t = length > 0 ? (float)(at / length) : 1f;
            position = Math.Clamp(EaseFunctions.Evaluate(Ease, backward ? 1f - t : t) * length, 0.0, length);
        }

        var shifts = ChildShifts(play);
        if (position >= lastPosition)
        {
            RunForward(position, shifts, fire);
        }
        else
        {
            RunBackward(position, shifts, fire);
        }

        lastPosition = position;
        includeLastPosition = false;
    }

    private protected override void ShowStart() => RewindItems(ChildShifts(0));

    private protected override void OnPlayEnded(int nextPlay)
    {
        if (LoopType != LoopType.Yoyo)
        {
            RewindItems(ChildShifts(nextPlay));
        }
    }

    private protected override void OnKilled()
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Tween?.Kill();
        }
    }

    private static void CheckSeconds(float seconds, string name)
    {
        if (!(seconds >= 0f) || float.IsPositiveInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(name, seconds, "A time in a sequence is a finite number of seconds, 0 or more.");
        }
    }

    private int ChildShifts(int play) => (LoopType == LoopType.Incremental ? play : 0) + (Shifts * NetPlays);

    private void RunForward(double position, int shifts, bool fire)
    {
        for (var i = 0; i < items.Count && IsActive; i++)
        {
            var item = items[i];
            if (item.Tween is { } tween)
            {
                DriveItem(item, tween, position, shifts, fire);
            }
            else if (fire && item.Start <= position
                && (item.Start > lastPosition || (includeLastPosition && item.Start == lastPosition)))
            {
                item.Callback!();
            }
        }
    }

    private void RunBackward(double position, int shifts, bool fire)
    {
        for (var i = items.Count - 1; i >= 0 && IsActive; i--)
        {
            var item = items[i];
            if (item.Tween is { } tween)
            {
                DriveItem(item, tween, position, shifts, fire);
            }
            else if (fire && item.Start >= position && item.Start < lastPosition)
            {
                item.Callback!();
            }
        }
    }

    private static void DriveItem(SequenceItem item, TweenBase tween, double position, int shifts, bool fire)
    {
        if (!tween.IsActive)
        {
            return;
        }

        var begin = item.Start + tween.Delay;
        if (position < begin)
        {
            RewindItem(item, tween, shifts);
            return;
        }

        var time = Math.Min(position - begin, tween.PlaysLength);
        if (time == item.DrivenTime && shifts == item.DrivenShifts)
        {
            return;
        }

        item.DrivenTime = time;
        item.DrivenShifts = shifts;
        tween.Drive(time, shifts, fire);
    }

    private static void RewindItem(SequenceItem item, TweenBase tween, int shifts)
    {
        // A tween the timeline has not reached yet keeps its hands off its target, so it takes its start value later.
        if (!tween.HasStarted || (item.DrivenTime == SequenceItem.NotReached && shifts == item.DrivenShifts))
        {
            return;
        }

        item.DrivenTime = SequenceItem.NotReached;
        item.DrivenShifts = shifts;
        tween.Rewind(shifts);
    }

    /// <summary>Back to the start of the timeline, later items first so the earliest start values win.</summary>
    private void RewindItems(int shifts)
    {
        for (var i = items.Count - 1; i >= 0 && IsActive; i--)
        {
            if (items[i].Tween is { IsActive: true } tween)
            {
                RewindItem(items[i], tween, shifts);
            }
        }

        lastPosition = 0;
        includeLastPosition = true;
    }

    private Sequence AddCallback(double at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfLocked();
        Place(new SequenceItem(at, null, callback));
        return this;
    }

    private void Adopt(TweenBase tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfLocked();
        if (ReferenceEquals(tween, this))
        {
            throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        }

        if (tween.Manager != Manager)
        {
            throw new ArgumentException("The tween belongs to another world.", nameof(tween));
        }

        if (tween.Loops == -1)
        {
            throw new ArgumentException("An endlessly looping tween cannot go in a sequence.", nameof(tween));
        }

        if (tween.Owner is not null)
        {
            throw new InvalidOperationException("The tween is already in a sequence.");
        }

        if (tween.HasStarted || !tween.IsActive)
        {
            throw new InvalidOperationException("The tween has already started or was killed; add tweens in the frame they are made.");
        }

        tween.Owner = this;
    }

    private void ThrowIfLocked()
    {
        if (!IsActive)
        {
            throw new InvalidOperationException("The sequence was killed.");
        }

        ThrowIfTimingFixed();
    }

    private void Place(SequenceItem item)
    {
        var index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start)
        {
            index--;
        }

        items.Insert(index, item);
        length = Math.Max(length, item.Start + (item.Tween?.FullLength ?? 0.0));
    }

    private void Shift(double seconds)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Start += seconds;
        }

        length += seconds;
        joinAt += seconds;
    }
}
