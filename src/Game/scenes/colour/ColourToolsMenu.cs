using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The scene's menu row: opening a part menu sets up the colour state for its kind and opens or closes the panel as the editor does.</summary>
public sealed class ColourToolsMenu : Component
{
    /// <summary>The menus of the row: the hair, the eyebrows, the body and a garment the panel colours, and one that closes it.</summary>
    public static readonly string[] Menus = ["FrontHair", "BackHair", "SideHair", "Eyebrow", "Body", "Shirts", "Nose"];

    public MakingCanvas makingCanvas = null!;

    public void Open(string menu)
    {
        makingCanvas.rgbPointerView.SetTextNull();
        makingCanvas.nowPartOrder = OrderUtil.StringToEnum(menu);
        makingCanvas.nowPartKind = OrderUtil.OrderToKind(makingCanvas.nowPartOrder);
        makingCanvas.FindThisPart(makingCanvas.nowPartKind);

        // The body's colours open through its picker button; here the menu stands for that button.
        if (ColourPanelKinds.Colours(makingCanvas.nowPartKind))
        {
            makingCanvas.SetPaintCharPosition();
        }
        else
        {
            makingCanvas.UnSetPaintCharPosition();
        }
    }
}
