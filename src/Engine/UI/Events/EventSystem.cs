using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Hands the primary pointer to screen elements: the topmost raycast target under it takes down, up and click
/// (a click only when released over the element that took the press and no drag started elsewhere); the
/// nearest drag handler above it takes drags once the pointer moved past a threshold; the wheel goes to the
/// nearest scroll handler.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> ordered = [];
    private readonly PointerEventData pointer = new();

    internal EventSystem(World world)
    {
        this.world = world;
    }

    /// <summary>Design pixels the pointer must move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    public GameObject? CurrentSelected { get; private set; }

    public PointerEventData Pointer => pointer;

    public IReadOnlyList<Canvas> Canvases => canvases;

    public void SetSelected(GameObject? selected) => CurrentSelected = selected;

    /// <summary>Whether any touch-taking screen element is under the pointer.</summary>
    public bool IsPointerOverUI() => RaycastAll(world.Input.MousePosition).Count > 0;

    /// <summary>Every touch-taking element under a screen point, topmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var results = new List<RaycastResult>();
        Raycast(screenPoint, results);
        return results;
    }

    public GameObject? TopmostAt(Vector2 screenPoint) => Raycast(screenPoint, null)?.GameObject;

    /// <summary>The nearest component of type <typeparamref name="T"/> from <paramref name="start"/> up the hierarchy.</summary>
    public static T? FindHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
            {
                if (c is T handler && c.IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    void IFrameSystem.BeforeUpdate()
    {
        foreach (var canvas in canvases.ToArray())
        {
            canvas.UpdateLayout();
        }

        Process();
    }

    void IFrameSystem.AfterLateUpdate()
    {
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The topmost hit, adding every hit to <paramref name="all"/> when given; allocates nothing otherwise.</summary>
    private RaycastResult? Raycast(Vector2 screenPoint, List<RaycastResult>? all)
    {
        SortCanvasesTopFirst();
        RaycastResult? top = null;
        foreach (var canvas in ordered)
        {
            var canvasPoint = canvas.ScreenToCanvas(screenPoint);
            var toWorld = canvas.RootCanvas.Transform.LocalToWorldMatrix;
            var order = canvas.DrawOrder;
            for (var i = order.Count - 1; i >= 0; i--)
            {
                var graphic = order[i];
                if (graphic.RaycastTarget && graphic.IsActiveAndEnabled && CanvasGroup.Around(graphic.Transform).BlocksRaycasts
                    && graphic.Raycast(canvasPoint, toWorld))
                {
                    var hit = new RaycastResult(graphic, canvas);
                    top ??= hit;
                    if (all is null)
                    {
                        return top;
                    }

                    all.Add(hit);
                }
            }
        }

        return top;
    }

    /// <summary>Active canvases, highest order first; among equal orders the canvas enabled last is on top.</summary>
    private void SortCanvasesTopFirst()
    {
        ordered.Clear();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsActiveAndEnabled)
            {
                ordered.Add(canvases[i]);
            }
        }

        for (var i = 1; i < ordered.Count; i++)
        {
            var canvas = ordered[i];
            var j = i - 1;
            while (j >= 0 && ordered[j].SortingOrder < canvas.SortingOrder)
            {
                ordered[j + 1] = ordered[j];
                j--;
            }

            ordered[j + 1] = canvas;
        }
    }

    private void Process()
    {
        var input = world.Input;
        var position = input.MousePosition;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.ScrollDelta = input.ScrollDelta;
        pointer.Used = false;
        var top = TopmostAt(position);
        UpdateHover(top);

        if (input.PointerDown)
        {
            Press(top, position);
        }
        else if (input.PointerHeld)
        {
            Drag(position);
        }

        if (input.PointerUp)
        {
            Release(top);
        }

        if (pointer.ScrollDelta != 0f)
        {
            FindHandler<IScrollHandler>(top)?.OnScroll(pointer);
        }
    }

    private void UpdateHover(GameObject? top)
    {
        if (pointer.PointerEnter == top)
        {
            return;
        }

        if (pointer.PointerEnter is { IsAlive: true } left)
        {
            FindHandler<IPointerExitHandler>(left)?.OnPointerExit(pointer);
        }

        pointer.PointerEnter = top;
        FindHandler<IPointerEnterHandler>(top)?.OnPointerEnter(pointer);
    }

    private void Press(GameObject? top, Vector2 position)
    {
        pointer.PressPosition = position;
        pointer.PressRaycast = top;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        var down = FindHandler<IPointerDownHandler>(top);
        down?.OnPointerDown(pointer);
        pointer.PointerPress = (down as Component)?.GameObject ?? (FindHandler<IPointerClickHandler>(top) as Component)?.GameObject;
        pointer.PointerDrag = (FindHandler<IDragHandler>(top) as Component)?.GameObject;
        SetSelected(pointer.PointerPress);
    }

    private void Drag(Vector2 position)
    {
        if (pointer.PointerDrag is not { IsAlive: true } dragTarget)
        {
            return;
        }

        if (!pointer.Dragging)
        {
            if (Vector2.Distance(position, pointer.PressPosition) < DragThreshold * Canvas.ScaleFor(world.Screen))
            {
                return;
            }

            pointer.Dragging = true;
            FindHandler<IBeginDragHandler>(dragTarget)?.OnBeginDrag(pointer);
            if (pointer.PointerPress is { } press && press != dragTarget)
            {
                // A drag taken by something else (a scroll view) cancels the press of the element under it.
                FindHandler<IPointerUpHandler>(press)?.OnPointerUp(pointer);
                pointer.EligibleForClick = false;
                pointer.PointerPress = null;
            }
        }

        if (pointer.Delta != Vector2.Zero)
        {
            FindHandler<IDragHandler>(dragTarget)?.OnDrag(pointer);
        }
    }

    private void Release(GameObject? top)
    {
        if (pointer.PointerPress is { IsAlive: true } press)
        {
            FindHandler<IPointerUpHandler>(press)?.OnPointerUp(pointer);
            var clickTarget = (FindHandler<IPointerClickHandler>(top) as Component)?.GameObject;
            if (pointer.EligibleForClick && clickTarget == press)
            {
                FindHandler<IPointerClickHandler>(press)?.OnPointerClick(pointer);
            }
        }

        if (pointer.Dragging && pointer.PointerDrag is { IsAlive: true } dragged)
        {
            FindHandler<IEndDragHandler>(dragged)?.OnEndDrag(pointer);
        }

        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
    }
}
