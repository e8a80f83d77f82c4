namespace TolviDressUp.Engine;

/// <summary>Implemented by screen components that react to the pointer; the event system calls it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
