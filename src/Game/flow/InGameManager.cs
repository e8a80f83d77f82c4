using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The game manager: the run-time state several screens share (dates and the new-day flag, the coin counter,
/// the editor hand-over, the wheel clock, the effect registry) and the one way every grant and coin change
/// goes. It lives for the whole run; a second one destroys itself. Every tap anywhere plays "button", but on a button with a sound of its own.
/// </summary>
public sealed partial class InGameManager : Component, IWearModifyHandOver
{
    public const string CoinSeq = "0";

    /// <summary>Real seconds the fortune wheel rests after a spin.</summary>
    public const float WheelCooldownSeconds = 5f;

    private static InGameManager? instance;

    public DressUpSettings dressUpSettings = new();
    public Text? coinText;
    public string firstDateTime = string.Empty;
    public string startDateTime = string.Empty;
    public string prevDateTime = string.Empty;
    public int coins;
    public bool newToday;
    public bool firstDay;
    public bool getDailyReward;
    public bool inModify;
    public int modifyNum;
    public bool dismissDaily;
    /// <summary>Real seconds since start-up when the wheel's cooldown last began; a cooldown long over at start.</summary>
    public float wheelStartTime = -WheelCooldownSeconds;
    public float realTime;
    public float wheelUpdateTime = WheelCooldownSeconds;
    public int wheelFullSecond;
    public int wheelMin;
    public int wheelSecond;
    public bool canSlider = true;
    public string loadingPrevScene = string.Empty;
    public bool isMakingSave;

    /// <summary>What the next scene tells the player when it starts (a restore reloads the scene, then says it is done).</summary>
    public string? nextSceneNotice;

    /// <summary>The current scene's collection button and collection screen, registered each time they are shown.</summary>
    public RewardButtonUI? rewardButtonUI;
    public CollectionViewUI? collectionViewUI;

    /// <summary>The local clock the dates are read from.</summary>
    public Func<DateTime> clock = () => DateTime.Now;

    public static InGameManager? Instance => instance;

    public DressUpSettings DressUpSettings => dressUpSettings;

    public bool IsMakingSave => isMakingSave;

    bool IWearModifyHandOver.InModify => inModify;

    int IWearModifyHandOver.ModifyNum
    {
        get => modifyNum;
        set => modifyNum = value;
    }

    private static XMLManager Store => XMLManager.Instance ?? throw new InvalidOperationException("The data store is not loaded.");

    public void LoadAllSetting()
    {
        SetDate();
        Store.KeepWornParts();
        CollectionSeed.Init(Store, World.Preferences);
        coins = Store.LoadUserCoins(CoinSeq);
    }

    public void InGameManagerStart()
    {
        HandMatch.InitHandMatch();
        SetAllPlayerPrefs();
        wheelStartTime = -WheelCooldownSeconds;
    }

    public void InitEditor() => InGameManagerStart();

    /// <summary>Writes the default of every shared preference that is not there yet; a stored value is never overwritten.</summary>
    public void SetAllPlayerPrefs()
    {
        var keys = StringInfo.playerPrefsKeyList;
        var prefs = World.Preferences;
        SetDefault(keys[0], () => prefs.SetFloat(keys[0], ObjectInfo.defBGMVol));
        SetDefault(keys[1], () => prefs.SetFloat(keys[1], ObjectInfo.defSFXVol));
        SetDefault(keys[2], () => prefs.SetInt(keys[2], ObjectInfo.defBGMMute));
        SetDefault(keys[3], () => prefs.SetInt(keys[3], ObjectInfo.defSFXMute));
        SetDefault(keys[4], () => prefs.SetInt(keys[4], ObjectInfo.defFontColor));
        SetDefault(keys[5], () => prefs.SetInt(keys[5], ObjectInfo.defColStage));
        SetDefault(keys[6], () => prefs.SetInt(keys[6], ObjectInfo.isPushMsg));
        SetDefault(keys[8], () => prefs.SetInt(keys[8], 1));
    }

    public void GetCoinText(Text coinText_) => coinText = coinText_;

    /// <summary>Shows the stored balance on the registered counter, or registers the active scene's counter for the next call.</summary>
    public void GetCoinXmlAndShow()
    {
        if (coinText is { IsAlive: true } text)
        {
            coins = Store.LoadUserCoins(CoinSeq);
            text.Value = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }

        coinText = ActiveSceneScreen()?.CoinText;
    }

    public void AddCoins(int addCoins)
    {
        Store.SaveUserCoinsAdd(CoinSeq, addCoins);
        GetCoinXmlAndShow();
    }

    public void ReduceCoins(int reduceCoins)
    {
        Store.SaveUserCoinsReduce(CoinSeq, reduceCoins);
        GetCoinXmlAndShow();
    }

    /// <summary>Records the item as owned (once); the root says where it came from and is not stored.</summary>
    public void AddItem(string seqName, string itemSeq, ItemGetRoot itemGetRoot)
    {
        Log.Info($"Item {seqName} {itemSeq} granted ({itemGetRoot}).");
        Store.AddUserHaveItem(seqName, itemSeq);
    }

    /// <summary>Records several items as owned with one write, as a store bundle grants them.</summary>
    public void AddItems(IReadOnlyCollection<UserHave> items, ItemGetRoot itemGetRoot)
    {
        Log.Info($"{items.Count} items granted ({itemGetRoot}): {string.Join(", ", items)}.");
        Store.AddUserHaveItems(items);
    }

    /// <summary>The wheel was just spun: it may not spin again until the cooldown is over.</summary>
    public void StartWheelCooldown()
    {
        canSlider = false;
        wheelStartTime = (float)Time.RealtimeSinceStartup;
        wheelUpdateTime = 0f;
    }

    /// <summary>After a grant: the active scene's item buttons, the collection screen when it is open, and the collection button's mark.</summary>
    public void RefreshGetItem()
    {
        ActiveSceneScreen()?.SceneRefresh();
        if (collectionViewUI is { IsAlive: true, GameObject.ActiveInHierarchy: true } collections)
        {
            collections.SetFirstInit();
            collections.CreateButtonImg();
            collections.SettingUI(collections.thisCS.level);
        }

        if (rewardButtonUI is { IsAlive: true } button)
        {
            button.SetCollectionCheck();
            button.SetCheckImg();
        }
    }

    public void SetPushMsg()
    {
    }

    protected override void Awake()
    {
        if (SingleInstance.Claim(ref instance, this))
        {
            World.Application.TargetFrameRate = 60;
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && !ButtonSFX.OwnsTouch(World.EventSystem.TopmostAt(Input.MousePosition)))
        {
            AudioManager.Inst?.PlaySFX("button", false, null);
        }

        realTime = (float)Time.RealtimeSinceStartup;
        wheelUpdateTime = realTime - wheelStartTime;
        // Counted up, so the last second reads 00 : 01, not 00 : 00 while the wheel still waits.
        wheelFullSecond = Math.Max((int)MathF.Ceiling(WheelCooldownSeconds - wheelUpdateTime), 0);
        wheelMin = wheelFullSecond / 60;
        wheelSecond = wheelFullSecond % 60;
        canSlider = wheelUpdateTime >= WheelCooldownSeconds;
    }

    private void SetDefault(string key, Action write)
    {
        if (!World.Preferences.HasKey(key))
        {
            write();
        }
    }

    private IGameSceneScreen? ActiveSceneScreen() =>
        World.Scenes.ActiveSceneName is GameSceneNames.MakingScene or GameSceneNames.MainScene ? World.FindComponent<IGameSceneScreen>() : null;
}
