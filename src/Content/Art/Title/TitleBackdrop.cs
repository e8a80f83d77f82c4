using SkiaSharp;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The room the first screens show behind everything: a striped pink wall with little hearts, a skirting
/// board and a checkered floor in perspective. It is soft fills only, so it is drawn
/// at half the screen's size and stretched.
/// </summary>
public static class TitleBackdrop
{
    private const int width = 540;
    private const int height = 960;

    /// <summary>Where the wall meets the floor, on the design canvas (hidden behind the stage's arch).</summary>
    private const float floorY = 1230;

    private static readonly SKColor wall = new(253, 228, 236);
    private static readonly SKColor stripe = new(255, 238, 244);
    private static readonly SKColor heart = new(250, 206, 220);
    private static readonly SKColor skirting = new(244, 190, 206);
    private static readonly SKColor tileLight = new(255, 244, 236);
    private static readonly SKColor tileDark = new(250, 214, 222);

    public static SKBitmap Draw() => ArtCanvas.Draw(width, height, canvas =>
    {
        canvas.Scale(width / (float)SceneKit.Width);
        var (w, h) = ((float)SceneKit.Width, (float)SceneKit.Height);
        SceneKit.Rect(canvas, new SKRect(0, 0, w, floorY), wall);
        SceneKit.Stripes(canvas, new SKRect(0, 0, w, floorY), stripe, 120, 56);
        using (var paint = ArtCanvas.Fill(heart))
        {
            for (var row = 0; row < 10; row++)
            {
                for (var x = 60f + (row % 2 * 60); x < w; x += 120)
                {
                    using var shape = StageShapes.Heart(x + 28, 60 + (row * 118), 30);
                    canvas.DrawPath(shape, paint);
                }
            }
        }

        Floor(canvas, w, h);
        SceneKit.Rect(canvas, new SKRect(0, floorY - 30, w, floorY), skirting);
    });

    /// <summary>Tiles that shrink towards the wall: rows grow downwards and columns fan out from the middle.</summary>
    private static void Floor(SKCanvas canvas, float w, float h)
    {
        SceneKit.Rect(canvas, new SKRect(0, floorY, w, h), tileLight);
        using var dark = ArtCanvas.Fill(tileDark);
        var rows = new List<float> { floorY };
        for (var step = 70f; rows[^1] < h; step *= 1.22f)
        {
            rows.Add(rows[^1] + step);
        }

        const int columns = 14;
        for (var r = 0; r < rows.Count - 1; r++)
        {
            for (var col = -columns; col < columns; col++)
            {
                if ((r + col) % 2 == 0)
                {
                    continue;
                }

                float X(float y, int c) => (w / 2) + (c * 90 * (1 + ((y - floorY) / 260)));
                using var tile = StageShapes.Polygon((X(rows[r], col), rows[r]), (X(rows[r], col + 1), rows[r]),
                    (X(rows[r + 1], col + 1), rows[r + 1]), (X(rows[r + 1], col), rows[r + 1]));
                canvas.DrawPath(tile, dark);
            }
        }
    }
}
