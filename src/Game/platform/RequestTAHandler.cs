namespace TolviDressUp.Game;

/// <summary>Told that the tracking-authorization answer is known, whatever it was.</summary>
public delegate void RequestTAHandler();
