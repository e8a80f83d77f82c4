/*
 * Each round of the coroutine flips isUp, starts a scale tween and waits, so a full pulse takes
 * two rounds, 2.4 s with the default times. Clearing canBreathing takes effect after the current
 * wait, and the scale then eases back to one.
 */
using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A slow pulse of an object's scale, up and back, until told to stop.</summary>
public sealed class Breathing : Component
{
    private static readonly Vector3 Inhaled = new(1.01f, 1.02f, 1f);

    public bool isUp;
    public bool canBreathing;
    public Transform? friend;
    public float animTime = 1f;
    public float animRestTime = 1.2f;

    protected override void Start()
    {
        friend ??= Transform;
        canBreathing = true;
        StartCoroutine(CoBreathe());
    }

    private IEnumerator CoBreathe()
    {
        while (canBreathing)
        {
            isUp = !isUp;
            friend!.DOScale(isUp ? Inhaled : Vector3.One, animTime);
            // The wait outlasts the tween by 0.2 s by default; a rest shorter than animTime would
            // start the next tween before this one ends.
            yield return YieldInstructionCache.WaitForSeconds(animRestTime);
        }

        friend!.DOScale(Vector3.One, 0.2f);
    }
}
