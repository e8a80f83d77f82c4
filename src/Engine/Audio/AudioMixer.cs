/*
 * Keeps named volume groups in a tree two levels deep: the first group is Master, and later ones
 * become its children, so Master's volume scales theirs through Gain. A parameter name leads to
 * the same group object as the group's own name. Both lookups are case-sensitive.
 */
namespace TolviDressUp.Engine;

/// <summary>Volume groups with exposed parameters: a parameter name sets one group's volume in decibels.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerGroup> parameters = new(StringComparer.Ordinal);

    public AudioMixer()
    {
        Master = AddGroup("Master");
    }

    public AudioMixerGroup Master { get; }

    public AudioMixerGroup AddGroup(string name, string? exposedVolumeParameter = null)
    {
        // The constructor's call finds no groups, so Master gets no parent; later calls can rely
        // on it being set.
        var group = groups.Count == 0 ? new AudioMixerGroup(name) : new AudioMixerGroup(name, Master);
        groups[name] = group;
        if (!string.IsNullOrEmpty(exposedVolumeParameter))
        {
            parameters[exposedVolumeParameter] = group;
        }

        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    /// <summary>Sets an exposed volume parameter (decibels); false when no group exposes it.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out var group))
        {
            return false;
        }

        // A request for 35 is stored as 20, and the lower limit counts as silence in Gain.
        group.VolumeDecibels = Math.Clamp(decibels, AudioMixerGroup.SilentDecibels, 20f);
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        var found = parameters.TryGetValue(parameter, out var group);
        // An unknown parameter yields 0, which is also a valid volume, so only the return value
        // tells them apart.
        decibels = group?.VolumeDecibels ?? 0f;
        return found;
    }
}
