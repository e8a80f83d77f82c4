using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One-call popup, fade and slide animations. <see cref="isTweening"/> is set while a popup opens, a picture
/// fades or grows in, or a panel slides, and every popup's buttons ignore taps meanwhile. It counts the running
/// animations, so the end of one does not free the buttons while another still plays. A toast's fade is not
/// counted: it shows over the popups and must not hold their buttons.
/// </summary>
public static class TweenUtil
{
    private static readonly Color ToastGrey = new(0.3f, 0.3f, 0.3f, 0f);
    private static int running;

    public static bool isTweening => Volatile.Read(ref running) > 0;

    /// <summary>Forgets animations of a world that is gone without ending them (tests, a restart).</summary>
    public static void Reset() => Volatile.Write(ref running, 0);

    public static void DoPopupOpen(float startVal, float endVal, float time, GameObject targetObj)
    {
        targetObj.Transform.LocalScale = new Vector3(startVal, startVal, 1f);
        Track(targetObj.Transform.DOScale(new Vector3(endVal, endVal, endVal), time).SetEase(Ease.OutBack));
    }

    public static void DoFadeImage(float startAlpha, float endAlpha, float time, GameObject targetObj)
    {
        targetObj.SetActive(true);
        var image = targetObj.GetComponent<Image>()!;
        image.Color = image.Color.WithAlpha(startAlpha);
        Track(image.DOFade(endAlpha, time));
    }

    public static void DoSizeImage(float startScale, float endScale, float time, GameObject targetObj)
    {
        targetObj.SetActive(true);
        targetObj.Transform.LocalScale = new Vector3(startScale, startScale, 1f);
        Track(targetObj.Transform.DOScale(new Vector3(endScale, endScale, endScale), time));
    }

    public static void DoLocalMoveX(float x, float time, GameObject moveObj)
    {
        Track(moveObj.Transform.DOLocalMoveX(x, time).SetEase(Ease.OutQuart));
    }

    public static void DoLocalMoveY(float y, float time, GameObject moveObj)
    {
        Track(moveObj.Transform.DOLocalMoveY(y, time).SetEase(Ease.OutQuart));
    }

    /// <summary>A toast background: grey fades in to <paramref name="endVal"/>, stays, fades out, then the object hides.</summary>
    public static IEnumerator DoFade(float endVal, float time, GameObject targetObj)
    {
        targetObj.SetActive(true);
        var image = targetObj.GetComponent<Image>()!;
        image.Color = ToastGrey;
        return FadeInAndOut(image, endVal, time, 1.0f, targetObj);
    }

    /// <summary>A toast text: fades in to <paramref name="endVal"/>, stays, fades out, then the object hides.</summary>
    public static IEnumerator DoTextFade(float endVal, float time, GameObject targetObj)
    {
        targetObj.SetActive(true);
        return FadeInAndOut(targetObj.GetComponent<Text>()!, endVal, time, 0.8f, targetObj);
    }

    private static IEnumerator FadeInAndOut(Graphic graphic, float endVal, float time, float hold, GameObject targetObj)
    {
        var sequence = Tweens.Sequence(graphic.World)
            .Append(graphic.DOFade(endVal, time))
            .AppendInterval(hold)
            .Append(graphic.DOFade(0f, time))
            .SetTarget(graphic)
            .OnComplete(() => targetObj.SetActive(false));
        yield return new WaitUntil(() => !sequence.IsActive);
    }

    private static void Track(TweenBase tween)
    {
        Interlocked.Increment(ref running);
        tween.OnKill(Release);
    }

    private static void Release()
    {
        int count;
        do
        {
            count = Volatile.Read(ref running);
            if (count == 0)
            {
                return;
            }
        }
        while (Interlocked.CompareExchange(ref running, count - 1, count) != count);
    }
}
