using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The colour panel: swatch mode or picker mode, switched by its toggle, and closed by its dismiss button.</summary>
public sealed class ColorView : Component
{
    public MakingCanvas goMakingCanvas = null!;

    public GameObject goColorButtonView = null!;

    public GameObject goColorPicker = null!;

    /// <summary>The mode toggle.</summary>
    public Button button = null!;

    public bool isColorPicker;

    /// <summary>Open in picker mode the next time the panel is enabled.</summary>
    public bool startColorPicker;

    /// <summary>Controls of the column the panel covers: hidden while it is open, so nothing lies under it.</summary>
    public readonly List<GameObject> coveredControls = [];

    /// <summary>Swatch mode.</summary>
    public void ButtonInit()
    {
        isColorPicker = false;
        goMakingCanvas.StopPicker();
        goColorButtonView.SetActive(true);
        goColorPicker.SetActive(false);
        SetToggleSprite();
    }

    /// <summary>Picker mode.</summary>
    public void ColorInit()
    {
        isColorPicker = true;
        goMakingCanvas.StartPicker();
        goColorButtonView.SetActive(false);
        goColorPicker.SetActive(true);
        SetToggleSprite();
    }

    public void OnColorButtonClick() => goMakingCanvas.SetColorByButton();

    public void OnColorPickerButtonClick()
    {
        // Passes the mode from before the flip: true means the picker is showing, so the canvas
        // stops it and shows the swatches.
        goMakingCanvas.SetColorPickerToggle(isColorPicker);
        isColorPicker = !isColorPicker;
        startColorPicker = !startColorPicker;
        SetToggleSprite();
    }

    public void Dismiss()
    {
        startColorPicker = false;
        // Runs while the panel is still active, because the canvas returns early on a hidden one
        // and the character would stay slid aside.
        goMakingCanvas.UnSetPaintCharPosition();
        GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        ShowCoveredControls(false);
        if (startColorPicker)
        {
            ColorInit();
        }
        else
        {
            ButtonInit();
        }
    }

    protected override void OnDisable() => ShowCoveredControls(true);

    private void ShowCoveredControls(bool shown)
    {
        foreach (var control in coveredControls.Where(c => c.IsAlive))
        {
            control.SetActive(shown);
        }
    }

    private void SetToggleSprite()
    {
        // Reads isColorPicker, so callers set the mode first; picker mode gives btn_color02_n and
        // btn_color02_p.
        var name = isColorPicker ? "btn_color02" : "btn_color01";
        button.NormalSprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, name + "_n");
        button.PressedSprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, name + "_p");
    }
}
