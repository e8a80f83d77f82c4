using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// Every drawn interface sprite of the packed interface atlas, family by family (the part thumbnails are packed
/// beside them), and the names each family produces.
/// </summary>
public static class InterfaceFamilies
{
    /// <summary>The families' names, in packing order; the closet previews go to the first half, where "Cloth" looks.</summary>
    public static IReadOnlyList<(string Family, IReadOnlyList<string> Names)> Names { get; } =
    [
        ("Shared", InterfaceArt.Names),
        ("Buttons", InterfaceButtons.RoundNames),
        ("Feature buttons", FeatureButtonArt.Names),
        ("Menus", InterfaceButtons.MenuNames),
        ("Badges", BadgeArt.Names),
        ("Panels", PanelArt.Names),
        ("Tool frame", ToolFrameArt.Names),
        ("Colour tools", ColourToolArt.Names),
        ("Prizes", PrizeArt.Names),
        ("Fortune wheel", WheelArt.Names),
        ("Store bundles", StoreBundleArt.Names),
        ("More games", MoreGameArt.Names),
        ("Effects", EffectArt.Names),
        ("Closet previews", ClosetPreviewArt.Names),
        ("Title", TitleArt.Names),
        ("Tutorial", TutorialArt.Names),
    ];

    public static IReadOnlyList<string> AllNames { get; } = [.. Names.SelectMany(f => f.Names)];

    public static IReadOnlyList<ArtSprite> Draw(IReadOnlyList<RenderedPart> parts)
    {
        Func<IEnumerable<ArtSprite>>[] families =
        [
            InterfaceArt.Draw, InterfaceButtons.Draw, FeatureButtonArt.Draw, BadgeArt.Draw, PanelArt.Draw, ToolFrameArt.Draw, ColourToolArt.Draw,
            PrizeArt.Draw, WheelArt.Draw,
            StoreBundleArt.Draw, MoreGameArt.Draw, EffectArt.Draw, () => ClosetPreviewArt.Draw(parts), () => TitleArt.Draw(parts),
            TutorialArt.Draw,
        ];
        var drawn = new List<ArtSprite>[families.Length];
        Parallel.For(0, families.Length, i => drawn[i] = [.. families[i]()]);
        return [.. drawn.SelectMany(d => d)];
    }
}
