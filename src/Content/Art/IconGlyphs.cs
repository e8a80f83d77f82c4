/*
 * Maps pictogram names to drawing delegates; building the table draws nothing, and a picture
 * appears when a delegate is run with an IconPen. InterfaceButtons looks entries up by name for
 * its round buttons, and IconPen.Into scales the 100-unit box to a target area. Inside a delegate
 * the calls paint in order, so later shapes cover earlier ones and reordering them changes the
 * picture. Entries that change the canvas transform wrap the change in Save and Restore, so the
 * pen's canvas comes back as it was. Cloud and CoinFace hold drawing that several entries share.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The pictograms of the interface's buttons and badges, by name, each drawn in a 100-unit box.</summary>
public static class IconGlyphs
{
    /// <summary>
    /// Lookup is case-sensitive, and indexing with an unknown name throws KeyNotFoundException, so
    /// a key must be renamed together with the glyph names in InterfaceButtons. A key written twice
    /// here would not fail: the later entry would silently replace the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<IconPen>> All = new Dictionary<string, Action<IconPen>>(StringComparer.Ordinal)
    {
        ["home"] = p =>
        {
            p.Shape("M50 14 L88 48 L78 48 L78 86 L22 86 L22 48 L12 48 Z", Pastels.Peach);
            p.Shape("M40 86 L40 62 Q50 54 60 62 L60 86 Z", Pastels.Rose, 4);
            p.Shine(34, 54);
        },
        ["setting"] = p =>
        {
            // Eight teeth at 45-degree steps close the full turn. Each is the same box at the top,
            // turned about the centre: for i = 2 the turn is 90 degrees, so the box from y 8 to 30
            // lands at x 70 to 92.
            for (var i = 0; i < 8; i++)
            {
                // Without Save and Restore the turns would add up: the third tooth would stand at
                // 45 + 90 = 135 degrees instead of 90.
                p.Canvas.Save();
                p.Canvas.RotateDegrees(i * 45, 50, 50);
                p.Box(42, 8, 58, 30, 5, Pastels.Lavender, 5);
                p.Canvas.Restore();
            }

            // The disc's rim is at y 20 while the top tooth reaches down to y 30, so the disc
            // hides the inner ends of the teeth and they seem to grow out of it.
            p.Circle(50, 50, 30, Pastels.Lavender);
            p.Circle(50, 50, 12, Pastels.Cream, 5);
        },
        ["quest"] = p =>
        {
            p.Shape("M24 14 L76 14 Q84 14 84 22 L84 80 Q84 88 76 88 L24 88 Q16 88 16 80 L16 22 Q16 14 24 14 Z", Pastels.Cream);
            p.Stroke("M30 34 L36 40 L46 28 M54 36 L72 36 M30 56 L36 62 L46 50 M54 58 L72 58", 5);
            p.Shape("M36 6 L64 6 L64 20 L36 20 Z", Pastels.Pink, 5);
        },
        ["store"] = p =>
        {
            p.Shape("M20 36 L80 36 L86 88 L14 88 Z", Pastels.Pink);
            // The handle is stroked after the bag and ends at y 44, below the bag's top edge at y
            // 36, so its ends show on the front.
            p.Stroke("M36 44 L36 30 Q36 14 50 14 Q64 14 64 30 L64 44", 6);
            p.Shape("M50 54 L54 64 L65 64 L56 71 L60 82 L50 75 L40 82 L44 71 L35 64 L46 64 Z", Pastels.Butter, 3);
        },
        ["collection"] = p =>
        {
            p.Shape("M28 14 L72 14 L72 40 Q72 62 50 62 Q28 62 28 40 Z", Pastels.Gold);
            p.Stroke("M28 22 Q12 22 14 36 Q16 46 30 48 M72 22 Q88 22 86 36 Q84 46 70 48", 5);
            p.Shape("M44 62 L56 62 L58 76 L42 76 Z", Pastels.Gold, 5);
            p.Box(28, 76, 72, 90, 5, Pastels.Caramel, 5);
            p.Shine(40, 28, 5);
        },
        ["wheel"] = p =>
        {
            SKColor[] colours = [Pastels.Pink, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender, Pastels.Peach];
            // Six colours at 60 degrees each fill the circle exactly. The sweep and the spokes
            // below are fixed numbers, so adding or removing a colour means changing them too.
            for (var i = 0; i < colours.Length; i++)
            {
                using var slice = ArtCanvas.Fill(colours[i]);
                // Skia measures angles clockwise from three o'clock, so subtracting 90 starts the
                // first slice at the top; i = 1 covers -30 to 30 degrees. Passing true joins the
                // arc to the centre, which makes a wedge.
                p.Canvas.DrawArc(new SKRect(12, 12, 88, 88), (i * 60) - 90, 60, true, slice);
            }

            // The spokes lie on the slice borders: at 30 degrees above the horizontal the rim
            // point is about (50 + 33, 50 - 19), which gives the 83 and 31 here.
            p.Stroke("M50 12 L50 88 M17 31 L83 69 M17 69 L83 31", 3);
            // A transparent fill paints nothing, so this adds just the rim and leaves the slices
            // visible.
            p.Circle(50, 50, 38, SKColors.Transparent);
            p.Circle(50, 50, 9, Pastels.Cream, 5);
            p.Shape("M42 4 L58 4 L50 20 Z", Pastels.Rose, 4);
        },
        ["gift"] = p =>
        {
            p.Box(16, 44, 84, 90, 6, Pastels.Sky);
            p.Box(10, 30, 90, 48, 6, Pastels.Sky);
            p.Flat("M43 30 L57 30 L57 90 L43 90 Z", Pastels.Rose);
            // Flat draws no outline, so the ribbon's two long sides are stroked separately.
            p.Stroke("M43 30 L43 90 M57 30 L57 90", 4);
            p.Shape("M50 30 Q30 6 22 18 Q18 30 50 30 Q82 30 78 18 Q70 6 50 30 Z", Pastels.Rose, 5);
        },
        ["calendar"] = p =>
        {
            p.Box(12, 20, 88, 88, 8, Pastels.White);
            // Drawn over the page with the same left, top and right edges, so the page's top 20
            // units become the coloured header.
            p.Box(12, 20, 88, 40, 8, Pastels.Rose);
            p.Stroke("M32 12 L32 28 M68 12 L68 28", 7);
            p.Box(26, 50, 42, 64, 3, Pastels.Butter, 4);
            p.Box(58, 50, 74, 64, 3, Pastels.Mint, 4);
            p.Box(42, 68, 58, 82, 3, Pastels.Sky, 4);
        },
        ["refresh"] = p =>
        {
            p.Stroke("M78 42 Q72 18 50 18 Q28 18 22 40", 9);
            // The arrowhead must follow its arc, because it covers the arc's blunt end at (78,
            // 42). The second pair below works the same way at (22, 58).
            p.Shape("M86 26 L82 50 L60 40 Z", Pastels.Mint, 4);
            p.Stroke("M22 58 Q28 82 50 82 Q72 82 78 60", 9);
            p.Shape("M14 74 L18 50 L40 60 Z", Pastels.Mint, 4);
        },
        ["closet"] = p =>
        {
            p.Stroke("M50 30 L50 22 Q50 12 58 14 Q64 18 60 24", 5);
            p.Shape("M50 30 L88 62 Q92 70 84 70 L16 70 Q8 70 12 62 Z", Pastels.Mint);
            p.Shape("M30 70 L34 90 L66 90 L70 70 Z", Pastels.Pink, 5);
        },
        ["save"] = p =>
        {
            p.Shape("M18 14 L72 14 L86 28 L86 86 L18 86 Z", Pastels.Sky);
            p.Box(30, 14, 66, 38, 3, Pastels.Cream, 5);
            p.Box(28, 54, 76, 86, 4, Pastels.White, 5);
            p.Flat("M54 18 L62 18 L62 34 L54 34 Z", Pastels.Navy);
        },
        ["capture"] = p =>
        {
            p.Shape("M14 32 L34 32 L40 20 L60 20 L66 32 L86 32 Q90 32 90 36 L90 80 Q90 84 86 84 L14 84 Q10 84 10 80 L10 36 Q10 32 14 32 Z", Pastels.Lavender);
            p.Circle(50, 56, 18, Pastels.Sky);
            p.Shine(44, 50, 5);
            p.Circle(76, 42, 4, Pastels.Rose, 0);
        },
        ["clear"] = p =>
        {
            p.Shape("M22 30 L78 30 L72 88 L28 88 Z", Pastels.Mint);
            // The lid spans y 20 to 32 and so hides the top edge of the body, which starts at y
            // 30.
            p.Box(14, 20, 86, 32, 5, Pastels.Mint, 5);
            p.Shape("M40 20 L42 10 L58 10 L60 20 Z", Pastels.Mint, 5);
            p.Stroke("M40 44 L42 76 M60 44 L58 76", 5);
        },
        ["moregame"] = p =>
        {
            p.Box(12, 12, 46, 46, 10, Pastels.Pink);
            p.Box(54, 12, 88, 46, 10, Pastels.Butter);
            p.Box(12, 54, 46, 88, 10, Pastels.Mint);
            p.Box(54, 54, 88, 88, 10, Pastels.Sky);
        },
        ["back"] = p => p.Shape("M10 50 L44 18 L44 36 Q86 34 88 80 Q70 60 44 62 L44 82 Z", Pastels.Butter),
        ["left"] = p => p.Shape("M16 50 L58 12 Q66 8 66 18 L66 34 L84 34 Q90 34 90 40 L90 60 Q90 66 84 66 L66 66 L66 82 Q66 92 58 88 Z", Pastels.Butter),
        ["right"] = p => p.Shape("M84 50 L42 12 Q34 8 34 18 L34 34 L16 34 Q10 34 10 40 L10 60 Q10 66 16 66 L34 66 L34 82 Q34 92 42 88 Z", Pastels.Butter),
        ["up"] = p => p.Shape("M50 14 L88 56 Q92 64 82 64 L66 64 L66 84 Q66 90 60 90 L40 90 Q34 90 34 84 L34 64 L18 64 Q8 64 12 56 Z", Pastels.Butter),
        ["down"] = p => p.Shape("M50 86 L88 44 Q92 36 82 36 L66 36 L66 16 Q66 10 60 10 L40 10 Q34 10 34 16 L34 36 L18 36 Q8 36 12 44 Z", Pastels.Butter),
        ["pants"] = p =>
        {
            p.Shape("M24 14 L76 14 L84 88 L58 88 L50 40 L42 88 L16 88 Z", Pastels.Denim);
            p.Stroke("M24 26 L76 26", 4);
            p.Stroke("M50 14 L50 26", 4);
        },
        ["palette"] = p =>
        {
            p.Shape("M50 10 Q92 10 92 48 Q92 70 72 68 Q60 66 62 78 Q64 90 48 90 Q8 88 8 50 Q8 10 50 10 Z", Pastels.Cream);
            p.Circle(30, 38, 8, Pastels.Rose, 4);
            p.Circle(50, 26, 8, Pastels.Butter, 4);
            p.Circle(72, 36, 8, Pastels.Mint, 4);
            p.Circle(26, 62, 8, Pastels.Sky, 4);
        },
        ["picker"] = p =>
        {
            SKColor[] colours = [Pastels.Rose, Pastels.Peach, Pastels.Butter, Pastels.Mint, Pastels.Aqua, Pastels.Sky, Pastels.Lavender, Pastels.Berry];
            // Eight colours at 45 degrees each make the full circle, so the count and the sweep
            // must change together. The first slice starts at three o'clock, as no offset is
            // subtracted.
            for (var i = 0; i < colours.Length; i++)
            {
                using var slice = ArtCanvas.Fill(colours[i]);
                p.Canvas.DrawArc(new SKRect(10, 10, 90, 90), i * 45, 45, true, slice);
            }

            p.Circle(50, 50, 40, SKColors.Transparent);
            // Covers the point where the wedges meet, which turns the pie into a colour ring.
            p.Circle(50, 50, 14, Pastels.White, 5);
        },
        ["remove"] = p =>
        {
            // The disc has no outline of its own; the ring drawn last supplies the edge and covers
            // the ends of the diagonal bar.
            p.Circle(50, 50, 36, Pastels.White, 0);
            p.Stroke("M24 24 L76 76", 14, new SKColor(236, 96, 110));
            p.Circle(50, 50, 34, SKColors.Transparent, 12);
            // The red ring has the same radius as the 12-unit brown one beneath it but is 7 wide,
            // so at weight 1 a brown border of 2.5 units shows on each side.
            using var ring = ArtCanvas.Stroke(new SKColor(236, 96, 110), 7);
            p.Canvas.DrawCircle(50, 50, 34, ring);
        },
        ["lock"] = p =>
        {
            // An outlined line is made by stroking one path twice, wide in brown and then narrower
            // in colour: 9 and 4 leave 2.5 units of brown on each side. Both path strings must
            // stay equal, or the border becomes uneven.
            p.Stroke("M32 46 L32 32 Q32 12 50 12 Q68 12 68 32 L68 46", 9);
            p.Stroke("M32 46 L32 32 Q32 12 50 12 Q68 12 68 32 L68 46", 4, Pastels.Silver);
            // Painted after the shackle to hide its ends: they stop at y 46, and the body begins
            // at y 42.
            p.Box(18, 42, 82, 90, 12, Pastels.Gold);
            p.Circle(50, 62, 7, ArtCanvas.Outline, 0);
            p.Flat("M47 64 L53 64 L55 78 L45 78 Z", ArtCanvas.Outline);
        },
        ["play"] = p =>
        {
            p.Box(8, 20, 92, 80, 18, new SKColor(255, 120, 130));
            p.Shape("M40 34 L66 50 L40 66 Z", Pastels.White, 4);
        },
        ["star"] = p =>
        {
            p.Shape("M50 6 L62 36 L94 38 L69 58 L78 90 L50 72 L22 90 L31 58 L6 38 L38 36 Z", Pastels.Butter);
            p.Shine(42, 34, 5);
        },
        ["heart"] = p =>
        {
            p.Shape("M50 88 Q10 60 10 36 Q10 14 30 14 Q44 14 50 28 Q56 14 70 14 Q90 14 90 36 Q90 60 50 88 Z", Pastels.Rose);
            p.Shine(28, 32, 6);
        },
        ["question"] = p =>
        {
            p.Stroke("M32 34 Q32 12 52 12 Q72 12 72 32 Q72 44 56 50 Q50 54 50 64", 20);
            // Same path as the stroke above at half its width, leaving a 5-unit brown border on
            // each side.
            p.Stroke("M32 34 Q32 12 52 12 Q72 12 72 32 Q72 44 56 50 Q50 54 50 64", 10, Pastels.White);
            p.Circle(50, 84, 8, Pastels.White, 5);
        },
        ["check"] = p =>
        {
            p.Stroke("M14 52 L40 78 L88 22", 22);
            // Repeats the path above at 12 units over 22, which again leaves 5 units of brown on
            // each side.
            p.Stroke("M14 52 L40 78 L88 22", 12, new SKColor(120, 210, 150));
        },
        ["music"] = p =>
        {
            p.Shape("M36 70 L36 20 L80 10 L80 60 L72 60 L72 24 L44 30 L44 70 Z", Pastels.Lavender, 5);
            p.Circle(30, 72, 12, Pastels.Lavender, 5);
            p.Circle(66, 62, 12, Pastels.Lavender, 5);
        },
        ["sound"] = p =>
        {
            p.Shape("M12 38 L30 38 L52 18 L52 82 L30 62 L12 62 Z", Pastels.Sky);
            p.Stroke("M64 36 Q72 50 64 64 M74 26 Q88 50 74 74", 6);
        },
        ["mute"] = p =>
        {
            // The speaker has the same path as in "sound", so the two icons line up when one
            // replaces the other; a change to one outline belongs in both.
            p.Shape("M12 38 L30 38 L52 18 L52 82 L30 62 L12 62 Z", Pastels.Grey);
            p.Stroke("M64 38 L86 62 M86 38 L64 62", 7, new SKColor(236, 96, 110));
        },
        ["language"] = p =>
        {
            p.Circle(50, 50, 38, Pastels.Aqua);
            p.Stroke("M50 12 Q28 50 50 88 Q72 50 50 12 M12 50 L88 50 M20 30 Q50 38 80 30 M20 70 Q50 62 80 70", 4);
        },
        ["info"] = p =>
        {
            p.Circle(50, 50, 38, Pastels.Sky);
            p.Circle(50, 30, 6, Pastels.White, 0);
            p.Stroke("M50 46 L50 72", 12, Pastels.White);
        },
        ["terms"] = p =>
        {
            p.Shape("M22 10 L64 10 L80 26 L80 90 L22 90 Z", Pastels.Cream);
            p.Stroke("M34 38 L68 38 M34 54 L68 54 M34 70 L56 70", 5);
        },
        ["tutorial"] = p =>
        {
            p.Shape("M10 24 Q30 16 50 26 Q70 16 90 24 L90 82 Q70 74 50 84 Q30 74 10 82 Z", Pastels.Mint);
            p.Stroke("M50 26 L50 84", 4);
        },
        ["cloud_up"] = p => Cloud(p, "M50 76 L50 48 M40 58 L50 46 L60 58"),
        ["cloud_down"] = p => Cloud(p, "M50 44 L50 72 M40 62 L50 74 L60 62"),
        ["bell"] = p =>
        {
            p.Shape("M50 12 Q74 12 76 40 L78 64 L88 76 L12 76 L22 64 L24 40 Q26 12 50 12 Z", Pastels.Butter);
            p.Circle(50, 84, 7, Pastels.Gold, 5);
        },
        ["exit"] = p =>
        {
            p.Box(16, 10, 60, 90, 6, Pastels.Peach);
            p.Circle(50, 52, 4, ArtCanvas.Outline, 0);
            p.Stroke("M62 50 L90 50 M80 40 L90 50 L80 60", 7);
        },
        ["plus"] = p => p.Shape("M40 12 L60 12 L60 40 L88 40 L88 60 L60 60 L60 88 L40 88 L40 60 L12 60 L12 40 L40 40 Z", Pastels.Mint),
        ["making"] = p =>
        {
            p.Shape("M18 82 L24 62 L68 18 Q76 12 82 18 Q88 24 82 32 L38 76 Z", Pastels.Butter);
            // The tip's fill paints over part of the body's outline, so the stroke that follows
            // draws the tip's three edges again and adds the band near the other end.
            p.Flat("M18 82 L24 62 L38 76 Z", Pastels.Peach);
            p.Stroke("M18 82 L24 62 L38 76 Z M62 24 L76 38", 5);
        },
        ["stage"] = p =>
        {
            p.Shape("M8 26 Q50 40 92 26 L92 88 L8 88 Z", new SKColor(236, 110, 130));
            p.Flat("M24 40 Q40 60 36 88 L20 88 Z M76 40 Q60 60 64 88 L80 88 Z", Pastels.Wine);
            p.Shape("M50 50 L56 62 L68 62 L58 70 L62 82 L50 74 L38 82 L42 70 L32 62 L44 62 Z", Pastels.Butter, 3);
        },
        ["coin"] = p => CoinFace(p),
        ["freecoin"] = p =>
        {
            // Shrinks the whole coin, its line widths included, to make room for the badge. A
            // point is scaled first and then shifted: the coin's lower centre (50, 54) lands at
            // (0.8 × 50 + 2, 0.8 × 54) = (42, 43.2).
            p.Canvas.Save();
            p.Canvas.Translate(2, 0);
            p.Canvas.Scale(0.8f);
            CoinFace(p);
            p.Canvas.Restore();
            // Comes after Restore, so these numbers are in the full 100-unit box again, and the
            // badge overlaps the coin's lower right.
            p.Box(52, 58, 96, 92, 10, new SKColor(255, 120, 130), 5);
            p.Shape("M68 66 L84 75 L68 84 Z", Pastels.White, 3);
        },
        ["cat"] = p =>
        {
            p.Shape("M18 44 L22 10 L44 30 Q50 28 56 30 L78 10 L82 44 Q90 60 82 74 Q70 90 50 90 Q30 90 18 74 Q10 60 18 44 Z", Pastels.Butter);
            p.Flat("M26 20 L40 32 L28 38 Z M74 20 L60 32 L72 38 Z", Pastels.EarPink);
            p.Circle(36, 58, 6, Pastels.EyeDark, 0);
            p.Circle(64, 58, 6, Pastels.EyeDark, 0);
            p.Stroke("M44 70 Q47 75 50 70 Q53 75 56 70", 3);
        },
    };

    /// <summary>
    /// The arrow is path data in the same 100-unit box as the cloud, not relative to it. It is
    /// stroked in white with no border, so it has to stay inside the blue shape to be readable.
    /// </summary>
    private static void Cloud(IconPen p, string arrow)
    {
        p.Shape("M24 82 Q6 82 8 64 Q10 48 28 50 Q30 22 54 22 Q76 22 78 46 Q94 48 92 66 Q90 82 74 82 Z", Pastels.Sky);
        p.Stroke(arrow, 7, Pastels.White);
    }

    /// <summary>A gold coin with a paw on its face.</summary>
    public static void CoinFace(IconPen p)
    {
        // Two discs of equal radius give the coin its thickness: this one sits 6 units lower, so a
        // caramel crescent stays visible below the gold face.
        p.Circle(50, 54, 40, Pastels.Caramel);
        p.Circle(50, 48, 40, Pastels.Gold);
        // Adds just an inner rim line; the transparent fill keeps the gold visible.
        p.Circle(50, 48, 29, SKColors.Transparent, 3);
        p.Circle(50, 56, 10, Pastels.Caramel, 0);
        p.Circle(36, 40, 5, Pastels.Caramel, 0);
        p.Circle(46, 34, 5, Pastels.Caramel, 0);
        p.Circle(56, 34, 5, Pastels.Caramel, 0);
        p.Circle(65, 40, 5, Pastels.Caramel, 0);
        p.Shine(30, 26, 5);
    }
}
