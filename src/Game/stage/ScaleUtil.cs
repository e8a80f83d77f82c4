/*
 * Resizes a stage object in three steps that share the fields set on the press. The press records
 * the starting scale, the object's centre and the handle's position; each drag step derives a new
 * scale from those and the current touch; the release writes the result to the object's stored
 * values.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The resize handle: the object's scale follows the ratio of the touch's distance from the object's centre to
/// the handle's distance when pressed, within the limits of its type; the release stores it.
/// </summary>
public sealed class ScaleUtil : ToolHandle
{
    public const float SCALE_MIN = 0.6f;
    public const float SCALE_MAX = 1.6f;
    public const float TEXT_SCALE_MIN = 0.8f;
    public const float TEXT_SCALE_MAX = 3f;

    public float charStartScale;
    public Vector2 prevScalePosition;
    public Vector2 nowScalePosition;
    public Vector2 zeroScalePosition;
    public Vector2 startPosition;
    public float ratio;
    /// <summary>
    /// The ratio last applied by a drag, kept to tell whether the next one grows or shrinks the
    /// object.
    /// </summary>
    public float newRatio = 1f;

    /// <summary>The scale range of an object type: text objects may grow further.</summary>
    public static (float Min, float Max) Limits(FriendType type) =>
        type == FriendType.Text ? (TEXT_SCALE_MIN, TEXT_SCALE_MAX) : (SCALE_MIN, SCALE_MAX);

    public void OnScaleClickDown()
    {
        if (InterfacePointer.CountUnder(World) > 0 || friendRoot is null)
        {
            return;
        }

        ShowPressed();
        startPosition = PointerWorld();
        charStartScale = friendRoot.LocalScale.X;
        zeroScalePosition = Flat(friendRoot.Position);
        // Stays fixed during the drag, so every step is measured against the same distance and the
        // scaling does not compound.
        prevScalePosition = Flat(Transform.Position);
        nowScalePosition = startPosition;
    }

    public void OnScaleDrag()
    {
        if (InterfacePointer.CountUnder(World) > 0 || friendRoot is null || friend is null)
        {
            return;
        }

        nowScalePosition = PointerWorld();
        var d0 = prevScalePosition - zeroScalePosition;
        var d1 = nowScalePosition - zeroScalePosition;
        var (min, max) = Limits(friend.friendType);
        // A touch both left of and below the centre is ignored, and a zero starting distance would
        // make the division below meaningless.
        if ((d1.X < 0f && d1.Y < 0f) || d0.Length() == 0f)
        {
            return;
        }

        // With the handle pressed 2 units from the centre at scale 1, a touch 3 units away gives
        // ratio 1.5 and scale 1.5.
        ratio = d1.Length() / d0.Length();
        var proposed = ratio * charStartScale;
        var current = friendRoot.LocalScale.X;
        // At a limit, a ratio going further out is dropped, while one turning back passes.
        var blocked = (current >= max && newRatio < ratio) || (current <= min && newRatio > ratio);
        if (blocked)
        {
            return;
        }

        var q = Math.Clamp(proposed, min, max);
        friendRoot.LocalScale = new Vector3(q, q, 1f);
        newRatio = ratio;
    }

    public void OnScaleClickUp()
    {
        if (InterfacePointer.WentDownOver(World) || friendRoot is null || friend is null)
        {
            return;
        }

        ShowNormal();
        // Takes the scale actually applied, after clamping, not the raw ratio.
        friend.scale = friendRoot.LocalScale.X;
        friend.SetTrValueXml("scale", InvariantNumber.Format(friend.scale));
    }

    protected override void OnMouseDown() => OnScaleClickDown();

    protected override void OnMouseDrag() => OnScaleDrag();

    protected override void OnMouseUp() => OnScaleClickUp();

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
