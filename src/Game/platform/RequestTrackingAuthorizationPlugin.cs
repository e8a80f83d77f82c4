namespace TolviDressUp.Game;

/// <summary>The tracking-authorization request that gates the start-up. A desktop asks nobody: the answer comes at once.</summary>
public static class RequestTrackingAuthorizationPlugin
{
    public static event RequestTAHandler? OnRequestTA;

    public static void RequestTrackingAuthorization() => RequestTA();

    public static void RequestTA() => OnRequestTA?.Invoke();

    /// <summary>The answer of a platform that asks the player; start-up goes on whatever it is.</summary>
    public static void delegateMessageReceived(bool isAgree) => RequestTA();
}
