namespace TolviDressUp.Game;

/// <summary>One collection: its stage items, the items each stage requires, its final reward and the player's progress.</summary>
public sealed class CollectionSet
{
    public int collectionSeq;

    /// <summary>The final reward has not been taken yet.</summary>
    public bool isOn;

    /// <summary>Every stage has been claimed.</summary>
    public bool isClear;

    /// <summary>Index of the current stage = stages claimed so far.</summary>
    public int level;

    /// <summary>Index of the last stage.</summary>
    public int levelMax = -1;

    public UserHave? rewardSeq;

    public List<UserHave> colUHSeq = [];

    /// <summary>The required items of each stage, keyed by the stage item object.</summary>
    public Dictionary<UserHave, List<UserHave>> requireUHSeq = [];

    public int Level { get => level; set => level = value; }

    public void SetRewardSeq(UserHave userHave) => rewardSeq = userHave;

    public void SetColItemSeq(List<UserHave> list)
    {
        colUHSeq = list;
        levelMax = list.Count - 1;
    }

    public void SetReqItemSeq(Dictionary<UserHave, List<UserHave>> map) => requireUHSeq = map;

    /// <summary>The current stage can be claimed: one remains and the player has every item it requires (a bonus stage requires none).</summary>
    public bool CheckCanGetThisLevel(XMLManager store)
    {
        if (level > levelMax)
        {
            return false;
        }

        return !requireUHSeq.TryGetValue(colUHSeq[level], out var required) || required.TrueForAll(r => store.CheckIsHave(r.seqName, r.itemSeq));
    }

    /// <summary>The required items of a stage; none for a bonus stage.</summary>
    public List<UserHave> Required(int stage) => requireUHSeq.GetValueOrDefault(colUHSeq[stage]) ?? [];
}
