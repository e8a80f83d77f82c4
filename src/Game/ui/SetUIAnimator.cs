/*
 * Each enable starts a coroutine that waits the cooldown and then sets the trigger; disabling
 * stops it, so the next enable waits the full cooldown again.
 */
using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Fires an animation trigger after a cooldown, once or repeatedly, while enabled.</summary>
public sealed class SetUIAnimator : Component
{
    public Animator? animator;
    public string aniTriggerName = string.Empty;
    public float aniCooldown;
    public bool notAni;
    public bool loopTrigger;

    protected override void OnEnable()
    {
        animator ??= GetComponent<Animator>();
        StartCoroutine(CoTrigger());
    }

    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator CoTrigger()
    {
        if (notAni)
        {
            yield break;
        }

        // The body runs before loopTrigger is tested, so without looping the trigger still fires
        // once.
        do
        {
            yield return YieldInstructionCache.WaitForSeconds(aniCooldown);
            animator?.SetTrigger(aniTriggerName);
        }
        while (loopTrigger);
    }
}
