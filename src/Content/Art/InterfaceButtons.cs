using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The icon buttons of the screens, each as a "_n" and "_p" pair: round buttons ("btn_…"), the menu tiles of the
/// editor's part menus and the stage's object menus ("menu_…") and the colour-tool toggles.
/// </summary>
public static class InterfaceButtons
{
    private static readonly SKColor cream = new(255, 248, 235);
    private static readonly SKColor selected = new(255, 196, 210);

    /// <summary>Base name, pictogram and face colour of each round button.</summary>
    private static readonly (string Name, string Glyph, SKColor Fill)[] round =
    [
        ("btn_home", "home", Pastels.Mint), ("btn_setting", "setting", Pastels.Sky), ("btn_quest", "quest", Pastels.Butter),
        ("btn_store", "store", Pastels.Pink), ("btn_collection", "collection", Pastels.Lavender), ("btn_wheel", "wheel", Pastels.Peach),
        ("btn_gift", "gift", Pastels.Pink), ("btn_closet", "closet", Pastels.Lilac), ("btn_daily", "calendar", Pastels.Butter), ("btn_save", "save", Pastels.Mint),
        ("btn_capture", "capture", Pastels.Sky), ("btn_clear", "clear", Pastels.Peach), ("btn_moregame", "moregame", cream),
        ("btn_back", "back", Pastels.Lavender), ("btn_arrow_left", "left", Pastels.Peach), ("btn_arrow_right", "right", Pastels.Peach),
        ("btn_arrow_up", "up", Pastels.Peach), ("btn_arrow_down", "down", Pastels.Peach), ("btn_pants", "pants", Pastels.Sky),
        ("btn_making", "making", Pastels.Pink), ("btn_stage", "stage", Pastels.Butter), ("btn_info", "info", cream),
        ("btn_language", "language", cream), ("btn_plus", "plus", cream), ("btn_coin", "coin", Pastels.Butter),
        ("btn_freecoin", "freecoin", Pastels.Mint),
        ("btn_remove", "remove", cream), ("btn_color01", "palette", Pastels.Pink), ("btn_color02", "picker", Pastels.Lavender),
    ];

    public static IReadOnlyList<string> RoundNames { get; } = [.. round.SelectMany(b => Pair(b.Name))];

    /// <summary>The part-menu and object-menu tiles, "menu_" + menu name + "_n" or "_p".</summary>
    public static IReadOnlyList<string> MenuNames { get; } =
        [.. MenuGlyphs.Parts.Keys.Concat(MenuGlyphs.Stage.Keys).SelectMany(m => Pair(MenuName(m)))];

    public static string MenuName(string menu) => "menu_" + menu;

    public static IEnumerable<ArtSprite> Draw()
    {
        foreach (var (name, glyph, fill) in round)
        {
            yield return new ArtSprite(name + "_n", ButtonFace.Round(fill, IconGlyphs.All[glyph], pressed: false));
            yield return new ArtSprite(name + "_p", ButtonFace.Round(fill, IconGlyphs.All[glyph], pressed: true));
        }

        foreach (var (menu, glyph) in MenuGlyphs.Parts.Concat(MenuGlyphs.Stage))
        {
            yield return new ArtSprite(MenuName(menu) + "_n", ButtonFace.Tile(cream, glyph, pressed: false));
            yield return new ArtSprite(MenuName(menu) + "_p", ButtonFace.Tile(selected, glyph, pressed: true));
        }
    }

    private static string[] Pair(string name) => [name + "_n", name + "_p"];
}
