using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The how-to-play book, opened from the settings panel, which it hides while it is open: its pages are turned with
/// the previous and next buttons or by swiping, and closing it shows the settings panel again.
/// </summary>
public sealed class TutorialView : Component
{
    /// <summary>Font sizes of a page's title, texts and small texts; Japanese takes a little less room.</summary>
    public static readonly (int Title, int Text, int AddText) Sizes = (60, 48, 32);
    public static readonly (int Title, int Text, int AddText) JapaneseSizes = (54, 36, 28);

    public static readonly Color DotOff = new(0.5f, 0.5f, 0.5f, 1f);

    public GameObject tutorialPanel = null!;

    /// <summary>The settings panel and its background, hidden while the book is open; absent where no settings exist.</summary>
    public GameObject? settingViewObj;
    public GameObject? SettingBackObj;

    /// <summary>The page shown.</summary>
    public int index;

    public readonly List<TutorialImgUI> tutorialImgUI = [];

    public bool IsOpen => tutorialPanel.ActiveSelf;

    /// <summary>Opens the book on its first page in place of the settings panel.</summary>
    public void InitTutorial()
    {
        tutorialPanel.SetActive(true);
        settingViewObj?.SetActive(false);
        SettingBackObj?.SetActive(false);
        StartTutorial();
    }

    public void StartTutorial()
    {
        index = 0;
        SetIndexTutorialUI();
    }

    public void OnPrevButtonClick()
    {
        if (index > 0)
        {
            index--;
            SetIndexTutorialUI();
        }
    }

    public void OnNextButtonClick()
    {
        if (index < tutorialImgUI.Count - 1)
        {
            index++;
            SetIndexTutorialUI();
        }
    }

    /// <summary>Shows the current page alone, its texts at the sizes of the language and its own dot lit.</summary>
    public void SetIndexTutorialUI()
    {
        var sizes = World.Localization.CurrentLanguage == Language.Japanese ? JapaneseSizes : Sizes;
        for (var i = 0; i < tutorialImgUI.Count; i++)
        {
            var page = tutorialImgUI[i];
            page.tutorialObj.SetActive(i == index);
            if (i != index)
            {
                continue;
            }

            SetSize(page.thisTitle, sizes.Title);
            page.thisText.ForEach(t => SetSize(t, sizes.Text));
            page.thisAddText.ForEach(t => SetSize(t, sizes.AddText));
            for (var dot = 0; dot < page.indexImg.Count; dot++)
            {
                page.indexImg[dot].Color = dot == index ? Color.White : DotOff;
            }
        }
    }

    /// <summary>Closes the book and shows the settings panel again.</summary>
    public void Dismiss()
    {
        settingViewObj?.SetActive(true);
        SettingBackObj?.SetActive(true);
        tutorialPanel.SetActive(false);
    }

    // A label shrinks to fit its box; the size is where it starts from.
    private static void SetSize(Text text, int size)
    {
        text.FontSize = size;
        text.BestFitMaxSize = size;
        text.BestFitMinSize = Math.Min(text.BestFitMinSize, size);
    }
}
