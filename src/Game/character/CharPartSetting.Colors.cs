using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Colouring: a coloured part is worn as its tinted back layer plus its Trans layer, an uncoloured one as its
/// plain layer. The body colour is shared by every skin part.
/// </summary>
public sealed partial class CharPartSetting
{
    public Color GetPartColor(KindType kindType) => partColors.GetValueOrDefault(kindType, Color.Clear);

    public void SetPartColor(KindType kindType, Color color) => partColors[kindType] = color;

    public void ClearPartColor(KindType kindType) => Composing(() =>
    {
        SetPartColor(kindType, Color.Clear);
        RemovePartColor(kindType);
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
        if (charPartsObjDic.TryGetValue(PartsColorUtil.ParseBackPartKind(kindType), out var fill))
        {
            fill.SetDrawColor(color);
        }
    }

    // For Body: every skin part in table order, then Body itself (so a worn body is handled twice).
    private List<KindType> AffectedKinds(KindType kindType) =>
        kindType == KindType.Body ? [.. bodyParts.Keys, KindType.Body] : [kindType];
}
