using SkiaSharp;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>A square picture in a rounded frame, as the advertisement card and the review prompt show: the scene is clipped to the frame and the frame's outline goes over it.</summary>
public static class FramedPicture
{
    public const int Size = 460;

    private const float inset = 8;
    private const float radius = 56;

    public static SKBitmap Draw(Action<SKCanvas, StagePen> scene) => ArtCanvas.Draw(Size, Size, canvas =>
    {
        var pen = new StagePen(canvas);
        using var screen = StageShapes.Box(inset, inset, Size - inset, Size - inset, radius);
        canvas.Save();
        canvas.ClipPath(screen, SKClipOperation.Intersect, antialias: true);
        scene(canvas, pen);
        canvas.Restore();
        pen.Line(screen, 6);
    });
}
