namespace TolviDressUp.Game;

/// <summary>
/// The part kinds the colour panel colours: hair, eyebrows, clothes and accessories open it with their menu, and
/// the body's fur opens it through its picker button.
/// </summary>
public static class ColourPanelKinds
{
    private static readonly HashSet<KindType> OpeningKinds =
        [KindType.BackHair, KindType.SideHair, KindType.FrontHair, KindType.FeelerHair, KindType.Eyebrow, .. GarmentColorUtil.Kinds];

    /// <summary>Opening the kind's menu opens the panel.</summary>
    public static bool OpensWithMenu(KindType kind) => OpeningKinds.Contains(kind);

    /// <summary>The panel colours the kind while its menu is open.</summary>
    public static bool Colours(KindType kind) => kind == KindType.Body || OpeningKinds.Contains(kind);
}
