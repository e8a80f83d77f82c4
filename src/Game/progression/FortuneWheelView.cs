using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The fortune wheel panel. Each time it opens it draws four prizes from the items the player does not have yet
/// and shows them on the item sectors; a spin that stops on one grants it at once and shows it in the item popup,
/// a miss says so with its own picture and grants nothing. After a spin the wheel cools down, then draws again.
/// With every prize owned it says so and the spin button turns grey.
/// </summary>
public sealed class FortuneWheelView : Component
{
    public const string MissSprite = "wheel_miss";

    /// <summary>The pop effect at the prize as the popup shows it.</summary>
    public const int WinEffect = 4;

    /// <summary>The wheel grows to its size as the panel opens.</summary>
    public const float OpeningScale = 0.37f;

    public const float OpeningSeconds = 0.4f;

    public GameObject goFortuneWheelPanel = null!;

    /// <summary>The wheel with its pointer, lamps and hub, scaled as the panel opens.</summary>
    public GameObject wheel = null!;

    public WheelSpinner wheelSpinner = null!;
    public WheelSpinButton spinControl = null!;

    /// <summary>One picture per sector, of its prize, and one per sector of a miss; a sector shows one of them.</summary>
    public readonly List<Image> sectorItemObj = [];
    public readonly List<GameObject> sectorFailureObj = [];

    public Image coolDownImg = null!;
    public Text coolDownText = null!;
    public ItemGetPopupUI itemGetPopup = null!;
    public AlertView alertView = null!;
    public SAlertViewUI sAlertView = null!;

    /// <summary>The group and code of the prize being granted.</summary>
    public string seqName = string.Empty;
    public string seq = string.Empty;

    /// <summary>Set once a draw finds every prize owned; it stays set, as ownership only grows.</summary>
    public bool isAllItemHave;

    private ItemSeedInfo? seeds;
    private bool prepared;

    public bool IsOpen => goFortuneWheelPanel.ActiveSelf;

    /// <summary>The prizes and the current draw, once the panel has opened.</summary>
    public ItemSeedInfo? Seeds => seeds;

    public void Show() => goFortuneWheelPanel.SetActive(true);

    /// <summary>Shows the draw on the sectors, then refuses to spin if nothing is left to win.</summary>
    public void SetZeroItem() => SetZeroItem(alert: true);

    /// <summary>Spinning is allowed, or the player is told every prize is owned and the button goes grey.</summary>
    public void AlertAllItemHave()
    {
        if (isAllItemHave)
        {
            alertView.Alert(World.Localization.Localize(StringInfo.WheelAllOwned));
        }

        spinControl.SetMaySpin(!isAllItemHave);
    }

    public void SetWheelInteractable() => spinControl.interactable = InGameManager.Instance?.canSlider ?? true;

    public void AlertCooldown() => sAlertView.SAlert(World.Localization.Localize(StringInfo.WheelADInfo));

    /// <summary>The result of a spin: the prize of an item sector granted and shown, or a miss; then the cooldown and a new draw.</summary>
    public void GetSectorAndGetSelItem(int selSector)
    {
        Log.Info($"The wheel stopped on sector {selSector}.");
        var sector = ItemSeedInfo.ItemSectorOf(selSector);
        var seed = sector >= 0 && seeds is not null ? seeds.nowSeeds[sector] : -1;
        if (seed >= 0)
        {
            var prize = seeds!.listFortuneWheel[seed];
            seqName = prize.seqName;
            seq = prize.itemSeq;
            var picture = PictureOf(prize);
            GetItem();
            var text = World.Localization.Localize(StringInfo.ITEM) + " " + World.Localization.Localize(StringInfo.GET_IT);
            itemGetPopup.SetStartAction(() =>
            {
                itemGetPopup.SetText(text);
                itemGetPopup.SetImage(picture);
                InGameManager.Instance?.StartEffect(WinEffect, itemGetPopup.CoinStartPosition);
            });
            itemGetPopup.SetOnClickAction(AfterResult, true);
        }
        else
        {
            var picture = InterfaceSprite(MissSprite);
            itemGetPopup.SetStartAction(() =>
            {
                itemGetPopup.SetText(World.Localization.Localize(StringInfo.WheelMiss));
                itemGetPopup.SetImage(picture);
            });
            itemGetPopup.SetOnClickAction(AfterResult, false);
        }

        InGameManager.Instance?.StartWheelCooldown();
        seeds?.SetRandomWheelSeed();

        // Told once the popup is tapped away, not over it.
        SetZeroItem(alert: false);
        itemGetPopup.Show();
    }

