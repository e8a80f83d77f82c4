/*
 * Builds the simulated ad's interface on one canvas: a banner strip along the top edge and a
 * dimmed full-screen panel holding the ad sheet. Build creates the visual pieces first, then hands
 * them to an AdCard and a SimulatedAdNetwork on the canvas object. Taps on the close and countdown
 * buttons go to the card, which the network also holds.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Builds the simulated ad network on its own top canvas: the full-screen card (hidden) and the banner strip (hidden).</summary>
public static class AdNetworkLayout
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Dim = new(0.08f, 0.05f, 0.1f, 0.92f);
    /// <summary>
    /// Sets the strip's size and offset as well as the height given to the network, so changing it
    /// here keeps all three in step.
    /// </summary>
    private const float BannerHeight = 150f;
    private static readonly Color BannerColour = Color.FromBytes(255, 236, 178);

    public static SimulatedAdNetwork Build(World world)
    {
        var canvas = UiBuilder.Canvas(world, nameof(SimulatedAdNetwork), 1000);
        var root = canvas.Transform;

        // The banner first, so a full-screen card covers it.
        var banner = UiBuilder.Element(world, "Banner", root, new Vector2(0.5f, 1f), new Vector2(Letterbox.DesignWidth, BannerHeight), new Vector2(0f, -BannerHeight / 2f));
        UiBuilder.Image(banner, null, BannerColour);
        UiBuilder.Localized(UiBuilder.Label(UiBuilder.Stretched(world, "Label", banner), string.Empty, 44), StringInfo.AdBanner);

        var panel = UiBuilder.Stretched(world, "AdCard", root);
        UiBuilder.Image(panel, null, Dim);
        var sheet = UiBuilder.Element(world, "Sheet", panel, Centre, new Vector2(900f, 1280f));
        UiBuilder.Image(sheet, "panel");
        var badge = UiBuilder.Element(world, "Badge", sheet, new Vector2(0f, 1f), new Vector2(200f, 84f), new Vector2(150f, -80f));
        UiBuilder.Image(badge, "button_sky_n");
        UiBuilder.Localized(UiBuilder.Label(UiBuilder.Stretched(world, "Label", badge), string.Empty, 44), StringInfo.AdBadge);
        // Title, status and countdown get no localisation key, unlike the badge and banner labels;
        // AdCard receives them to fill.
        var title = UiBuilder.Label(UiBuilder.Element(world, "Title", sheet, new Vector2(0.5f, 1f), new Vector2(760f, 110f), new Vector2(0f, -220f)), string.Empty, 56);
        var icon = UiBuilder.Element(world, "Icon", sheet, Centre, new Vector2(460f, 460f), new Vector2(0f, 60f));
        UiBuilder.Image(icon, "ad_picture").PreserveAspect = true;
        var status = UiBuilder.Label(UiBuilder.Element(world, "Status", sheet, new Vector2(0.5f, 0f), new Vector2(780f, 90f), new Vector2(0f, 330f)), string.Empty, 40);
        var count = UiBuilder.Element(world, "Countdown", sheet, new Vector2(0.5f, 0f), new Vector2(170f, 170f), new Vector2(0f, 170f));
        var countButton = count.GameObject.AddComponent<Button>(b => b.TargetGraphic = UiBuilder.Image(count, "button_pink_n"));
        var countText = UiBuilder.Label(UiBuilder.Stretched(world, "Seconds", count), string.Empty, 64);
        var close = UiBuilder.Element(world, "Close", sheet, new Vector2(1f, 1f), new Vector2(110f, 110f), new Vector2(-70f, -70f));
        UiBuilder.Image(close, "close");
        var closeButton = close.GameObject.AddComponent<Button>();

        var card = canvas.AddComponent<AdCard>(c =>
        {
            c.panel = panel.GameObject;
            c.title = title;
            c.countdown = countText;
            c.status = status;
        });
        closeButton.OnClick.AddListener(card.Close);
        countButton.OnClick.AddListener(card.OnCountdownClick);
        // Only the panel and the strip are hidden. Both components sit on the canvas object, so
        // hiding either piece does not deactivate them.
        panel.GameObject.SetActive(false);
        banner.GameObject.SetActive(false);
        var network = canvas.AddComponent<SimulatedAdNetwork>(n =>
        {
            n.card = card;
            n.bannerStrip = banner.GameObject;
            n.bannerDesignHeight = BannerHeight;
        });
        return network;
    }
}
