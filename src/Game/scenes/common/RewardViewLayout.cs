using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The final-reward preview: a dimmed screen with a card whose middle shows the reward on the default body (drawn
/// with the character list's part images, larger) or the rewarded stage objects, and a close button.
/// </summary>
public static class RewardViewLayout
{
    public static readonly Vector2 CardSize = new(860f, 1160f);
    public static readonly Vector2 MiddleSize = new(760f, 980f);
    private const float PreviewScale = 0.9f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The root of the preview's part images: the design canvas's centre in the middle, scaled to fit.</summary>
    public static readonly Template PreviewRoot = Template.ScreenElement("RewardPreview", root =>
    {
        var rect = (RectTransform)root.Transform;
        rect.Place(Centre, Vector2.Zero, Vector2.Zero, Centre);
        rect.LocalScale = new Vector3(PreviewScale, PreviewScale, 1f);
    });

    /// <summary>A rewarded stage object's picture.</summary>
    public static readonly Template ObjectImage = Template.ScreenElement("RewardObject", root =>
    {
        ((RectTransform)root.Transform).Place(Centre, Vector2.Zero, Vector2.Zero, Centre);
        root.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
        });
    });

    public static RewardViewUI Build(World world, Transform canvas)
    {
        var panel = StoreLayout.DimmedPanel(world, "RewardPanel", canvas);
        var card = UiBuilder.Element(world, "RewardView", panel, Centre, CardSize);
        UiBuilder.Image(card, "panel");
        var close = StoreLayout.CloseButton(world, card);
        var middle = UiBuilder.Element(world, "Middle", card, Centre, MiddleSize, new Vector2(0f, -40f));
        middle.GameObject.AddComponent<RectMask2D>();

        var view = card.GameObject.AddComponent<RewardViewUI>(r =>
        {
            r.goRewardPanel = panel.GameObject;
            r.previewRootTemplate = PreviewRoot;
            r.partImageTemplate = CharButtonTemplates.PartImage;
            r.layerGroupTemplate = CharButtonTemplates.MultiLayer;
            r.objectImageTemplate = ObjectImage;
            r.middleRect = middle;
        });
        close.OnClick.AddListener(view.Dismiss);
        panel.GameObject.SetActive(false);
        return view;
    }
}
