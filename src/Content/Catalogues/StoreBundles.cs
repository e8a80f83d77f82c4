using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// The twelve store bundles, numbered as the store's name and picture lists. Tab bundles grant whole categories;
/// the hair, face and clothes bundles grant every store part of their families as the part catalogue has them,
/// so their counts follow the art.
/// </summary>
public static class StoreBundles
{
    public const int RemoveAds = 0;
    public const int RemoveWatermark = 1;
    public const int HairStyles = 8;
    public const int Faces = 9;
    public const int Clothes = 10;

    private static readonly OrderType[] faceLayers = [OrderType.EyeLeft, OrderType.EyeRight, OrderType.Mouth, OrderType.Nose];

    public static IReadOnlyList<StoreBundle> Build(IReadOnlyList<PartDrawing> parts) =>
    [
        new(RemoveAds, 3000, 3300, "remove_top_ads", true, false, []),
        new(RemoveWatermark, 2000, 2200, "remove_watermark", false, true, []),
        new(2, 1500, 1200, "dress_tab", false, false, Tabs(OrderType.Dress)),
        new(3, 1500, 1200, "costume_tab", false, false, Tabs(OrderType.Costume)),
        new(4, 1200, 1200, "glasses_necktie_tabs", false, false, Tabs(OrderType.Glasses, OrderType.Necktie)),
        new(5, 1200, 1200, "mask_earring_tabs", false, false, Tabs(OrderType.FaceAc, OrderType.Earring)),
        new(6, 1200, 1200, "wing_tail_tabs", false, false, Tabs(OrderType.Wing, OrderType.Tail)),
        new(7, 1500, 1200, "props_tab", false, false, StageCategories.PropsTab.Select(StageCategories.Of).ToList()),
        new(HairStyles, 2500, 2500, "hair_styles", false, false, PartReferences.Obtained(parts, ItemType.storeItem, PartReferences.HairLayers.Contains)),
        new(Faces, 2500, 2500, "eye_mouth_nose", false, false, PartReferences.Obtained(parts, ItemType.storeItem, faceLayers.Contains)),
        new(Clothes, 2500, 2500, "clothes", false, false, PartReferences.Obtained(parts, ItemType.storeItem, IsClothes)),
        new(11, 1500, 1200, "text_background_tabs", false, false, StageCategories.TextAndBackgroundTabs.Select(StageCategories.Of).ToList()),
    ];

    /// <summary>Every category some bundle sells: these are the paid menus.</summary>
    public static IReadOnlyList<ItemReference> PaidCategories(IEnumerable<StoreBundle> bundles) =>
        bundles.SelectMany(b => b.Items).Where(i => i.SeqName is SeqNames.Category or SeqNames.StageCategory).Distinct().ToList();

    // Every store part the hair and face bundles leave is a garment.
    private static bool IsClothes(OrderType layer) => !PartReferences.HairLayers.Contains(layer) && !faceLayers.Contains(layer);

    private static List<ItemReference> Tabs(params OrderType[] layers) => layers.Select(PartReferences.Category).ToList();
}
