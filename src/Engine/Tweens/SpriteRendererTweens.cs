namespace TolviDressUp.Engine;

/// <summary>Tweens of a sprite's tint, with the renderer as their target.</summary>
public static class SpriteRendererTweens
{
    /// <summary>Tweens the alpha only, leaving the colour channels to whatever else sets them.</summary>
    public static Tween<float> DOFade(this SpriteRenderer renderer, float alpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return Tweens.To(renderer.World, () => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, duration)
            .SetTarget(renderer);
    }

    /// <summary>Tweens all four channels, alpha included.</summary>
    public static Tween<Color> DOColor(this SpriteRenderer renderer, Color color, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return Tweens.To(renderer.World, () => renderer.Color, c => renderer.Color = c, color, duration)
            .SetTarget(renderer);
    }
}
