using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The scene's menu row: opening a part menu sets up the colour state for its kind and opens or closes the panel as the editor does.</summary>
public sealed class ColourToolsMenu : Component
{
    /// <summary>The menus of the row: every colourable kind of the panel, and one that closes it.</summary>
    public static readonly string[] Menus = ["FrontHair", "BackHair", "SideHair", "FeelerHair", "Eyebrow", "Body", "Shirts"];

    private static readonly HashSet<KindType> PanelKinds =
        [KindType.BackHair, KindType.SideHair, KindType.FrontHair, KindType.FeelerHair, KindType.Eyebrow, KindType.Body];

    public MakingCanvas makingCanvas = null!;

    public void Open(string menu)
    {
        makingCanvas.rgbPointerView.SetTextNull();
        makingCanvas.nowPartOrder = OrderUtil.StringToEnum(menu);
        makingCanvas.nowPartKind = OrderUtil.OrderToKind(makingCanvas.nowPartOrder);
        makingCanvas.FindThisPart(makingCanvas.nowPartKind);

        // The body's colours open through its picker button; here the menu stands for that button.
        if (PanelKinds.Contains(makingCanvas.nowPartKind))
        {
            makingCanvas.SetPaintCharPosition();
        }
        else
        {
            makingCanvas.UnSetPaintCharPosition();
        }
    }
}
