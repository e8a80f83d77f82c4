using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Desktop conveniences on the selected object: the wheel scales it within the resize handle's limits, Delete
/// removes it as the remove handle does, the arrow keys nudge it, Page Up and Page Down take it one step forward or
/// back as the layer handles do; each change is stored at once.
/// </summary>
public sealed class StageShortcuts : Component
{
    public const float ScaleStepPerNotch = 0.1f;
    public const float NudgeStep = 0.05f;
    public const float ShiftNudgeStep = 0.5f;

    public InMainManager manager = null!;

    protected override void Update()
    {
        if (manager.Selected is not { } friend || manager.canvasState != CanvasState.mainCanvas
            || TouchKeyboard.IsVisible(World) || Input.PointerHeld || manager.OpenDialog() is not null)
        {
            return;
        }

        if (Input.GetKeyDown(Key.Delete))
        {
            friend.RemoveFromStage();
            return;
        }

        if (Input.GetKeyDown(Key.PageUp) || Input.GetKeyDown(Key.PageDown))
        {
            manager.StepOrder(friend, Input.GetKeyDown(Key.PageUp));
        }

        if (Input.ScrollDelta != 0f && !World.EventSystem.IsPointerOverUI())
        {
            Scale(friend, Input.ScrollDelta);
        }

        var nudge = Nudge();
        if (nudge != Vector2.Zero)
        {
            Move(friend, nudge * (Input.ShiftHeld ? ShiftNudgeStep : NudgeStep));
        }
    }

    private static void Scale(Friend friend, float notches)
    {
        var (min, max) = ScaleUtil.Limits(friend.friendType);
        var root = friend.goFriendRoot.Transform;
        // Steps multiply the current scale: two notches up from 1 give 1.2, and one up then one
        // down gives 1.1 × 0.9 = 0.99. A turn of ten notches down would reach 0, which the clamp
        // lifts to the type's minimum.
        var next = Math.Clamp(root.LocalScale.X * (1f + (ScaleStepPerNotch * notches)), min, max);
        root.LocalScale = new Vector3(next, next, 1f);
        friend.scale = next;
        friend.SetTrValueXml("scale", InvariantNumber.Format(next));
    }

    private static void Move(Friend friend, Vector2 step)
    {
        var root = friend.goFriendRoot.Transform;
        root.Position = friend.Reachable(root.Position + new Vector3(step, 0f));
        friend.positionX = root.LocalPosition.X;
        friend.positionY = root.LocalPosition.Y;
        friend.SavePosition();
    }

    private Vector2 Nudge()
    {
        var step = Vector2.Zero;
        if (Input.GetKeyDown(Key.Left))
        {
            step.X -= 1f;
        }

        if (Input.GetKeyDown(Key.Right))
        {
            step.X += 1f;
        }

        if (Input.GetKeyDown(Key.Up))
        {
            step.Y += 1f;
        }

        if (Input.GetKeyDown(Key.Down))
        {
            step.Y -= 1f;
        }

        return step;
    }
}
