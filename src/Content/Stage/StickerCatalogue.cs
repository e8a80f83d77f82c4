/*
 * Lists the text stickers as StageDrawing records, pairing a type code with a draw action made by
 * StickerArt. Nothing is painted here: the actions run later, when StageGenerator.Render draws the
 * item. The type code also becomes the sprite's file name and the thumbnail's name, so each has to
 * be unique.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>The text stickers: English words, a Korean and a Japanese word, and three symbols.</summary>
public static class StickerCatalogue
{
    private static readonly SKColor coral = new(255, 140, 130);
    private static readonly SKColor pink = new(255, 150, 186);
    private static readonly SKColor sky = new(120, 190, 250);
    private static readonly SKColor mint = new(110, 214, 170);
    private static readonly SKColor butter = new(255, 214, 90);
    private static readonly SKColor lavender = new(180, 150, 240);
    private static readonly SKColor orange = new(255, 170, 90);

    /// <summary>
    /// The word stickers keep hold of typefaces from the given fonts, so the caller must not
    /// dispose those until every sticker has been rendered.
    /// </summary>
    public static IReadOnlyList<StageDrawing> All(LetteringFonts fonts)
    {
        // The English words are lettered with the Korean typeface too; only the Japanese word uses
        // another.
        var latin = fonts.Korean;
        // Position decides the item number written to the catalogue: the first entry is 1, and
        // inserting one in the middle renumbers all that follow. Symbol shapes may be built at any
        // convenient size around any point, because StickerArt measures and rescales them: the
        // heart, 100 wide and 90 high, is scaled by 0.82 to fit 82 × 82.
        return
        [
            Sticker("text_wow", ItemType.nomalItem, StickerArt.Word(latin, "WOW!", coral, -8)),
            Sticker("text_love", ItemType.nomalItem, StickerArt.Word(latin, "LOVE", pink, 6)),
            Sticker("text_note", ItemType.nomalItem, StickerArt.Symbol(StickerArt.Note, sky, -8)),
            Sticker("text_ok", ItemType.nomalItem, StickerArt.Word(latin, "OK!", mint, -6)),
            Sticker("text_star", ItemType.nomalItem, StickerArt.Symbol(() => StageShapes.SoftStar(0, 0, 50), butter, 8)),
            Sticker("text_happy", ItemType.nomalItem, StickerArt.Word(latin, "HAPPY", lavender, -6)),
            Sticker("text_what", ItemType.nomalItem, StickerArt.Word(latin, "?!", orange, 8)),
            Sticker("text_heart", ItemType.nomalItem, StickerArt.Symbol(() => StageShapes.Heart(0, 0, 100), pink, -6)),
            Sticker("text_yay", ItemType.nomalItem, StickerArt.Word(latin, "YAY!", butter, -6)),
            Sticker("text_cute", ItemType.nomalItem, StickerArt.Word(latin, "CUTE", pink, -5)),
            Sticker("text_hi", ItemType.nomalItem, StickerArt.Word(latin, "HI!", sky, 6)),
            Sticker("text_meow", ItemType.nomalItem, StickerArt.Word(latin, "MEOW", Pastels.Lavender, -6)),
            Sticker("text_zzz", ItemType.nomalItem, StickerArt.Word(latin, "Zzz", new SKColor(150, 170, 240), 8)),
            Sticker("text_new", ItemType.nomalItem, StickerArt.Word(latin, "NEW!", coral, 6)),
            Sticker("text_best", ItemType.nomalItem, StickerArt.Word(latin, "BEST", butter, -6)),
            Sticker("text_good", ItemType.nomalItem, StickerArt.Word(latin, "GOOD", mint, 5)),
            Sticker("text_omg", ItemType.nomalItem, StickerArt.Word(latin, "OMG", new SKColor(110, 210, 220), -6)),
            Sticker("text_choego", ItemType.nomalItem, StickerArt.Word(fonts.Korean, "최고", pink, -6)),
            Sticker("text_suki", ItemType.nomalItem, StickerArt.Word(fonts.Japanese, "すき", lavender, 5)),
            Sticker("text_go", ItemType.nomalItem, StickerArt.Word(latin, "GO!", orange, -8)),
        ];
    }

    /// <summary>
    /// Trimmed keeps its default of false, so every sticker is saved as the full 112 × 112 square
    /// however little of it the art fills, and anything drawn beyond that square is lost.
    /// </summary>
    private static StageDrawing Sticker(string code, ItemType type, Action<SKCanvas> draw) => new(code, StickerArt.Size, StickerArt.Size, type, draw);
}
