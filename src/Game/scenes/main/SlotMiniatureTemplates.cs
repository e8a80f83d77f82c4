using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The pieces a slot miniature is drawn with: none of them takes taps, so a tap reaches the slot itself.</summary>
public static class SlotMiniatureTemplates
{
    public static readonly Template PortraitRoot = Template.ScreenElement("Portrait", _ => { });

    public static readonly Template MultiLayerRoot = Template.ScreenElement("MultiLayer", _ => { });

    public static readonly Template PartImage = Template.ScreenElement("PartImage", part =>
    {
        var image = part.AddComponent<Image>(i => i.RaycastTarget = false);
        part.AddComponent<CharPartUse>(u => u.image = image);
    });

    /// <summary>A bubble's text, laid out as the stage lays it out in its bubble.</summary>
    public static readonly Template BubbleText = Template.ScreenElement("BubbleText", text =>
        text.AddComponent<Text>(t =>
        {
            t.RaycastTarget = false;
            t.FontSize = TextBoxObject.FONT_SIZE_MAX;
            t.BestFit = true;
            t.BestFitMinSize = BubbleTextBoxTemplate.SmallestFontSize;
            t.BestFitMaxSize = TextBoxObject.FONT_SIZE_MAX;
            t.Alignment = TextAnchor.MiddleCenter;
            t.HorizontalOverflow = HorizontalWrapMode.Wrap;
            t.VerticalOverflow = VerticalWrapMode.Truncate;
        }));

    public static readonly Template PictureImage = Template.ScreenElement("Picture", picture =>
        picture.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
        }));
}
