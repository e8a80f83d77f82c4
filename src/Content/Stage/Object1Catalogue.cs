/*
 * Builds the list of stage pictures as data: each entry pairs a type code, a drawing area and an
 * item type with a drawing delegate, and nothing is painted until a renderer invokes that
 * delegate. Food entries pass through the same helper as the others, with their canvas shrunk
 * first.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>Props of the first kind: furniture, plants and food.</summary>
public static class Object1Catalogue
{
    /// <summary>
    /// Order matters when the list forms a group's items: StageGenerator.Catalogue numbers rows by
    /// position, so an insertion renumbers the entries after it. The type code also names the
    /// sprite file, and wheel items have their weight looked up by it.
    /// </summary>
    public static IReadOnlyList<StageDrawing> All() =>
    [
        Prop("obj1_chair", 320, 490, ItemType.nomalItem, FurnitureArt.Chair),
        Prop("obj1_table", 380, 370, ItemType.nomalItem, FurnitureArt.Table),
        Prop("obj1_sofa", 600, 370, ItemType.adItem, FurnitureArt.Sofa),
        Prop("obj1_bed", 620, 420, ItemType.adItem, FurnitureArt.Bed),
        Prop("obj1_bookshelf", 320, 560, ItemType.nomalItem, FurnitureArt.Bookshelf),
        Prop("obj1_lamp", 260, 600, ItemType.nomalItem, FurnitureArt.FloorLamp),
        Prop("obj1_desk", 480, 410, ItemType.adItem, FurnitureArt.Desk),
        Prop("obj1_plant", 320, 360, ItemType.nomalItem, PlantArt.PottedPlant),
        Prop("obj1_cactus", 280, 390, ItemType.nomalItem, PlantArt.Cactus),
        Prop("obj1_sunflower", 300, 500, ItemType.wheelItem, PlantArt.Sunflower),
        Prop("obj1_tulips", 320, 370, ItemType.nomalItem, PlantArt.TulipPot),
        Prop("obj1_tree", 350, 490, ItemType.adItem, PlantArt.LittleTree),
        Prop("obj1_vase", 270, 400, ItemType.nomalItem, PlantArt.FlowerVase),
        Food("obj1_cake", 320, 340, ItemType.adItem, FoodArt.Cake),
        Food("obj1_cupcake", 260, 300, ItemType.nomalItem, FoodArt.Cupcake),
        Food("obj1_donut", 260, 260, ItemType.nomalItem, FoodArt.Donut),
        Food("obj1_icecream", 240, 420, ItemType.nomalItem, FoodArt.IceCream),
        Food("obj1_teacup", 310, 260, ItemType.nomalItem, FoodArt.Teacup),
        Food("obj1_juice", 260, 340, ItemType.adItem, FoodArt.Juice),
        Food("obj1_pizza", 300, 340, ItemType.nomalItem, FoodArt.Pizza),
        Food("obj1_onigiri", 280, 270, ItemType.nomalItem, FoodArt.Onigiri),
        Food("obj1_macarons", 340, 300, ItemType.adItem, FoodArt.Macarons),
        Food("obj1_pudding", 280, 290, ItemType.nomalItem, FoodArt.Pudding),
        Food("obj1_watermelon", 320, 260, ItemType.wheelItem, FoodArt.Watermelon),
    ];

    /// <summary>
    /// Width and height are drawing room, not final size: a 320 × 490 entry is rendered on 440 ×
    /// 610, then cropped to its art plus 6 pixels.
    /// </summary>
    private static StageDrawing Prop(string code, int width, int height, ItemType type, Action<SKCanvas> draw) => new(code, width, height, type, draw, Trimmed: true);

    // Food is drawn large for detail and shown at four fifths, so a cake stays smaller than a character's head.
    private static StageDrawing Food(string code, int width, int height, ItemType type, Action<SKCanvas> draw) =>
        Prop(code, width, height, type, c =>
        {
            // Must precede the drawing; a 320 × 340 area then holds 400 × 425 art units.
            // StagePen.Line divides by this scale, so its outlines keep their pixel width.
            c.Scale(0.8f);
            draw(c);
        });
}
