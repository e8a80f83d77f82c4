/*
 * Draws one tile per row of a fixed table, where a row holds the sprite name, the card colour and
 * the pictures to set side by side. StoreBundleArt supplies the tile size and the card, and runs
 * each picture's draw action in its own square. Names and Draw both walk the table, so their order
 * agrees.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The pictures of the maker's other games on the more-games panel: what each game is about, on a pastel card, with no words.</summary>
public static class MoreGameArt
{
    private static readonly (string Name, SKColor Card, Action<IconPen>[] Items)[] games =
    [
        ("moregame_cafe", Pastels.Peach, [IconGlyphs.All["cat"], Cup]),
        ("moregame_puzzle", Pastels.Sky, [Piece, IconGlyphs.All["cat"]]),
        ("moregame_garden", Pastels.Sage, [Flower, IconGlyphs.All["cat"], Flower]),
    ];

    /// <summary>
    /// Has to stay below the table: static initialisers run top to bottom, and above it this would
    /// read null and throw.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. games.Select(g => g.Name)];

    public static IEnumerable<ArtSprite> Draw() =>
        games.Select(g => new ArtSprite(g.Name, ArtCanvas.Draw(StoreBundleArt.Width, StoreBundleArt.Height, c => StoreBundleArt.Card(c, g.Card, g.Items))));

    private static void Cup(IconPen p)
    {
        // The handle goes first so that the cup's body covers its two ends.
        p.Shape("M76 44 Q94 44 92 58 Q90 72 72 70", Pastels.White, 7);
        p.Shape("M18 34 L80 34 L74 78 Q72 88 62 88 L36 88 Q26 88 24 78 Z", Pastels.White);
        p.Flat("M22 44 L77 44 L75 56 L24 56 Z", Pastels.Caramel);
        p.Stroke("M36 22 Q32 14 38 8 M50 24 Q46 16 52 8 M64 22 Q60 14 66 8", 4);
        p.Shape("M10 90 L88 90 Q90 96 84 96 L14 96 Q8 96 10 90 Z", Pastels.Pink, 4);
    }

    private static void Piece(IconPen p)
    {
        p.Shape("M14 30 L38 30 Q34 14 50 12 Q66 14 62 30 L86 30 L86 52 Q100 48 100 62 Q100 76 86 72 L86 92 L14 92 L14 70 Q28 74 28 62 Q28 50 14 54 Z", Pastels.Butter);
        p.Shine(30, 44, 5);
    }

    private static void Flower(IconPen p)
    {
        p.Stroke("M50 60 L50 96", 7, Pastels.Forest);
        p.Shape("M50 96 Q36 84 30 90 Q36 98 50 96 Z", Pastels.Mint, 4);
        // Petal centres lie about 22 from (50, 44) and the radius is 16, so neighbours overlap;
        // the disc drawn last covers where they meet.
        foreach (var (x, y) in new[] { (50f, 22f), (72f, 38f), (64f, 62f), (36f, 62f), (28f, 38f) })
        {
            p.Circle(x, y, 16, Pastels.Pink);
        }

        p.Circle(50, 44, 14, Pastels.Butter);
    }
}
