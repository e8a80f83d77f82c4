using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> with the pointer inside <see cref="Viewport"/> (its own
/// rectangle unless set; give it a <see cref="RectMask2D"/> to clip), the wheel scrolls it, and after a release it
/// glides on (<see cref="Inertia"/>) and springs back inside the edges (<see cref="ScrollMovement.Elastic"/>) on
/// unscaled time, so a paused game still scrolls. Content smaller than the viewport rests where its pivot says:
/// a list pivoted at its top stays at the top.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Speeds below this (canvas units a second) count as stopped, an elastic edge this close is reached, and
    // content this little past an edge is inside (corner transforms are not exact).
    private const float RestSpeed = 1f;
    private const float RestDistance = 0.1f;
    private const float EdgeTolerance = 1e-3f;

    private Vector2 velocity;
    private bool dragging;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds an elastic edge takes to pull the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Canvas units a second the content is moving at.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the scroll view moves its content.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    public bool IsDragging => dragging;

    /// <summary>Both scroll positions: 0 shows the left or bottom end of the content, 1 the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set => MoveTo(new Vector2(value.X, value.Y), useX: true, useY: true);
    }

    /// <summary>0 shows the left end of the content, 1 the right end; 0 while the content is not wider than the viewport.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => MoveTo(new Vector2(value, 0f), useX: true, useY: false);
    }

    /// <summary>0 shows the bottom of the content, 1 the top; 0 while the content is not taller than the viewport.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => MoveTo(new Vector2(0f, value), useX: false, useY: true);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled || !ScreenPoints.TryToLocal(DragSpace(Content), eventData.PressPosition, out pointerStart))
        {
            return;
        }

        // Measured from the press, so the content stays under the finger once the drag threshold is passed.
        dragging = true;
        velocity = Vector2.Zero;
        contentStart = Content.AnchoredPosition;
        previousPosition = contentStart;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null || !ScreenPoints.TryToLocal(DragSpace(Content), eventData.Position, out var pointer))
        {
            return;
        }

        var current = Content.AnchoredPosition;
        var position = Scrollable(contentStart + (pointer - pointerStart), current);
        if (MovementType != ScrollMovement.Unrestricted)
        {
            var offset = Offset(position - current);
            var viewSize = ViewRect.Rect.Size();
            for (var axis = 0; axis < 2; axis++)
            {
                position[axis] += MovementType == ScrollMovement.Elastic ? offset[axis] - Rubber(offset[axis], viewSize[axis]) : offset[axis];
            }
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        // A notch up shows what is above (or, scrolling sideways only, what is to the left).
        var amount = eventData.ScrollDelta * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0f, -amount) : Horizontal ? new Vector2(amount, 0f) : Vector2.Zero;
        var position = Content.AnchoredPosition + delta;
        if (MovementType != ScrollMovement.Unrestricted)
        {
            position += Offset(delta);
        }

        velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        var current = Content.AnchoredPosition;
        if (dragging)
        {
            if (dt > 0f)
            {
                var frameVelocity = (current - previousPosition) / dt;
                velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1f, dt * 10f));
            }

            previousPosition = current;
            return;
        }

        if (dt <= 0f)
        {
            return;
        }

        var offset = MovementType == ScrollMovement.Unrestricted ? Vector2.Zero : Offset(Vector2.Zero);
        var position = current;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis))
            {
                velocity[axis] = 0f;
            }
            else if (MovementType == ScrollMovement.Elastic && offset[axis] != 0f)
            {
                var speed = velocity[axis];
                var target = current[axis] + offset[axis];
                position[axis] = SmoothDamp(current[axis], target, ref speed, MathF.Max(1e-3f, Elasticity), dt);
                if (MathF.Abs(target - position[axis]) < RestDistance)
                {
                    position[axis] = target;
                    speed = 0f;
                }

                velocity[axis] = speed;
            }
            else if (Inertia)
            {
                velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(velocity[axis]) < RestSpeed)
                {
                    velocity[axis] = 0f;
                }

                position[axis] += velocity[axis] * dt;
            }
            else
            {
                velocity[axis] = 0f;
            }
        }

        if (MovementType == ScrollMovement.Clamped)
        {
            var back = Offset(position - current);
            for (var axis = 0; axis < 2; axis++)
            {
                if (back[axis] != 0f)
                {
                    position[axis] += back[axis];
                    velocity[axis] = 0f;
                }
            }
        }

        previousPosition = position;
        SetContentPosition(position);
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>How much of a pull past an edge shows: less and less the further it goes, never a whole viewport.</summary>
    private static float Rubber(float overshoot, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overshoot) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overshoot);

    /// <summary>A critically damped spring towards <paramref name="target"/> that never overshoots it.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (speed + (omega * change)) * dt;
        speed = (speed - (omega * temp)) * decay;
        var result = target + ((change + temp) * decay);
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            speed = 0f;
        }

        return result;
    }

    private static RectTransform DragSpace(RectTransform content) => content.Parent as RectTransform ?? content;

    private bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The wanted position with the axes that do not scroll kept where they are.</summary>
    private Vector2 Scrollable(Vector2 wanted, Vector2 current) => new(Horizontal ? wanted.X : current.X, Vertical ? wanted.Y : current.Y);

    /// <summary>The content's rectangle and the viewport's, both in the viewport's space.</summary>
    private (Rect Content, Rect View) Bounds()
    {
        var view = ViewRect;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var corner in Content!.GetWorldCorners())
        {
            var p = view.InverseTransformPoint(corner);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        return (new Rect(minX, minY, maxX - minX, maxY - minY), view.Rect);
    }

    /// <summary>What must be added to the content's position, once moved by <paramref name="delta"/>, to bring it inside the edges.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        var (content, view) = Bounds();
        var min = content.Min() + delta;
        var size = content.Size();
        var pivot = Content!.Pivot;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis))
            {
                continue;
            }

            var spare = view.Size()[axis] - size[axis];
            var low = spare > 0f ? min[axis] - (spare * pivot[axis]) : min[axis];
            var high = low + MathF.Max(size[axis], view.Size()[axis]);
            if (high < view.Max()[axis] - EdgeTolerance)
            {
                offset[axis] = view.Max()[axis] - high;
            }
            else if (low > view.Min()[axis] + EdgeTolerance)
            {
                offset[axis] = view.Min()[axis] - low;
            }
        }

        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        var (content, view) = Bounds();
        var hidden = content.Size()[axis] - view.Size()[axis];
        return hidden > 0f ? (view.Min()[axis] - content.Min()[axis]) / hidden : 0f;
    }

    private void MoveTo(Vector2 normalized, bool useX, bool useY)
    {
        if (Content is null)
        {
            return;
        }

        var (content, view) = Bounds();
        var position = Content.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var hidden = content.Size()[axis] - view.Size()[axis];
            if ((axis == 0 ? useX : useY) && hidden > 0f)
            {
                var wantedMin = view.Min()[axis] - (Math.Clamp(normalized[axis], 0f, 1f) * hidden);
                position[axis] += wantedMin - content.Min()[axis];
            }
        }

        SetContentPosition(position);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null || position == Content.AnchoredPosition)
        {
            return;
        }

        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
