/*
 * Builds tweens that move a RectTransform or fade and recolour graphics and canvas groups. Each
 * method hands Tweens.To a getter and setter over the live element, then sets that element as
 * target so the tween can be killed through it. The start value is read when the tween starts, not
 * at the call, unless From fixed it earlier.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Tweens of screen elements: anchored moves and fades of images, texts and canvas groups.</summary>
public static class UiTweens
{
    public static Tween<Vector2> DOAnchorPos(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(rect.GameObject.World, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, duration).SetTarget(rect);

    /// <summary>
    /// Re-reads the position on each write and replaces only X, so a Y tween can run alongside;
    /// DOAnchorPos writes both axes and would overwrite it.
    /// </summary>
    public static Tween<float> DOAnchorPosX(this RectTransform rect, float end, float duration) =>
        Tweens.To(rect.GameObject.World, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration).SetTarget(rect);

    public static Tween<float> DOAnchorPosY(this RectTransform rect, float end, float duration) =>
        Tweens.To(rect.GameObject.World, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration).SetTarget(rect);

    /// <summary>Tweens a graphic's alpha (image, text or any other), leaving its colour channels alone.</summary>
    public static Tween<float> DOFade(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(graphic.World, () => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, duration).SetTarget(graphic);

    public static Tween<Color> DOColor(this Graphic graphic, Color color, float duration) =>
        Tweens.To(graphic.World, () => graphic.Color, c => graphic.Color = c, color, duration).SetTarget(graphic);

    /// <summary>
    /// Fading to 0 leaves BlocksRaycasts and Interactable as they were, so an unseen group can
    /// still take touches.
    /// </summary>
    public static Tween<float> DOFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(group.World, () => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group);
}
