/*
 * Looks up key in the world's localisation and writes the result to the Text found in Awake. It
 * listens for language changes only while enabled, so OnEnable refreshes to catch a change missed
 * meanwhile.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Shows the text of a localisation key on its object's text, again whenever the language changes.</summary>
public sealed class LocalizedText : Component
{
    private Text? text;

    public string key = string.Empty;

    /// <summary>Values for the text's "{0}", "{1}" … placeholders.</summary>
    public object[] arguments = [];

    public void SetKey(string newKey, params object[] values)
    {
        key = newKey;
        arguments = values;
        Refresh();
    }

    protected override void Awake() => text = GetComponent<Text>();

    protected override void OnEnable()
    {
        World.Localization.LanguageChanged += OnLanguageChanged;
        Refresh();
    }

    protected override void OnDisable() => World.Localization.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language language) => Refresh();

    private void Refresh()
    {
        // SetKey may come before Awake has found the text; the key and values are kept for the
        // refresh in OnEnable.
        if (text is null || key.Length == 0)
        {
            return;
        }

        var localized = World.Localization.Localize(key);
        // Without arguments the text skips formatting, so braces in it appear as written.
        text.Value = arguments.Length == 0 ? localized : string.Format(System.Globalization.CultureInfo.InvariantCulture, localized, arguments);
    }
}
