namespace TolviDressUp.Game;

/// <summary>The composition rules: companions taken off and put on with a part, the body, the hands and the pants.</summary>
public sealed partial class CharPartSetting
{
    /// <summary>Takes one kind off with its link part and its companions, whether or not the kind is worn.</summary>
    public void CheckRemovePart(KindType kindType) => Composing(() =>
    {
        Log.Debug($"Take off {kindType}.");
        if (charPartsObjDic.TryGetValue(kindType, out var worn) && worn.charPart.linkPart is { } link)
        {
            CheckRemovePart(link.charPartItem.kind);
        }

        RemovePart(kindType);
        switch (kindType)
        {
            case KindType.Shirts:
                RemoveIfOn(KindType.HandBackS, KindType.HandS);
                break;
            case KindType.Dress:
                RemoveIfOn(KindType.HandBackD, KindType.HandD);
                break;
            case KindType.Costume:
                RemoveIfOn(KindType.HandBackC, KindType.HandC);
                break;
            case KindType.Outer:
                if (CheckIsOn(KindType.Shirts))
                {
                    RebuildShirt();
                }

                RemoveIfOn(KindType.OuterBack, KindType.HandBackO, KindType.HandO);
                break;
        }
    });

    /// <summary>Puts one part on with its link parts, taking off what it replaces.</summary>
    public void InnerCheckCreatePart(CharPart charPart, KindType parentKind = KindType.Prepare) => Composing(() =>
    {
        var item = charPart.charPartItem;
        var kind = item.kind;
        Log.Debug($"Put on {kind} on layer {item.order}: {item}.");

        // The old part's companion layer goes away with it.
        if (charPart.linkPart is null && charPartsObjDic.TryGetValue(kind, out var worn) && worn.charPart.linkPart is { } oldLink)
        {
            var linkKind = oldLink.charPartItem.kind;
            CheckRemovePart(linkKind);
            CheckRemovePart(PartsColorUtil.ParseBackPartKind(linkKind));
        }

        if (kind == KindType.Outer)
        {
            CheckRemovePart(KindType.OuterBack);
            CheckRemovePart(KindType.HandBackO);
        }
        else if (kind == KindType.Costume)
        {
            CheckRemovePart(KindType.CostumeBack);
            CheckRemovePart(KindType.HandBackO);
        }

        ChangePart(charPart);
        if (charPart.linkPart is { } link)
        {
            if (kind == KindType.Shirts && CheckIsOn(KindType.Outer) && !KeepsShirtSleeves(charPartsObjDic[KindType.Outer].charPart))
            {
                Log.Debug($"The sleeves {link} stay off under the outer.");
            }
            else
            {
                Log.Debug($"{item} brings {link}.");
                InnerCheckCreatePart(DyedLike(charPart, link), kind);
            }
        }

        TakeOffReplaced(charPart);
    });

    /// <summary>Puts a list of parts on in order, then chooses the body and the hands and colours the skin again.</summary>
    public void CheckCreatePart(IReadOnlyList<CharPart> charParts, KindType parentKind = KindType.Prepare) => Composing(() =>
    {
        RemoveParts();
        foreach (var part in charParts)
        {
            if (CheckIsOn(part.charPartItem.kind))
            {
                RemovePartColor(part.charPartItem.kind);
            }

            InnerCheckCreatePart(part, parentKind);
        }

        CheckParts();
    });

    /// <summary>The body and every hand set but the costume's go; the rules that follow bring the right ones back.</summary>
    public void RemoveParts() => Composing(() =>
    {
        foreach (var kind in (KindType[])[KindType.Body, KindType.BodyBack, KindType.HandS, KindType.HandBackS,
            KindType.HandO, KindType.HandBackO, KindType.HandD, KindType.HandBackD])
        {
            CheckRemovePart(kind);
        }
    });

    public void CheckParts() => Composing(() =>
    {
        CheckBody();
        CheckHand();
        CreatePartColor(KindType.Body);
        ChangePartColor(KindType.Body);
    });

    /// <summary>The last worn part, in table order, that names a body decides it; otherwise the default body.</summary>
    public void CheckBody() => Composing(() =>
    {
        var store = Store;
        CharPart? body = null;
        foreach (var (_, use) in charPartsObjDic.ToList())
        {
            if (store.allPartPosDic.GetValueOrDefault(use.charPart.charPartItem.seq)?.body is { Length: > 0 } code
                && WornWith(code) is { } named)
            {
                body = named;
            }
        }

        body ??= store.UsePartByItemSeq(LayerManager.Current.bodyInitSeq);
        if (body is not null)
        {
            InnerCheckCreatePart(body);
        }
    });

