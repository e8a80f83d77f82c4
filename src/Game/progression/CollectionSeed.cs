using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Every collection with the player's progress, read again from the documents on each rebuild, and which of
/// them are open. The first three are shown as tabs; only those below <see cref="collectionLimit"/> open.
/// </summary>
public static class CollectionSeed
{
    /// <summary>The collections the tabs show.</summary>
    public const int TabCount = 3;

    /// <summary>Refilled in place on every read, so the part menus that hold it see the current state.</summary>
    public static readonly Dictionary<int, CollectionSet> collectionSetsDic = [];

    /// <summary>Items granted together under "item_set", by set number.</summary>
    public static readonly Dictionary<int, List<UserHave>> colItemSetUH = [];

    public static int collectionLimit = 1;

    /// <summary>Cleared collections among the tabs' three; mirrored in the preference "CollectionStage".</summary>
    public static int nowStage;

    private static string StageKey => StringInfo.playerPrefsKeyList[5];

    public static void Init(XMLManager store, Preferences preferences)
    {
        nowStage = preferences.GetInt(StageKey, ObjectInfo.defColStage);
        collectionSetsDic.Clear();
        foreach (var (seq, set) in store.LoadAllCollections())
        {
            // A stored level outside the chain (an edited file) reads as the nearest real one.
            set.level = Math.Clamp(set.level, 0, set.colUHSeq.Count);
            collectionSetsDic[seq] = set;
        }

        InitItemSet();
    }

    public static void InitItemSet()
    {
        for (var set = 0; set < ObjectInfo.AllItemSet.Count; set++)
        {
            colItemSetUH.TryAdd(set, [.. ObjectInfo.AllItemSet[set]]);
        }
    }

    /// <summary>The collection is open and its current stage can be claimed; nothing is stored.</summary>
    public static bool CheckAndSaveOneIsClear(CollectionSet set, XMLManager store) =>
        set.collectionSeq < collectionLimit && set.CheckCanGetThisLevel(store);

    /// <summary>Some open collection has a stage to claim or a final reward not taken yet; nothing is stored.</summary>
    public static bool CheckAndSaveAllIsClear(XMLManager store) =>
        collectionSetsDic.Values.Any(set => CheckAndSaveOneIsClear(set, store) || (set.collectionSeq < collectionLimit && set.isClear && set.isOn));

    /// <summary>Counts the cleared collections among the tabs' three and stores the count.</summary>
    public static void SaveNowStage(Preferences preferences)
    {
        nowStage = Enumerable.Range(0, TabCount).Count(seq => collectionSetsDic.TryGetValue(seq, out var set) && set.isClear);
        preferences.SetInt(StageKey, nowStage);
    }
}
