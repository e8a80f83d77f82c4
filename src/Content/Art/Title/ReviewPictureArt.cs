using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The review prompt's picture, a companion of the advertisement card's: a rosy sky over a puffy cloud, the default
/// character standing on the cloud under an arc of five stars, with a heart on each side and a few sparkles.
/// </summary>
public static class ReviewPictureArt
{
    private const int size = FramedPicture.Size;

    private const float scale = 0.31f;

    private const float centreX = size / 2f;

    private const float soleY = 368;

    private static readonly SKColor skyTop = new(250, 200, 220);
    private static readonly SKColor skyBottom = new(255, 240, 230);
    private static readonly SKColor cloudShade = new(236, 228, 246);

    // The stars' arc: its middle and radius, and the angles of the five stars.
    private const float arcY = 380;
    private const float arcRadius = 314;
    private static readonly float[] starAngles = [-126f, -108f, -90f, -72f, -54f];

    public static SKBitmap Draw(IReadOnlyDictionary<string, RenderedPart> parts) => FramedPicture.Draw((canvas, pen) =>
    {
        SceneKit.Gradient(canvas, new SKRect(0, 0, size, size), skyTop, skyBottom);
        SceneKit.Dots(canvas, new SKRect(0, 0, size, size), new SKColor(255, 255, 255, 90), 46, 5);

        using (var far = StageShapes.Cloud(centreX, size + 6, 250, 60, 11))
        {
            pen.Piece(far, cloudShade);
        }

        using (var cloud = Cloud(soleY + 52))
        {
            pen.Soft(cloud, SKColors.White, highlight: false);
        }

        OutfitPicture.Stand(canvas, parts, centreX, soleY, scale, []);

        foreach (var angle in starAngles)
        {
            var radians = angle * MathF.PI / 180f;
            using var star = StageShapes.SoftStar(centreX + (arcRadius * MathF.Cos(radians)), arcY + (arcRadius * MathF.Sin(radians)), 28);
            pen.Soft(star, Pastels.Butter);
        }

        foreach (var (x, top, w) in new[] { (62f, 236f, 50f), (398f, 216f, 44f) })
        {
            using var heart = StageShapes.Heart(x, top, w);
            pen.Soft(heart, Pastels.Rose);
        }

        foreach (var (x, y, r) in new[] { (110f, 320f, 16f), (360f, 300f, 18f), (72f, 190f, 12f) })
        {
            TitleStage.Sparkle(pen, x, y, r);
        }
    });

    // A long cloud whose puffs rise toward the middle, where the character stands a little sunk into them.
    private static SKPath Cloud(float baseY)
    {
        var pieces = new List<SKPath> { StageShapes.Oval(centreX, baseY, 160, 26) };
        foreach (var (dx, lift, r) in new[] { (130f, 4f, 28f), (80f, 18f, 36f), (28f, 26f, 40f) })
        {
            pieces.Add(StageShapes.Circle(centreX - dx, baseY - lift, r));
            pieces.Add(StageShapes.Circle(centreX + dx, baseY - lift, r));
        }

        return Sketch.UnionOf(pieces);
    }
}
