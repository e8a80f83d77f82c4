using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Push messages of a desktop: no service exists, so the subscription to the language topic and the permission are only logged.</summary>
public sealed class PushManager : Component
{
    public const string Available = "Available";

    public string dependencyStatus = string.Empty;

    public bool IsInitialized { get; private set; }

    /// <summary>The topic this start subscribed to: the language of the texts at that moment.</summary>
    public string Topic { get; private set; } = string.Empty;

    protected override void Start()
    {
        dependencyStatus = Available;
        Topic = World.Localization.CurrentLanguage.ToString();
        Log.Debug($"Push: subscribed to the topic \"{Topic}\" (completed; messages are only logged on the desktop).");
        Log.Debug("Push: initialised.");
        Log.Debug("Push: notification permission request completed.");
        IsInitialized = true;
    }
}
