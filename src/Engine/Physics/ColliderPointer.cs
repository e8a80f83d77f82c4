using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Hands the primary pointer to the collider under it: down on the frame it goes down, drag on every later
/// frame while held, up when released (and up-as-button when released over the same object).
/// </summary>
internal sealed class ColliderPointer(World world)
{
    private GameObject? captured;

    public void Dispatch()
    {
        var input = world.Input;
        if (input.PointerDown)
        {
            captured = Hit()?.GameObject;
            Send(captured, static c => c.OnMouseDown());
        }
        else if (input.PointerHeld && captured is { IsAlive: true })
        {
            Send(captured, static c => c.OnMouseDrag());
        }

        if (input.PointerUp && captured is not null)
        {
            var target = captured;
            captured = null;
            if (!target.IsAlive)
            {
                return;
            }

            Send(target, static c => c.OnMouseUp());
            if (Hit()?.GameObject == target)
            {
                Send(target, static c => c.OnMouseUpAsButton());
            }
        }
    }

    private BoxCollider2D? Hit()
    {
        var camera = world.MainCamera;
        if (camera is null)
        {
            return null;
        }

        var point = camera.ScreenToWorldPoint(new Vector3(world.Input.MousePosition, 0f));
        return world.Physics.OverlapPoint(new Vector2(point.X, point.Y));
    }

    private static void Send(GameObject? target, Action<Component> call)
    {
        if (target is null)
        {
            return;
        }

        foreach (var c in target.Components.ToArray())
        {
            if (c.IsActiveAndEnabled)
            {
                call(c);
            }
        }
    }
}
