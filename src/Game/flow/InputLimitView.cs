using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Shows how much of a field's character limit is used ("7/20", in the warning colour once full) and, when
/// typing, a paste or a given text lost characters to the limit, a line that says how long a name can be.
/// </summary>
public sealed class InputLimitView : Component
{
    public static readonly Color CountColour = UiBuilder.Ink.WithAlpha(0.55f);

    public static readonly Color FullColour = new(0.85f, 0.2f, 0.25f);

    public InputField field = null!;

    public Text countText = null!;

    public Text noticeText = null!;

    protected override void Awake()
    {
        field.OnValueChanged.AddListener(OnValueChanged);
        field.OnCharacterLimitReached.AddListener(OnLimitReached);
    }

    protected override void OnEnable() => OnValueChanged(field.Text);

    protected override void OnDestroy()
    {
        field.OnValueChanged.RemoveListener(OnValueChanged);
        field.OnCharacterLimitReached.RemoveListener(OnLimitReached);
    }

    private void OnValueChanged(string text)
    {
        var limit = field.CharacterLimit;
        var count = text.EnumerateRunes().Count();
        countText.Value = limit > 0 ? string.Create(CultureInfo.InvariantCulture, $"{count}/{limit}") : string.Empty;
        countText.Color = limit > 0 && count >= limit ? FullColour : CountColour;
        if (count < limit)
        {
            noticeText.GameObject.SetActive(false);
        }
    }

    private void OnLimitReached(string text)
    {
        OnValueChanged(text);
        noticeText.Value = string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.NameLimit), field.CharacterLimit);
        noticeText.GameObject.SetActive(true);
    }
}
