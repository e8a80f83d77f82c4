namespace TolviDressUp.Engine;

/// <summary>
/// Plays named animations on triggers. The scene that builds an object says what each trigger plays
/// (usually a tween sequence); firing a trigger nobody registered logs a warning and does nothing.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<Animator>> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> fired = new(StringComparer.Ordinal);

    /// <summary>How many times each trigger has fired.</summary>
    public IReadOnlyDictionary<string, int> Fired => fired;

    public void OnTrigger(string trigger, Action<Animator> play) => triggers[trigger] = play;

    public void SetTrigger(string trigger)
    {
        if (!triggers.TryGetValue(trigger, out var play))
        {
            Log.Warning($"Animator on '{Name}' has no trigger '{trigger}'.");
            return;
        }

        fired[trigger] = fired.GetValueOrDefault(trigger) + 1;
        play(this);
    }
}
