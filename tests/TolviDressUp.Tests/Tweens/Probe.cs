using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

/// <summary>A number to tween, and a journal of callbacks stamped with the frame they came in.</summary>
internal sealed class Probe(HeadlessHost host)
{
    public float Value { get; set; }

    public List<string> Journal { get; } = [];

    public Tween<float> To(float end, float duration) => Tweens.To(host.World, () => Value, v => Value = v, end, duration);

    /// <summary>A journal entry such as "complete@60".</summary>
    public void Note(string what) => Journal.Add($"{what}@{host.World.Time.FrameCount}");

    /// <summary>Notes completion, kills and (with <paramref name="updates"/>) every update of <paramref name="tween"/>.</summary>
    public T Watch<T>(T tween, bool updates = false)
        where T : TweenBase
    {
        tween.OnComplete(() => Note("complete")).OnKill(() => Note("kill"));
        return updates ? tween.OnUpdate(() => Note("update")) : tween;
    }
}
