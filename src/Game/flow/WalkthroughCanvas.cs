using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A walkthrough laid over a screen: popups shown one at a time, each pointing at a control of the screen; a tap
/// on that control runs the popup's step and shows the next popup. It starts once its screen is ready and no
/// full-screen advertisement covers it, runs the first step by itself, and ends after the last popup or when the
/// back key closes it. Once ended it is remembered as seen and takes no more taps.
/// </summary>
public abstract class WalkthroughCanvas : Component
{
    /// <summary>How long popup 0 shows before its step runs by itself.</summary>
    public const float StepZeroDelay = 0.01f;

    /// <summary>The popups in order; exactly one is shown while the walkthrough runs.</summary>
    public readonly List<GameObject> popUps = [];

    public int popUpIndex;

    /// <summary>Rectangles whose top edge moves down by the banner's height.</summary>
    public readonly List<RectTransform> bannerChangeTransforms = [];

    public TutorialPointer pointer = null!;

    /// <summary>Raised once, when the walkthrough ends by any way.</summary>
    public event Action? Ended;

    /// <summary>The first popup is shown and the walkthrough has not ended.</summary>
    public bool IsRunning { get; private set; }

    public bool IsEnded { get; private set; }

    /// <summary>The preference that remembers the walkthrough was seen.</summary>
    protected abstract string ShownKey { get; }

    /// <summary>The screen under it is built and filled.</summary>
    protected abstract bool IsScreenReady { get; }

    /// <summary>Popups that point at a control; the others go on with a tap anywhere.</summary>
    protected abstract bool PointsAtControl(int popup);

    /// <summary>The control <paramref name="popup"/> points at, when there is one now.</summary>
    protected abstract RectTransform? TargetOf(int popup);

    /// <summary>What a tap on popup <paramref name="step"/>'s control does.</summary>
    protected abstract void RunStep(int step);

    /// <summary>Puts the screen back as the walkthrough found it where it must; the walkthrough has just ended.</summary>
    protected abstract void Finish();

    /// <summary>The popups' action: runs the shown popup's step and goes on, unless a popup animation plays.</summary>
    public void PopupWithFunc()
    {
        if (!IsRunning || TweenUtil.isTweening || popUpIndex >= popUps.Count)
        {
            return;
        }

        RunStep(popUpIndex);
        Popup();
    }

    /// <summary>
    /// Shows the next popup, or ends after the last. A popup whose control is not there (a part the catalogue lacks,
    /// a menu not built) is passed over: its step runs without that control.
    /// </summary>
    public void Popup()
    {
        popUpIndex++;
        while (popUpIndex < popUps.Count && PointsAtControl(popUpIndex) && !IsShown(TargetOf(popUpIndex)))
        {
            Log.Warning($"{Name}: popup {popUpIndex} has no control to point at and is passed over.");
            RunStep(popUpIndex);
            popUpIndex++;
        }

        if (popUpIndex >= popUps.Count)
        {
            EndPopup();
            return;
        }

        ShowOnly(popUpIndex);
    }

    public void StartPopup()
    {
        popUpIndex = 0;
        ShowOnly(0);
    }

    /// <summary>Ends the walkthrough where it is: popups hidden, the screen put back, seen from now on.</summary>
    public void EndPopup()
    {
        if (IsEnded)
        {
            return;
        }

        foreach (var popup in popUps)
        {
            popup.SetActive(false);
        }

        pointer.Point(null);
        Stop();
    }

    /// <summary>A tap beside the pointed control: it goes on only where the popup points at nothing.</summary>
    public void OnTouchElsewhere()
    {
        if (IsRunning && !PointsAtControl(popUpIndex))
        {
            PopupWithFunc();
        }
    }

    public void OnLoadedBanner(float bannerHeight) => BannerSpace.Fit(bannerChangeTransforms, bannerHeight);

    protected override void Start()
    {
        foreach (var popup in popUps)
        {
            popup.SetActive(false);
        }

        pointer.Point(null);

        // A banner on its way reports itself when it arrives; asking again would start its load over.
        AdsManager.OnLoadedBanner += HandleLoadedBanner;
        if (AdsManager.Instance is { isLoadingBanner: false } ads)
        {
            ads.RequestBanner();
        }

        StartCoroutine(CoStart());
    }

    // Shown once per time it is made: hidden, it is gone.
    protected override void OnDisable()
    {
        if (!IsDestroying)
        {
            Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        AdsManager.OnLoadedBanner -= HandleLoadedBanner;
        Stop();
    }

    private static bool IsShown(RectTransform? control) => control is { GameObject: { IsAlive: true, ActiveInHierarchy: true } };

    private void Stop()
    {
        if (IsEnded)
        {
            return;
        }

        IsEnded = true;
        IsRunning = false;
        World.Preferences.SetInt(ShownKey, 1);
        Finish();
        Ended?.Invoke();
    }

    private void ShowOnly(int index)
    {
        for (var i = 0; i < popUps.Count; i++)
        {
            popUps[i].SetActive(i == index);
        }

        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, popUps[index]);
        pointer.Point(PointsAtControl(index) ? TargetOf(index) : null);
    }

    private void HandleLoadedBanner(float height) => OnLoadedBanner(BannerSpace.ToDesign(World, height));

    private IEnumerator CoStart()
    {
        yield return null;
        yield return new WaitUntil(() => IsScreenReady && !AdsManager.IsFullScreenShowing);
        IsRunning = true;
        StartPopup();
        yield return YieldInstructionCache.WaitForSeconds(StepZeroDelay);

        // Popup 0 is still popping in, which would hold a tap: its step runs by itself all the same.
        if (IsRunning)
        {
            RunStep(0);
            Popup();
        }
    }
}
