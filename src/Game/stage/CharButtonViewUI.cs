using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage's character list: a button that opens the editor for a new character, then one button per saved
/// character; a tap on a character places a copy of it on the stage.
/// </summary>
public sealed class CharButtonViewUI : Component
{
    public Template charButtonTemplate = null!;
    public Template newCharButtonTemplate = null!;
    public Transform charContents = null!;
    public ScrollRect scrollRect = null!;
    public AlertView alertView = null!;

    /// <summary>The group new copies go to.</summary>
    public int groupSeq;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the character list needs XMLManager.");

    public void CreateCharButton()
    {
        var store = Store;
        store.LoadAllMAIN_WEAR();
        newCharButtonTemplate.Instantiate(World, charContents).GetComponent<Button>()!.OnClick.AddListener(OnMakingSceneClick);
        foreach (var wearSeq in store.listAllMainWEAR.Keys)
        {
            var made = charButtonTemplate.Instantiate(World, charContents);
            var button = made.GetComponent<CharButtonUI>()!;
            button.wearSeq = wearSeq;
            button.charButtonViewUI = this;
            button.SetAlert(alertView);
            button.SetNameText(button.GetCharName());
            button.CreateMainCharImg();
            made.GetComponent<Button>()!.OnClick.AddListener(() => OnCharButtonClick(wearSeq));
        }
    }

    /// <summary>Destroys every button of the list.</summary>
    public void ClearViewContents()
    {
        foreach (var child in charContents.Children.ToArray())
        {
            // Hidden at once as well, so the list's layout skips a button waiting to be destroyed.
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }
    }

    /// <summary>Opens the editor on a new character.</summary>
    public void OnMakingSceneClick()
    {
        if (InGameManager.Instance is { } game)
        {
            game.inModify = false;
        }

        World.Scenes.LoadScene(GameSceneNames.MakingScene);
    }

    /// <summary>Places a copy of the character on the stage, with a sparkle where it lands; it counts for its quest.</summary>
    public void OnCharButtonClick(int wearSeq)
    {
        if (InMainManager.Instance?.CreateChar(groupSeq, wearSeq) is { } placed)
        {
            QuestManager.Instance?.QuestCheck(QuestManager.CharacterPlaced);
            EffectManager.Instance?.Show("WearStar", placed.Transform.Position);
        }
    }

    protected override void Start() => scrollRect.HorizontalNormalizedPosition = 0f;
}
