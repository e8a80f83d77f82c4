namespace TolviDressUp.Engine;

/// <summary>
/// An on/off control: a click flips it while interactable. Its check mark graphic is shown only while it is on.
/// In an active group, turning it on turns the others off, and the group may refuse to let the last one go off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private Graphic? graphic;
    private ToggleGroup? group;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Setting it raises <see cref="OnValueChanged"/> when the state changes.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The check mark.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowState();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }

            group?.Unregister(this);
            group = value;
            if (IsActiveAndEnabled)
            {
                group?.Register(this);
            }
        }
    }

    /// <summary>Sets the state (and the group's other toggles) without raising any event, as a screen does when it opens.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            Set(!isOn, notify: true);
        }
    }

    internal void SwitchOff(bool notify) => Apply(false, notify);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowState();
        group?.Register(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
        {
            return;
        }

        var activeGroup = group is { IsActiveAndEnabled: true } g && g.Toggles.Contains(this) ? g : null;
        if (!value && activeGroup is { AllowSwitchOff: false })
        {
            return;
        }

        if (value)
        {
            activeGroup?.TurnOffAllBut(this, notify);
        }

        Apply(value, notify);
    }

    private void Apply(bool value, bool notify)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        ShowState();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowState()
    {
        if (graphic is not null)
        {
            graphic.Enabled = isOn;
        }
    }
}
