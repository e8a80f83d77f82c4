using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A value between a minimum and a maximum picked along a track: pressing or dragging puts the value under the
/// pointer (a press on the handle keeps the handle where it was grabbed). The fill and the handle follow by their
/// anchors along the slider's axis; their other anchors are left as set up. The track is the handle's parent
/// rectangle, else the fill's, else the slider's own.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IPointerDownHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private SliderDirection direction;
    private RectTransform? fillRect;
    private RectTransform? handleRect;
    private Vector2 grabOffset;

    /// <summary>Raised with the new value whenever it changes, except through <see cref="SetValueWithoutNotify"/>.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
            ShowValue();
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
            ShowValue();
        }
    }

    /// <summary>Only whole values: every value set is rounded to the nearest one.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>The value, kept between the minimum and the maximum.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range: 0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = Mathf.LerpUnclamped(minValue, maxValue, Math.Clamp(value, 0f, 1f));
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShowValue();
        }
    }

    /// <summary>Stretched from the minimum end of its parent to the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    /// <summary>Anchored at the value along its parent, the track.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private RectTransform Track => handleRect?.Parent as RectTransform ?? fillRect?.Parent as RectTransform ?? (RectTransform)Transform;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable)
        {
            return;
        }

        grabOffset = Vector2.Zero;
        var track = Track;
        if (handleRect is not null && ScreenPoints.TryToLocal(handleRect, eventData.Position, out var onHandle) && handleRect.Rect.Contains(onHandle))
        {
            grabOffset = ScreenPoints.Between(handleRect, track, onHandle) - ScreenPoints.Between(handleRect, track, handleRect.Rect.Center);
        }

        FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            FollowPointer(eventData.Position);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void FollowPointer(Vector2 screen)
    {
        var track = Track;
        var axis = Axis;
        var rect = track.Rect;
        var length = rect.Size()[axis];
        if (length <= 0f || !ScreenPoints.TryToLocal(track, screen, out var local))
        {
            return;
        }

        var fraction = Math.Clamp(((local - grabOffset)[axis] - rect.Min()[axis]) / length, 0f, 1f);
        NormalizedValue = Reversed ? 1f - fraction : fraction;
    }

    private void Set(float newValue, bool notify)
    {
        var clamped = Math.Clamp(newValue, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers)
        {
            clamped = MathF.Round(clamped, MidpointRounding.AwayFromZero);
        }

        if (clamped == value)
        {
            return;
        }

        value = clamped;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowValue()
    {
        var axis = Axis;
        var fraction = Math.Clamp(NormalizedValue, 0f, 1f);
        var at = Reversed ? 1f - fraction : fraction;
        if (fillRect is not null)
        {
            var min = fillRect.AnchorMin;
            var max = fillRect.AnchorMax;
            min[axis] = Reversed ? at : 0f;
            max[axis] = Reversed ? 1f : at;
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }

        if (handleRect is not null)
        {
            var min = handleRect.AnchorMin;
            var max = handleRect.AnchorMax;
            min[axis] = at;
            max[axis] = at;
            handleRect.AnchorMin = min;
            handleRect.AnchorMax = max;
        }
    }
}
