using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Points a walkthrough at one control of the screen under it: a glowing frame around the control, a paw tapping
/// it and a touch spot over it that takes the tap. It follows the control every frame, so a list that scrolls
/// or a bar that slides takes the pointer along; without a control (or with a hidden one) all three hide.
/// </summary>
public sealed class TutorialPointer : Component
{
    /// <summary>How often a second the paw taps and the frame pulses.</summary>
    public const float PawBeats = 1.6f;

    /// <summary>How far the frame stands out around the control, and how far the paw taps in and out along its arm.</summary>
    public float frameMargin;
    public float pawReach;

    public RectTransform frame = null!;
    public RectTransform paw = null!;
    public RectTransform hotSpot = null!;

    /// <summary>The control pointed at, or none.</summary>
    public RectTransform? target;

    public bool IsPointing => target is { GameObject: { ActiveInHierarchy: true, IsAlive: true } };

    public void Point(RectTransform? control)
    {
        target = control;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var shown = IsPointing;
        frame.GameObject.SetActive(shown);
        paw.GameObject.SetActive(shown);
        hotSpot.GameObject.SetActive(shown);
        if (!shown)
        {
            return;
        }

        ScreenOverlay.PlaceOver(hotSpot, target!);
        var size = hotSpot.SizeDelta;
        var centre = hotSpot.AnchoredPosition;
        var pulse = 1f + (0.04f * MathF.Sin((float)Time.UnscaledElapsed * MathF.PI * 2f * PawBeats));
        frame.Place(new Vector2(0.5f, 0.5f), (size + new Vector2(2f * frameMargin)) * pulse, centre);

        // The toes rest a little inside the control's lower right and tap towards it.
        var tap = (0.5f + (0.5f * MathF.Sin((float)Time.UnscaledElapsed * MathF.PI * 2f * PawBeats))) * pawReach;
        var toes = centre + new Vector2(size.X * 0.2f, -size.Y * 0.2f) + (new Vector2(1f, -1f) * tap);
        paw.AnchoredPosition = toes;
    }
}
