namespace TolviDressUp.Engine;

/// <summary>Implemented by screen components that react to the pointer; the event system calls it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
