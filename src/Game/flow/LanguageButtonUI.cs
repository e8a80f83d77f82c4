using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One language of the language panel's list: its name and, when selected, its background.</summary>
public sealed class LanguageButtonUI : Component
{
    /// <summary>The language's name as shown.</summary>
    public string language = string.Empty;

    public Text text = null!;
    public GameObject imageBg = null!;
    public Button langegeButton = null!;
}
