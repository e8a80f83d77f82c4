/*
 * Paints the shared sprites in pixel coordinates directly on an ArtCanvas, without the 100-unit
 * box of IconPen. Draw calls one helper per piece and returns the finished sprites, while Names
 * lists the same names without painting anything. Pieces meant to stretch carry four border widths
 * wide enough to keep rounded corners out of the stretched middle; the toggle parts, slider handle
 * and close button carry none. InterfaceFamilies reads both lists and runs Draw in parallel with
 * other families, so the helpers share nothing but read-only colours.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The interface's shared pieces: rounded cream panels, pill buttons in a normal ("_n") and pressed ("_p") state,
/// fields, toggles, slider parts, the toast background, a close button and a picture frame.
/// They go to the packed interface atlas with their nine-slice borders.
/// </summary>
public static class InterfaceArt
{
    private static readonly SKColor cream = new(255, 248, 235);
    private static readonly SKColor pink = new(255, 183, 197);
    private static readonly SKColor mint = new(170, 228, 200);
    private static readonly SKColor sky = new(170, 210, 250);

    /// <summary>
    /// Must hold the same names as the sprites made in Draw. Nothing in this class compares the
    /// two, so a new piece has to be added in both places.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "panel", "toast_bg", "input_bg", "button_pink_n", "button_pink_p", "button_mint_n", "button_mint_p", "button_lavender_n",
        "button_lavender_p", "button_sky_n", "button_sky_p", "toggle_bg", "toggle_check", "slider_track", "slider_fill",
        "slider_handle", "close", "picture_frame",
    ];

    public static IReadOnlyList<ArtSprite> Draw() =>
    [
        Panel("panel", cream, 160, 48),
        Panel("toast_bg", Pastels.White, 120, 40, outline: false),
        Panel("input_bg", Pastels.White, 120, 28),
        Pill("button_pink_n", pink, pressed: false),
        Pill("button_pink_p", pink, pressed: true),
        Pill("button_mint_n", mint, pressed: false),
        Pill("button_mint_p", mint, pressed: true),
        Pill("button_lavender_n", Pastels.Lavender, pressed: false),
        Pill("button_lavender_p", Pastels.Lavender, pressed: true),
        Pill("button_sky_n", sky, pressed: false),
        Pill("button_sky_p", sky, pressed: true),
        ToggleBox(),
        CheckMark(),
        SliderBar("slider_track", new SKColor(232, 224, 240)),
        SliderBar("slider_fill", pink),
        SliderHandle(),
        CloseButton(),
        PictureFrame(),
    ];

    /// <summary>
    /// The border is the 4-pixel inset plus the radius plus 4 spare pixels. For "panel" that is 48
    /// + 8 = 56 on each side, leaving 160 - 112 = 48 pixels to stretch; a size of 2 × (radius + 8)
    /// or less would leave none.
    /// </summary>
    private static ArtSprite Panel(string name, SKColor fill, int size, float radius, bool outline = true)
    {
        var bitmap = ArtCanvas.Draw(size, size, c =>
        {
            // A stroke is centred on its edge, so the 6-pixel outline reaches 3 pixels outwards;
            // the 4-pixel inset keeps it within the bitmap.
            var rect = new SKRect(4, 4, size - 4, size - 4);
            using var body = ArtCanvas.Fill(fill);
            c.DrawRoundRect(rect, radius, radius, body);
            if (outline)
            {
                using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
                c.DrawRoundRect(rect, radius, radius, line);
            }
        });
        var border = radius + 8;
        return new ArtSprite(name, bitmap, [border, border, border, border]);
    }

    /// <summary>
    /// Both states use one bitmap size and one set of borders, so swapping them does not move the
    /// button. When pressed, the outline runs from y 11 to 119 with 50-pixel corners, so its
    /// straight sides span just y 61 to 69. The vertical borders of 56 and 62 leave a 6-pixel band
    /// to stretch there.
    /// </summary>
    private static ArtSprite Pill(string name, SKColor fill, bool pressed)
    {
        const int w = 200, h = 124;
        var bitmap = ArtCanvas.Draw(w, h, c =>
        {
            // The face moves down while the darker base stays put: its visible lip shrinks from
            // 119 - 109 = 10 pixels to 119 - 115 = 4, which reads as a press.
            var drop = pressed ? 6f : 0f;
            var shadow = new SKRect(5, 15, w - 5, h - 5);
            using (var under = ArtCanvas.Fill(Darker(fill, 0.72f)))
            {
                c.DrawRoundRect(shadow, 50, 50, under);
            }

            var top = new SKRect(5, 5 + drop, w - 5, h - 15 + drop);
            using (var body = ArtCanvas.Fill(pressed ? Darker(fill, 0.9f) : fill))
            {
                c.DrawRoundRect(top, 50, 50, body);
            }

            using (var gloss = ArtCanvas.Fill(new SKColor(255, 255, 255, 110)))
            {
                c.DrawRoundRect(new SKRect(30, 14 + drop, w - 30, 32 + drop), 9, 9, gloss);
            }

            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
            // One outline encloses face and lip together: its top follows the drop, and its bottom
            // stays on the base.
            c.DrawRoundRect(new SKRect(5, 5 + drop, w - 5, h - 5), 50, 50, line);
        });
        // The pressed face sits lower, so the straight sides the middle stretches start lower too.
        return new ArtSprite(name, bitmap, [60, 56, 60, 62]);
    }

    private static ArtSprite ToggleBox() => new("toggle_bg", ArtCanvas.Draw(96, 96, c =>
    {
        var rect = new SKRect(6, 6, 90, 90);
        using var body = ArtCanvas.Fill(Pastels.White);
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        c.DrawRoundRect(rect, 22, 22, body);
        c.DrawRoundRect(rect, 22, 22, line);
    }));

    /// <summary>
    /// Uses the same 96-pixel square as the toggle box, so the mark lines up when laid over it. The
    /// path is stroked twice, 18 and then 10 wide, leaving a 4-pixel brown border.
    /// </summary>
    private static ArtSprite CheckMark() => new("toggle_check", ArtCanvas.Draw(96, 96, c =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(22, 50);
        builder.LineTo(42, 70);
        builder.LineTo(76, 28);
        using var path = builder.Detach();
        using var outline = ArtCanvas.Stroke(ArtCanvas.Outline, 18);
        using var mark = ArtCanvas.Stroke(new SKColor(255, 120, 150), 10);
        c.DrawPath(path, outline);
        c.DrawPath(path, mark);
    }));

    /// <summary>
    /// Track and fill share this geometry, so they match when stacked. The corners end 4 + 16 = 20
    /// pixels in, which the borders of 22 and 20 cover, leaving 4 of the 44 rows to stretch.
    /// </summary>
    private static ArtSprite SliderBar(string name, SKColor fill)
    {
        var bitmap = ArtCanvas.Draw(120, 44, c =>
        {
            var rect = new SKRect(4, 4, 116, 40);
            using var body = ArtCanvas.Fill(fill);
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 4);
            c.DrawRoundRect(rect, 16, 16, body);
            c.DrawRoundRect(rect, 16, 16, line);
        });
        return new ArtSprite(name, bitmap, [22, 20, 22, 20]);
    }

    private static ArtSprite SliderHandle() => new("slider_handle", ArtCanvas.Draw(84, 84, c =>
    {
        using var body = ArtCanvas.Fill(Pastels.White);
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        using var dot = ArtCanvas.Fill(pink);
        c.DrawCircle(42, 42, 36, body);
        c.DrawCircle(42, 42, 36, line);
        c.DrawCircle(42, 42, 14, dot);
    }));

    private static ArtSprite CloseButton() => new("close", ArtCanvas.Draw(96, 96, c =>
    {
        using var body = ArtCanvas.Fill(pink);
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        using var cross = ArtCanvas.Stroke(Pastels.White, 9);
        c.DrawCircle(48, 48, 40, body);
        c.DrawCircle(48, 48, 40, line);
        c.DrawLine(33, 33, 63, 63, cross);
        c.DrawLine(63, 33, 33, 63, cross);
    }));

    /// <summary>
    /// The borders must clear both frames: the outer corner ends at 6 + 36 = 42 and the inner one
    /// at 24 + 24 = 48, so 60 keeps both unstretched.
    /// </summary>
    private static ArtSprite PictureFrame()
    {
        var bitmap = ArtCanvas.Draw(200, 200, c =>
        {
            var rect = new SKRect(6, 6, 194, 194);
            using var body = ArtCanvas.Fill(new SKColor(255, 240, 245));
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
            using var inner = ArtCanvas.Stroke(pink, 4);
            c.DrawRoundRect(rect, 36, 36, body);
            c.DrawRoundRect(rect, 36, 36, line);
            c.DrawRoundRect(new SKRect(24, 24, 176, 176), 24, 24, inner);
        });
        return new ArtSprite("picture_frame", bitmap, [60, 60, 60, 60]);
    }

    /// <summary>
    /// Scales the colour channels, dropping fractions, and keeps alpha: pink (255, 183, 197) at
    /// 0.72 becomes (183, 131, 141). The factor must lie between 0 and 1, since a larger one could
    /// exceed the byte range.
    /// </summary>
    private static SKColor Darker(SKColor c, float factor) =>
        new((byte)(c.Red * factor), (byte)(c.Green * factor), (byte)(c.Blue * factor), c.Alpha);
}
