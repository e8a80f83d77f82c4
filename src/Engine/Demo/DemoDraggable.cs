/*
 * Moves its object with the pointer and counts taps, telling the two apart by distance.
 * OnMouseDown stores the press point and the offset to the object, OnMouseDrag sets moved once the
 * pointer has gone far enough, and OnMouseUpAsButton counts a tap only if moved is still false.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Follows the pointer while dragged; a tap without a drag bursts sparkles.</summary>
public sealed class DemoDraggable : Component
{
    private Vector3 grabOffset;
    private Vector2 downAt;
    private bool moved;

    public ParticleEmitter? Sparkles { get; set; }

    public int Taps { get; private set; }

    protected internal override void OnMouseDown()
    {
        downAt = Input.MousePosition;
        moved = false;
        // Keeping this offset stops the object's centre from jumping to the pointer when the drag
        // begins.
        grabOffset = Transform.Position - PointerWorld();
    }

    protected internal override void OnMouseDrag()
    {
        // The 4-unit threshold holds only until it is first passed; moving back near the press
        // point afterwards still drags.
        if (!moved && Vector2.Distance(downAt, Input.MousePosition) < 4f)
        {
            return;
        }

        moved = true;
        var p = PointerWorld() + grabOffset;
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
    }

    protected internal override void OnMouseUpAsButton()
    {
        if (moved)
        {
            return;
        }

        Taps++;
        if (Sparkles is not null)
        {
            Sparkles.Transform.Position = Transform.Position;
            Sparkles.Play();
        }
    }

    private Vector3 PointerWorld()
    {
        var camera = World.MainCamera!;
        var p = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        return new Vector3(p.X, p.Y, 0f);
    }
}
