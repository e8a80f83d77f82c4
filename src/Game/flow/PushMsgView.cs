using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The notification panel: one switch, stored in the preferences the moment it is flipped.</summary>
public sealed class PushMsgView : Component
{
    public GameObject goPushPanel = null!;
    public Image pushOnButtonImg = null!;
    public Sprite? spToggleOff;
    public Sprite? spToggleOn;

    public bool IsOpen => goPushPanel.ActiveSelf;

    /// <summary>Whether the player wants notifications (the default until they say otherwise).</summary>
    public bool IsPushOn => World.Preferences.GetInt(Key, ObjectInfo.isPushMsg) != 0;

    private static string Key => StringInfo.playerPrefsKeyList[6];

    public void OnPushToggleClick()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        var on = !IsPushOn;
        World.Preferences.SetInt(Key, on ? 1 : 0);
        World.Preferences.Save();
        Log.Info(on ? "Notifications switched on." : "Notifications switched off.");
        ShowSwitch();
    }

    public void Dismiss()
    {
        if (!TweenUtil.isTweening)
        {
            goPushPanel.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        ShowSwitch();
    }

    private void ShowSwitch() => pushOnButtonImg.Sprite = IsPushOn ? spToggleOn : spToggleOff;
}
