using System.Globalization;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>The ownership questions every menu, shop and reward asks: is a category paid for, is an item owned, may it be used.</summary>
public sealed partial class XMLManager
{
    private const string orderSeqName = "order_seq";
    private const string objTypeSeqName = "obj_type_seq";
    private const string hairSeqName = "hair_seq";
    private const string eyesSeqName = "eyes_seq";
    private const string itemSetName = "item_set";

    private static readonly OrderType[] HairLayers = [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair];
    private static readonly OrderType[] EyeLayers = [OrderType.EyeLeft, OrderType.EyeRight];

    private ItemReferenceIndex? paidCategories;

    private ItemReferenceIndex PaidCategories => paidCategories ??= new ItemReferenceIndex(() => orderButtonRoot, rowSt);

    /// <summary>Whether the category costs: the order-button catalogue lists it.</summary>
    public bool IsCostOrderButton(string seqName, string itemSeq) => PaidCategories.First(seqName, itemSeq) is not null;

    /// <summary>Whether the player owns the item, directly or through the hair style or eye pair it belongs to.</summary>
    public bool IsUserHaveItem(string seqName, string itemSeq)
    {
        if (SelectUserHave(seqName, itemSeq) is not null)
        {
            return true;
        }

        switch (seqName)
        {
            case hairSeqName:
                return OwnsEveryLayerPart(itemSeq, HairLayers);
            case eyesSeqName:
                return OwnsEveryLayerPart(itemSeq, EyeLayers);
            case item_seqSt when ParseItemSeq.IsItemSeq(itemSeq):
                var layer = ParseItemSeq.SplitItemSeq1(itemSeq);
                var sprite = ParseItemSeq.SplitItemSeq2(itemSeq);
                if (IsLayerCode(layer, HairLayers))
                {
                    return SelectUserHave(hairSeqName, sprite) is not null;
                }

                return IsLayerCode(layer, EyeLayers) && SelectUserHave(eyesSeqName, sprite) is not null;
            default:
                return false;
        }
    }

    /// <summary>Whether the player may use the item: it is owned, free, or covered by a category, style, pair or set they own.</summary>
    public bool CheckIsHave(string seqName, string itemSeq)
    {
        if (seqName is orderSeqName or objTypeSeqName)
        {
            return IsCategoryOpen(seqName, itemSeq);
        }

        CharPart? part = null;
        ItemPart? item = null;
        var number = -1;
        var group = ObjectGroupOf(seqName);
        if (seqName == item_seqSt)
        {
            part = FindCataloguePart(seqName, itemSeq);
            number = part?.charPartItem.spNum ?? -1;
        }
        else if (group > 0)
        {
            item = objectsByTypeSeq.GetValueOrDefault((group, itemSeq));
            if (item is null)
            {
                Log.Warning($"Item not found: {seqName} {itemSeq}.");
            }
        }
        else if (seqName is eyesSeqName or hairSeqName or itemSetName && CatalogueRecords.TryNumber(itemSeq, out var parsed))
        {
            number = parsed;
        }

        if (part is { itemType: 0 } && IsCategoryOpen(orderSeqName, ParseItemSeq.SplitItemSeq1(itemSeq)))
        {
            return true;
        }

        // A stage menu's code is its group number, as the menu buttons and the bundles give it.
        if (item is { itemType: 0 } && IsCategoryOpen(objTypeSeqName, group.ToString(CultureInfo.InvariantCulture)))
        {
            return true;
        }

        if (IsUserHaveItem(seqName, itemSeq))
        {
            return true;
        }

        if (part is not null && (IsCoveredByStyle(part, number) || IsInOwnedItemSet(item_seqSt, part.charPartItem.seq)))
        {
            return true;
        }

        if (item is not null && IsInOwnedItemSet(item.seqName, item.typeSeq))
        {
            return true;
        }

        return seqName switch
        {
            hairSeqName => IsStyleUsable(number, HairLayers),
            eyesSeqName => IsStyleUsable(number, EyeLayers),
            itemSetName => IsItemSetOwned(number),
            _ => false,
        };
    }

    /// <summary>Whether a store bundle's item reference grants the item: the same reference, its whole category, or its eye pair or hair style.</summary>
    public bool CheckNodeIsItem(XmlElement tmpNode, string seqName, string itemSeq)
    {
        var nodeSeqName = tmpNode.GetAttribute(seqNameSt);
        return IsReferenceOfItem(new UserHave(nodeSeqName, tmpNode.GetAttribute(nodeSeqName)), seqName, itemSeq);
    }

