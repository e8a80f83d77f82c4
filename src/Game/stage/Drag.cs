using System.Collections;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Selection and one-finger movement of a placed object: a touch-down selects it and brings it to front, a
/// drag past the threshold moves it with the finger, the release stores where it was moved to. A long still press on
/// a bubble opens its text box's keyboard.
/// </summary>
public sealed class Drag : Component
{
    public const float HoldSeconds = 0.3f;

    public Friend? friend;
    public Vector3 startPosition;
    /// <summary>
    /// Last finger point of the drag in world units, first set when the threshold is crossed, not
    /// at the press.
    /// </summary>
    public float x;
    public float y;
    public float Threshold = 0.1f;
    public bool isDontMove;
    public bool isMoving;
    public bool isHolding;
    public TextBoxObject? textBox;
    public Action<Friend, float, float>? onStartMove;
    public Action<Friend, float, float, float, float>? onMove;
    public Action<Friend, float, float>? onEndMove;
    public Action? onEventStartMove;
    public Action? onEventMove;
    public Action? onEventEndMove;

    private Routine? coMouseHold;

    /// <summary>Starts the hold timer of this touch.</summary>
    public void OnMouseHoldStart()
    {
        // A timer left from a quick earlier tap would see isHolding true again and fire too early
        // in this press.
        StopCoroutine(coMouseHold);
        coMouseHold = StartCoroutine(CoMouseHold());
    }

    /// <summary>Moves the object by a world offset unless a finger is dragging it.</summary>
    public void OnSetMouseDrag(float moveX, float moveY)
    {
        if (isMoving || friend is null)
        {
            return;
        }

        var root = friend.goFriendRoot.Transform;
        root.Position += new Vector3(moveX, moveY, 0f);
        // The move is made in world space, but the friend keeps its position relative to the
        // parent. Nothing is saved or announced here.
        friend.positionX = root.LocalPosition.X;
        friend.positionY = root.LocalPosition.Y;
    }

    public void SetMove(float moveX, float moveY)
    {
        if (friend is not null)
        {
            onMove?.Invoke(friend, x, y, moveX, moveY);
        }

        onEventMove?.Invoke();
    }

    public void StartMove(float moveX, float moveY)
    {
        if (friend is not null)
        {
            onMove?.Invoke(friend, x, y, moveX, moveY);
        }
    }

    public void EndMove()
    {
        if (friend is not null)
        {
            onEndMove?.Invoke(friend, x, y);
        }

        onEventEndMove?.Invoke();
    }

    protected override void OnMouseDown()
    {
        isHolding = true;
        isDontMove = false;
        isMoving = false;
        var manager = InMainManager.Instance;
        if (manager is null || friend is null
            || manager.canvasState is CanvasState.slCanvas or CanvasState.captureCanvas
            || InterfacePointer.WentDownOver(World))
        {
            // Stays set until the next press, so sliding the finger after a refused press cannot
            // start a drag.
            isDontMove = true;
            return;
        }

        // A selection that is no longer alive counts as none, so its tools are not touched.
        var selected = manager.nowFriend is { IsAlive: true } now ? now : null;
        selected?.ShowTools(false);
        if (selected != friend)
        {
            manager.nowFriend = friend;
            friend.tools?.sortingTopButton.SetCharacterSortingOrder(true);
        }

        if (friend.friendType == FriendType.Bubble && textBox is not null)
        {
            textBox.cantOpen = false;
            OnMouseHoldStart();
        }

        friend.ShowTools(true);
        startPosition = PointerWorld();
        onStartMove?.Invoke(friend, startPosition.X, startPosition.Y);
        onEventStartMove?.Invoke();
    }

    protected override void OnMouseDrag()
    {
        if (isDontMove || friend is null)
        {
            return;
        }

        var point = PointerWorld();
        var (e, f) = (point.X, point.Y);
        if (!isMoving)
        {
            if (MathF.Abs(e - startPosition.X) < Threshold && MathF.Abs(f - startPosition.Y) < Threshold)
            {
                return;
            }

            x = e;
            y = f;
            isMoving = true;
            if (friend.friendType == FriendType.Bubble && textBox is not null)
            {
                textBox.cantOpen = true;
            }

            if (InMainManager.Instance is { } manager)
            {
                manager.positionChanged = true;
            }
        }

        var root = friend.goFriendRoot.Transform;
        var (moveX, moveY) = (e - x, f - y);

        // Its middle stays between the bars, so the object and its handles can always be reached again.
        root.Position = friend.Reachable(root.Position + new Vector3(moveX, moveY, 0f));
        x = e;
        y = f;
        friend.positionX = root.LocalPosition.X;
        friend.positionY = root.LocalPosition.Y;
        SetMove(moveX, moveY);
    }

    protected override void OnMouseUp()
    {
        EndMove();
        var moved = isMoving;
        isMoving = false;
        isHolding = false;

        // Only this object's own drag is stored: a touch that began on a dialog or button over it, or a still tap,
        // leaves the stored place alone.
        if (moved)
        {
            friend?.SavePosition();
        }
    }

    private Vector3 PointerWorld()
    {
        var camera = InMainManager.Instance?.mainCamera ?? World.MainCamera;
        return camera?.ScreenToWorldPoint(new Vector3(Input.MousePosition, Transform.Position.Z)) ?? Vector3.Zero;
    }

    private IEnumerator CoMouseHold()
    {
        var elapsed = 0f;
        yield return YieldInstructionCache.WaitForFixedUpdate;
        while (true)
        {
            elapsed += Time.FixedDeltaTime;
            if (isMoving || !isHolding)
            {
                yield break;
            }

            if (elapsed >= HoldSeconds - 1e-4f)
            {
                Log.Debug($"Hold succeeded on placement {friend?.trSeq}.");
                OpenTextBoxKeyboard();
                yield break;
            }

            yield return YieldInstructionCache.WaitForFixedUpdate;
        }
    }

    private void OpenTextBoxKeyboard()
    {
        if (GetComponentInChildren<TextBoxObject>() is not { } box)
        {
            return;
        }

        box.OpenKeyBoard();

        // The release that ends this press must not open the keyboard a second time.
        box.cantOpen = true;
    }
}
