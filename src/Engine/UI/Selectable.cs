/*
 * Turns pointer events and the interactable flag into a visual state and paints it on the target
 * graphic. Handlers only record pressed and hovered, then call ApplyTint, which reads State and
 * sets tint and sprite from it. State is worked out on each read, so no stored state has to be
 * kept in step with the flags.
 */
namespace TolviDressUp.Engine;

/// <summary>
/// A control that can be pressed: it tints its target graphic by state (normal, highlighted under the mouse,
/// pressed, disabled) and reacts only while interactable, inside groups that are interactable.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;
    private bool pressed;
    private bool hovered;
    private Sprite? normalSprite;
    private Sprite? pressedSprite;

    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>With an image as target: the sprite it shows, swapped for <see cref="PressedSprite"/> while pressed.</summary>
    public Sprite? NormalSprite
    {
        get => normalSprite;
        set
        {
            normalSprite = value;
            ApplyTint();
        }
    }

    public Sprite? PressedSprite
    {
        get => pressedSprite;
        set
        {
            pressedSprite = value;
            ApplyTint();
        }
    }

    /// <summary>
    /// Holds only this control's own flag; IsInteractable also needs the component active and the
    /// surrounding canvas groups to allow it.
    /// </summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTint();
        }
    }

    /// <summary>Interactable, and every canvas group around it allows interaction.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && CanvasGroup.Around(Transform).Interactable;

    /// <summary>
    /// The order decides overlaps: a control both hovered and pressed shows Pressed, and Disabled
    /// hides both.
    /// </summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled : pressed ? SelectionState.Pressed : hovered ? SelectionState.Highlighted : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // A press that begins while the control is not interactable is not recorded, so enabling
        // it mid-press does not show it as pressed.
        pressed = IsInteractable;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        ApplyTint();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        hovered = true;
        ApplyTint();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        hovered = false;
        ApplyTint();
    }

    /// <summary>
    /// A graphic assigned beforehand is kept; otherwise one on the same object is used, if there is
    /// one.
    /// </summary>
    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        // Both flags are cleared so that a control enabled again does not come back looking
        // pressed or hovered.
        pressed = false;
        hovered = false;
        ApplyTint();
    }

    protected void ApplyTint()
    {
        if (TargetGraphic is null)
        {
            return;
        }

        // Without a normal sprite the image keeps the sprite it already has, and only the tint
        // changes.
        if (TargetGraphic is Image image && normalSprite is not null)
        {
            // A missing pressed sprite falls back to the normal one.
            image.Sprite = State == SelectionState.Pressed && pressedSprite is not null ? pressedSprite : normalSprite;
        }

        TargetGraphic.TintMultiplier = State switch
        {
            SelectionState.Disabled => DisabledColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Highlighted => HighlightedColor,
            _ => NormalColor,
        };
    }
}
