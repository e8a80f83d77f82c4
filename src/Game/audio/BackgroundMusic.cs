using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The music now playing and the transition under way, if any.</summary>
public sealed class BackgroundMusic
{
    public AudioClip? CurrentClip;

    /// <summary>The clip being faded to; none when no transition runs.</summary>
    public AudioClip? NextClip;

    public MusicTransition MusicTransition;

    public float TransitionDuration;
}
