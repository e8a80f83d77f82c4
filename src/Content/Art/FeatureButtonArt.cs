/*
 * Draws the round feature buttons from one table of name, fill colour and glyph. Names and Draw
 * both walk that table and yield "_n" before "_p", so the names can be listed without drawing
 * anything and still match the sprites. ButtonFace.Round paints the face and runs the glyph, once
 * for each state.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The round buttons of the random outfit (the dice and the menu lock), the stage's undo and redo, and the album
/// (its button, showing a picture in the file manager, copying), each as a "_n" and "_p" pair.
/// </summary>
public static class FeatureButtonArt
{
    /// <summary>
    /// Glyphs are laid out around the centre (50, 50), and later calls paint over earlier ones.
    /// Keep this field above Names, as static initialisers run in textual order.
    /// </summary>
    private static readonly (string Name, SKColor Fill, Action<IconPen> Glyph)[] buttons =
    [
        ("btn_dice", Pastels.Lavender, p =>
        {
            // Save and Restore keep the tilt of the dice from reaching anything drawn afterwards.
            p.Canvas.Save();
            p.Canvas.RotateDegrees(-12, 50, 50);
            p.Box(18, 18, 82, 82, 14, Pastels.White);
            foreach (var (x, y) in new[] { (34f, 34f), (66f, 34f), (50f, 50f), (34f, 66f), (66f, 66f) })
            {
                p.Circle(x, y, 6, Pastels.Rose, 0);
            }

            p.Canvas.Restore();
        }),
        ("btn_lock_off", Pastels.Mint, p =>
        {
            // The right leg of the shackle stops at y 30, short of the body's top at 42, so the
            // lock looks open. In the locked glyph both legs reach 44 and the body covers their
            // ends.
            p.Stroke("M34 44 L34 28 Q34 12 50 12 Q66 12 66 28 L66 30", 8);
            p.Box(22, 42, 78, 88, 10, Pastels.Butter);
            p.Circle(50, 62, 6, Pastels.Cocoa, 0);
        }),
        ("btn_lock_on", Pastels.Pink, p =>
        {
            p.Stroke("M34 44 L34 30 Q34 14 50 14 Q66 14 66 30 L66 44", 8);
            p.Box(22, 42, 78, 88, 10, Pastels.Butter);
            p.Circle(50, 62, 6, Pastels.Cocoa, 0);
            p.Stroke("M50 62 L50 74", 5);
        }),
        ("btn_undo", Pastels.Sky, p =>
        {
            p.Stroke("M34 40 L60 40 Q84 40 84 62 Q84 84 60 84 L36 84", 9);
            p.Shape("M10 40 L36 20 L36 60 Z", Pastels.Butter, 5);
        }),
        ("btn_redo", Pastels.Sky, p =>
        {
            // The undo arrow mirrored, each x becoming 100 - x: 34 turns into 66, 84 into 16.
            p.Stroke("M66 40 L40 40 Q16 40 16 62 Q16 84 40 84 L64 84", 9);
            p.Shape("M90 40 L64 20 L64 60 Z", Pastels.Butter, 5);
        }),
        ("btn_album", Pastels.Butter, p =>
        {
            p.Canvas.Save();
            p.Canvas.RotateDegrees(-10, 50, 50);
            p.Box(14, 22, 72, 74, 6, Pastels.Lavender);
            p.Canvas.Restore();
            p.Box(28, 28, 88, 82, 6, Pastels.White);
            p.Shape("M34 76 L50 54 L62 68 L70 58 L82 76 Z", Pastels.Mint, 4);
            p.Circle(72, 42, 6, Pastels.Peach, 4);
        }),
        ("btn_folder", Pastels.Peach, p =>
        {
            p.Shape("M12 26 Q12 20 18 20 L40 20 L48 30 L82 30 Q88 30 88 36 L88 80 Q88 86 82 86 L18 86 Q12 86 12 80 Z", Pastels.Butter);
            p.Stroke("M12 42 L88 42", 5);
        }),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. buttons.SelectMany(b => new[] { b.Name + "_n", b.Name + "_p" })];

    /// <summary>
    /// Bitmaps are made as the sequence is enumerated, so going through it twice draws them twice.
    /// </summary>
    public static IEnumerable<ArtSprite> Draw()
    {
        foreach (var (name, fill, glyph) in buttons)
        {
            yield return new ArtSprite(name + "_n", ButtonFace.Round(fill, glyph, pressed: false));
            yield return new ArtSprite(name + "_p", ButtonFace.Round(fill, glyph, pressed: true));
        }
    }
}
