/*
 * Builds the review prompt, closed, with a canvas of its own. `GameServices.EnsureCreated` calls
 * `Build` only while `InAppReview.Instance` is null. The component receives the panel it controls,
 * and both buttons are connected to it once it exists.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Builds the review prompt (hidden) on its own canvas above the screens.</summary>
public static class ReviewPromptLayout
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static InAppReview Build(World world)
    {
        var canvas = UiBuilder.Canvas(world, nameof(InAppReview), 900);
        var panel = UiBuilder.Stretched(world, "ReviewPanel", canvas.Transform);
        // This tint covers the whole screen and, unlike many decorative images here, keeps its
        // raycast setting, so it can stop taps from reaching the screen below.
        UiBuilder.Image(panel, null, new Color(0.12f, 0.05f, 0.08f, 0.55f));
        var box = UiBuilder.Element(world, "Box", panel, Centre, new Vector2(860f, 780f));
        UiBuilder.Image(box, "panel");
        var picture = UiBuilder.Element(world, "Picture", box, new Vector2(0.5f, 1f), new Vector2(320f, 320f), new Vector2(0f, -200f));
        UiBuilder.Image(picture, "review_picture").PreserveAspect = true;
        var title = UiBuilder.Label(UiBuilder.Element(world, "Title", box, Centre, new Vector2(760f, 140f), new Vector2(0f, -60f)), string.Empty, 48);
        title.GameObject.AddComponent<LocalizedText>(l => l.key = "Review.Title");
        // The anchors at 0.75 and 0.25 of the 860 box are 430 apart; with buttons 340 wide, that
        // leaves 90 between them.
        var (rate, rateLabel) = UiBuilder.Button(world, "Rate", box, "pink", new Vector2(0.75f, 0f), new Vector2(340f, 124f), new Vector2(0f, 110f), string.Empty);
        rateLabel.GameObject.AddComponent<LocalizedText>(l => l.key = "Review.Rate");
        var (later, laterLabel) = UiBuilder.Button(world, "Later", box, "lavender", new Vector2(0.25f, 0f), new Vector2(340f, 124f), new Vector2(0f, 110f), string.Empty);
        laterLabel.GameObject.AddComponent<LocalizedText>(l => l.key = "Review.Later");
        // Sits on the canvas, not the panel, so it stays active while the panel is hidden.
        var review = canvas.AddComponent<InAppReview>(r => r.panel = panel.GameObject);
        rate.OnClick.AddListener(review.OnCloseClick);
        later.OnClick.AddListener(review.OnCloseClick);
        panel.GameObject.SetActive(false);
        return review;
    }
}
