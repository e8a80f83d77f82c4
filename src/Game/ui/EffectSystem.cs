/*
 * Plays the emitters collected in Awake on each enabling and counts them; each stop lowers the
 * count, and the last one returns the object to the pool, or deactivates it when there is no
 * EffectManager. Disabling unsubscribes, so a reused effect does not count one stop twice.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>On a pooled effect: plays its particles when shown and gives the effect back to the pool when they stop.</summary>
public sealed class EffectSystem : Component
{
    private readonly List<ParticleEmitter> emitters = [];
    private int running;

    protected override void Awake() => emitters.AddRange(GetComponentsInChildren<ParticleEmitter>(includeInactive: true));

    protected override void OnEnable()
    {
        // An effect disabled midway leaves a count above zero, so each showing starts again from
        // none.
        running = 0;
        foreach (var emitter in emitters)
        {
            emitter.Stopped += OnStopped;
            emitter.Play();
            running++;
        }
    }

    protected override void OnDisable()
    {
        foreach (var emitter in emitters)
        {
            emitter.Stopped -= OnStopped;
        }
    }

    private void OnStopped(ParticleEmitter emitter)
    {
        running--;
        if (running > 0)
        {
            return;
        }

        if (EffectManager.Instance is { } manager)
        {
            manager.Return(Transform);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
