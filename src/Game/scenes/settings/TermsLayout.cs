/*
 * Builds the hidden terms panel, whose text scrolls vertically inside a clipped frame. The content
 * grows with its text and the ScrollRect moves it behind the viewport. No text is set here: the
 * TermsView receives the Text component, the scroll and the path of the terms.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The terms panel: a tall card with the title, a close button and the terms' text scrolling under it.</summary>
public static class TermsLayout
{
    public static readonly Vector2 CardSize = new(980f, 1600f);
    public const float TextTop = 170f;
    public const int TextSize = 36;

    public static TermsView Build(World world, RectTransform parent)
    {
        var (panel, card) = SettingCard.Build(world, parent, "Terms", CardSize, "Setting.Terms");
        var close = StoreLayout.CloseButton(world, card);
        // The frame is 880 by 1370: 50 is left free on each side and 60 under it.
        var frame = SettingCard.ListFrame(world, card, new Vector2(CardSize.X - 100f, CardSize.Y - TextTop - 60f), TextTop);
        var (viewport, content) = ButtonStripLayout.ClippedContent(world, frame, new Vector2(0f, 1f), new Vector2(1f, 1f), SettingCard.Top);
        // The fitter takes its height from the layout group below, which reports the text's
        // preferred height plus padding; without the pair the content would not follow the text's
        // length.
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        var scroll = frame.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Horizontal = false;
        });
        content.GameObject.AddComponent<VerticalLayoutGroup>(v =>
        {
            v.Padding = LayoutPadding.Uniform(10f);
            v.ChildControlWidth = true;
            v.ChildControlHeight = true;
        });
        var textRect = (RectTransform)RectTransform.NewObject(world, "Text", content).Transform;
        var text = textRect.GameObject.AddComponent<Text>(t =>
        {
            t.FontSize = TextSize;
            t.Alignment = TextAnchor.UpperLeft;
            t.Color = UiBuilder.Ink;
            t.RaycastTarget = false;
        });
        var view = card.GameObject.AddComponent<TermsView>(t =>
        {
            t.goTermsPanel = panel.GameObject;
            t.termsText = text;
            t.scrollRect = scroll;
            // With no InGameManager, or no path in its settings, the default path of a new
            // DressUpSettings is used.
            t.termsPath = InGameManager.Instance?.DressUpSettings.Terms ?? new DressUpSettings().Terms;
        });
        close.OnClick.AddListener(view.Dismiss);
        return view;
    }
}
