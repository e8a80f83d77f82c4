/*
 * Draws the five pages of the how-to-play book and writes them as PNG files. Write indexes the
 * plain rendered parts by sprite name, then runs one drawing method per page through Card, which
 * clips the page to a rounded card and outlines it. Each page method paints its background first,
 * then the cat and props, and lastly the pointing paw or sparkles, since later drawing covers
 * earlier. Positions are fixed pixels in a 900 by 560 picture, so props that belong together, such
 * as a paw and its target, must be moved together. The rendered parts are shared by the pages and
 * are only read here.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The pictures of the how-to-play book, one per page, written as single sprites under "Sprites/Tutorial/": the
/// editor's menus and parts, the colours, placing a character on the stage, moving and resizing it, and the slots
/// and the picture export. Each is a rounded card with the default character acting the page out.
/// </summary>
public static class TutorialBookArt
{
    public const int Width = 900;
    public const int Height = 560;

    /// <summary>The page pictures' file names, in page order.</summary>
    public static IReadOnlyList<string> Pages { get; } = ["Page1", "Page2", "Page3", "Page4", "Page5"];

    private static readonly SKColor paper = new(255, 246, 238);
    private static readonly SKColor band = new(255, 226, 234);
    private static readonly SKColor skyTop = new(186, 218, 250);
    private static readonly SKColor skyBottom = new(236, 244, 255);
    private static readonly SKColor floor = new(236, 206, 176);

    public static void Write(PackageOutput output, IReadOnlyList<RenderedPart> rendered)
    {
        // Non-plain variants are left out, so one sprite name should remain once; a repeated name
        // makes ToDictionary throw before any page is written. Names are compared with case.
        var parts = rendered.Where(p => p.Variant == PartVariant.Plain).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        // Matched to Pages by index, so both lists must keep the same order and length. An extra
        // method here would run past the end of Pages, and an extra name there would never be
        // written.
        Action<SKCanvas>[] pages =
        [
            c => DressUp(c, parts), c => Colours(c, parts), c => OntoTheStage(c, parts), c => MoveAndResize(c, parts), c => SaveAndShare(c, parts),
        ];
        for (var i = 0; i < pages.Length; i++)
        {
            // The lambda reads i while the bitmap is being drawn, before the loop moves on, so it
            // picks the right page.
            using var bitmap = ArtCanvas.Draw(Width, Height, c => Card(c, pages[i]));
            output.Write(Path.Combine("Sprites", "Tutorial", Pages[i] + ".png"), Engine.PngEncoder.Encode(Width, Height, ArtCanvas.Pixels(bitmap)));
        }
    }

    private static void Card(SKCanvas canvas, Action<SKCanvas> page)
    {
        using var card = StageShapes.Box(6, 6, Width - 6, Height - 6, 44);
        canvas.Save();
        // Pages paint right to the picture's edges and rely on this clip for the round corners. A
        // page has to balance its own Save and Restore calls, or the Restore below would undo the
        // wrong state.
        canvas.ClipPath(card, SKClipOperation.Intersect, antialias: true);
        page(canvas);
        canvas.Restore();
        // Stroked after the clip is lifted, which would otherwise cut off the outer half of the
        // line. The 6 margin leaves room for that half.
        new StagePen(canvas).Line(card, 6);
    }

    /// <summary>Page 1: the cat beside the menu row and a row of hair parts, the paw on one of them.</summary>
    private static void DressUp(SKCanvas c, IReadOnlyDictionary<string, RenderedPart> parts)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, Width, Height), paper, band);
        OutfitPicture.Stand(c, parts, 230, 520, 0.5f, []);
        Panel(c, new SKRect(430, 60, 870, 500));
        string[] menus = ["FrontHair", "EyeLeft", "Shirts"];
        for (var i = 0; i < menus.Length; i++)
        {
            // The first tile alone is pink and pressed, as the open menu. The tiles start at 455,
            // 593 and 731 and are 120 wide, so the last ends at 851, inside the panel's edge at
            // 870.
            Bitmap(c, ButtonFace.Tile(i == 0 ? new SKColor(255, 196, 210) : Pastels.Cream, MenuGlyphs.Parts[menus[i]], pressed: i == 0), new SKRect(455 + (i * 138), 85, 575 + (i * 138), 205));
        }

        // These are keys into the rendered parts; a name that isn't there leaves an empty white
        // cell and raises no error.
        string[] hair = ["FrontHair_006", "FrontHair_002", "FrontHair_003", "FrontHair_004"];
        for (var i = 0; i < hair.Length; i++)
        {
            // Two columns by i % 2 and two rows by whole-number i / 2. The last part, i = 3, gets
            // column 1 and row 1, a cell from (660, 360) to (850, 480).
            var cell = new SKRect(455 + ((i % 2) * 205), 230 + ((i / 2) * 130), 645 + ((i % 2) * 205), 350 + ((i / 2) * 130));
            Thumbnail(c, parts, hair[i], cell);
        }

        // Lands in the first cell, which spans 455 to 645 and 230 to 350, so it points at the
        // first hair part.
        Paw(c, 560, 300);
        Sparkle(c, 330, 170, 24);
        Sparkle(c, 120, 250, 16);
    }

    /// <summary>Page 2: the cat with a fan of swatches and the colour ring.</summary>
    private static void Colours(SKCanvas c, IReadOnlyDictionary<string, RenderedPart> parts)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, Width, Height), paper, new SKColor(236, 228, 252));
        OutfitPicture.Stand(c, parts, 250, 520, 0.5f, []);
        var pen = new StagePen(c);
        SKColor[] swatches = [Pastels.Rose, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender, Pastels.Cocoa];
        for (var i = 0; i < swatches.Length; i++)
        {
            // Three to a row: i = 4 gives column 1 and row 1, centred at (610, 230).
            using var swatch = StageShapes.Circle(500 + ((i % 3) * 110), 120 + ((i / 3) * 110), 44);
            pen.Soft(swatch, swatches[i]);
        }

        const float cx = 650, cy = 400, r = 110;
        // Red stands at both ends of the list so that the sweep closes without a visible seam.
        using (var hue = SKShader.CreateSweepGradient(new SKPoint(cx, cy), [SKColors.Red, SKColors.Yellow, SKColors.Lime, SKColors.Cyan, SKColors.Blue, SKColors.Magenta, SKColors.Red]))
        using (var ring = new SKPaint { Shader = hue, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 36 })
        {
            c.DrawCircle(cx, cy, r, ring);
        }

        // The 36 wide stroke reaches 18 to either side of the radius, so the outlines at 128 and
        // 92 sit right on its edges. A new stroke width needs a new 18.
        using (var outer = StageShapes.Circle(cx, cy, r + 18))
        using (var inner = StageShapes.Circle(cx, cy, r - 18))
        {
            pen.Line(outer, 5);
            pen.Line(inner, 5);
        }

        using (var middle = StageShapes.Circle(cx, cy, 54))
        {
            pen.Soft(middle, Pastels.Rose);
        }

        // Points at the second swatch of the upper row, centred at (610, 120).
        Paw(c, 610, 135);
    }

    /// <summary>Page 3: a card strip under a little stage; an arrow carries the tapped card's cat onto the stage.</summary>
    private static void OntoTheStage(SKCanvas c, IReadOnlyDictionary<string, RenderedPart> parts)
    {
        StageBackdrop(c, 380);
        OutfitPicture.Stand(c, parts, 640, 360, 0.36f, []);
        // The strip begins 20 below the floor's upper edge at 380, leaving a band of floor in
        // sight above it.
        SceneKit.Rect(c, new SKRect(0, 400, Width, Height), band);
        var pen = new StagePen(c);
        for (var i = 0; i < 4; i++)
        {
            // Cards start at 60, 210, 360 and 510 and are 130 wide. The first carries the plus
            // sign, the other three a cat.
            var left = 60 + (i * 150);
            using var card = StageShapes.Box(left, 418, left + 130, 540, 20);
            pen.Piece(card, i == 0 ? Pastels.Cream : Pastels.White);
            if (i == 0)
            {
                // A cross centred on the card at (left + 65, 478), with arms 20 thick and 56 from
                // end to end.
                using var plus = StageShapes.Of(s => s.MoveTo(left + 55, 450).LineTo(left + 75, 450).LineTo(left + 75, 468).LineTo(left + 93, 468)
                    .LineTo(left + 93, 488).LineTo(left + 75, 488).LineTo(left + 75, 506).LineTo(left + 55, 506).LineTo(left + 55, 488)
                    .LineTo(left + 37, 488).LineTo(left + 37, 468).LineTo(left + 55, 468).Close());
                pen.Piece(plus, Pastels.Mint);
            }
            else
            {
                c.Save();
                using var window = StageShapes.Box(left + 6, 424, left + 124, 534, 16);
                c.ClipPath(window, SKClipOperation.Intersect, antialias: true);
                // Placed at y 610, below the picture's edge at 560, so that the window shows just
                // the piece of the figure between 424 and 534.
                OutfitPicture.Stand(c, parts, left + 65, 610, 0.24f, []);
                c.Restore();
            }
        }

        // Starts over the second card, the one the paw taps, and is drawn after the cards so that
        // it lies on top. The 14 wide white stroke leaves a rim of 4 on both sides of the 6 wide
        // coloured one.
        using (var arrow = StageShapes.Of(s => s.MoveTo(290, 410).QuadTo(360, 220, 520, 250)))
        {
            pen.Line(arrow, 14, SKColors.White);
            pen.Line(arrow, 6, Pastels.Rose);
        }

        using (var head = StageShapes.Polygon((545f, 252f), (505f, 228f), (510f, 276f)))
        {
            pen.Piece(head, Pastels.Rose);
        }

        Paw(c, 300, 470);
        Sparkle(c, 720, 120, 22);
    }

    /// <summary>Page 4: the cat in its selection frame with the three handles, dragged along by the paw.</summary>
    private static void MoveAndResize(SKCanvas c, IReadOnlyDictionary<string, RenderedPart> parts)
    {
        StageBackdrop(c, 470);
        var pen = new StagePen(c);
        // The dashed trail of the drag, ending at x 370, short of the selection frame at 405.
        using (var ghost = StageShapes.Of(s => s.MoveTo(150, 330).QuadTo(260, 230, 370, 300)))
        {
            // Round caps add 3.5 to both ends of a dash, so the even 16 and 16 pattern shows as
            // dashes of 23 with gaps of 9.
            using var dash = new SKPaint { Color = Pastels.Rose, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash([16, 16], 0) };
            c.DrawPath(ghost, dash);
        }

        OutfitPicture.Stand(c, parts, 520, 500, 0.46f, []);
        // Centred on x 520, the same x the cat is placed at; move the two together.
        var frame = new SKRect(405, 60, 635, 515);
        using (var dashed = new SKPaint { Color = Pastels.Rose, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, PathEffect = SKPathEffect.CreateDash([22, 14], 0) })
        {
            c.DrawRoundRect(frame, 18, 18, dashed);
        }

        // Drawn after the frame so that the discs cover its corners. The lower left corner has no
        // handle.
        Handle(c, frame.Right, frame.Bottom, Pastels.Mint, "M32 68 L68 32 M44 32 L68 32 L68 56");
        Handle(c, frame.Left, frame.Top, Pastels.Sky, "M44 26 L26 50 L44 74 M56 26 L74 50 L56 74");
        Handle(c, frame.Right, frame.Top, new SKColor(255, 150, 160), "M34 34 L66 66 M66 34 L34 66");
        Paw(c, 560, 330);
        Sparkle(c, 780, 150, 20);
    }

    /// <summary>Page 5: three slot frames with little stages, and the camera with a fresh picture.</summary>
    private static void SaveAndShare(SKCanvas c, IReadOnlyDictionary<string, RenderedPart> parts)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, Width, Height), paper, new SKColor(226, 244, 236));
        var pen = new StagePen(c);
        for (var i = 0; i < 3; i++)
        {
            var left = 50 + (i * 170);
            using var slot = StageShapes.Box(left, 90, left + 150, 350, 22);
            pen.Piece(slot, i == 0 ? new SKColor(255, 214, 224) : Pastels.White);
            // The third slot stays a blank white card, as an empty one.
            if (i < 2)
            {
                c.Save();
                using var window = StageShapes.Box(left + 12, 102, left + 138, 338, 14);
                c.ClipPath(window, SKClipOperation.Intersect, antialias: true);
                // Sky and floor fill the whole slot width and are trimmed by the window, which
                // sits 12 inside the slot.
                SceneKit.Gradient(c, new SKRect(left, 90, left + 150, 350), skyTop, skyBottom);
                SceneKit.Rect(c, new SKRect(left, 280, left + 150, 350), floor);
                OutfitPicture.Stand(c, parts, left + 75, 320, 0.22f, []);
                c.Restore();
            }
        }

        Bitmap(c, ButtonFace.Round(Pastels.Mint, IconGlyphs.All["cloud_up"], pressed: false), new SKRect(100, 390, 236, 526));
        Bitmap(c, ButtonFace.Round(Pastels.Sky, IconGlyphs.All["cloud_down"], pressed: false), new SKRect(300, 390, 436, 526));
        using (var photo = StageShapes.Box(590, 130, 840, 420, 18))
        {
            pen.Piece(photo, Pastels.White);
        }

        c.Save();
        // Leaves a border of 20 at the top and sides of the print and 60 below, like an instant
        // photo.
        c.ClipRect(new SKRect(610, 150, 820, 360));
        SceneKit.Gradient(c, new SKRect(610, 150, 820, 360), skyTop, skyBottom);
        SceneKit.Rect(c, new SKRect(610, 310, 820, 360), floor);
        OutfitPicture.Stand(c, parts, 715, 350, 0.24f, []);
        c.Restore();
        // Overlaps the photo's lower left corner, so it has to come after the photo.
        Bitmap(c, ButtonFace.Round(Pastels.Sky, IconGlyphs.All["capture"], pressed: false), new SKRect(520, 360, 656, 496));
        Sparkle(c, 850, 110, 26);
        Sparkle(c, 560, 110, 16);
        // Lies over the first round button, which spans 100 to 236 and 390 to 526.
        Paw(c, 175, 470);
    }

    private static void StageBackdrop(SKCanvas c, float floorTop)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, Width, Height), skyTop, skyBottom);
        var pen = new StagePen(c);
        using (var cloud = StageShapes.SkyCloud(150, 120, 150))
        {
            pen.Piece(cloud, SKColors.White);
        }

        using (var cloud = StageShapes.SkyCloud(760, 90, 120))
        {
            pen.Piece(cloud, SKColors.White);
        }

        // Painted after the sky, which runs the full height, so floorTop alone decides where the
        // horizon is.
        SceneKit.Rect(c, new SKRect(0, floorTop, Width, Height), floor);
    }

    private static void Panel(SKCanvas c, SKRect area)
    {
        using var panel = StageShapes.Box(area.Left, area.Top, area.Right, area.Bottom, 36);
        var pen = new StagePen(c);
        pen.Fill(panel, new SKColor(255, 236, 242));
        pen.Line(panel, 5);
    }

    /// <summary>A part drawn small in a white cell, as the editor's part buttons show it.</summary>
    private static void Thumbnail(SKCanvas c, IReadOnlyDictionary<string, RenderedPart> parts, string sprite, SKRect cell)
    {
        var pen = new StagePen(c);
        using (var box = StageShapes.Box(cell.Left, cell.Top, cell.Right, cell.Bottom, 22))
        {
            pen.Fill(box, Pastels.White);
            pen.Line(box, 4);
        }

        // The cell is already drawn by now, so a missing part leaves a gap in the grid without
        // stopping the page.
        if (!parts.TryGetValue(sprite, out var part))
        {
            return;
        }

        var size = new SKSize(part.Bitmap.Width, part.Bitmap.Height);
        // The smaller ratio keeps the part's proportions and leaves at least 10 free on every
        // side. In a cell of 190 by 120, a bitmap of 340 by 400 gives min(0.5, 0.25) = 0.25 and is
        // drawn 85 by 100. Nothing caps the scale at 1, so a tiny part is enlarged.
        var scale = Math.Min((cell.Width - 20) / size.Width, (cell.Height - 20) / size.Height);
        var drawn = SKRect.Create(cell.MidX - (size.Width * scale / 2), cell.MidY - (size.Height * scale / 2), size.Width * scale, size.Height * scale);
        using var image = SKImage.FromBitmap(part.Bitmap);
        c.DrawImage(image, drawn, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>
    /// Takes over the bitmap and disposes of it after drawing, which suits button faces made on the
    /// spot. Never pass a rendered part's bitmap, as other pages still need it. The picture is
    /// stretched to the area whatever its proportions.
    /// </summary>
    private static void Bitmap(SKCanvas c, SKBitmap bitmap, SKRect area)
    {
        using (bitmap)
        using (var image = SKImage.FromBitmap(bitmap))
        {
            c.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    /// <summary>A round handle of the selection frame centred on a corner, with its pictogram.</summary>
    private static void Handle(SKCanvas c, float x, float y, SKColor fill, string glyph)
    {
        // The box of 68 is centred on the corner, and the glyph's coordinates put the middle at
        // (50, 50). The disc's radius of 44 comes to about 30 pixels.
        IconPen.Into(c, SKRect.Create(x - 34, y - 34, 68, 68), p =>
        {
            p.Circle(50, 50, 44, fill);
            p.Stroke(glyph, 10, SKColors.White);
        });
    }

    /// <summary>The walkthroughs' pointing paw, its toes at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    private static void Paw(SKCanvas c, float x, float y)
    {
        // The size has to match the square DrawPaw lays itself out for, or the paw would be cut
        // off or leave empty space.
        using var paw = ArtCanvas.Draw(160, 160, TutorialArt.DrawPaw);
        using var image = SKImage.FromBitmap(paw);
        // Drawn at 140 / 160 = 0.875 of its size and moved back by 20, which puts the bitmap's
        // point near (23, 23), by the toes, on the target. The rest of the paw reaches down and to
        // the right, covering what is there.
        c.DrawImage(image, SKRect.Create(x - 20, y - 20, 140, 140), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        // Same proportions as the title stage's sparkle; a radius of 24 gives 18.72 and 3.84 for
        // the other two measures.
        using var star = Sketch.Of(s => Motifs.Sparkle(s, x, y, r, r * 0.78f, r * 0.16f));
        new StagePen(c).Piece(star, Pastels.Butter);
    }
}
