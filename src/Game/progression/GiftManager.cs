using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The gift offer of the editor: every two minutes a cat flies across the screen offering a closet the player
/// does not own yet; tapping it keeps the offer (across restarts, in the preferences) behind the gift button
/// until the closet is owned or the offer is refreshed away.
/// </summary>
public sealed class GiftManager : Component
{
    public const int FreeRefreshCount = 1;
    public const string GiftClosetSeqKey = "g_closet_seq";
    public const string GiftClosetViewCntKey = "g_closet_v_cnt";
    public const int GiftClosetMaxCnt = 2;

    private static GiftManager? instance;

    /// <summary>Seconds from the start, or from the end of an offer, to the first cat.</summary>
    public int firstShowTimer = 10;

    /// <summary>Seconds between cats.</summary>
    public int showTimer = 120;

    public float elapsedTime;
    public readonly List<Closet> adClosets = [];
    public Closet? giftCloset;
    public readonly Queue<GiftCat> objectPool = new();

    /// <summary>The flying cat and the element it flies across.</summary>
    public Template catTemplate = null!;
    public Transform catRoot = null!;

    public GiftAdView giftAdView = null!;

    /// <summary>The editor's gift button, shown while an offer waits.</summary>
    public GameObject uiGift = null!;

    public static GiftManager? Instance => instance;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the gift needs XMLManager.");

    /// <summary>A cat is due: the stored offer comes back behind the gift button, or a new one flies in on a cat.</summary>
    public void ShowCat()
    {
        adClosets.Clear();
        adClosets.AddRange(Store.closets.Values.Where(c => !c.IsHave));
        var stored = World.Preferences.GetString(GiftClosetSeqKey);
        if (stored.Length > 0)
        {
            ShowStoredOffer(stored);
            return;
        }

        if (adClosets.Count == 0)
        {
            return;
        }

        giftCloset = adClosets[World.Random.Range(0, adClosets.Count)];
        Store.AddUserHaveCloset(giftCloset);
        Get();
    }

    /// <summary>Sends a cat: one that flew off before, or a new one.</summary>
    public GiftCat Get()
    {
        var cat = objectPool.Count > 0 ? objectPool.Dequeue() : Instantiate(catTemplate, catRoot).GetComponent<GiftCat>()!;
        cat.giftManager = this;
        cat.GameObject.SetActive(true);
        return cat;
    }

    public void Return(GiftCat cat)
    {
        cat.GameObject.SetActive(false);
        if (!objectPool.Contains(cat))
        {
            objectPool.Enqueue(cat);
        }
    }

    /// <summary>The cat was tapped: its offer is kept and opened.</summary>
    public void ClickCat()
    {
        if (giftCloset is null)
        {
            return;
        }

        World.Preferences.SetString(GiftClosetSeqKey, giftCloset.seq);
        uiGift.SetActive(true);
        ClickGift();
    }

    /// <summary>The gift button: opens the waiting offer.</summary>
    public void ClickGift()
    {
        if (giftCloset is not null)
        {
            giftAdView.Show(giftCloset);
        }
    }

    /// <summary>Ends the offer; the next cat comes after the first delay.</summary>
    public void RefreshAd()
    {
        World.Preferences.DeleteKey(GiftClosetSeqKey);
        World.Preferences.DeleteKey(GiftClosetViewCntKey);
        giftCloset = null;
        elapsedTime = showTimer - firstShowTimer;
        uiGift.SetActive(false);
    }

    protected override void Awake()
    {
        if (SingleInstance.Claim(ref instance, this, persistent: false))
        {
            elapsedTime = showTimer - firstShowTimer;
        }
    }

    protected override void Start()
    {
        ClosetEvent.OnGetCloset += HandleGetCloset;
        uiGift.SetActive(false);
    }

    protected override void Update()
    {
        // The editor's walkthrough comes first; the clock waits for it.
        if (InMakingManager.Instance is { IsTutorialShowing: true })
        {
            return;
        }

        elapsedTime += Time.DeltaTime;
        if (elapsedTime >= showTimer)
        {
            elapsedTime = 0f;
            ShowCat();
        }
    }

    protected override void OnDestroy()
    {
        ClosetEvent.OnGetCloset -= HandleGetCloset;
        SingleInstance.Release(ref instance, this);
    }

    // A stored number the catalogue no longer holds, or a closet owned meanwhile, is no offer.
    private void ShowStoredOffer(string stored)
    {
        if (!Store.closets.TryGetValue(stored, out var offered))
        {
            Log.Warning($"The stored gift closet \"{stored}\" is not in the catalogue; the offer ends.");
            RefreshAd();
            return;
        }

        if (offered.IsHave)
        {
            RefreshAd();
            return;
        }

        giftCloset = offered;
        uiGift.SetActive(true);
    }

    private void HandleGetCloset(Closet closet)
    {
        if (giftCloset is { IsHave: true })
        {
            RefreshAd();
        }
    }
}
