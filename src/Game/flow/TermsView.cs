using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The terms of service as the game's package holds them, in the player's language, in a scrolling text.</summary>
public sealed class TermsView : Component
{
    public GameObject goTermsPanel = null!;
    public Text termsText = null!;
    public ScrollRect? scrollRect;

    /// <summary>The packaged text's path without its language: "Terms/Terms" reads "Terms/Terms.English.txt".</summary>
    public string termsPath = string.Empty;

    public bool IsOpen => goTermsPanel.ActiveSelf;

    /// <summary>The packaged text of the terms in <paramref name="language"/>.</summary>
    public static string PackagePath(string termsPath, Language language) => $"{termsPath}.{language}.txt";

    public void Dismiss()
    {
        if (!TweenUtil.isTweening)
        {
            goTermsPanel.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        var language = World.Localization.CurrentLanguage;
        var text = World.Resources.LoadText(PackagePath(termsPath, language));
        if (text is null)
        {
            Log.Error($"The terms of service are missing from the package: {PackagePath(termsPath, language)}.");
            text = World.Localization.Localize(StringInfo.TermsMissing);
        }

        termsText.Value = text.Replace("\r\n", "\n", StringComparison.Ordinal).TrimEnd();

        // The text hangs from its top edge: at zero it shows its beginning.
        scrollRect?.StopMovement();
        if (scrollRect?.Content is { } content)
        {
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
        }
    }
}
