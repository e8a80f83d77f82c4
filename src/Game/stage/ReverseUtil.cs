using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The mirror handle: the picture turns at once on the press, the flag is stored on the release.</summary>
public sealed class ReverseUtil : ToolHandle
{
    private static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public Transform? friendRenderer;

    /// <summary>Turns a render object half way round its own vertical axis.</summary>
    public static void Mirror(Transform render) => render.LocalRotation *= HalfTurn;

    /// <summary>Shows a render object mirrored or not, however it was turned before.</summary>
    public static void SetMirrored(Transform render, bool mirrored) => render.LocalRotation = mirrored ? HalfTurn : Quaternion.Identity;

    public void OnReverseClickDown()
    {
        if (InterfacePointer.WentDownOver(World))
        {
            return;
        }

        ShowPressed();
        if (friendRenderer is not null)
        {
            Mirror(friendRenderer);
        }
    }

    public void OnReverseClickUp()
    {
        if (InterfacePointer.WentDownOver(World) || friend is null)
        {
            return;
        }

        ShowNormal();
        friend.isReversed = !friend.isReversed;
        friend.SetTrValueXml("is_reversed", friend.isReversed.ToString());
    }

    protected override void OnMouseDown() => OnReverseClickDown();

    protected override void OnMouseUp() => OnReverseClickUp();
}
