using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One quest with the player's progress: counted up to its target, then its reward is taken once.</summary>
public sealed class Quest(string seq, int progressMax, string title)
{
    public string seq = seq;
    public int progressMax = progressMax;
    public int progressNow;

    /// <summary>1 once the quest's reward has been collected.</summary>
    public int state;

    public string title = title;

    public Sprite? iconCache;

    public enum State
    {
        /// <summary>Counting.</summary>
        None = 0,

        /// <summary>Target reached, reward not taken.</summary>
        Complete = 1,

        /// <summary>Reward taken.</summary>
        Get = 2,
    }

    public bool IsGetReward => state == 1;

    public int RemainCount => Math.Max(progressMax - progressNow, 0);

    public State QuestState => IsGetReward ? State.Get : RemainCount == 0 ? State.Complete : State.None;

    /// <summary>The interface picture of the quest's first reward part, looked up once.</summary>
    public Sprite? Icon
    {
        get
        {
            if (iconCache is null
                && XMLManager.Instance is { } store
                && store.allQuestItems.TryGetValue(seq, out var items)
                && items.Count > 0
                && store.allPartItemDic.TryGetValue(items[0].itemSeq, out var part))
            {
                iconCache = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, part.spriteName);
            }

            return iconCache;
        }
    }

    public void Progress() => progressNow = Math.Min(progressNow + 1, progressMax);

    public void GetReward() => state = 1;
}
