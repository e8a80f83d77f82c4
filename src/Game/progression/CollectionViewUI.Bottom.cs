/*
 * Fills the area under the stage boxes for whichever box is selected. SettingUI stores the index
 * and takes one of three paths: the final reward past the last stage, the list of required items,
 * or a bonus stage that needs none. The small switches at the end set the claim button and clear
 * label in both bottom views together, so the hidden view does not keep an outdated state.
 * Claiming itself happens elsewhere in the class, which checks which view is active to decide
 * whether items are stamped first.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bottom area of the selected box: the required items of a stage, a bonus stage's claim, or the final reward.</summary>
public sealed partial class CollectionViewUI
{
    private static readonly Color DisabledTint = new(0.6f, 0.6f, 0.6f, 1f);

    public void SettingUI(int colIndex)
    {
        // Stored before any path is taken, since the character view reads it to choose the stage
        // to animate.
        nowColIdx = colIndex;
        var set = thisCS;
        // Indexes count from 0, so with levelMax 5 the stages are 0 to 5 and index 6 is the reward
        // box. Labels add 1 to both numbers.
        if (colIndex > set.levelMax)
        {
            SettingRewardUI(set);
            return;
        }

        var stageText = Format(StringInfo.CollectionStage, set.collectionSeq + 1, colIndex + 1);
        if (set.Required(colIndex).Count > 0)
        {
            rewBottomView.newImageObj.SetActive(false);
            reqBottomViewOn(true);
            reqBottomView.SetStageText(stageText);
            reqBottomView.SetInfoText(Texts.Localize(StringInfo.ReqInfo));
            CreateRequireButtonImg(colIndex);
            return;
        }

        rewBottomView.newImageObj.SetActive(false);
        reqBottomViewOn(false);
        // A bonus stage has nothing to collect, so being the current stage is enough to claim it.
        var current = colIndex == set.level;
        ClearLabelOnOff(!current);
        GetButtonOnOff(current);
        rewBottomView.SetStageText(stageText);
        rewBottomView.SetButtonText(Texts.Localize(StringInfo.GET));
        rewBottomView.SetInfoText(Format(StringInfo.BounsStage, "\n"));
    }

    /// <summary>The required items' boxes: had ones stamped, missing ones tappable; the claim button counts them.</summary>
    public void CreateRequireButtonImg(int colIndex)
    {
        var store = Store;
        var required = thisCS.Required(colIndex);
        var had = 0;
        // Walks the boxes, not the items: with five boxes and three items, the last two are
        // hidden. There must be at least as many boxes as required items, because only items with
        // a box are counted as had.
        for (var r = 0; r < reqBottomView.reqButtonsObj.Count; r++)
        {
            var box = reqBottomView.reqButtonsObj[r];
            box.GameObject.SetActive(r < required.Count);
            if (r >= required.Count)
            {
                continue;
            }

            var item = required[r];
            box.itemImg.Sprite = CollectionCharView.SetSprite(true, false, item.seqName, item.itemSeq, Log);
            // Boxes are reused between stages; without this, a tap would also run the handler of
            // the stage shown before.
            box.itemButton.OnClick.RemoveAllListeners();
            var owned = store.CheckIsHave(item.seqName, item.itemSeq);
            box.itemButtonImg.Sprite = BoxSprite(owned);
            box.itemButton.Interactable = !owned;
            box.qMark.SetActive(!owned);
            box.deemImage.SetActive(!owned);
            if (owned)
            {
                had++;
            }
            else
            {
                box.itemButton.OnClick.AddListener(() => OnRequirePartClick(item.seqName, item.itemSeq));
            }
        }

        // Only the current stage can be claimed; at another index the clear label replaces the
        // button, whatever is owned.
        if (colIndex != thisCS.level)
        {
            reqBottomView.SetButtonText(Texts.Localize(StringInfo.GET));
            ClearLabelOnOff(true);
            GetButtonOnOff(false);
        }
        else if (had == required.Count)
        {
            ClearLabelOnOff(false);
            reqBottomView.SetButtonText(Texts.Localize(StringInfo.GET));
            GetButtonOnOff(true);
        }
        else
        {
            ClearLabelOnOff(false);
            // With two of three items owned the disabled button reads "2/3".
            reqBottomView.SetButtonText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", had, required.Count));
            GetButtonOnOff(false);
        }
    }

    private void SettingRewardUI(CollectionSet set)
    {
        ClearLabelOnOff(false);
        // The level passes levelMax only when the last stage is claimed, so with levelMax 5, level
        // 5 still previews and level 6 goes on.
        if (set.levelMax >= set.level)
        {
            // Stages remain: the box only previews what the chain ends with.
            rewardViewUI.RewardAllParts = set.rewardSeq is { } reward ? [reward] : [];
            rewardPanel.SetActive(true);
            return;
        }

        reqBottomViewOn(false);
        GetButtonOnOff(false);
        rewBottomView.SetStageText(Texts.Localize(StringInfo.REWARD));
        rewBottomView.SetButtonText(Texts.Localize(StringInfo.GET));
        if (!set.isClear)
        {
            rewBottomView.newImageObj.SetActive(false);
            return;
        }

        rewBottomView.newImageObj.SetActive(true);
        // isOn means the reward is still waiting to be taken; the claim button stays visible but
        // disabled, as the reward is granted from its popup.
        if (set.isOn)
        {
            rewBottomView.SetInfoText(Texts.Localize(StringInfo.NIsOnInfo));
            return;
        }

        rewBottomView.SetInfoText(Texts.Localize(StringInfo.IsOnInfo));
        // Has to follow ClearLabelOnOff(false) above, which shows both buttons again.
        rewBottomView.rewGetButton.GameObject.SetActive(false);
        reqBottomView.reqGetButton.GameObject.SetActive(false);
        if (!isFirst)
        {
            // This version of the popup has an empty tap action, so showing it again cannot grant
            // the reward twice.
            SetAllClearItemGetPopupOnImage();
            itemGetPopupUI.Show();
        }
    }

    private void ClearLabelOnOff(bool on)
    {
        // Label and button exclude each other: showing one hides the other.
        reqBottomView.clearLabel.SetActive(on);
        rewBottomView.clearLabel.SetActive(on);
        reqBottomView.reqGetButton.GameObject.SetActive(!on);
        rewBottomView.rewGetButton.GameObject.SetActive(!on);
    }

    private void reqBottomViewOn(bool isReq)
    {
        // Exactly one of the two views is active; CoClaim relies on this to tell a stage with
        // required items from a bonus stage.
        reqBottomView.GameObject.SetActive(isReq);
        rewBottomView.GameObject.SetActive(!isReq);
    }

    private void GetButtonOnOff(bool on)
    {
        foreach (var button in new[] { reqBottomView.reqGetButton, rewBottomView.rewGetButton })
        {
            button.Interactable = on;
            // A button without a graphic is still enabled or disabled, just not tinted.
            if (button.TargetGraphic is { } graphic)
            {
                graphic.Color = on ? Color.White : DisabledTint;
            }
        }
    }
}
