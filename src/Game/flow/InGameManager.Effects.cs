using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The numbered effect registry: a new instance of an effect number replaces the live ones.</summary>
public sealed partial class InGameManager
{
    /// <summary>The effect that starts from the given point while it sits at the origin (the coins flying to the counter).</summary>
    public const int CoinFlyEffect = 3;

    /// <summary>The effect templates by number; none configured means effects are skipped.</summary>
    public List<Template>? effectTemplates;

    public readonly Dictionary<int, List<Transform>> nowEffects = [];

    public Transform? coinImage;

    /// <summary>Starts an effect that lives until it is replaced or ended.</summary>
    public void StartEffect(int effectNum, Vector3 position) => StartEffect(effectNum, position, null);

    /// <summary>Starts an effect that ends after <paramref name="destroyTime"/> seconds.</summary>
    public void StartEffect(int effectNum, Vector3 position, float? destroyTime)
    {
        if (effectTemplates is null)
        {
            return;
        }

        if (effectNum < 0 || effectNum >= effectTemplates.Count)
        {
            Log.Error($"No effect template {effectNum}.");
            return;
        }

        var effect = Instantiate(effectTemplates[effectNum]).Transform;
        if (effectNum == CoinFlyEffect)
        {
            effect.Position = Vector3.Zero;
            effect.GameObject.GetComponentInChildren<IEffectStartPoint>()?.SetStartPoint(position);
        }
        else
        {
            effect.Position = position;
        }

        if (nowEffects.TryGetValue(effectNum, out var live))
        {
            EndEffect(effectNum);
            live.Add(effect);
        }
        else
        {
            nowEffects[effectNum] = [effect];
        }

        if (destroyTime is { } seconds)
        {
            StartCoroutine(CoRemoveEffect(effectNum, effect, seconds));
        }
    }

    public void EndEffect(int effectNum)
    {
        if (nowEffects.TryGetValue(effectNum, out var live))
        {
            foreach (var effect in live)
            {
                StartCoroutine(CoRemoveEffect(effectNum, effect, 0f));
            }
        }
    }

    public void EndEffect()
    {
        foreach (var number in nowEffects.Keys)
        {
            EndEffect(number);
        }
    }

    // Removal waits at least a frame, so ending inside a loop over the lists is safe.
    private IEnumerator CoRemoveEffect(int effectNum, Transform effect, float seconds)
    {
        yield return seconds > 0f ? YieldInstructionCache.WaitForSeconds(seconds) : null;
        if (nowEffects.TryGetValue(effectNum, out var live))
        {
            live.Remove(effect);
        }

        if (effect.GameObject.IsAlive)
        {
            Destroy(effect.GameObject);
        }
    }
}
