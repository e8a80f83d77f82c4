namespace TolviDressUp.Game;

/// <summary>A load the simulated network answers once its delay has passed.</summary>
internal sealed record PendingAdLoad(double DueAt, string UnitId, Action OnLoaded, Action<string> OnFailed);
