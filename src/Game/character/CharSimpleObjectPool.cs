using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One character's part objects: one per single-part kind, and for face accessories one per part inside a
/// shared container. Objects are shown and hidden, not destroyed, while the character lives. Keys are kind
/// numbers of the layer table.
/// </summary>
public sealed class CharSimpleObjectPool : Component
{
    public Template partTemplate = null!;

    public Template multiLayerTemplate = null!;

    public readonly Dictionary<int, CharPartUse> indexPartDic = [];

    public readonly Dictionary<int, GameObject> multiContainerDic = [];

    public readonly Dictionary<string, CharPartUse> FaceAcDic = [];

    public CharPartUse? NowPart(KindType kind)
    {
        if (kind == KindType.FaceAc)
        {
            Log.Warning("Face accessories need a multi-part request (NowPartMultiple).");
            return null;
        }

        var key = LayerManager.Current.Kind[kind];
        if (indexPartDic.TryGetValue(key, out var existing))
        {
            existing.GameObject.SetActive(true);
            return existing;
        }

        var made = MakePart(Transform, KindUtil.EnumToString(kind));
        indexPartDic[key] = made;
        return made;
    }

    public CharPartUse? NowPartMultiple(KindType kind, string itemSeq)
    {
        var layers = LayerManager.Current;
        var key = layers.Kind[kind];
        if (!multiContainerDic.TryGetValue(key, out var container))
        {
            container = Instantiate(multiLayerTemplate, Transform);
            container.Name = KindUtil.EnumToString(kind);
            if (kind == KindType.FaceAc && container.GetComponent<SortingGroup>() is { } group)
            {
                group.SortingOrder = layers.Order[OrderType.FaceAc];
            }

            multiContainerDic[key] = container;
        }

        if (kind != KindType.FaceAc)
        {
            return null;
        }

        if (FaceAcDic.TryGetValue(itemSeq, out var existing))
        {
            existing.GameObject.SetActive(true);
            return existing;
        }

        var made = MakePart(container.Transform, "FaceAc" + itemSeq);
        FaceAcDic[itemSeq] = made;
        return made;
    }

    /// <summary>Hides the object of a kind number; for face accessories, every one of them.</summary>
    public void UnsetNowPart(int kind)
    {
        if (kind == LayerManager.Current.Kind[KindType.FaceAc])
        {
            foreach (var faceAc in FaceAcDic.Values)
            {
                faceAc.GameObject.SetActive(false);
            }
        }

        if (indexPartDic.TryGetValue(kind, out var part))
        {
            part.GameObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        // Later requests make new objects, so the old ones go rather than stay drawn beside them.
        foreach (var part in indexPartDic.Values)
        {
            Destroy(part.GameObject);
        }

        indexPartDic.Clear();
    }

    private CharPartUse MakePart(Transform parent, string name)
    {
        var made = Instantiate(partTemplate, parent);
        made.Name = name;
        return made.GetComponent<CharPartUse>()
            ?? throw new InvalidOperationException($"The part template '{partTemplate.Name}' has no {nameof(CharPartUse)}.");
    }
}
