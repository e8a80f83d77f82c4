namespace TolviDressUp.Game;

/// <summary>How one music track gives way to the next.</summary>
public enum MusicTransition
{
    /// <summary>Switch at once.</summary>
    Swift = 0,

    /// <summary>Fade the old track out, then the new one in.</summary>
    LinearFade = 1,

    /// <summary>Fade the old track out while the new one fades in on a second source.</summary>
    CrossFade = 2,
}
