namespace TolviDressUp.Game;

/// <summary>The formats a clip can be downloaded in.</summary>
public enum AudioType
{
    WAV,
}
