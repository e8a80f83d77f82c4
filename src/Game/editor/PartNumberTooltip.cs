using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Shows the number of the part button under the mouse in a small label above it. It reads the event system's
/// hovered element each frame, as the buttons themselves take the pointer's enter and exit.
/// </summary>
public sealed class PartNumberTooltip : Component
{
    /// <summary>Design units from the button's centre up to the label's.</summary>
    public const float Lift = 120f;

    /// <summary>The part-button row whose buttons get the label.</summary>
    public Transform row = null!;

    /// <summary>The label's object, a child of the canvas so the row's clipping does not cut it.</summary>
    public RectTransform tip = null!;

    public Text label = null!;

    /// <summary>The button the label is shown for, or none.</summary>
    public ItemTypeButtonUI? Shown { get; private set; }

    protected override void LateUpdate()
    {
        var hovered = World.EventSystem.Pointer.PointerEnter?.GetComponentInParent<ItemTypeButtonUI>();
        if (hovered is null || !IsPartButton(hovered))
        {
            Hide();
            return;
        }

        Shown = hovered;
        label.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.PartNumber), hovered.text.Value);
        tip.SetAsLastSibling();
        tip.Position = hovered.Transform.Position;
        tip.LocalPosition += new Vector3(0f, Lift, 0f);
        tip.GameObject.SetActive(true);
    }

    protected override void OnDisable() => Hide();

    // The clear, body-colour and picker buttons carry no number.
    private bool IsPartButton(ItemTypeButtonUI button) =>
        button.IsActiveAndEnabled && button.Transform.Parent == row && button.GameObject.Tag != ItemTypeButtonUI.OtherButtonTag;

    private void Hide()
    {
        Shown = null;
        tip.GameObject.SetActive(false);
    }
}
