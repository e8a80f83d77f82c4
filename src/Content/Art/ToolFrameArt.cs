using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The corner handles of the stage's tool frame (resize, mirror, bring to front, remove, one step forward and back), each "_n" and "_p".</summary>
public static class ToolFrameArt
{
    private static readonly (string Name, SKColor Fill, Action<IconPen> Glyph)[] handles =
    [
        ("tool_scale", Pastels.Sky, p =>
        {
            p.Stroke("M26 74 L74 26", 10);
            p.Shape("M58 18 L82 18 L82 42 Z M18 58 L18 82 L42 82 Z", Pastels.White, 5);
            p.Stroke("M26 74 L74 26", 4, Pastels.White);
        }),
        ("tool_mirror", Pastels.Mint, p =>
        {
            p.Shape("M44 20 L44 80 L10 80 Z", Pastels.White, 5);
            p.Shape("M56 20 L56 80 L90 80 Z", Pastels.Pink, 5);
            p.Stroke("M50 8 L50 92", 3);
        }),
        ("tool_front", Pastels.Butter, p =>
        {
            p.Box(14, 36, 60, 82, 8, Pastels.Lavender, 5);
            p.Box(40, 18, 86, 64, 8, Pastels.White, 5);
            p.Stroke("M63 52 L63 30 M54 38 L63 28 L72 38", 5);
        }),
        ("tool_remove", Pastels.Pink, p =>
        {
            p.Stroke("M28 28 L72 72 M72 28 L28 72", 20);
            p.Stroke("M28 28 L72 72 M72 28 L28 72", 10, Pastels.White);
        }),

        // Two cards, the white one moving over (forward) or under (back) the lavender one, with the arrow of the step.
        ("tool_forward", Pastels.Peach, p =>
        {
            p.Box(12, 34, 56, 78, 8, Pastels.Lavender, 5);
            p.Box(36, 46, 80, 90, 8, Pastels.White, 5);
            p.Stroke("M72 36 L72 10 M62 20 L72 9 L82 20", 6);
        }),
        ("tool_back", Pastels.Peach, p =>
        {
            p.Box(36, 46, 80, 90, 8, Pastels.White, 5);
            p.Box(12, 34, 56, 78, 8, Pastels.Lavender, 5);
            p.Stroke("M72 10 L72 36 M62 26 L72 37 L82 26", 6);
        }),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below handles.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. handles.SelectMany(h => new[] { h.Name + "_n", h.Name + "_p" })];

    /// <summary>
    /// Lazy: sprites are drawn while the caller enumerates, and again on a second enumeration.
    /// </summary>
    public static IEnumerable<ArtSprite> Draw()
    {
        foreach (var (name, fill, glyph) in handles)
        {
            yield return new ArtSprite(name + "_n", ButtonFace.Round(fill, glyph, pressed: false));
            yield return new ArtSprite(name + "_p", ButtonFace.Round(fill, glyph, pressed: true));
        }
    }
}
