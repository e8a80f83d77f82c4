using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Colouring: a coloured part is worn as its tinted back layer plus its Trans layer, an uncoloured one as its
/// plain layer. The body colour is shared by every skin part. A garment keeps its layer: coloured, it and the
/// sleeves and back pieces that came with it are drawn tinted (<see cref="GarmentColorUtil"/>).
/// </summary>
public sealed partial class CharPartSetting
{
    public Color GetPartColor(KindType kindType) => partColors.GetValueOrDefault(kindType, Color.Clear);

    public void SetPartColor(KindType kindType, Color color) => partColors[kindType] = color;

    public void ClearPartColor(KindType kindType) => Composing(() =>
    {
        SetPartColor(kindType, Color.Clear);
        if (GarmentColorUtil.IsColourKind(kindType))
        {
            // A garment has no fill layer to take off: it stays on, plain.
            InnerCreatePartColor(kindType, Color.Clear);
        }
        else
        {
            RemovePartColor(kindType);
        }
    });

    /// <summary>Takes off the back layer of a worn kind.</summary>
    public void RemovePartColor(KindType kindType) => Composing(() =>
    {
        if (CheckIsOn(kindType))
        {
            CheckRemovePart(PartsColorUtil.ParseBackPartKind(kindType));
        }
    });

    /// <summary>Switches the variants of a kind (for Body, of every skin part) to match its remembered colour.</summary>
    public void CreatePartColor(KindType kindType) => Composing(() =>
    {
        var color = GetPartColor(kindType);
        foreach (var kind in AffectedKinds(kindType))
        {
            InnerCreatePartColor(kind, color);
        }
    });

    /// <summary>Tints the back layers of a kind (for Body, of every skin part) with its remembered colour.</summary>
    public void ChangePartColor(KindType kindType)
    {
        var color = GetPartColor(kindType);
        if (!CheckIsOn(kindType) || color == Color.Clear)
        {
            return;
        }

        foreach (var kind in AffectedKinds(kindType))
        {
            InnerChangePartColor(kind, color);
        }
    }

    public void InnerCreatePartColor(KindType kindType, Color color) => Composing(() =>
    {
        if (!charPartsObjDic.TryGetValue(kindType, out var worn))
        {
            return;
        }

        if (GarmentColorUtil.IsColourKind(kindType))
        {
            Dye(kindType, color);
            return;
        }

        var store = Store;
        var order = LayerManager.Current.Order;
        var item = worn.charPart.charPartItem;
        var spriteNumber = item.spNum;
        var backKind = PartsColorUtil.ParseBackPartKind(kindType);
        CheckRemovePart(backKind);
        if (color != Color.Clear)
        {
            store.CreatePartByPartOrder(order[PartsColorUtil.ParseBackPartOrder(item.order)], spriteNumber);
            if (store.newTmpPart is { } fill)
            {
                InnerCheckCreatePart(fill);
            }

            store.ChangeColorByPartKind(LayerManager.Current.Kind[backKind], color);
        }

        var trans = PartsColorUtil.ParseTransPartOrder(item.order);
        CheckRemovePart(kindType);
        store.CreatePartByPartOrder(order[color != Color.Clear ? trans : PartsColorUtil.ParseNowPartOrder(trans)], spriteNumber);
        if (store.newTmpPart is { } variant)
        {
            InnerCheckCreatePart(variant);
        }
    });

    /// <summary>Tints the object of the kind's back layer; the part record keeps its colour.</summary>
    public void InnerChangePartColor(KindType kindType, Color color)
    {
        foreach (var fillKind in FillKinds(kindType))
        {
            charPartsObjDic[fillKind].SetDrawColor(color);
        }
    }

    /// <summary>
    /// The worn kinds whose objects show the tintable fill of a kind: its back layer, or for a tinted garment the
    /// garment with the sleeves and back pieces that came with it. None while the kind is worn plain.
    /// </summary>
    public List<KindType> FillKinds(KindType kindType)
    {
        if (GarmentColorUtil.IsColourKind(kindType))
        {
            return [.. GarmentChain(kindType).Where(g => g.Use.charPart.tinted).Select(g => g.Kind)];
        }

        var backKind = PartsColorUtil.ParseBackPartKind(kindType);
        return CheckIsOn(backKind) ? [backKind] : [];
    }

    /// <summary>A worn garment's link part, when the garment is tinted and the link is drawn with a fill too: in the garment's colour.</summary>
    private static CharPart DyedLike(CharPart garment, CharPart link) =>
        garment.tinted && GarmentColorUtil.IsTintLayer(link.charPartItem.order) ? link.WithColor(garment.color, true) : link;

    /// <summary>Tints a worn garment and what came with it, or with clear makes them plain again; the working copy follows.</summary>
    private void Dye(KindType kindType, Color color)
    {
        var store = Store;
        var kinds = LayerManager.Current.Kind;
        var tinted = color != Color.Clear;
        foreach (var (kind, use) in GarmentChain(kindType))
        {
            use.charPart = use.charPart.WithColor(tinted ? color : Color.White, tinted);
            use.SetSprite();
            store.ChangeGarmentColorByPartKind(kinds[kind], use.charPart.color, tinted);
        }
    }

    /// <summary>A worn garment and, link by link, the worn parts that came with it and are drawn with a fill too.</summary>
    private List<(KindType Kind, CharPartUse Use)> GarmentChain(KindType kindType)
    {
        var chain = new List<(KindType, CharPartUse)>();
        KindType? next = kindType;
        while (next is { } kind && charPartsObjDic.TryGetValue(kind, out var use) && GarmentColorUtil.IsTintLayer(use.charPart.charPartItem.order))
        {
            chain.Add((kind, use));
            next = use.charPart.linkPart?.charPartItem.kind;
        }

        return chain;
    }

    // For Body: every skin part in table order, then Body itself (so a worn body is handled twice).
    private List<KindType> AffectedKinds(KindType kindType) =>
        kindType == KindType.Body ? [.. bodyParts.Keys, KindType.Body] : [kindType];
}