    /// <summary>The bundle test for any item reference (a collection reward, for one): whether it grants the item.</summary>
    public bool IsReferenceOfItem(UserHave reference, string seqName, string itemSeq)
    {
        if (reference.seqName == seqName && reference.itemSeq == itemSeq)
        {
            return true;
        }

        if (seqName != item_seqSt || !ParseItemSeq.IsItemSeq(itemSeq))
        {
            return false;
        }

        var layer = ParseItemSeq.SplitItemSeq1(itemSeq);
        var sprite = ParseItemSeq.SplitItemSeq2(itemSeq);
        if (reference.seqName == orderSeqName && reference.itemSeq == layer)
        {
            return true;
        }

        if (IsLayerCode(layer, EyeLayers) && reference.seqName == eyesSeqName && reference.itemSeq == sprite)
        {
            return true;
        }

        return IsLayerCode(layer, HairLayers) && reference.seqName == hairSeqName && reference.itemSeq == sprite;
    }

    /// <summary>Whether the part's closet is owned.</summary>
    public bool IsHaveClosetItem(string itemSeq) =>
        closetItems.TryGetValue(itemSeq, out var item) && closets.TryGetValue(item.closetSeq, out var owner) && owner.IsHave;

    /// <summary>Whether the part's quest reward has been collected.</summary>
    public bool IsHaveQuestItem(string itemSeq) =>
        questItems.TryGetValue(itemSeq, out var item) && quests.TryGetValue(item.questSeq, out var owner) && owner.state == 1;

    private static string LayerCode(OrderType layer) => ParseItemSeq.numToD3(LayerManager.Current.Order[layer]);

    private static bool IsLayerCode(string code, OrderType[] layers)
    {
        foreach (var layer in layers)
        {
            if (code == LayerCode(layer))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsLayer(OrderType order, OrderType[] layers)
    {
        var number = LayerManager.Current.Order[order];
        foreach (var layer in layers)
        {
            if (number == LayerManager.Current.Order[layer])
            {
                return true;
            }
        }

        return false;
    }

    private bool IsCategoryOpen(string seqName, string code) => !IsCostOrderButton(seqName, code) || IsUserHaveItem(seqName, code);

    private CharPart? FindCataloguePart(string seqName, string code)
    {
        if (ParseItemSeq.IsItemSeq(code)
            && listAllPartDic.TryGetValue(int.Parse(ParseItemSeq.SplitItemSeq1(code), CultureInfo.InvariantCulture), out var layer)
            && layer.TryGetValue(int.Parse(ParseItemSeq.SplitItemSeq2(code), CultureInfo.InvariantCulture), out var part))
        {
            return part;
        }

        Log.Warning($"Item not found: {seqName} {code}.");
        return null;
    }

    private bool OwnsEveryLayerPart(string spriteText, OrderType[] layers)
    {
        if (!CatalogueRecords.TryNumber(spriteText, out var sprite))
        {
            return false;
        }

        foreach (var layer in layers)
        {
            if (SelectUserHave(item_seqSt, ParseItemSeq.MakeItemSeq(LayerManager.Current.Order[layer], sprite)) is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A hair or eye part is usable when its whole style or pair is owned.</summary>
    private bool IsCoveredByStyle(CharPart part, int sprite)
    {
        var spriteText = ParseItemSeq.numToD3(sprite);
        return (IsLayer(part.charPartItem.order, HairLayers) && IsUserHaveItem(hairSeqName, spriteText))
            || (IsLayer(part.charPartItem.order, EyeLayers) && IsUserHaveItem(eyesSeqName, spriteText));
    }

    /// <summary>
    /// A style counts layer by layer, from the back: each of its layers counts once a free layer has been seen
    /// (that layer included) or when its part is owned; every layer must count.
    /// </summary>
    private bool IsStyleUsable(int sprite, OrderType[] layers)
    {
        var freeSeen = false;
        foreach (var layer in layers)
        {
            if (!listAllPartDic.TryGetValue(LayerManager.Current.Order[layer], out var parts) || !parts.TryGetValue(sprite, out var part))
            {
                return false;
            }

            freeSeen |= part.itemType == 0;
            if (!freeSeen && SelectUserHave(item_seqSt, part.charPartItem.seq) is null)
            {
                return false;
            }
        }

        return true;
    }

    // The collection system's item sets are built from this table, under their index as set number.
    private bool IsInOwnedItemSet(string seqName, string code)
    {
        for (var set = 0; set < ObjectInfo.AllItemSet.Count; set++)
        {
            if (ObjectInfo.AllItemSet[set].Any(r => r.seqName == seqName && r.itemSeq == code)
                && SelectUserHave(itemSetName, set.ToString(CultureInfo.InvariantCulture)) is not null)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsItemSetOwned(int set)
    {
        if (set < 0 || set >= ObjectInfo.AllItemSet.Count)
        {
            Log.Warning($"Item set {set} does not exist.");
            return false;
        }

        return ObjectInfo.AllItemSet[set].All(r => IsUserHaveItem(r.seqName, r.itemSeq));
    }
}
