using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The character form: a saved character's portrait and name, renamed, modified in the editor or deleted from here.</summary>
public sealed partial class CharButtonUI
{
    private static XMLManager CharacterStore =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the character list needs XMLManager.");

    private string WearText => wearSeq.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored name, or the game's default character name when the character or its name is missing.</summary>
    public string GetCharName()
    {
        var store = CharacterStore;
        var stored = store.IsOneMAINWEARByWearSeq(WearText) ? store.LoadMAIN_WEARname(WearText) : string.Empty;
        friendName = string.IsNullOrEmpty(stored) ? DefaultCharacterName : stored;
        return friendName;
    }

    /// <summary>Draws the character's parts, in drawing order, under a new portrait root in front of the other children.</summary>
    public void CreateMainCharImg()
    {
        var store = CharacterStore;
        store.SetModifyWEAR(WearText);
        CreateCharImg(store.listMakingPARTInit);
    }

    /// <summary>Draws <paramref name="parts"/>, in drawing order, under a new portrait root in front of the other children.</summary>
    public void CreateCharImg(IEnumerable<CharPart> parts)
    {
        var root = portraitTemplate.Instantiate(World, contents);
        root.Transform.SetAsFirstSibling();
        foreach (var part in parts)
        {
            CreatePartImg(part, root.Transform);
        }

        SetAllSibling(listPartSibling, listPartObj);
    }

    public void OnNamingButtonClick()
    {
        var stored = CharacterStore.LoadMAIN_WEARname(WearText);
        alertView.Alert(World.Localization.Localize(StringInfo.NameChar), true, stored, new AlertViewOptions
        {
            okButtonDelegate = () => RenameCharacter(alertView.inputField?.Text ?? string.Empty),
            cancelButtonDelegate = () => { },
        });
    }

    public void OnRemoveCharButtonClick() => alertView.Alert(World.Localization.Localize(StringInfo.DelChar), new AlertViewOptions
    {
        okButtonDelegate = RemoveCharacter,
        cancelButtonDelegate = () => { },
    });

    public void OnModifyCharButtonClick() => alertView.Alert(World.Localization.Localize(StringInfo.ModifyChar), new AlertViewOptions
    {
        okButtonDelegate = ModifyCharacter,
        cancelButtonDelegate = () => { },
    });

    /// <summary>The game's name for a character that has none.</summary>
    public string DefaultCharacterName =>
        World.Localization.Localize(InGameManager.Instance?.DressUpSettings.CharacterSlotName ?? new DressUpSettings().CharacterSlotName);

    // A blank name would leave the button without a label; the old name stays.
    private void RenameCharacter(string text)
    {
        var name = text.Trim();
        if (name.Length == 0)
        {
            return;
        }

        SetNameText(name);
        friendName = name;
        CharacterStore.SaveMAIN_WEARname(name, WearText);
    }

    // Its copies leave the stage before the character leaves the document, so no placement names a missing character.
    private void RemoveCharacter()
    {
        InMainManager.Instance?.ClearOne(wearSeq);
        CharacterStore.RemoveOneMAIN_GROUP_WEAR(0, WearText);
        if (charButtonViewUI is not null)
        {
            charButtonViewUI.ClearViewContents();
            charButtonViewUI.CreateCharButton();
        }
    }

    private void ModifyCharacter()
    {
        if (InGameManager.Instance is { } game)
        {
            game.inModify = true;
            game.modifyNum = wearSeq;
        }

        CharacterStore.LoadseqWEARToWEARNegative(WearText, XMLManager.WorkingWearSeq);
        World.Scenes.LoadScene(GameSceneNames.MakingScene);
    }
}