    /// <summary>Records the prize as owned (once) and rebuilds the scene's buttons, so it is unlocked at once.</summary>
    public void GetItem()
    {
        if (InGameManager.Instance is not { } game)
        {
            Log.Error($"No game manager to grant {seqName} {seq}.");
            return;
        }

        game.AddItem(seqName, seq, ItemGetRoot.Wheel);
        game.RefreshGetItem();
    }

    /// <summary>Closes the panel; a spin under way ends without a result.</summary>
    public void DisMiss()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        if (wheelSpinner.isSpinning)
        {
            wheelSpinner.CancelSpin();
        }

        AudioManager.Inst?.StopAllSFX();
        goFortuneWheelPanel.SetActive(false);
    }

    protected override void OnEnable()
    {
        var store = XMLManager.Instance;
        if (store is not { allPartItemDic.Count: > 0 })
        {
            Log.Error("The fortune wheel opened before the data was loaded.");
            return;
        }

        if (seeds is null)
        {
            seeds = new ItemSeedInfo(store, World.Random);
            seeds.Init();
            wheelSpinner.seeds = seeds;
            wheelSpinner.onSpinEnd = GetSectorAndGetSelItem;
        }

        if (!prepared)
        {
            wheelSpinner.Prepare();
            prepared = true;
        }

        wheelSpinner.ResetReel();
        seeds.SetRandomWheelSeed();
        SetZeroItem();
        ShowCooldown();
        TweenUtil.DoPopupOpen(OpeningScale, 1f, OpeningSeconds, wheel);
    }

    protected override void Update() => ShowCooldown();

    private void SetZeroItem(bool alert)
    {
        if (seeds is null)
        {
            return;
        }

        var shown = new int[ItemSeedInfo.All_SECTOR_COUNT];
        Array.Fill(shown, -1);
        for (var j = 0; j < seeds.nowSeeds.Count; j++)
        {
            if (seeds.nowSeeds[j] < 0)
            {
                isAllItemHave = true;
            }
            else
            {
                shown[ItemSeedInfo.ITEM_SECTORS[j]] = seeds.nowSeeds[j];
            }
        }

        for (var i = 0; i < shown.Length; i++)
        {
            var seed = shown[i];
            sectorItemObj[i].GameObject.SetActive(seed >= 0);
            sectorFailureObj[i].SetActive(seed < 0);
            if (i < wheelSpinner.sectors.Count)
            {
                wheelSpinner.sectors[i].isBigWin = seed >= 0;
            }

            if (seed >= 0)
            {
                var prize = seeds.listFortuneWheel[seed];
                sectorItemObj[i].Sprite = PictureOf(prize);
                Log.Debug($"Wheel sector {i}: prize {seed}, {prize}.");
            }
        }

        if (alert)
        {
            AlertAllItemHave();
        }
        else
        {
            spinControl.SetMaySpin(!isAllItemHave);
        }
    }

    private void AfterResult()
    {
        if (isAllItemHave)
        {
            AlertAllItemHave();
        }
    }

    private void ShowCooldown()
    {
        if (InGameManager.Instance is { } game)
        {
            WheelCooldownDisplay.Show(game, coolDownImg, coolDownText, World.Localization.Localize(StringInfo.StartWheelButton));
        }
    }

    // By the prize's group, as the collection screen shows its items: a style or pair by its number, a part by its code, a stage item by its name.
    private Sprite? PictureOf(UserHave prize) => RewardViewUI.SetSprite(true, prize.seqName, prize.itemSeq, Log);

    private Sprite? InterfaceSprite(string name) => AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, name);
}
