using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The collection screen: the tabs of the three collections, the chain of stage boxes with arrows between them,
/// the character wearing what was earned, and the bottom area of the selected stage with its claim button. It
/// keeps no progress of its own: every rebuild reads the collections again from the documents.
/// </summary>
public sealed partial class CollectionViewUI : Component
{
    public CollectionSet thisCS = new();
    public int collectionNum;

    /// <summary>The selected box; <c>levelMax</c> + 1 is the final reward's.</summary>
    public int nowColIdx;

    /// <summary>The selection was made by the screen itself, not by a tap.</summary>
    public bool isFirst;

    public GameObject collectionPanel = null!;
    public readonly List<ColItemButtonUI> itemButtonsObj = [];

    /// <summary>The arrow after each box; its three segments are its child images.</summary>
    public readonly List<GameObject> arrowObj = [];

    public ScrollRect colItemScrollRect = null!;
    public CollectionCharView collectionCharView = null!;
    public ReqBottomView reqBottomView = null!;
    public RewBottomView rewBottomView = null!;
    public RewardViewUI rewardViewUI = null!;
    public GameObject rewardPanel = null!;
    public readonly List<CollectionButtonUI> collectionMenuButtonsUI = [];
    public ChildSpriteToggleUI childSpriteToggleUI = null!;
    public ItemGetPopupUI itemGetPopupUI = null!;
    public SAlertViewUI sAlertView = null!;
    public AlertView alertView = null!;
    public GameObject DontTouch = null!;
    public StoreView storePanel = null!;

    private static XMLManager Store => XMLManager.Instance ?? throw new InvalidOperationException("No data store: the collection needs XMLManager.");

    private LocalizationTable Texts => World.Localization;

    public bool IsOpen => collectionPanel.ActiveSelf;

    public void InitCollectoinSets()
    {
        SetFirstInit();
        CreateButtonImg();
        OnCollectionPartClick(thisCS.level, true);
        InitScrollPos();
    }

    /// <summary>Reads the collections again and shows the chosen one.</summary>
    public void SetFirstInit()
    {
        isFirst = true;
        CollectionSeed.Init(Store, World.Preferences);
        thisCS = CollectionSeed.collectionSetsDic.GetValueOrDefault(collectionNum) ?? new CollectionSet();
    }

    /// <summary>A tab was tapped.</summary>
    public void OnCollMenuClick(int selNum)
    {
        if (selNum is < 0 or >= CollectionSeed.TabCount)
        {
            return;
        }

        collectionNum = selNum;
        InitCollectoinSets();
    }

    /// <summary>The tabs: open ones show their number, the ones not open yet say so and cannot be chosen.</summary>
    public void InitTopToggle()
    {
        CollectionSeed.SaveNowStage(World.Preferences);
        childSpriteToggleUI.exceptSel.Clear();
        for (var tab = 0; tab < collectionMenuButtonsUI.Count; tab++)
        {
            var button = collectionMenuButtonsUI[tab];
            var name = Format(StringInfo.CollectionName, tab + 1);
            if (tab >= CollectionSeed.collectionLimit || tab > CollectionSeed.nowStage)
            {
                button.SetSel(false);
                button.SetImage(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "collection_btn_get_off"));
                button.SetUnselText(tab >= CollectionSeed.collectionLimit ? Texts.Localize(StringInfo.COMMING_SOON) : name);
                button.SetDeem(true);
                childSpriteToggleUI.ExceptOne(tab);
                button.button.Interactable = false;
            }
            else
            {
                button.SetDeem(false);
                button.button.Interactable = true;
                button.SetSel(true);
                button.SetSelText(name);
            }
        }

