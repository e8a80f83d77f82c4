using System.Collections;
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Claiming: the required items are stamped one by one, then the popup shows the stage's item, and tapping it
/// grants the item and moves the chain on; after the last stage the final reward follows. A popup closed any
/// other way grants nothing, so the stage stays claimable.
/// </summary>
public sealed partial class CollectionViewUI
{
    public const int StampEffect = 1;
    public const float StampEffectSeconds = 1f;
    public const float FinalRewardDelay = 0.5f;
    public const float StoreDelay = 0.05f;

    private static readonly string[] StampSounds = ["1", "3", "5"];

    public void OnClickGetButton()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        StartCoroutine(CoClaim());
    }

    /// <summary>A missing required item was tapped: an advertisement item is offered for a video, a store item leads to the store.</summary>
    public void OnRequirePartClick(string seqName, string itemSeq)
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        reqItemGetPopup(seqName, itemSeq);
    }

    private IEnumerator CoClaim()
    {
        if (!reqBottomView.GameObject.ActiveSelf)
        {
            SetClearItemGetPopup();
            itemGetPopupUI.Show();
            yield break;
        }

        DontTouch.SetActive(true);
        var segments = ArrowSegments(thisCS.level);
        var boxes = reqBottomView.reqButtonsObj;
        var stamps = Math.Min(thisCS.Required(thisCS.level).Count, boxes.Count);
        for (var k = 0; k < stamps; k++)
        {
            if (k < segments.Count)
            {
                segments[k].Color = ObjectInfo.seemsRed;
            }

            InGameManager.Instance?.StartEffect(StampEffect, InterfaceWorldPoint.Of(boxes[k].Transform, World.MainCamera), StampEffectSeconds);
            AudioManager.Inst?.PlaySFX(StampSounds[Math.Min(k, StampSounds.Length - 1)]);
            yield return YieldInstructionCache.WaitForSeconds(k == stamps - 1 ? 0.7f : 0.5f);
        }

        DontTouch.SetActive(false);
        SetClearItemGetPopup();
        itemGetPopupUI.Show();
    }

    // The popup of the current stage's item; its tap grants it.
    private void SetClearItemGetPopup()
    {
        var set = thisCS;
        var level = set.level;
        var item = set.colUHSeq[level];
        itemGetPopupUI.SetStartAction(() =>
        {
            itemGetPopupUI.SetImage(CollectionCharView.SetSprite(true, false, item.seqName, item.itemSeq, Log));
            itemGetPopupUI.SetText(Format(StringInfo.ColGetPopup, set.collectionSeq + 1, level + 1), 60);
        });
        itemGetPopupUI.SetOnClickAction(() => ClaimStage(set, level), true);
    }

    private void ClaimStage(CollectionSet set, int level)
    {
        var store = Store;
        var seq = set.collectionSeq.ToString(CultureInfo.InvariantCulture);

        // A popup left holding this action from an earlier claim must not claim the stage twice.
        if (CollectionSeed.collectionSetsDic.GetValueOrDefault(set.collectionSeq) is not { } stored || stored.level != level)
        {
            Log.Warning($"Collection {seq} stage {level + 1} was already claimed.");
            return;
        }

        var item = set.colUHSeq[level];
        InGameManager.Instance?.AddItem(item.seqName, item.itemSeq, ItemGetRoot.Collection);
        InGameManager.Instance?.RefreshGetItem();
        store.SaveCollectionLevelUp(seq);
        if (level == set.levelMax)
        {
            store.SaveCollectionIsClear(seq, true);
            StartCoroutine(CoShowFinalReward());
        }

        InitCollectoinSets();
    }

    private IEnumerator CoShowFinalReward()
    {
        yield return YieldInstructionCache.WaitForSeconds(FinalRewardDelay);
        SetAllClearItemGetPopup();
        itemGetPopupUI.Show();
    }

    // The final reward's popup; its tap grants the reward once.
    private void SetAllClearItemGetPopup()
    {
        var set = thisCS;
        ShowFinalRewardOnPopup(set);
        itemGetPopupUI.SetOnClickAction(() =>
        {
            var seq = set.collectionSeq.ToString(CultureInfo.InvariantCulture);
            if (set.rewardSeq is not { } reward || CollectionSeed.collectionSetsDic.GetValueOrDefault(set.collectionSeq) is not { isClear: true, isOn: true })
            {
                Log.Warning($"Collection {seq} has no final reward to take.");
                return;
            }

            InGameManager.Instance?.AddItem(reward.seqName, reward.itemSeq, ItemGetRoot.Collection);
            InGameManager.Instance?.RefreshGetItem();
            set.isOn = false;
            Store.SaveCollectionIsOn(seq, false);
            InitCollectoinSets();
            InitTopToggle();
        }, true);
    }

    // Shows the final reward again after it was taken; a tap only closes the popup.
    private void SetAllClearItemGetPopupOnImage()
    {
        ShowFinalRewardOnPopup(thisCS);
        itemGetPopupUI.SetOnClickAction(() => { }, false);
    }

    private void ShowFinalRewardOnPopup(CollectionSet set) => itemGetPopupUI.SetStartAction(() =>
    {
        itemGetPopupUI.SetImage(set.rewardSeq is { } reward ? CollectionCharView.SetSprite(true, false, reward.seqName, reward.itemSeq, Log) : null);
        itemGetPopupUI.SetText(Texts.Localize(StringInfo.ColAllClGetPopup), 48);
    });

    private void reqItemGetPopup(string seqName, string itemSeq)
    {
        var store = Store;
        var type = seqName == "item_seq"
            ? store.allParts.GetValueOrDefault(itemSeq)?.itemType
            : store.SelectItemByTypeSeq(seqName, itemSeq)?.itemType;
        switch ((ItemType?)type)
        {
            case ItemType.adItem:
                var picture = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, seqName == "item_seq" ? ParseItemSeq.ItemSeqToStringSpName(itemSeq) : itemSeq);
                RewardedItemOffer.Show(World, alertView, sAlertView, picture, () =>
                {
                    InGameManager.Instance?.AddItem(seqName, itemSeq, ItemGetRoot.AD);
                    InGameManager.Instance?.RefreshGetItem();
                    InitCollectoinSets();
                });
                break;
            case ItemType.storeItem:
                OfferStore(store, seqName, itemSeq);
                break;
            default:
                Log.Error($"Required item {seqName} {itemSeq} of type {type} cannot be offered.");
                break;
        }
    }

    // Names the bundle that sells the item and leads to the store; an item no bundle sells opens the store's list.
    private void OfferStore(XMLManager store, string seqName, string itemSeq)
    {
        var bundle = store.SelectBundleByItemSeq(seqName, itemSeq);
        if (bundle < 0 || bundle >= StringInfo.Bundle_Name.Count)
        {
            Log.Warning($"No bundle sells {seqName} {itemSeq}; the store opens.");
            GoStore();
            return;
        }

        var text = Format(StringInfo.ColText1, Texts.Localize(StringInfo.Bundle_Name[bundle]));
        alertView.ImageAlert(text, CollectionCharView.SetSprite(true, false, seqName, itemSeq, Log), new AlertViewOptions
        {
            okButtonText = Texts.Localize(StringInfo.GoBtn),
            okButtonDelegate = () => StartCoroutine(CoGoStore()),
            cancelButtonText = Texts.Localize(StringInfo.NCheck),
            cancelButtonDelegate = () => { },
        });
    }

    private IEnumerator CoGoStore()
    {
        yield return YieldInstructionCache.WaitForSeconds(StoreDelay);
        GoStore();
        InGameManager.Instance?.EndEffect();
    }
}
