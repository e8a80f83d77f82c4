namespace TolviDressUp.Engine;

/// <summary>
/// Makes its toggles exclusive: turning one on turns the others off. Unless switch-off is allowed, once one is on
/// one stays on (only <see cref="SetAllTogglesOff"/> clears them). Toggles belong while they are active and enabled;
/// while the group itself is not, its toggles act alone.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether the toggle that is on can be turned off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggles that belong now, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    public List<Toggle> ActiveToggles() => toggles.FindAll(t => t.IsOn);

    public bool AnyTogglesOn() => toggles.Exists(t => t.IsOn);

    /// <summary>Turns every toggle off, raising their events, whether or not switch-off is allowed.</summary>
    public void SetAllTogglesOff()
    {
        foreach (var toggle in toggles.ToArray())
        {
            toggle.SwitchOff(notify: true);
        }
    }

    internal void Register(Toggle toggle)
    {
        if (toggles.Contains(toggle))
        {
            return;
        }

        toggles.Add(toggle);

        // A toggle that joins while on wins over the one that was on.
        if (toggle.IsOn)
        {
            TurnOffAllBut(toggle, notify: true);
        }
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOffAllBut(Toggle keep, bool notify)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        foreach (var toggle in toggles.ToArray())
        {
            if (toggle != keep)
            {
                toggle.SwitchOff(notify);
            }
        }
    }
}
