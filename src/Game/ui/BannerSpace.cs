using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Keeps a screen's top elements clear of the banner at the top of the screen.</summary>
public static class BannerSpace
{
    /// <summary>Each rectangle's top edge goes down by <paramref name="bannerHeight"/> design pixels, or back to the top without a banner.</summary>
    public static void Fit(IEnumerable<RectTransform> rects, float bannerHeight)
    {
        var top = bannerHeight > 0f ? -bannerHeight : 0f;
        foreach (var rect in rects)
        {
            rect.OffsetMax = new Vector2(rect.OffsetMax.X, top);
        }
    }

    /// <summary>The ads manager reports the banner in pixels of the game view; screens are laid out in design pixels.</summary>
    public static float ToDesign(World world, float pixels) => pixels * Letterbox.DesignHeight / world.Screen.Height;
}
