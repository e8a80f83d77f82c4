/*
 * Keeps one claimed instance in a static field so that any code can call ScreenDebug without a
 * reference to the component.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Appends debug lines to the on-screen text named "Debug"; without one they are dropped.</summary>
public sealed class DebugManager : Component
{
    public const string DebugObjectName = "Debug";

    private const int MaxLength = 1500;

    private static DebugManager? instance;

    private Text? debugText;

    public static DebugManager? Instance => instance;

    public static void ScreenDebug(string text)
    {
        // Covers no instance, no text found and a text object that has since been destroyed.
        if (instance?.debugText is not { IsAlive: true } target)
        {
            return;
        }

        target.Value = target.Value + "\n" + text;
        // Overflow clears everything, the newest line included: 1495 characters plus a line break
        // and 10 more make 1506, and the text becomes empty.
        if (target.Value.Length > MaxLength)
        {
            target.Value = string.Empty;
        }
    }

    protected override void OnEnable()
    {
        if (!SingleInstance.Claim(ref instance, this, persistent: false))
        {
            return;
        }

        debugText = World.Find(DebugObjectName)?.GetComponent<Text>();
        if (debugText is null)
        {
            Log.Error($"No text object named \"{DebugObjectName}\" for the debug lines; they are dropped.");
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);
}
