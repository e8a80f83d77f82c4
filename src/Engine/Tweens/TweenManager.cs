namespace TolviDressUp.Engine;

/// <summary>
/// The tweens of one world: updates them once a frame after the late updates, on scaled or unscaled time
/// each, and finds them by target or id. A tween made during the update (in a callback) starts on the next one.
/// </summary>
public sealed class TweenManager : IFrameSystem
{
    private readonly Time time;
    private readonly List<TweenBase> tweens = [];

    internal TweenManager(Time time)
    {
        this.time = time;
    }

    /// <summary>The ease of tweens made from now on in this world; sequences run straight whatever it is.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens and sequences the manager runs (a tween inside a sequence is counted with it).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
            {
                if (tween.IsActive && tween.Owner is null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Kills every tween with this target, inside sequences too; the number killed.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillMatching(target, byId: false, complete);
    }

    /// <summary>Kills every tween with this id, inside sequences too; the number killed.</summary>
    public int KillById(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        return KillMatching(id, byId: true, complete);
    }

    public int KillAll(bool complete = false)
    {
        var count = 0;
        var existing = tweens.Count;
        for (var i = 0; i < existing; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && tween.Owner is null)
            {
                tween.Kill(complete);
                count++;
            }
        }

        return count;
    }

    void IFrameSystem.BeforeUpdate()
    {
    }

    void IFrameSystem.AfterLateUpdate() => Update(time.DeltaTime, time.UnscaledDeltaTime);

    internal void Add(TweenBase tween) => tweens.Add(tween);

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        // Tweens added by callbacks during this pass wait for the next one.
        var existing = tweens.Count;
        for (var i = 0; i < existing; i++)
        {
            var tween = tweens[i];
            if (tween.Owner is null)
            {
                tween.Advance(tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
        }

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && tween.Owner is null)
            {
                tweens[kept++] = tween;
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private int KillMatching(object key, bool byId, bool complete)
    {
        // Tweens that callbacks of the killed ones make are left alone.
        var count = 0;
        var existing = tweens.Count;
        for (var i = 0; i < existing; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || tween.Owner is not null)
            {
                continue;
            }

            if (tween.Matches(key, byId))
            {
                tween.Kill(complete);
                count++;
            }
            else if (tween is Sequence sequence)
            {
                count += sequence.KillMatching(key, byId, complete);
            }
        }

        return count;
    }
}
