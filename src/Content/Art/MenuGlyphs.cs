/*
 * Holds two tables of drawing delegates, one for part menus and one for stage menus, looked up by
 * case-sensitive name. Nothing is drawn until a caller invokes a delegate with an IconPen, and the
 * coordinates assume a box of about 100 by 100 units that the caller has already mapped onto its
 * canvas. Within a delegate later calls paint over earlier ones, so the order of the calls is part
 * of the picture. StoreBundleArt reads several entries by key while its own table is initialised,
 * so renaming or removing one of those keys breaks that type.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The pictograms of the menu buttons, keyed by the menu's name: the editor's part menus are named after their
/// drawing order, the stage's object menus after their object type.
/// </summary>
public static class MenuGlyphs
{
    /// <summary>
    /// Shared by "Head" and "Char". The ears and eyes those two add are placed by hand to match
    /// this outline, so a change here needs both checked. The path is symmetric about x = 50.
    /// </summary>
    private const string catHead = "M18 46 L22 12 L42 30 Q50 28 58 30 L78 12 L82 46 Q92 62 82 76 Q70 90 50 90 Q30 90 18 76 Q8 62 18 46 Z";

    /// <summary>
    /// The ordinal comparer makes lookups exact: "head" does not find "Head", and the indexer
    /// throws for an unknown key.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<IconPen>> Parts = new Dictionary<string, Action<IconPen>>(StringComparer.Ordinal)
    {
        ["Body"] = p =>
        {
            p.Shape("M36 40 Q50 34 64 40 L74 80 Q76 90 66 90 L34 90 Q24 90 26 80 Z", Pastels.Fur);
            p.Flat("M42 60 Q50 54 58 60 L60 84 L40 84 Z", Pastels.Cream);
            // Drawn after the torso, so the head covers the torso's top edge; the arms follow and
            // overlap its sides.
            p.Shape("M30 30 L30 6 L42 16 Q50 14 58 16 L70 6 L70 30 Q72 44 50 46 Q28 44 30 30 Z", Pastels.Fur);
            p.Shape("M26 52 Q16 62 22 70 Q30 72 34 60 Z M74 52 Q84 62 78 70 Q70 72 66 60 Z", Pastels.Fur, 5);
        },
        ["Head"] = p =>
        {
            p.Shape(catHead, Pastels.Fur);
            // The inner ears go on after the head shape, which would otherwise cover them. The
            // same path is repeated in "Char".
            p.Flat("M28 24 L40 34 L28 40 Z M72 24 L60 34 L72 40 Z", Pastels.EarPink);
            p.Circle(38, 62, 5, Pastels.EyeDark, 0);
            p.Circle(62, 62, 5, Pastels.EyeDark, 0);
        },
        ["EyeLeft"] = p =>
        {
            p.Shape("M50 18 Q80 18 82 52 Q80 86 50 86 Q20 86 18 52 Q20 18 50 18 Z", Pastels.White);
            p.Circle(50, 56, 22, Pastels.Sky, 5);
            // Iris, pupil and highlights are stacked from large to small, so each must come after
            // the one it sits on.
            p.Circle(50, 58, 11, Pastels.EyeDark, 0);
            p.Shine(42, 48, 6);
            p.Shine(58, 64, 3);
        },
        ["Eyebrow"] = p =>
        {
            p.Stroke("M14 60 Q30 36 46 54 M54 54 Q70 36 86 60", 16);
            // The same path is stroked twice, 16 wide and then 7 wide in the brow colour, which
            // leaves a border of (16 - 7) / 2 = 4.5 units on each side. The two path strings must
            // stay identical.
            p.Stroke("M14 60 Q30 36 46 54 M54 54 Q70 36 86 60", 7, Pastels.Brow);
        },
        ["Nose"] = p => p.Shape("M24 34 Q50 26 76 34 Q70 56 50 70 Q30 56 24 34 Z", Pastels.NosePink),
        ["Mouth"] = p =>
        {
            p.Shape("M30 46 Q50 54 70 46 Q68 84 50 84 Q32 84 30 46 Z", Pastels.Rose, 5);
            p.Flat("M38 70 Q50 62 62 70 Q58 80 50 80 Q42 80 38 70 Z", Pastels.Pink);
            // The lip line comes last so that it lies over the top edge of the open mouth.
            p.Stroke("M18 34 Q24 52 36 48 Q48 44 50 32 Q52 44 64 48 Q76 52 82 34", 7);
        },
        ["FrontHair"] = p => p.Shape("M12 64 Q10 16 50 14 Q90 16 88 64 L76 48 L66 62 L56 44 L44 62 L34 46 L24 62 Z", Pastels.Caramel),
        ["BackHair"] = p => p.Shape("M50 10 Q86 12 86 54 L90 90 L66 82 L50 90 L34 82 L10 90 L14 54 Q14 12 50 10 Z", Pastels.Cocoa),
        ["SideHair"] = p =>
        {
            p.Shape("M26 12 Q12 40 18 90 Q30 80 34 62 Q40 36 36 12 Z", Pastels.Caramel);
            // This is the lock above mirrored with x replaced by 100 - x (26 becomes 74, 12
            // becomes 88), so edit both together.
            p.Shape("M74 12 Q88 40 82 90 Q70 80 66 62 Q60 36 64 12 Z", Pastels.Caramel);
        },
        ["FeelerHair"] = p => p.Shape("M44 92 Q30 60 40 34 Q50 8 74 16 Q86 24 72 34 Q62 40 60 30 Q54 50 58 92 Z", Pastels.Caramel),
        ["Shirts"] = p =>
        {
            p.Shape("M34 14 Q50 26 66 14 L92 30 L80 48 L72 42 L72 88 L28 88 L28 42 L20 48 L8 30 Z", Pastels.Sky);
            p.Stroke("M40 16 Q50 28 60 16", 4);
        },
        ["Pants"] = p =>
        {
            p.Shape("M24 14 L76 14 L84 88 L58 88 L50 40 L42 88 L16 88 Z", Pastels.Denim);
            p.Stroke("M24 26 L76 26", 4);
        },
        ["Skirt"] = p =>
        {
            p.Shape("M32 20 L68 20 L90 80 Q50 92 10 80 Z", Pastels.Pink);
            p.Stroke("M40 24 L30 84 M60 24 L70 84 M50 24 L50 86", 4);
        },
        ["Dress"] = p =>
        {
            p.Shape("M36 10 L44 26 L56 26 L64 10 L70 14 L62 44 L88 88 Q50 96 12 88 L38 44 L30 14 Z", Pastels.Lavender);
            // The belt runs from x = 38 to 62 at y = 44, exactly the two waist points of the dress
            // path; moving the waist means moving the belt and its brooch.
            p.Stroke("M38 44 L62 44", 5);
            p.Circle(50, 44, 5, Pastels.Rose, 3);
        },
        ["Outer"] = p =>
        {
            p.Shape("M32 12 L50 30 L68 12 L90 26 L84 88 L16 88 L10 26 Z", Pastels.Sage);
            p.Stroke("M50 30 L50 88 M32 12 L40 50 M68 12 L60 50", 4);
            p.Circle(58, 58, 3, ArtCanvas.Outline, 0);
            p.Circle(58, 72, 3, ArtCanvas.Outline, 0);
        },
        ["Costume"] = p =>
        {
            p.Shape("M14 30 Q50 4 86 30 L80 44 Q50 28 20 44 Z", Pastels.Berry);
            p.Shape("M22 44 Q50 30 78 44 L74 88 L26 88 Z", Pastels.Butter);
            // The star has its points and notches written out by hand around x = 50, and is drawn
            // last to lie on the body.
            p.Shape("M50 50 L55 60 L66 61 L58 68 L60 79 L50 73 L40 79 L42 68 L34 61 L45 60 Z", Pastels.Berry, 3);
        },
        ["Shoes"] = p =>
        {
            p.Shape("M30 14 L54 14 L56 56 L86 64 Q94 70 88 84 L20 84 Q14 84 16 74 Z", Pastels.Rose);
            p.Stroke("M16 74 L88 74", 4);
        },
        ["Stocking"] = p =>
        {
            p.Shape("M34 10 L62 10 L62 60 L84 70 Q92 80 82 88 L44 88 Q32 86 34 74 Z", Pastels.White);
            p.Stroke("M34 22 L62 22 M34 34 L62 34", 4, Pastels.Rose);
        },
        ["Tail"] = p =>
        {
            p.Stroke("M20 88 Q20 50 50 50 Q80 50 76 24 Q74 10 60 14", 22);
            // Works like the eyebrow: 22 wide, then 12 wide on the same path, leaving a 5 unit
            // border on each side.
            p.Stroke("M20 88 Q20 50 50 50 Q80 50 76 24 Q74 10 60 14", 12, Pastels.Caramel);
        },
        ["Wing"] = p =>
        {
            p.Shape("M48 30 Q20 6 8 30 Q4 52 24 60 Q12 78 30 86 Q44 86 48 62 Z", Pastels.White);
            // The second wing is the first mirrored with x replaced by 100 - x, so 48 becomes 52
            // and 8 becomes 92.
            p.Shape("M52 30 Q80 6 92 30 Q96 52 76 60 Q88 78 70 86 Q56 86 52 62 Z", Pastels.White);
        },
        ["HeadDress"] = p =>
        {
            p.Shape("M50 50 L14 26 Q8 50 14 74 Z", Pastels.Rose);
            p.Shape("M50 50 L86 26 Q92 50 86 74 Z", Pastels.Rose);
            // The two loops meet in a point at (50, 50), and the knot is drawn last to cover that
            // join.
            p.Circle(50, 50, 11, Pastels.Pink);
        },
        ["Glasses"] = p =>
        {
            p.Circle(28, 54, 18, new SKColor(210, 236, 250), 7);
            p.Circle(72, 54, 18, new SKColor(210, 236, 250), 7);
            // The lenses have radius 18 around x = 28 and 72, so the bridge spans their inner
            // edges, 46 to 54, and the side arms start at their outer edges, 10 and 90.
            p.Stroke("M46 52 Q50 46 54 52 M10 48 L4 40 M90 48 L96 40", 6);
        },
        ["Earring"] = p =>
        {
            p.Stroke("M50 10 Q60 14 56 26", 5);
            // The drop begins at y = 26, the height where the hook's stroke ends, so the two have
            // to move together.
            p.Shape("M50 26 L70 52 L50 88 L30 52 Z", Pastels.Aqua);
            p.Shine(44, 46, 5);
        },
        ["FaceAc"] = p =>
        {
            p.Shape("M10 40 Q50 20 90 40 Q88 78 50 80 Q12 78 10 40 Z", Pastels.White);
            p.Stroke("M28 52 Q50 44 72 52 M28 64 Q50 58 72 64", 4, Pastels.Sky);
        },
        ["Necklace"] = p =>
        {
            p.Stroke("M14 16 Q50 76 86 16", 6);
            p.Shape("M50 56 L64 72 L50 90 L36 72 Z", Pastels.Rose);
        },
        ["Necktie"] = p =>
        {
            p.Shape("M38 10 L62 10 L56 26 L44 26 Z", Pastels.Navy, 5);
            // The blade's top edge, x = 44 to 56 at y = 26, is the knot's bottom edge, which keeps
            // the two pieces joined.
            p.Shape("M44 26 L56 26 L70 72 L50 92 L30 72 Z", Pastels.Navy);
            p.Stroke("M38 46 L62 40 M34 62 L66 56", 4, Pastels.Sky);
        },
        ["Bracelet"] = p =>
        {
            // The transparent fill leaves the middle open, so only the 18 unit ring shows. The
            // gold band of 9 units then covers its centre and leaves 4.5 units on either side.
            p.Circle(50, 50, 32, SKColors.Transparent, 18);
            using var band = ArtCanvas.Stroke(Pastels.Gold, 9);
            // Drawing directly on the pen's canvas uses the same coordinates as the pen's own
            // calls, so the band stays concentric with the ring.
            p.Canvas.DrawCircle(50, 50, 32, band);
            // The bead's centre is on the ring's top, 50 - 32 = 18.
            p.Circle(50, 18, 9, Pastels.Rose, 4);
        },
        ["Bag"] = p =>
        {
            // The handle ends at y = 44, below the bag's top edge at 38, so the bag must be drawn
            // afterwards to hide the ends.
            p.Stroke("M32 44 Q32 12 50 12 Q68 12 68 44", 7);
            p.Box(14, 38, 86, 88, 14, Pastels.Peach);
            p.Box(40, 48, 60, 62, 4, Pastels.Gold, 4);
        },
        ["Brassiere"] = p =>
        {
            p.Shape("M12 30 Q30 28 48 52 Q30 72 12 58 Z M88 30 Q70 28 52 52 Q70 72 88 58 Z", Pastels.Pink);
            p.Stroke("M12 30 L8 14 M88 30 L92 14", 5);
        },
        ["Panties"] = p => p.Shape("M12 30 L88 30 L84 50 Q62 54 56 80 L44 80 Q38 54 16 50 Z", Pastels.Pink),
        ["Gatherbelt"] = p =>
        {
            p.Box(8, 38, 92, 62, 8, Pastels.Cocoa);
            p.Box(38, 32, 62, 68, 5, Pastels.Gold, 5);
            // Filled with the strap's colour, so the buckle looks like an open frame with the
            // strap running through it.
            p.Box(45, 40, 55, 60, 2, Pastels.Cocoa, 3);
        },
    };

    /// <summary>
    /// StoreBundleArt also uses "Object1", "Object2", "Text", "BG" and "Animal" from this table, so
    /// a change to those pictures shows on the store cards too.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<IconPen>> Stage = new Dictionary<string, Action<IconPen>>(StringComparer.Ordinal)
    {
        ["Char"] = p =>
        {
            p.Shape(catHead, Pastels.Fur);
            p.Flat("M28 24 L40 34 L28 40 Z M72 24 L60 34 L72 40 Z", Pastels.EarPink);
            p.Circle(38, 62, 6, Pastels.EyeDark, 0);
            p.Circle(62, 62, 6, Pastels.EyeDark, 0);
            // The mouth is two curves that meet at (50, 74); this and the larger eyes are what set
            // the face apart from "Head".
            p.Stroke("M44 74 Q47 79 50 74 Q53 79 56 74", 3);
        },
        ["BG"] = p =>
        {
            p.Box(8, 14, 92, 86, 10, Pastels.Sky);
            // The hills stay 3 units inside the frame (11 to 89 against 8 to 92), so they do not
            // spill past its edge.
            p.Flat("M11 70 Q30 50 50 66 Q70 48 89 64 L89 83 L11 83 Z", Pastels.Mint);
            p.Circle(72, 34, 9, Pastels.Butter, 4);
            // Repeats the frame with a transparent fill, so just its outline lands on top of the
            // hills and the sun.
            p.Box(8, 14, 92, 86, 10, SKColors.Transparent);
        },
        ["Object1"] = p =>
        {
            // The stem's upper end at y = 46 disappears under the lower petals, which is why it is
            // drawn first.
            p.Stroke("M50 90 L50 46", 7, Pastels.Forest);
            p.Shape("M50 62 Q30 64 26 52 Q38 46 50 60 Z", Pastels.Sage, 4);
            for (var i = 0; i < 5; i++)
            {
                p.Canvas.Save();
                // Five petals at 360 / 5 = 72 degrees turn around the flower's centre (50, 30).
                // Save and Restore keep each turn absolute; without them the third petal would sit
                // at 72 + 144 = 216 degrees instead of 144.
                p.Canvas.RotateDegrees(i * 72, 50, 30);
                p.Circle(50, 16, 11, Pastels.Pink, 5);
                p.Canvas.Restore();
            }

            // Drawn after the loop so that the centre covers the inner edges of the petals.
            p.Circle(50, 30, 9, Pastels.Butter, 4);
        },
        ["Object2"] = p =>
        {
            // The string starts at y = 64, just above the balloon's lowest point at 66, so the
            // balloon drawn next hides its end.
            p.Stroke("M50 64 Q44 78 54 92", 4);
            p.Shape("M50 8 Q76 8 76 34 Q76 56 50 66 Q24 56 24 34 Q24 8 50 8 Z", Pastels.Lavender);
            p.Shape("M46 66 L54 66 L50 72 Z", Pastels.Lavender, 4);
            p.Shine(38, 24, 6);
        },
        ["Animal"] = p =>
        {
            // One pad and four toes, symmetric about x = 50. NoWatermark draws this same delegate
            // at a smaller scale.
            p.Shape("M50 50 Q72 50 76 70 Q78 88 60 88 Q50 84 40 88 Q22 88 24 70 Q28 50 50 50 Z", Pastels.Pink);
            p.Circle(22, 40, 10, Pastels.Pink);
            p.Circle(40, 22, 10, Pastels.Pink);
            p.Circle(60, 22, 10, Pastels.Pink);
            p.Circle(78, 40, 10, Pastels.Pink);
        },
        ["Bubble"] = p =>
        {
            // The tail is part of the bubble's single path, so no outline runs between the two.
            p.Shape("M50 12 Q90 12 90 44 Q90 74 50 74 Q42 74 36 72 L16 88 L22 66 Q10 58 10 44 Q10 12 50 12 Z", Pastels.White);
            p.Circle(34, 44, 5, ArtCanvas.Outline, 0);
            p.Circle(50, 44, 5, ArtCanvas.Outline, 0);
            p.Circle(66, 44, 5, ArtCanvas.Outline, 0);
        },
        ["Text"] = p =>
        {
            p.Shape("M14 14 L86 14 L86 36 L74 36 L70 28 L60 28 L60 78 L70 78 L70 88 L30 88 L30 78 L40 78 L40 28 L30 28 L26 36 L14 36 Z", Pastels.Butter);
        },
    };
}
