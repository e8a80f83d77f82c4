using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The language panel's drop-down list: one button a language, rebuilt each time it is shown, the selected one marked.</summary>
public sealed class LanguageContentView : Component
{
    public Template languageButtonTemplate = null!;
    public LocalizeView localizeView = null!;

    /// <summary>The label colours of a language that is not selected, and of the selected one.</summary>
    public Color buttonTextN = Color.Black;
    public Color buttonTextP = Color.Black;

    public IEnumerable<LanguageButtonUI> Buttons =>
        Transform.Children.Where(c => !c.GameObject.IsDestroying).Select(c => c.GameObject.GetComponent<LanguageButtonUI>()).OfType<LanguageButtonUI>();

    protected override void OnEnable()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            // Hidden at once as well, so the list's layout skips an entry waiting to be destroyed.
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        for (var i = 0; i < localizeView.arrayLanguage.Length && i < StringInfo.LanguageEach.Count; i++)
        {
            var languageEach = StringInfo.LanguageEach[i];
            var shown = localizeView.arrayLanguage[i];
            var entry = languageButtonTemplate.Instantiate(World, Transform).GetComponent<LanguageButtonUI>()!;
            var selected = languageEach == localizeView.nowLanguage;
            entry.language = shown;
            entry.text.Value = shown;
            entry.text.Color = selected ? buttonTextP : buttonTextN;
            entry.imageBg.SetActive(selected);
            entry.langegeButton.OnClick.AddListener(() => localizeView.OnCaseButtonClick(languageEach, shown));
        }
    }
}
