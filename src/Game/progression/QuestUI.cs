using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One row of the quest list: the reward's icon, the title, the progress bar and its count, and one button that
/// leads to where the step is done, takes the reward once the target is reached, or shows the quest done.
/// </summary>
public sealed class QuestUI : Component
{
    public Image imgReward = null!;
    public Text txtTitle = null!;
    public Slider slider = null!;
    public Text txtCount = null!;
    public Button btnGo = null!;
    public Text txtGo = null!;
    public GameObject imgCheck = null!;
    public Button btnGet = null!;
    public Quest? quest;

    public void SetQuest(Quest value) => quest = value;

    public void Init()
    {
        if (quest is null)
        {
            return;
        }

        btnGo.GameObject.SetActive(false);
        imgCheck.SetActive(false);
        btnGet.GameObject.SetActive(false);

        var texts = World.Localization;
        imgReward.Sprite = quest.Icon;
        txtTitle.Value = texts.Localize(quest.title);
        slider.MinValue = 0f;
        slider.MaxValue = quest.progressMax;
        slider.Value = quest.progressNow;
        txtCount.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", quest.progressNow, quest.progressMax);
        switch (quest.QuestState)
        {
            case Quest.State.Get:
                btnGo.GameObject.SetActive(true);
                btnGo.Interactable = false;
                txtGo.Value = texts.Localize(StringInfo.MClearBtn);
                imgCheck.SetActive(true);
                break;
            case Quest.State.Complete:
                btnGet.GameObject.SetActive(true);
                break;
            default:
                btnGo.GameObject.SetActive(true);
                btnGo.Interactable = true;
                txtGo.Value = texts.Localize(StringInfo.GoBtn);
                break;
        }
    }

    /// <summary>The row's one tap: nothing once the reward is taken, the reward at the target, otherwise the way there.</summary>
    public void ClickButton()
    {
        if (quest is null || quest.IsGetReward)
        {
            return;
        }

        if (quest.RemainCount <= 0)
        {
            ClickGet();
        }
        else
        {
            ClickGo();
        }
    }

    public void ClickGo() => QuestManager.Instance?.QuickMove(quest!.seq);

    public void ClickGet() => QuestManager.Instance?.GetReward(quest!.seq);

    protected override void OnEnable() => Init();
}
