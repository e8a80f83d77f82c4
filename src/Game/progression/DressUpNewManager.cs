namespace TolviDressUp.Game;

/// <summary>The game's badge manager: the quest badges show while some quest's reward waits to be taken, and follow every quest refresh.</summary>
public sealed class DressUpNewManager : NewManager<DressUpNewManager.Type>
{
    public enum Type
    {
        None = 0,
        Quest = 1,
    }

    /// <summary>Shows the quest badges when a quest reached its target and its reward is not taken yet.</summary>
    public void HandlerRefreshQuest()
    {
        var isShow = XMLManager.Instance is { } store && store.quests.Values.Any(q => q.QuestState == Quest.State.Complete);
        Refresh(Type.Quest, isShow);
    }

    protected override void AddHandler() => QuestEvent.OnRefreshQuest += HandlerRefreshQuest;

    protected override void RemoveHandler() => QuestEvent.OnRefreshQuest -= HandlerRefreshQuest;

    public override void RefreshAll() => HandlerRefreshQuest();

    protected override void Start() => RefreshAll();
}