        // Refreshed rather than toggled: on the first opening the row has not collected its images yet.
        childSpriteToggleUI.selBtn = collectionNum;
        childSpriteToggleUI.Refresh();
    }

    /// <summary>The boxes of the chain: claimed ones stamped, the current one open, later ones locked; then the final reward's.</summary>
    public void CreateButtonImg()
    {
        foreach (var box in itemButtonsObj)
        {
            box.GameObject.SetActive(false);
        }

        foreach (var arrow in arrowObj)
        {
            arrow.SetActive(false);
        }

        var set = thisCS;
        var stages = Math.Min(set.colUHSeq.Count, itemButtonsObj.Count - 1);
        for (var i = 0; i < stages; i++)
        {
            var box = itemButtonsObj[i];
            box.GameObject.SetActive(true);
            arrowObj[i].SetActive(true);
            var claimed = i < set.level;
            var locked = i > set.level;
            box.itemButton.Interactable = !locked;
            box.itemButtonImg.Sprite = BoxSprite(claimed);
            box.deemImage.SetActive(locked);
            box.qMark.SetActive(locked);
            box.stageText.GameObject.SetActive(locked);
            box.CompleteImage.SetActive(claimed);
            ColourArrow(i, claimed ? ObjectInfo.seemsRed : ObjectInfo.seemsWhite);
            box.stageText.Value = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", set.collectionSeq + 1, i + 1);
            var item = set.colUHSeq[i];
            box.itemImg.Sprite = CollectionCharView.SetSprite(true, i >= set.level, item.seqName, item.itemSeq, Log);
            var stage = i;
            box.itemButton.OnClick.RemoveAllListeners();
            box.itemButton.OnClick.AddListener(() => OnCollectionPartClick(stage, false));
        }

        var reward = itemButtonsObj[stages];
        reward.GameObject.SetActive(true);
        reward.itemButton.Interactable = true;
        reward.itemButtonImg.Sprite = BoxSprite(true);
        reward.deemImage.SetActive(false);
        reward.qMark.SetActive(false);
        reward.CompleteImage.SetActive(false);
        reward.stageText.GameObject.SetActive(true);
        reward.stageText.Value = Texts.Localize(StringInfo.REWARD);
        reward.itemImg.Sprite = set.rewardSeq is { } r ? CollectionCharView.SetSprite(true, false, r.seqName, r.itemSeq, Log) : null;
        reward.itemButton.OnClick.RemoveAllListeners();
        reward.itemButton.OnClick.AddListener(() => OnCollectionPartClick(stages, false));
        FitScrollContent(reward);
    }

    /// <summary>Scrolls the chain so the current stage's box is in view.</summary>
    public void InitScrollPos()
    {
        if (colItemScrollRect.Content is not { } content)
        {
            return;
        }

        var box = itemButtonsObj[Math.Min(thisCS.level, itemButtonsObj.Count - 1)];
        var view = colItemScrollRect.ViewRect.Size.X;
        var room = content.Size.X - view;

        // A chain that fits the view has nowhere to scroll.
        colItemScrollRect.HorizontalNormalizedPosition = room <= 0f ? 0f : Math.Clamp((box.Transform.LocalPosition.X - (view / 2f)) / room, 0f, 1f);
    }

    /// <summary>A box was selected: its bottom area and the preview.</summary>
    public void OnCollectionPartClick(int colIndex, bool first)
    {
        isFirst = first;
        if (TweenUtil.isTweening)
        {
            return;
        }

        SettingUI(colIndex);
        collectionCharView.CreateCharImg();
    }

    public void GoStore() => storePanel.Show();

    public void Dismiss()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        collectionPanel.SetActive(false);
        rewardPanel.SetActive(false);
        if (InGameManager.Instance is { } game)
        {
            if (game.rewardButtonUI is { IsAlive: true } button)
            {
                button.SetCollectionCheck();
                button.SetCheckImg();
            }

            game.EndEffect();
        }
    }

    protected override void OnEnable()
    {
        if (InGameManager.Instance is { } game)
        {
            game.collectionViewUI = this;
        }

        isFirst = true;
        InitCollectoinSets();
        InitTopToggle();
    }

    private static Sprite? BoxSprite(bool on) =>
        AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, on ? StringInfo.collection_itembox_on : StringInfo.collection_itembox_off);

    private string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, Texts.Localize(key), values);

    private void ColourArrow(int arrow, Color colour)
    {
        foreach (var segment in ArrowSegments(arrow))
        {
            segment.Color = colour;
        }
    }

    private List<Image> ArrowSegments(int arrow) =>
        arrow < arrowObj.Count ? arrowObj[arrow].Transform.Children.Select(c => c.GameObject.GetComponent<Image>()).OfType<Image>().ToList() : [];

    // The chain ends at the final reward's box, with the margin it starts with.
    private void FitScrollContent(ColItemButtonUI last)
    {
        if (colItemScrollRect.Content is not { } content)
        {
            return;
        }

        var first = (RectTransform)itemButtonsObj[0].Transform;
        var end = (RectTransform)last.Transform;
        var margin = first.AnchoredPosition.X - (first.Size.X / 2f);
        content.SizeDelta = new System.Numerics.Vector2(end.AnchoredPosition.X + (end.Size.X / 2f) + margin, content.SizeDelta.Y);
    }
}
