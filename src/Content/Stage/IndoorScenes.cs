/*
 * Paints five indoor backdrops onto a given canvas, in absolute stage coordinates. Each scene
 * layers from back to front: wall first, then what hangs on it, then the floor from FloorY down,
 * then the furniture standing on the floor, though small details may come at any stage. Since
 * later shapes cover earlier ones, a new item belongs at the point that matches its depth.
 * HeartPattern serves the studio and Checker the café; the other shared helpers come from
 * SceneKit. No state survives a call, and a changed canvas clip is restored before the scene goes
 * on.
 */
using SkiaSharp;
using static TolviDressUp.Content.Stage.SceneKit;

namespace TolviDressUp.Content.Stage;

/// <summary>Rooms: the default studio, a bedroom, a living room, a café and a classroom.</summary>
public static class IndoorScenes
{
    /// <summary>The stage's start: a soft lavender-to-pink studio with sparkles and a round spot on the floor.</summary>
    public static void Studio(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, FloorY), new SKColor(226, 214, 248), new SKColor(255, 222, 232));
        HeartPattern(c, new SKRect(0, 0, Width, FloorY - 60));
        Gradient(c, new SKRect(0, FloorY, Width, Height), new SKColor(255, 236, 226), new SKColor(250, 214, 214));
        using var scallops = StageShapes.Of(s =>
        {
            s.MoveTo(0, FloorY - 70);
            // Each scallop is 90 wide and sags from FloorY - 70 to FloorY - 40 in its middle. The
            // loop ends at or beyond Width, so the trim has no gap on the right. It is drawn after
            // the wallpaper and covers hearts that reach into its band.
            for (var x = 0f; x < Width; x += 90)
            {
                s.QuadTo(x + 45, FloorY - 10, x + 90, FloorY - 70);
            }

            s.LineTo(Width, FloorY).LineTo(0, FloorY).Close();
        });
        pen.Piece(scallops, new SKColor(255, 250, 246));
        using var spot = StageShapes.Oval(Width / 2, 1420, 430, 120);
        pen.Fill(spot, new SKColor(255, 255, 255, 150));
        using var spotRing = StageShapes.Oval(Width / 2, 1420, 380, 96);
        pen.Line(spotRing, 4, new SKColor(255, 200, 214));
        Sparkles(c, new SKRect(40, 80, Width - 40, FloorY - 160), 16, new SKColor(255, 255, 255, 230), 11, 20);
    }

    /// <summary>Small pale hearts in a half-drop pattern, like wallpaper.</summary>
    private static void HeartPattern(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 110), IsAntialias = true };
        const float spacing = 150;
        var row = 0;
        // Rows are 120 apart, as 150 * 0.8. Even rows start 75 from the left and odd rows 150,
        // which shifts them by half the spacing; row must therefore advance together with y. The
        // limits test a heart's anchor point and nothing is clipped, so an outline may reach past
        // the area.
        for (var y = area.Top + 60; y < area.Bottom; y += spacing * 0.8f, row++)
        {
            for (var x = area.Left + (row % 2 == 0 ? spacing / 2 : spacing); x < area.Right; x += spacing)
            {
                using var heart = StageShapes.Heart(x, y, 40);
                c.DrawPath(heart, paint);
            }
        }
    }

    public static void Bedroom(SKCanvas c)
    {
        var pen = Pen(c);
        Rect(c, new SKRect(0, 0, Width, FloorY), new SKColor(255, 214, 224));
        Dots(c, new SKRect(0, 0, Width, FloorY), new SKColor(255, 238, 242), 96, 10);
        Window(pen, new SKRect(110, 330, 470, 760), new SKColor(170, 214, 250), new SKColor(206, 190, 244));
        WallFrame(pen, new SKRect(700, 360, 900, 560), new SKColor(255, 250, 236), new SKColor(255, 160, 180));
        // The shelf's top edge is y 660, and the books and pot all end there, so they must move
        // together with it.
        using var shelf = StageShapes.Box(660, 660, 960, 690, 8);
        pen.Piece(shelf, new SKColor(232, 190, 150));
        using var book1 = StageShapes.Box(690, 570, 730, 660, 6);
        // Characters is found through the enclosing TolviDressUp.Content namespace, which is why
        // no using directive for it is needed here.
        pen.Piece(book1, Characters.Pastels.Sky);
        using var book2 = StageShapes.Box(730, 585, 770, 660, 6);
        pen.Piece(book2, Characters.Pastels.Mint);
        using var pot = StageShapes.Box(860, 610, 930, 660, 12);
        pen.Piece(pot, Characters.Pastels.Peach);
        using var leaf = StageShapes.Cloud(895, 585, 40, 26, 5, 0.5f);
        pen.Soft(leaf, Characters.Pastels.Mint);
        // Comes after the wall and before the rug and bed, because the floor would paint over
        // anything already standing on it.
        WoodFloor(pen, new SKColor(240, 206, 170));
        using var rug = StageShapes.Oval(540, 1520, 420, 150);
        pen.Piece(rug, new SKColor(255, 236, 180));
        using var rugInner = StageShapes.Oval(540, 1520, 340, 110);
        pen.Line(rugInner, 4, new SKColor(255, 200, 140));
        // The bed is built from the headboard forwards. The frame covers the lowest 20 of the
        // mattress, and the pillow dips 10 below the mattress's top edge so that it seems to rest
        // on it.
        using var headboard = StageShapes.Box(990, 860, 1110, 1290, 50);
        pen.Soft(headboard, new SKColor(232, 190, 150), highlight: false);
        using var mattress = StageShapes.Box(700, 1080, 1100, 1200, 30);
        pen.Piece(mattress, SKColors.White);
        using var frame = StageShapes.Box(690, 1180, 1100, 1260, 20);
        pen.Soft(frame, new SKColor(232, 190, 150), highlight: false);
        using var pillow = StageShapes.Box(880, 1010, 1030, 1090, 36);
        pen.Soft(pillow, new SKColor(255, 240, 190));
        // Drawn after the pillow, so its right end, at x 920, lies over the pillow's left edge at
        // 880. It also hangs over the front of the frame, down to about y 1240.
        using var blanket = StageShapes.Of(s => s.MoveTo(690, 1070).LineTo(890, 1070).QuadTo(920, 1070, 920, 1110).LineTo(920, 1230).QuadTo(800, 1250, 690, 1230).Close());
        pen.Soft(blanket, new SKColor(186, 214, 250));
        using var blanketDots = StageShapes.Union(StageShapes.Circle(750, 1120, 12), StageShapes.Circle(840, 1150, 12), StageShapes.Circle(770, 1195, 10), StageShapes.Circle(880, 1200, 10));
        pen.Fill(blanketDots, SKColors.White);
    }

    public static void LivingRoom(SKCanvas c)
    {
        var pen = Pen(c);
        Rect(c, new SKRect(0, 0, Width, FloorY), new SKColor(200, 236, 218));
        Stripes(c, new SKRect(0, 0, Width, FloorY), new SKColor(222, 246, 234), 90, 40);
        Window(pen, new SKRect(330, 300, 750, 720), new SKColor(160, 206, 246), new SKColor(255, 206, 170));
        using var lampPole = StageShapes.Box(243, 620, 257, 1160);
        pen.Piece(lampPole, new SKColor(150, 110, 96));
        using var lampShade = StageShapes.Polygon((195, 620), (305, 620), (280, 510), (220, 510));
        pen.Soft(lampShade, new SKColor(255, 238, 170));
        using var lampBase = StageShapes.Oval(250, 1165, 60, 16);
        pen.Piece(lampBase, new SKColor(150, 110, 96));
        WoodFloor(pen, new SKColor(226, 190, 156));
        using var sofaBack = StageShapes.Box(640, 900, 1120, 1110, 50);
        pen.Soft(sofaBack, new SKColor(246, 170, 180));
        using var sofaSeat = StageShapes.Box(620, 1060, 1120, 1200, 40);
        pen.Soft(sofaSeat, new SKColor(250, 186, 194));
        // Comes after the back and seat, whose left ends at x 640 and 620 it has to cover.
        using var arm = StageShapes.Box(600, 990, 700, 1220, 45);
        pen.Soft(arm, new SKColor(246, 170, 180));
        using var cushion = StageShapes.Box(760, 960, 890, 1070, 30);
        pen.Soft(cushion, new SKColor(255, 240, 190));
        using var rug = StageShapes.Box(120, 1420, 960, 1700, 70);
        pen.Piece(rug, new SKColor(214, 200, 246));
        // Stripes gets a plain rectangle and knows nothing of the rug's rounded corners, so the
        // area is set in from the rug: 70 on the left, 60 on the right and 20 at top and bottom.
        Stripes(c, new SKRect(190, 1440, 900, 1680), new SKColor(255, 255, 255, 80), 90, 30);
        using var plantPot = StageShapes.Polygon((40, 1080), (150, 1080), (135, 1200), (55, 1200));
        pen.Soft(plantPot, Characters.Pastels.Coral);
        using var plant = StageShapes.Cloud(95, 990, 70, 90, 7, 0.5f);
        pen.Soft(plant, new SKColor(140, 200, 150));
    }

    public static void Cafe(SKCanvas c)
    {
        var pen = Pen(c);
        Rect(c, new SKRect(0, 0, Width, FloorY), new SKColor(255, 240, 204));
        Rect(c, new SKRect(0, 860, Width, FloorY), new SKColor(214, 168, 130));
        Stripes(c, new SKRect(0, 860, Width, FloorY), new SKColor(200, 152, 116), 60, 6);
        // Hides the seam at y 860 where the panelling meets the wall. It runs 10 past both sides
        // so that its rounded ends don't show.
        using var rail = StageShapes.Box(-10, 846, Width + 10, 876, 6);
        pen.Piece(rail, new SKColor(240, 206, 170));
        using var awning = StageShapes.Of(s =>
        {
            s.MoveTo(0, 0).LineTo(Width, 0).LineTo(Width, 190);
            // Works from right to left in scallops of 108, stopping at or beyond x = 0, and Close
            // returns to the top left corner. The lowest point of a scallop is y 220, so the
            // stripe area below, which ends at 260, reaches past the whole awning.
            for (var x = Width; x > 0; x -= 108)
            {
                s.QuadTo(x - 54, 250, x - 108, 190);
            }

            s.Close();
        });
        pen.Fill(awning, SKColors.White);
        // The order matters here: white fill, stripes clipped to the awning, then the outline.
        // Without the clip the stripes would fill the spaces between the scallops, and without
        // Restore before the outline the clip would cut off the outer half of that stroke and
        // everything painted later.
        c.Save();
        c.ClipPath(awning, SKClipOperation.Intersect, antialias: true);
        Stripes(c, new SKRect(0, 0, Width, 260), new SKColor(250, 150, 160), 108, 54);
        c.Restore();
        pen.Line(awning);
        using var board = StageShapes.Box(330, 340, 750, 700, 24);
        pen.Piece(board, new SKColor(90, 110, 100));
        using var boardFrame = StageShapes.Box(318, 328, 762, 712, 30);
        pen.Line(boardFrame, 16, new SKColor(214, 168, 130));
        using var cup = StageShapes.Of(s => s.MoveTo(470, 470).LineTo(610, 470).QuadTo(600, 590, 540, 590).QuadTo(480, 590, 470, 470).Close());
        pen.Line(cup, 6, SKColors.White);
        using var handle = StageShapes.Oval(622, 510, 24, 26);
        pen.Line(handle, 6, SKColors.White);
        using var steam = StageShapes.Of(s => s.MoveTo(520, 440).QuadTo(505, 415, 525, 395).MoveTo(560, 440).QuadTo(545, 410, 565, 385));
        pen.Line(steam, 5, SKColors.White);
        using var chalkStar = StageShapes.Star(400, 410, 24);
        pen.Line(chalkStar, 4, new SKColor(255, 236, 150));
        using var chalkHeart = StageShapes.Heart(680, 620, 50);
        pen.Line(chalkHeart, 4, new SKColor(255, 190, 206));
        foreach (var x in new[] { 150f, 930f })
        {
            // The cord ends at y 360, 10 below the top of the shade, so the shade drawn next hides
            // its end. The bulb spans y 420 to 460 and is drawn last, so it pokes out across the
            // shade's lower edge at 430.
            using var cord = StageShapes.Of(s => s.MoveTo(x, 190).LineTo(x, 360));
            pen.Line(cord, 4);
            using var lamp = StageShapes.Of(s => s.MoveTo(x - 70, 430).QuadTo(x - 60, 350, x, 350).QuadTo(x + 60, 350, x + 70, 430).Close());
            pen.Soft(lamp, new SKColor(150, 200, 180));
            using var bulb = StageShapes.Circle(x, 440, 20);
            pen.Piece(bulb, new SKColor(255, 240, 170));
        }

        WoodFloor(pen, new SKColor(210, 170, 140));
        // Has to follow WoodFloor: the tiles are translucent and tint the boards instead of
        // replacing them.
        Checker(c, new SKRect(0, FloorY, Width, Height));
        using var counter = StageShapes.Box(-20, 1640, Width + 20, 1960, 20);
        pen.Piece(counter, new SKColor(232, 190, 150));
        Stripes(c, new SKRect(0, 1670, Width, Height), new SKColor(214, 168, 130), 120, 8);
        // Covers the counter's upper edge and ends at y 1670, exactly where the counter's stripes
        // begin, so no stripe start is visible.
        using var top = StageShapes.Box(-20, 1620, Width + 20, 1670, 16);
        pen.Piece(top, new SKColor(255, 246, 230));
    }

    public static void Classroom(SKCanvas c)
    {
        var pen = Pen(c);
        Rect(c, new SKRect(0, 0, Width, FloorY), new SKColor(250, 238, 210));
        Rect(c, new SKRect(0, 900, Width, FloorY), new SKColor(190, 220, 180));
        using var rail = StageShapes.Box(-10, 886, Width + 10, 910, 6);
        pen.Piece(rail, new SKColor(214, 176, 140));
        // Larger than the board by 26 on every side. The chalk tray further down, 22 high, fits
        // inside the lower strip of that border.
        using var frame = StageShapes.Box(150, 330, 930, 780, 16);
        pen.Piece(frame, new SKColor(214, 176, 140));
        using var board = StageShapes.Box(176, 356, 904, 754, 8);
        pen.Piece(board, new SKColor(92, 136, 112));
        using var doodle = StageShapes.Of(s => s.MoveTo(230, 470).QuadTo(300, 400, 370, 470).QuadTo(440, 540, 510, 470));
        pen.Line(doodle, 6, SKColors.White);
        // Both letters share one path; each MoveTo lifts the chalk, so the crossbars and the
        // second letter aren't joined to the stroke before them.
        using var abc = StageShapes.Of(s => s.MoveTo(240, 600).LineTo(270, 520).LineTo(300, 600).MoveTo(252, 570).LineTo(288, 570)
            .MoveTo(330, 520).LineTo(330, 600).QuadTo(380, 600, 370, 560).QuadTo(380, 520, 330, 520).MoveTo(330, 560).LineTo(368, 560));
        pen.Line(abc, 6, SKColors.White);
        using var star = StageShapes.Star(760, 470, 60);
        pen.Line(star, 6, new SKColor(255, 236, 150));
        using var heart = StageShapes.Heart(640, 560, 90);
        pen.Line(heart, 6, new SKColor(255, 190, 206));
        using var chalkTray = StageShapes.Box(300, 754, 780, 776, 6);
        pen.Piece(chalkTray, new SKColor(214, 176, 140));
        using var clockFace = StageShapes.Circle(540, 200, 78);
        pen.Soft(clockFace, SKColors.White);
        using var hands = StageShapes.Of(s => s.MoveTo(540, 200).LineTo(540, 150).MoveTo(540, 200).LineTo(575, 215));
        pen.Line(hands, 6);
        // A stroke of 12 on radius 88 covers 82 to 94, so the rim stays outside the face, whose
        // radius is 78, and leaves the hands clear.
        using var rim = StageShapes.Circle(540, 200, 88);
        pen.Line(rim, 12, new SKColor(246, 170, 180));
        WoodFloor(pen, new SKColor(232, 198, 160));
        foreach (var x in new[] { 40f, 820f })
        {
            using var desk = StageShapes.Box(x, 1560, x + 240, 1600, 10);
            pen.Piece(desk, new SKColor(240, 206, 170));
            // The legs start at the desk's underside, y 1600, and stand 30 in from either end of
            // the 240 wide top.
            using var legs = StageShapes.Of(s => s.MoveTo(x + 30, 1600).LineTo(x + 30, 1800).MoveTo(x + 210, 1600).LineTo(x + 210, 1800));
            pen.Line(legs, 12, new SKColor(150, 110, 96));
        }
    }

    /// <summary>A pale checkerboard over the café floor.</summary>
    private static void Checker(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 70), IsAntialias = true };
        const float tile = 90;
        for (var y = area.Top; y < area.Bottom; y += tile)
        {
            // The row number, (y - area.Top) / 90, is reduced to 0 or 1 and sets the first tile at
            // x 0 or 90; steps of 180 then leave every other square bare. Row 0 has tiles at 0,
            // 180 and 360, row 1 at 90, 270 and 450. Columns count from x 0, so the area is
            // expected to start there, as the café's does. Tiles are drawn whole, so the last ones
            // may pass the right or bottom edge.
            for (var x = ((int)((y - area.Top) / tile) % 2) * tile; x < area.Right; x += tile * 2)
            {
                c.DrawRect(x, y, tile, tile, paint);
            }
        }
    }
}