    /// <summary>The outermost upper garment decides the hand; none when it names none.</summary>
    public void CheckHand() => Composing(() =>
    {
        CharPart? outermost = null;
        foreach (var kind in (KindType[])[KindType.Shirts, KindType.Dress, KindType.Outer])
        {
            if (charPartsObjDic.TryGetValue(kind, out var use)
                && (outermost is null || use.charPart.charPartItem.order > outermost.charPartItem.order))
            {
                outermost = use.charPart;
            }
        }

        if (outermost is not null
            && Store.allPartPosDic.GetValueOrDefault(outermost.charPartItem.seq)?.hand is { Length: > 0 } code
            && WornWith(code) is { } hand)
        {
            InnerCheckCreatePart(hand);
        }
    });

    /// <summary>Flips the pants between their front and back layer.</summary>
    public void ChangePantsSibling() => Composing(() =>
    {
        if (!charPartsObjDic.TryGetValue(KindType.Pants, out var use))
        {
            return;
        }

        var worn = use.charPart;
        var pantType = worn.pantType == 0 ? 1 : 0;

        // The worn part may be a catalogue prototype that every new character shares; it gets its own copy.
        use.charPart = worn.WithColor(worn.color, worn.tinted);
        use.SetPantType(pantType);
        Store.ChangePantTypeByPartKind(LayerManager.Current.Kind[KindType.Pants], pantType);
        use.SetSortingOrder();
    });

    private static bool KeepsShirtSleeves(CharPart outer) => ObjectInfo.shirtsArmOuterSeq.Contains(outer.charPartItem.seq);

    private void TakeOffReplaced(CharPart charPart)
    {
        switch (charPart.charPartItem.kind)
        {
            case KindType.Pants or KindType.Shirts:
                TakeOff(KindType.Dress, KindType.Costume);
                break;
            case KindType.Dress:
                TakeOff(KindType.Pants, KindType.Shirts, KindType.Costume, KindType.Outer);
                break;
            case KindType.Costume:
                TakeOff(
                    KindType.Pants, KindType.Shirts, KindType.Outer, KindType.Dress, KindType.HandS, KindType.HandBackS,
                    KindType.HandO, KindType.HandBackO, KindType.HandD, KindType.HandBackD, KindType.Stocking, KindType.OuterBack);
                break;
            case KindType.Outer:
                TakeOff(KindType.Dress, KindType.Costume);
                if (!CheckIsOn(KindType.Shirts))
                {
                    Log.Debug("No shirt under the outer.");
                }
                else if (KeepsShirtSleeves(charPart))
                {
                    RebuildShirt();
                }
                else
                {
                    TakeOff(KindType.ShirtsArms, KindType.HandS, KindType.HandBackS);
                }

                break;
        }
    }

    /// <summary>Takes the shirt off and writes and puts it on again with the same sprite number and colour, so its sleeves and hands come back.</summary>
    private void RebuildShirt()
    {
        var store = Store;
        if (store.SelectPartByPartKind(KindType.Shirts) is not { } shirt)
        {
            Log.Warning("The shirt is worn but not in the working copy; it is not rebuilt.");
            return;
        }

        CheckRemovePart(KindType.Shirts);
        store.CreatePartByPartOrder(LayerManager.Current.Order[OrderType.Shirts], shirt.charPartItem.spNum);
        if (store.newTmpPart is { } again)
        {
            // In its colour, which its sleeves take again as they come back.
            InnerCheckCreatePart(shirt.tinted ? again.WithColor(shirt.color, true) : again);
        }
    }

    private void TakeOff(params KindType[] kinds)
    {
        foreach (var kind in kinds)
        {
            CheckRemovePart(kind);
        }
    }

    private void RemoveIfOn(params KindType[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (CheckIsOn(kind))
            {
                CheckRemovePart(kind);
            }
        }
    }

    /// <summary>A body or hand named by a worn part: white, without link, placed and typed by its own position row.</summary>
    private static CharPart? WornWith(string code)
    {
        var store = Store;
        if (!store.allPartItemDic.TryGetValue(code, out var item) || !store.allPartPosDic.TryGetValue(code, out var pos))
        {
            return null;
        }

        var itemType = int.TryParse(pos.itemType, out var type) ? type : 0;
        return new CharPart(item, Engine.Color.White, null, 0, itemType, pos.x, pos.y);
    }
}
