using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The capture screen's background switch: on, the picture shows the stage background; off, everything outside
/// the stage objects is transparent and the background is hidden meanwhile. Only the drawing changes: the stage
/// document keeps its background whatever the switch says.
/// </summary>
public sealed class TransSliderUI : Component
{
    public CaptureCanvas goCaptureCanvas = null!;

    /// <summary>On: with background.</summary>
    public Toggle toggle = null!;

    public Image image = null!;

    public Sprite? spToggleOn;

    public Sprite? spToggleOff;

    public void OnTransValueButtonClick()
    {
        image.Sprite = toggle.IsOn ? spToggleOn : spToggleOff;
        goCaptureCanvas.SetTransparency(!toggle.IsOn);
    }

    protected override void OnEnable() => OnTransValueButtonClick();
}
