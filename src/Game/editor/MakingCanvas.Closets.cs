using System.Collections;
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The editor's side of the closets, the gift and the daily strip: opening them and reacting to the closet events.</summary>
public sealed partial class MakingCanvas
{
    /// <summary>How far under the character's origin the sparkles of a whole outfit rise from, as for a whole-body garment.</summary>
    private const float OutfitEffectDrop = 5f;

    public ClosetView? closetView;
    public ClosetGetView? closetGetView;
    public GiftManager? giftManager;
    public GiftAdView? giftAdView;
    public DailyRewardView? dailyRewardView;

    public void OnClosetClick()
    {
        if (!TweenUtil.isTweening)
        {
            closetView?.Show();
        }
    }

    public void ClickGift()
    {
        if (!TweenUtil.isTweening)
        {
            giftManager?.ClickGift();
        }
    }

    public void OnDailyClick()
    {
        if (!TweenUtil.isTweening)
        {
            dailyRewardView?.Show();
        }
    }

    /// <summary>
    /// Opens the daily strip by itself on the first editor of a run while today's reward is still to take, the very
    /// first run too, once no full-screen advertisement (the app-open card) covers the editor.
    /// </summary>
    public void OpenDailyIfDue() => StartCoroutine(CoOpenDailyIfDue());

    private IEnumerator CoOpenDailyIfDue()
    {
        yield return new WaitUntil(() => !AdsManager.IsFullScreenShowing);
        if (dailyRewardView is null || InGameManager.Instance is not { dismissDaily: false } game)
        {
            yield break;
        }

        game.dismissDaily = true;
        if (dailyRewardView.daily.CanTake)
        {
            dailyRewardView.Show();
        }
    }

    /// <summary>Closes the first open panel of the closets, the gift and the daily strip; false when none was open.</summary>
    public bool DismissProgressionPanels()
    {
        if (closetGetView is { IsOpen: true })
        {
            closetGetView.Hide();
        }
        else if (giftAdView is { IsOpen: true })
        {
            giftAdView.Hide();
        }
        else if (dailyRewardView is { IsOpen: true })
        {
            dailyRewardView.Hide();
        }
        else if (closetView is { IsOpen: true })
        {
            ClosetEvent.RefreshCloset();
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>A closet became owned: the popup shows the outfit with its wear button.</summary>
    public void HandleGetCloset(Closet closet) => closetGetView?.Show(closet);

    /// <summary>Wearing an outfit replaces the character being made, so the player is asked first.</summary>
    public void HandlerWearCloset(IReadOnlyList<ClosetItem> closetItems) =>
        alertView?.Alert(string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.ClosetWearQ), "\n"), new AlertViewOptions
        {
            okButtonDelegate = () => WearOutfit(closetItems),
            cancelButtonDelegate = () => { },
        });

    public void HandlerNoAdCloset() => sAlertView?.SAlert(World.Localization.Localize(StringInfo.ADLoadAd));

    /// <summary>The closet screen opened: a closet video is asked for, so the first watch finds one ready.</summary>
    public void HandlerCheckClosetAd() => AdsManager.Instance?.RequestGetClosetVideo();

    private void SubscribeClosetEvents()
    {
        ClosetEvent.OnGetCloset += HandleGetCloset;
        ClosetEvent.OnWearCloset += HandlerWearCloset;
        ClosetEvent.OnNoAdCloset += HandlerNoAdCloset;
        ClosetEvent.OnCheckClosetAd += HandlerCheckClosetAd;
    }

    private void UnsubscribeClosetEvents()
    {
        ClosetEvent.OnGetCloset -= HandleGetCloset;
        ClosetEvent.OnWearCloset -= HandlerWearCloset;
        ClosetEvent.OnNoAdCloset -= HandlerNoAdCloset;
        ClosetEvent.OnCheckClosetAd -= HandlerCheckClosetAd;
    }

    // The default character with its default brows, nose and mouth, then the outfit in the closet's order, in one
    // composition: the change lands as one step, which one undo takes back.
    private void WearOutfit(IReadOnlyList<ClosetItem> closetItems)
    {
        if (makingManager is null)
        {
            Log.Error("The editor canvas has no scene manager to dress the outfit with.");
            return;
        }

        var store = Store;
        store.SetMakedWEAR();
        makingManager.InitMakingCharacter();
        var layers = LayerManager.Current;
        var outfit = new List<CharPart>();
        foreach (var code in new[] { layers.eyebrowInitSeq, layers.noseInitSeq, layers.mouseInitSeq }.Concat(closetItems.Select(i => i.itemSeq)))
        {
            if (store.UsePartByItemSeq(code) is { } part)
            {
                outfit.Add(part);
            }
        }

        charPartSetting.CheckCreatePart(outfit, KindType.Prepare);
        makingManager.MakingSceneRefresh();
        var character = charPartSetting.Transform.LocalPosition;
        EffectManager.Instance?.Show("WearStream", new Vector3(character.X, character.Y - OutfitEffectDrop, 0f));
    }
}
