namespace TolviDressUp.Engine;

/// <summary>A pressable control: a click (press and release over it) raises <see cref="OnClick"/> while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }
}
