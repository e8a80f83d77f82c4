using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The worn parts of one character and the rules that apply when a part is put on or taken off. In the editor
/// every step is mirrored into the working copy of the wear document; a saved character is drawn part by part
/// without the rules.
/// </summary>
public sealed partial class CharPartSetting : Component
{
    private static readonly HashSet<KindType> SkinKinds =
        [KindType.Body, KindType.Head, KindType.HandS, KindType.HandD, KindType.HandO, KindType.HandC];

    public CharSimpleObjectPool charSimpleObjectPool = null!;

    /// <summary>The worn-part table: a kind is worn when it has an entry.</summary>
    public readonly SlotDictionary<KindType, CharPartUse> charPartsObjDic = new();

    /// <summary>The worn skin parts, which take the body colour.</summary>
    public readonly SlotDictionary<KindType, CharPart> bodyParts = new();

    public readonly Dictionary<KindType, Color> partColors = [];

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the character rules need XMLManager.");

    /// <summary>Puts one part on in the editor, writing it into the working copy.</summary>
    public void ChangePart(CharPart element)
    {
        var store = Store;
        var kind = element.charPartItem.kind;
        CharPartUse? use;
        if (kind == KindType.FaceAc)
        {
            use = charSimpleObjectPool.NowPartMultiple(kind, element.charPartItem.seq);
            if (use is null)
            {
                Log.Warning($"No object for the face accessory {element}; it is not put on.");
                return;
            }
        }
        else
        {
            store.RemovePartByPartKind(kind);
            use = charSimpleObjectPool.NowPart(kind)!;
        }

        // The part's own colour and pant type, so a character being modified keeps what it had.
        store.CreateOnePartMain_Negative(element.charPartItem.seq, element.pantType, element.color, element.tinted);
        Wear(use, element);
    }

    /// <summary>Puts one part on without touching the working copy: a saved character's parts are already composed.</summary>
    public void CreatePartNotXMLChange(CharPart element)
    {
        var kind = element.charPartItem.kind;
        var use = kind == KindType.FaceAc
            ? charSimpleObjectPool.NowPartMultiple(kind, element.charPartItem.seq)
            : charSimpleObjectPool.NowPart(kind);
        if (use is null)
        {
            Log.Warning($"No object for the face accessory {element}; it is not drawn.");
            return;
        }

        Wear(use, element);
    }

    /// <summary>Takes a kind off when the working copy has it.</summary>
    public void RemovePart(KindType kind)
    {
        var store = Store;
        if (!store.isPartByPartKind(kind))
        {
            return;
        }

        if (!charPartsObjDic.ContainsKey(kind))
        {
            Log.Warning($"The working copy has a {kind} part but the character has no object for it.");
            return;
        }

        RemoveBodyPart(kind);
        store.RemovePartByPartKind(kind);
        charSimpleObjectPool.UnsetNowPart(LayerManager.Current.Kind[kind]);
        charPartsObjDic.Remove(kind);
    }

    public bool CheckIsOn(KindType kindType) => charPartsObjDic.ContainsKey(kindType);

    public void AddBodyPart(CharPart charPart)
    {
        if (SkinKinds.Contains(charPart.charPartItem.kind))
        {
            bodyParts[charPart.charPartItem.kind] = charPart;
        }
    }

    public void RemoveBodyPart(KindType kindType)
    {
        if (SkinKinds.Contains(kindType))
        {
            bodyParts.Remove(kindType);
        }
    }

    /// <summary>Returns every part object to the pool and forgets the worn parts, before a character is dressed anew.</summary>
    public void UnsetAllParts()
    {
        var kinds = LayerManager.Current.Kind;
        foreach (var kind in charPartsObjDic.Keys.ToList())
        {
            charSimpleObjectPool.UnsetNowPart(kinds[kind]);
        }

        charPartsObjDic.Clear();
        bodyParts.Clear();
    }

    private void Wear(CharPartUse use, CharPart element)
    {
        use.charPart = element;
        use.SetPosition();
        use.SetSprite();
        use.SetSortingOrder();
        AddBodyPart(element);
        charPartsObjDic[element.charPartItem.kind] = use;
    }

    /// <summary>Runs one rule with the working copy's saves held, so the document is written once when the rule is done.</summary>
    private void Composing(Action rule)
    {
        var store = Store;
        store.HoldDataSaves();
        try
        {
            rule();
        }
        finally
        {
            store.ReleaseDataSaves();
        }
    }
}
