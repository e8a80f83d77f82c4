using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The walkthroughs' pointer and the picture book's page dots: a cat's paw that points with its toes at its top
/// left, a glowing frame that stretches around any control, and a white dot to tint.
/// </summary>
public static class TutorialArt
{
    public const string Paw = "tutorial_paw";
    public const string Frame = "tutorial_frame";
    public const string Dot = "page_dot";

    private const int pawSize = 160;
    private const int frameSize = 120;
    private const float frameRadius = 34;

    public static IReadOnlyList<string> Names { get; } = [Paw, Frame, Dot];

    public static IEnumerable<ArtSprite> Draw()
    {
        yield return new ArtSprite(Paw, ArtCanvas.Draw(pawSize, pawSize, DrawPaw));
        var border = frameRadius + 14;
        yield return new ArtSprite(Frame, ArtCanvas.Draw(frameSize, frameSize, DrawFrame), [border, border, border, border]);
        yield return new ArtSprite(Dot, ArtCanvas.Draw(48, 48, c => IconPen.Into(c, SKRect.Create(4, 4, 40, 40), p => p.Circle(50, 50, 40, Pastels.White, 10))));
    }

    internal static void DrawPaw(SKCanvas canvas) => IconPen.Into(canvas, SKRect.Create(0, 0, pawSize, pawSize), p =>
    {
        // The forearm comes in from the lower right; the paw leans towards the upper left.
        p.Shape("M58 50 L94 86 Q96 94 88 94 L70 94 L40 70 Z", Pastels.Fur);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-45, 38, 38);
        p.Shape("M38 10 Q60 10 62 36 Q64 62 38 64 Q12 62 14 36 Q16 10 38 10 Z", Pastels.Fur);
        p.Flat("M26 52 Q38 60 50 52 Q48 62 38 62 Q28 62 26 52 Z", new SKColor(255, 244, 230));
        p.Shape("M38 34 Q50 34 50 44 Q50 52 38 52 Q26 52 26 44 Q26 34 38 34 Z", Pastels.EarPink, 3);
        p.Circle(24, 26, 6, Pastels.EarPink, 3);
        p.Circle(38, 20, 6.5f, Pastels.EarPink, 3);
        p.Circle(52, 26, 6, Pastels.EarPink, 3);
        p.Shine(30, 16, 3);
        p.Canvas.Restore();
    });

    private static void DrawFrame(SKCanvas canvas)
    {
        var rect = new SKRect(10, 10, frameSize - 10, frameSize - 10);
        using var glow = ArtCanvas.Stroke(new SKColor(255, 150, 180, 150), 18);
        using var ring = ArtCanvas.Stroke(SKColors.White, 8);
        using var line = ArtCanvas.Stroke(new SKColor(255, 110, 150), 3);
        canvas.DrawRoundRect(rect, frameRadius, frameRadius, glow);
        canvas.DrawRoundRect(rect, frameRadius, frameRadius, ring);
        canvas.DrawRoundRect(rect, frameRadius, frameRadius, line);
    }
}
