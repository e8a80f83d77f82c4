namespace TolviDressUp.Engine;

/// <summary>A screen element under the pointer, with the canvas it belongs to.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas)
{
    public GameObject GameObject => Graphic.GameObject;
}
