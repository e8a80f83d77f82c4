using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The quest list: a row a quest, those whose reward waits first, then those still counting, then those done,
/// each group in catalogue order. It sits on its panel, so it wakes when first shown and then rebuilds itself
/// whenever a quest moves on.
/// </summary>
public sealed class QuestView : Component
{
    public GameObject goQuestViewPanel = null!;

    /// <summary>The rows, reused between builds.</summary>
    public PoolSystem psQuest = null!;

    private readonly List<QuestUI> rows = [];

    public bool IsOpen => goQuestViewPanel.ActiveSelf;

    public void Show() => goQuestViewPanel.SetActive(true);

    public void Hide() => goQuestViewPanel.SetActive(false);

    /// <summary>The rows as shown, top to bottom.</summary>
    public IReadOnlyList<QuestUI> Rows => rows;

    public void Init()
    {
        if (XMLManager.Instance is not { } store)
        {
            return;
        }

        psQuest.Clear();
        rows.Clear();
        var quests = store.quests.Values;
        foreach (var quest in quests.Where(q => !q.IsGetReward && q.RemainCount == 0)
                     .Concat(quests.Where(q => !q.IsGetReward && q.RemainCount > 0))
                     .Concat(quests.Where(q => q.IsGetReward)))
        {
            var row = psQuest.GetUIObjectFromPool()!.GetComponent<QuestUI>()!;
            row.Transform.SetAsLastSibling();
            row.SetQuest(quest);
            row.GameObject.SetActive(true);
            rows.Add(row);
        }
    }

    protected override void Awake()
    {
        QuestEvent.OnRefreshQuest += HandleRefreshQuest;
        if (QuestManager.Instance is { } manager)
        {
            manager.questView = this;
        }
    }

    protected override void OnEnable() => TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);

    protected override void Start() => Init();

    protected override void OnDestroy() => QuestEvent.OnRefreshQuest -= HandleRefreshQuest;

    private void HandleRefreshQuest() => Init();
}
