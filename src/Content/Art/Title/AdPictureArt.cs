/*
 * Paints the scene inside FramedPicture's callback, which clips it to the rounded frame and draws
 * the frame's outline afterwards. Nothing here sorts by depth: the order of the calls is the
 * depth, from sky through clouds, hills and shadow to the character, the button and the sparkles.
 * The character comes from OutfitPicture, which looks parts up by sprite name and skips those it
 * can't find.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The advertisement card's picture: a little video screen with a sky, clouds and a hill, the default character
/// standing on the hill beside a big play button, and a few sparkles.
/// </summary>
public static class AdPictureArt
{
    private const int size = FramedPicture.Size;

    private const float scale = 0.4f;

    private static readonly SKColor skyTop = new(170, 210, 250);
    private static readonly SKColor skyBottom = new(226, 240, 255);
    private static readonly SKColor hill = new(176, 226, 170);
    private static readonly SKColor farHill = new(206, 236, 190);

    public static SKBitmap Draw(IReadOnlyDictionary<string, RenderedPart> parts) => FramedPicture.Draw((canvas, pen) =>
    {
        SceneKit.Gradient(canvas, new SKRect(0, 0, size, size), skyTop, skyBottom);
        using (var cloud = StageShapes.SkyCloud(110, 120, 120))
        {
            pen.Piece(cloud, SKColors.White);
        }

        using (var cloud = StageShapes.SkyCloud(330, 80, 90))
        {
            pen.Piece(cloud, SKColors.White);
        }

        // Both hills start at -10 and end at size + 10, so their side edges fall outside the frame
        // and only the crest shows.
        using (var far = StageShapes.Of(s => s.MoveTo(-10, 330).QuadTo(120, 270, 250, 320).QuadTo(360, 280, size + 10, 310).LineTo(size + 10, size).LineTo(-10, size).Close()))
        {
            pen.Piece(far, farHill);
        }

        using (var near = StageShapes.Of(s => s.MoveTo(-10, 400).QuadTo(150, 340, 300, 380).QuadTo(390, 400, size + 10, 390).LineTo(size + 10, size).LineTo(-10, size).Close()))
        {
            pen.Piece(near, hill);
        }

        using (var shadow = StageShapes.Oval(160, 386, 64, 10))
        {
            pen.Fill(shadow, new SKColor(60, 100, 60, 50));
        }

        // The empty list means the default outfit. The soles share the shadow's centre at y 386,
        // about 22 below the near hill's crest at that x, so the feet rest on the slope and not on
        // its rim.
        OutfitPicture.Stand(canvas, parts, 160, 386, scale, []);

        using (var button = StageShapes.Circle(340, 230, 70))
        {
            pen.Soft(button, Pastels.Pink);
        }

        // The corners average to x 337, close to the button's centre at 340, so the triangle looks
        // centred although its box reaches further right.
        using (var play = StageShapes.Of(s => s.MoveTo(318, 196).LineTo(318, 264).LineTo(376, 230).Close()))
        using (var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(10) })
        using (var builder = new SKPathBuilder())
        {
            // Bakes the corner effect into the outline itself, because the pen draws with its own
            // paints and takes only a path.
            round.GetFillPath(play, builder);
            using var soft = builder.Detach();
            pen.Piece(soft, SKColors.White);
        }

        foreach (var (x, y, r) in new[] { (250f, 140f, 20f), (420f, 330f, 16f), (60f, 250f, 14f) })
        {
            TitleStage.Sparkle(pen, x, y, r);
        }
    });
}
