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

    public static readonly Template PictureImage = Template.ScreenElement("Picture", picture =>
        picture.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
        }));
}
