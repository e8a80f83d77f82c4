using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A button that plays a sound of its own when tapped. The tap sound every touch makes is left out for it, so
/// the tap sounds once.
/// </summary>
public sealed class ButtonSFX : Component
{
    /// <summary>The effect's clip name in the playlist.</summary>
    public string sfxName = string.Empty;

    /// <summary>Whether a touch on <paramref name="touched"/> (the topmost element under it) lands on a button with its own sound.</summary>
    public static bool OwnsTouch(GameObject? touched) =>
        EventSystem.FindHandler<IPointerClickHandler>(touched) is Component { GameObject: var button } && button.GetComponent<ButtonSFX>() is { Enabled: true };

    public void StartSound() => AudioManager.Inst?.PlaySFX(sfxName, false, null);

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(StartSound);
}
