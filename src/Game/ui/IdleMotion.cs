using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A standing character's idle life: it sways gently from side to side about its feet and now and then blinks,
/// sometimes twice, by showing its shut-eyed picture for a moment. The motion runs only while the object is active
/// and starts again from upright when it is enabled again.
/// </summary>
public sealed class IdleMotion : Component
{
    public const float SwayDegrees = 2.2f;
    public const float SwaySeconds = 1.8f;
    public const float BlinkSeconds = 0.13f;

    /// <summary>What sways; its pivot is at the feet.</summary>
    public Transform body = null!;

    /// <summary>The shut-eyed picture laid over the body.</summary>
    public GameObject blink = null!;

    private TweenBase? sway;
    private TweenBase? blinking;

    protected override void OnEnable()
    {
        body.LocalEulerAngles = new Vector3(0f, 0f, -SwayDegrees);
        sway = body.DOLocalRotate(new Vector3(0f, 0f, SwayDegrees), SwaySeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        blink.SetActive(false);
        blinking = Tweens.Sequence(World)
            .AppendInterval(2.6f).AppendCallback(Shut).AppendInterval(BlinkSeconds).AppendCallback(Open)
            .AppendInterval(3.4f).AppendCallback(Shut).AppendInterval(BlinkSeconds).AppendCallback(Open)
            .AppendInterval(0.18f).AppendCallback(Shut).AppendInterval(BlinkSeconds).AppendCallback(Open)
            .SetLoops(-1);
    }

    protected override void OnDisable()
    {
        sway?.Kill();
        blinking?.Kill();
        (sway, blinking) = (null, null);
    }

    private void Shut() => blink.SetActive(true);

    private void Open() => blink.SetActive(false);
}
