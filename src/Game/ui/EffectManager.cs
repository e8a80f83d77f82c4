using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Shows named effects from its pool a moment after they are asked for; a single instance.</summary>
public sealed class EffectManager : Component
{
    private const float ShowDelay = 0.2f;
    private static EffectManager? instance;

    public PoolSystem? ps;

    public static EffectManager? Instance => instance;

    /// <summary>Shows effect <paramref name="effectName"/> at local position <paramref name="pos"/> of the pool's root, 0.2 s later.</summary>
    public void Show(string effectName, Vector3 pos) => StartCoroutine(CoShow(effectName, pos));

    public void Return(Transform tr) => ps?.Return(tr);

    protected override void Awake()
    {
        if (SingleInstance.Claim(ref instance, this, persistent: false))
        {
            ps ??= GetComponent<PoolSystem>();
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    private IEnumerator CoShow(string effectName, Vector3 pos)
    {
        yield return YieldInstructionCache.WaitForSeconds(ShowDelay);
        ps?.GetObjectFromPool(effectName, pos, true)?.SetActive(true);
    }
}
