/*
 * Builds a layered preview out of part images and works out which picture each one shows.
 * CreateCharImg starts a fresh root, draws head and body, hands the stages up to the current one
 * to SetOneColPart, and then puts the parts in drawing order through SetAllSibling. The part
 * images come together in AddPart, which files them by sort key for that ordering and by layer for
 * WearWithLinks, where one garment can suppress pieces of another. ItemEffect picks the animated
 * stage from the selection held by collectionViewUI, so that selection must be set before a build.
 * SetSprite is static and also supplies the screen's button and popup pictures.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The collection screen's character: the default head and body wearing every stage item claimed so far and,
/// dimmed, the current stage's; stage objects stand at their anchors beside it. Rebuilt on each selection.
/// </summary>
public sealed class CollectionCharView : Component
{
    public const int ItemShownEffect = 2;
    public const float ItemShownSeconds = 4f;
    public const string ButtonSuffix = "_Btn";
    public const string DimSuffix = "_Deem";

    /// <summary>
    /// Links of these kinds appear without an effect: WearWithLinks passes stage -1 for them, and
    /// AddPart skips ItemEffect below stage 0.
    /// </summary>
    private static readonly KindType[] HandKinds = [KindType.HandS, KindType.HandD, KindType.HandO, KindType.HandC];

    /// <summary>
    /// Supplies thisCS, nowColIdx and isFirst; it is used without a null check, so it must be
    /// assigned before the first build.
    /// </summary>
    public CollectionViewUI collectionViewUI = null!;

    public Template previewRootTemplate = null!;
    public Template partImageTemplate = null!;
    public Template layerGroupTemplate = null!;
    public Template objectImageTemplate = null!;

    /// <summary>Where a stage object a collection grants stands in the preview, by its code.</summary>
    public readonly Dictionary<string, Vector2> objectAnchors = new(StringComparer.Ordinal);

    /// <summary>
    /// Null before the first build and after OnDisable. AddPart draws nothing while it is null, but
    /// a stage object in SetOneColPart needs it set.
    /// </summary>
    public Transform? root;

    /// <summary>
    /// Keyed by drawing order: the result of SetSortingOrder for a part standing alone, or the
    /// layer's number for a shared group. AddPart fills it together with listPartSibling, and
    /// SetAllSibling empties both, so a build starts with neither holding old objects.
    /// </summary>
    public readonly Dictionary<int, GameObject> listPartObj = [];
    public readonly List<int> listPartSibling = [];

    // The drawn objects of each layer, so a garment can take off what its own sleeves replace.
    private readonly Dictionary<OrderType, List<GameObject>> layerObjects = [];

    private static XMLManager Store => XMLManager.Instance ?? throw new InvalidOperationException("No data store: the collection needs XMLManager.");

    /// <summary>The picture of an item: the collection atlas's ("_Btn" for a button, "_Deem" dimmed), else the item's own.</summary>
    public static Sprite? SetSprite(bool isBtn, bool isDeem, string seqName, string itemSeq, Log log)
    {
        // With both flags the button suffix comes first, so hair style 7 as a dimmed button is
        // looked up as "Hair_7_Btn_Deem".
        var suffix = (isBtn ? ButtonSuffix : string.Empty) + (isDeem ? DimSuffix : string.Empty);
        string name;
        string? fallbackAtlas;
        switch (seqName)
        {
            case "eyes_seq":
                name = "Eyes_" + Number(itemSeq);
                fallbackAtlas = AtlasInfo.AllUIAtlas;
                break;
            case "hair_seq":
                name = "Hair_" + Number(itemSeq);
                fallbackAtlas = AtlasInfo.AllUIAtlas;
                break;
            case "item_seq":
                name = ParseItemSeq.ItemSeqToStringSpName(itemSeq);
                // A button falls back to the interface picture, a worn part to the picture drawn
                // on the body.
                fallbackAtlas = isBtn ? AtlasInfo.AllUIAtlas : AtlasInfo.AllPartsAtlas;
                break;
            case "obj_type_seq":
                name = "obj_type_seq_" + itemSeq;
                fallbackAtlas = null;
                break;
            case "item_set":
                name = "ItemSet_" + Number(itemSeq);
                fallbackAtlas = null;
                break;
            default:
                name = itemSeq;
                fallbackAtlas = ObjectAtlas(seqName);
                if (fallbackAtlas is null)
                {
                    log.Error($"Collection button image failed: {seqName} {itemSeq}.");
                    return null;
                }

                break;
        }

        if (AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllCollectionAtlas, name + suffix) is { } sprite)
        {
            return sprite;
        }

        // Object types and item sets have no second atlas, so for them a picture missing from the
        // collection atlas is an error.
        if (fallbackAtlas is null)
        {
            log.Error($"Collection button image failed: {seqName} {itemSeq}.");
            return null;
        }

        // The suffix is dropped here: the dimmed button of hair style 7 falls back to plain
        // "Hair_7", so the fallback picture is not a dimmed variant.
        return AtlasInfo.GetAtlasNotNumbering(fallbackAtlas, name);
    }

    /// <summary>Draws the default head and body with the stage items up to the current one.</summary>
    public void CreateCharImg()
    {
        if (root is { GameObject.IsAlive: true } previous)
        {
            // Hidden as well as destroyed, so the old figure disappears without depending on when
            // the destruction takes effect.
            previous.GameObject.SetActive(false);
            Destroy(previous.GameObject);
        }

        root = previewRootTemplate.Instantiate(World, Transform).Transform;
        root.SetAsFirstSibling();
        // These entries point at objects under the previous root; left in place, they would make
        // WearWithLinks believe an outer or a shirt is still worn.
        layerObjects.Clear();
        var set = collectionViewUI.thisCS;
        var store = Store;
        var layers = LayerManager.Current;
        foreach (var code in new[] { layers.headInitSeq, layers.bodyInitSeq })
        {
            // Stage -1 marks the base figure as belonging to no stage, so it never fades in or
            // sparkles.
            AddPart(store.UsePartByItemSeq(code), dim: false, stage: -1, effect: false);
        }

        // The level counts claimed stages and passes levelMax once the chain is done, hence the
        // second bound. With levelMax 5 and level 2, stages 0 and 1 are drawn plain and 2 dimmed;
        // with level 6, stages 0 to 5 are all plain.
        for (var stage = 0; stage <= set.level && stage <= set.levelMax; stage++)
        {
            var item = set.colUHSeq[stage];
            SetOneColPart(stage, item.seqName, item.itemSeq, stage >= set.level);
        }

        // Must come after the last part: SetOneColPart only records sort keys and does not order
        // anything itself.
        SetAllSibling();
    }

    /// <summary>Wears one stage item (a part, a style, a pair, a stage object or a set of them).</summary>
    public void SetOneColPart(int stage, string seqName, string itemSeq, bool dim)
    {
        var store = Store;
        var layers = LayerManager.Current;
        switch (seqName)
        {
            case "eyes_seq":
                // A style number is not a part code by itself; the layer's code in front of it
                // selects the piece, so one eye style yields a left and a right part.
                AddPart(store.UsePartByItemSeq(LayerCode(layers, OrderType.EyeLeft) + itemSeq), dim, stage, effect: true);
                AddPart(store.UsePartByItemSeq(LayerCode(layers, OrderType.EyeRight) + itemSeq), dim, stage, effect: true);
                break;
            case "hair_seq":
                AddPart(store.UsePartByItemSeq(LayerCode(layers, OrderType.BackHair) + itemSeq), dim, stage, effect: false);
                // Only the front piece asks for the sparkle, so a hairstyle made of three pieces
                // sparkles once, while all three still fade in.
                AddPart(store.UsePartByItemSeq(LayerCode(layers, OrderType.FrontHair) + itemSeq), dim, stage, effect: true);
                AddPart(store.UsePartByItemSeq(LayerCode(layers, OrderType.SideHair) + itemSeq), dim, stage, effect: false);
                break;
            case "item_seq":
                WearWithLinks(store.UsePartByItemSeq(itemSeq), dim, stage);
                break;
            case "item_set":
                // The members of a set share its stage and dimming and go through this method
                // again, so a set must not contain itself, directly or through another set. An
                // unknown set number draws nothing.
                if (CollectionSeed.colItemSetUH.TryGetValue(Number(itemSeq), out var items))
                {
                    foreach (var item in items)
                    {
                        SetOneColPart(stage, item.seqName, item.itemSeq, dim);
                    }
                }

                break;
            default:
                if (ObjectAtlas(seqName) is null)
                {
                    Log.Error($"Collection image failed: {seqName} {itemSeq}.");
                    return;
                }

                var image = objectImageTemplate.Instantiate(World, root!).GetComponent<Image>()!;
                image.Sprite = SetSprite(false, dim, seqName, itemSeq, Log);
                image.SetNativeSize();
                // An object without an anchor stands at the root's origin. It is not entered in
                // listPartObj, so SetAllSibling moves the parts behind it in the sibling list.
                image.Transform.LocalPosition = objectAnchors.TryGetValue(itemSeq, out var at) ? new Vector3(at, 0f) : Vector3.Zero;
                ItemEffect(stage, true, image);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (root is { GameObject.IsAlive: true } shown)
        {
            Destroy(shown.GameObject);
        }

        // Cleared with the lists below so that nothing refers to destroyed objects; showing the
        // figure again takes a new CreateCharImg.
        root = null;
        listPartObj.Clear();
        listPartSibling.Clear();
        layerObjects.Clear();
    }

    /// <summary>
    /// A code that cannot be read as a number counts as 0, which also makes it select item set 0.
    /// </summary>
    private static int Number(string code) => CatalogueRecords.TryNumber(code, out var number) ? number : 0;

    private static string LayerCode(LayerManager layers, OrderType layer) => ParseItemSeq.numToD3(layers.Order[layer]);

    private static string? ObjectAtlas(string seqName) => seqName switch
    {
        "object1_seq" => AtlasInfo.AllObject1Atlas,
        "object2_seq" => AtlasInfo.AllObject2Atlas,
        "animal_seq" => AtlasInfo.AllAnimalAtlas,
        "text_seq" => AtlasInfo.AllTextAtlas,
        "bubble_seq" => AtlasInfo.AllBubbleAtlas,
        "bg_seq" => AtlasInfo.AllBGAtlas,
        _ => null,
    };

    // The sleeves and back pieces first, then the part; a shirt's sleeves stay off under an outer already worn,
    // and an outer takes off the shirt's sleeves and the hand they hold.
    private void WearWithLinks(CharPart? part, bool dim, int stage)
    {
        if (part is null)
        {
            return;
        }

        for (var link = part.linkPart; link is not null; link = link.linkPart)
        {
            // An entry for Outer exists once such a part has been drawn in this build. Leaving the
            // loop drops the sleeves and also the links after them, such as a hand.
            if (link.charPartItem.order == OrderType.ShirtsArms && layerObjects.ContainsKey(OrderType.Outer))
            {
                break;
            }

            AddPart(link, dim, HandKinds.Contains(link.charPartItem.kind) ? -1 : stage, effect: false);
        }

        if (part.charPartItem.kind == KindType.Outer && layerObjects.ContainsKey(OrderType.ShirtsArms))
        {
            foreach (var layer in new[] { OrderType.ShirtsArms, OrderType.HandS, OrderType.OHandS })
            {
                // Layers with nothing drawn are passed over by TakeOff, so the shirt need not have
                // had a hand.
                TakeOff(layer);
            }
        }

        AddPart(part, dim, stage, effect: true);
    }

    private void TakeOff(OrderType layer)
    {
        // Removing the entry also makes the layer count as not worn for the garments that follow.
        if (!layerObjects.Remove(layer, out var drawn))
        {
            return;
        }

        foreach (var gone in drawn)
        {
            gone.SetActive(false);
            Destroy(gone);
        }
    }

    private void AddPart(CharPart? part, bool dim, int stage, bool effect)
    {
        if (part is null || root is null)
        {
            return;
        }

        var order = part.charPartItem.order;
        CharPartUse use;
        // A multiOrder of -1 means the part is ordered on its own, directly under the root. Other
        // parts share one group per layer, created by the first of them, and the group is ordered
        // as a whole.
        if (part.multiOrder == -1)
        {
            use = NewPartImage(part, root, dim);
            var key = use.SetSortingOrder();
            listPartSibling.Add(key);
            listPartObj[key] = use.GameObject;
        }
        else
        {
            var layerKey = LayerManager.Current.Order[order];
            if (!listPartObj.TryGetValue(layerKey, out var group))
            {
                group = layerGroupTemplate.Instantiate(World, root);
                listPartObj[layerKey] = group;
                listPartSibling.Add(layerKey);
            }

            use = NewPartImage(part, group.Transform, dim);
        }

        if (!layerObjects.TryGetValue(order, out var ofLayer))
        {
            layerObjects[order] = ofLayer = [];
        }

        // Records the image and not its group, so TakeOff can remove it without touching others in
        // the same group.
        ofLayer.Add(use.GameObject);
        if (stage >= 0 && use.image is { } image)
        {
            ItemEffect(stage, effect, image);
        }
    }

    private CharPartUse NewPartImage(CharPart part, Transform parent, bool dim)
    {
        var use = partImageTemplate.Instantiate(World, parent).GetComponent<CharPartUse>()!;
        // Assigned before SetImagePosition here and SetSortingOrder in AddPart, since neither
        // receives the part as an argument.
        use.charPart = part;
        use.SetImagePosition();
        if (use.image is { } image)
        {
            image.Sprite = SetSprite(false, dim, "item_seq", part.charPartItem.seq, Log);
            image.Color = part.color;
            image.SetNativeSize();
        }

        return use;
    }

    // The stage just claimed (or the one being looked at) appears with a fade and a shrink; once every stage is
    // claimed, the last item sparkles while the final reward waits.
    private void ItemEffect(int stage, bool isEffect, Image image)
    {
        var view = collectionViewUI;
        var set = view.thisCS;
        if (!set.isClear)
        {
            // With level and nowColIdx both 3, isFirst picks stage 2, the one just claimed;
            // otherwise stage 3, the current one, is animated. At level 0 with isFirst the result
            // is -1, which matches no stage.
            var shown = view.isFirst ? view.nowColIdx - 1 : view.nowColIdx;
            if (stage != shown || view.nowColIdx != set.level)
            {
                return;
            }

            // Starts invisible and three times as large, then reaches full opacity in two seconds
            // and normal size in one.
            image.Color = image.Color.WithAlpha(0f);
            image.DOFade(1f, 2f);
            image.Transform.LocalScale = new Vector3(3f, 3f, 1f);
            image.Transform.DOScale(1f, 1f);
            if (isEffect)
            {
                Sparkle(image);
            }
        }
        else if (set.isOn && view.nowColIdx == stage + 1 && set.level >= set.levelMax)
        {
            // The selected index is one past the stage: with levelMax 5, the reward box has index
            // 6 and stage 5 sparkles. isEffect is not consulted, so pieces that stay quiet above
            // sparkle too.
            Sparkle(image);
        }
    }

    private void Sparkle(Image image) =>
        InGameManager.Instance?.StartEffect(ItemShownEffect, InterfaceWorldPoint.Of(image.Transform, World.MainCamera), ItemShownSeconds);

    private void SetAllSibling()
    {
        // Moving objects to the end in ascending order leaves the highest key last: keys 30, 10,
        // 20 end as 10, 20, 30.
        listPartSibling.Sort();
        foreach (var key in listPartSibling)
        {
            if (listPartObj.TryGetValue(key, out var drawn))
            {
                drawn.Transform.SetAsLastSibling();
            }
        }

        listPartSibling.Clear();
        listPartObj.Clear();
    }
}
