/*
 * Lists the toys, signs and decorations as StageDrawing entries, each joining a code, a drawing
 * size, an item type and a paint method. All only passes the paint methods on as delegates and
 * keeps nothing between calls. Unlike the food of Object1Catalogue, these props go in at the full
 * scale of their art.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>Props of the second kind: toys, signs and decorations.</summary>
public static class Object2Catalogue
{
    /// <summary>
    /// Each row is independent, so a prop is added by writing its art method and one row here.
    /// Width comes before height, and both are in the units the art method draws in: the bunting is
    /// wide at 520 × 250, the kite tall at 300 × 540.
    /// </summary>
    public static IReadOnlyList<StageDrawing> All() =>
    [
        Prop("obj2_teddy", 300, 380, ItemType.nomalItem, ToyArt.Teddy),
        Prop("obj2_beachball", 240, 240, ItemType.nomalItem, ToyArt.BeachBall),
        Prop("obj2_balloons", 290, 490, ItemType.nomalItem, ToyArt.Balloons),
        Prop("obj2_blocks", 330, 320, ItemType.nomalItem, ToyArt.Blocks),
        Prop("obj2_duck", 280, 280, ItemType.nomalItem, ToyArt.RubberDuck),
        Prop("obj2_kite", 300, 540, ItemType.nomalItem, ToyArt.Kite),
        Prop("obj2_robot", 280, 380, ItemType.nomalItem, ToyArt.Robot),
        Prop("obj2_gift", 280, 310, ItemType.nomalItem, ToyArt.GiftBox),
        Prop("obj2_top", 280, 320, ItemType.nomalItem, ToyArt.SpinningTop),
        Prop("obj2_arrowsign", 320, 470, ItemType.nomalItem, SignArt.ArrowSign),
        Prop("obj2_heartboard", 300, 330, ItemType.nomalItem, SignArt.HeartBoard),
        Prop("obj2_easel", 300, 490, ItemType.nomalItem, SignArt.Easel),
        Prop("obj2_hangingsign", 320, 260, ItemType.nomalItem, SignArt.HangingSign),
        Prop("obj2_bunting", 520, 250, ItemType.nomalItem, DecorationArt.Bunting),
        Prop("obj2_lights", 520, 220, ItemType.nomalItem, DecorationArt.FairyLights),
        Prop("obj2_lantern", 240, 360, ItemType.nomalItem, DecorationArt.Lantern),
        Prop("obj2_candles", 280, 330, ItemType.nomalItem, DecorationArt.Candles),
        Prop("obj2_trophy", 300, 330, ItemType.nomalItem, DecorationArt.Trophy),
        Prop("obj2_clock", 300, 300, ItemType.nomalItem, DecorationArt.WallClock),
        Prop("obj2_rainbow", 520, 300, ItemType.nomalItem, DecorationArt.Rainbow),
        Prop("obj2_bow", 300, 300, ItemType.nomalItem, DecorationArt.Bow),
        Prop("obj2_moon", 290, 300, ItemType.nomalItem, DecorationArt.Moon),
        Prop("obj2_frame", 280, 320, ItemType.nomalItem, DecorationArt.PhotoFrame),
        Prop("obj2_snowman", 280, 420, ItemType.nomalItem, DecorationArt.Snowman),
    ];

    /// <summary>
    /// The one place where Trimmed is set for these rows, so a change here reaches the whole list.
    /// </summary>
    private static StageDrawing Prop(string code, int width, int height, ItemType type, Action<SKCanvas> draw) => new(code, width, height, type, draw, Trimmed: true);
}
