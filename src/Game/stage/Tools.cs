using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The tool frame of a selected object: an outline through the corners of its box and the handles on the
/// corners (resize top right, mirror and bring-to-front top left, remove bottom right, send back bottom left with
/// bring forward just above it), sized to the box.
/// </summary>
public sealed class Tools : Component
{
    public const float LERF = 0.7f;
    public const float CORRECTION = 0.7f;

    public SortTopUtil sortingTopButton = null!;
    public ScaleUtil scaleButton = null!;
    public ReverseUtil reverseButton = null!;
    public ClearUtil clearButton = null!;
    public OrderStepUtil forwardButton = null!;
    public OrderStepUtil backButton = null!;
    public Friend? friend;
    public LineRenderer line = null!;
    public GameObject? CharactorRenObj;
    public Transform? friendRoot;
    public float resizeX;
    public float resizeY;
    public readonly Vector3[] resizePos = new Vector3[4];
    public float ratio;

    /// <summary>The scale every handle gets for an object box of this width in pixels.</summary>
    public static float HandleScale(float boxWidth) =>
        CORRECTION * (1f - ((1f - (boxWidth / Friend.CHAR_REN_SIZE_X)) * LERF));

    public void SetToolTrTop(Friend target, Vector3 bodyLocalPosition, Vector3 offset)
    {
        friend = target;
        Init();
        Transform.LocalPosition = bodyLocalPosition + offset;
    }

    public void Init()
    {
        if (friend is null)
        {
            return;
        }

        friendRoot = friend.Transform.Parent;
        CharactorRenObj = friend.Transform.Find("FriendRender")?.GameObject;
        Allocate();
        reverseButton.friendRenderer = CharactorRenObj?.Transform;
        Resize();
    }

    public void Resize()
    {
        if (friend is null)
        {
            return;
        }

        resizeX = friend.objectRenderSizeX / 200f;
        resizeY = friend.objectRenderSizeY / 200f;
        resizePos[0] = new Vector3(-resizeX, resizeY, 0f);
        resizePos[1] = new Vector3(resizeX, resizeY, 0f);
        resizePos[2] = new Vector3(resizeX, -resizeY, 0f);
        resizePos[3] = new Vector3(-resizeX, -resizeY, 0f);
        line.SetPositions(resizePos);
        Place(scaleButton, resizePos[1]);
        Place(reverseButton, resizePos[0]);
        Place(sortingTopButton, resizePos[0]);
        Place(clearButton, resizePos[2]);
        ratio = friend.objectRenderSizeX / Friend.CHAR_REN_SIZE_X;
        var s = HandleScale(friend.objectRenderSizeX);
        foreach (var handle in Handles())
        {
            handle.Transform.LocalScale = new Vector3(s, s, 1f);
        }

        Place(backButton, resizePos[3]);
        Place(forwardButton, ForwardCorner());
    }

    public void Allocate()
    {
        foreach (var handle in Handles())
        {
            handle.friend = friend;
            handle.friendRoot = friendRoot;
        }
    }

    // Every frame it is shown: a handle whose corner lies under a bar or off screen comes back into the free area.
    protected override void LateUpdate()
    {
        if (InMainManager.Instance?.stageView is not { } view)
        {
            return;
        }

        KeepReachable(view, scaleButton, resizePos[1]);
        KeepReachable(view, reverseButton, resizePos[0]);
        KeepReachable(view, sortingTopButton, resizePos[0]);
        KeepReachable(view, clearButton, resizePos[2]);
        KeepReachable(view, backButton, resizePos[3]);

        // Stacked on the back handle wherever that went, so the pair never covers each other.
        var back = backButton.Transform.Position;
        var lifted = Transform.InverseTransformPoint(back) + (ForwardCorner() - resizePos[3]);
        KeepReachable(view, forwardButton, lifted);
    }

    private IEnumerable<ToolHandle> Handles() => [scaleButton, reverseButton, sortingTopButton, clearButton, forwardButton, backButton];

    // One handle's height above the bottom left corner, so the two layer handles stand on the box's edge as a pair.
    private Vector3 ForwardCorner()
    {
        var height = backButton.spriteRenderer.Sprite is { } sprite ? sprite.Size.Y * backButton.Transform.LocalScale.Y : 0f;
        return resizePos[3] + new Vector3(0f, height, 0f);
    }

    private void KeepReachable(StageViewArea view, ToolHandle handle, Vector3 corner)
    {
        var handleTransform = handle.Transform;
        var wanted = Transform.TransformPoint(new Vector3(corner.X, corner.Y, handleTransform.LocalPosition.Z));
        var radius = handle.spriteRenderer.Sprite is { } sprite ? sprite.Size.X * handleTransform.LossyScale.X / 2f : 0f;
        var inside = view.Reachable(new Vector2(wanted.X, wanted.Y), radius);
        handleTransform.Position = new Vector3(inside, MathF.Min(wanted.Z, InFrontOfTheStage()));
    }

    // An object sent behind others keeps handles that take touches before theirs.
    private float InFrontOfTheStage() =>
        friendRoot?.Parent is { } stage && InMainManager.Instance is { } manager
            ? stage.Position.Z + Friend.DepthOf(manager.sortingTop + 1)
            : float.MaxValue;

    private static void Place(ToolHandle handle, Vector3 corner)
    {
        // Keeps the handle's own depth, which puts it in front of the object's collider.
        handle.Transform.LocalPosition = new Vector3(corner.X, corner.Y, handle.Transform.LocalPosition.Z);
    }
}
