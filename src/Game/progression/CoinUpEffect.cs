using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Coins bursting up in place while a coin reward is shown: one coin at a time around the effect, each playing
/// its "trigger" animation. Once the last has played the effect hides, and hidden it removes itself.
/// </summary>
public sealed class CoinUpEffect : Component
{
    public const string CoinTrigger = "trigger";

    public Template coinObj = null!;
    public int coinCount = 8;
    public float endTime = 1f;

    /// <summary>How long one coin's animation plays, so the last is not cut off.</summary>
    public float coinSeconds = 0.6f;

    private Routine? routine;

    protected override void OnEnable() => routine = StartCoroutine(CoBurst());

    protected override void OnDisable()
    {
        StopCoroutine(routine);
        Destroy(GameObject);
    }

    private IEnumerator CoBurst()
    {
        var step = endTime / Math.Max(1, coinCount);
        for (var i = 0; i < coinCount; i++)
        {
            var random = World.Random;
            var made = coinObj.Instantiate(World, Transform);
            made.Transform.LocalPosition = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), 0f);
            made.GetComponentInChildren<Animator>()?.SetTrigger(CoinTrigger);
            yield return YieldInstructionCache.WaitForSeconds(step);
        }

        yield return YieldInstructionCache.WaitForSeconds(coinSeconds);
        GameObject.SetActive(false);
    }
}
