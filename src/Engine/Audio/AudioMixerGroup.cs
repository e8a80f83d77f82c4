namespace TolviDressUp.Engine;

/// <summary>A volume group sources play through; its volume is in decibels (0 = unchanged, -80 = silent).</summary>
public sealed class AudioMixerGroup(string name, AudioMixerGroup? parent = null)
{
    public const float SilentDecibels = -80f;

    public string Name { get; } = name;

    public AudioMixerGroup? Parent { get; } = parent;

    public float VolumeDecibels { get; set; }

    public bool Mute { get; set; }

    /// <summary>Linear gain of this group and its parents.</summary>
    public float Gain
    {
        get
        {
            var own = Mute || VolumeDecibels <= SilentDecibels ? 0f : MathF.Pow(10f, VolumeDecibels / 20f);
            return own * (Parent?.Gain ?? 1f);
        }
    }
}
