using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The toast: a short notice that fades in and out by itself.</summary>
public sealed class SAlertViewUI : Component
{
    public Text? thisText;

    public void SAlert(string text)
    {
        // A new toast takes over from one still showing instead of being hidden by its fade-out.
        StopAllCoroutines();
        GetComponent<Image>()?.DOKill();
        thisText?.DOKill();
        GameObject.SetActive(true);
        StartCoroutine(TweenUtil.DoFade(0.6f, 0.2f, GameObject));
        if (thisText is not null)
        {
            thisText.Value = text;
            StartCoroutine(TweenUtil.DoTextFade(1f, 0.2f, thisText.GameObject));
        }
    }
}
