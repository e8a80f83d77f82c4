namespace TolviDressUp.Game;

/// <summary>The game's configured settings: the advertising switch, the gallery folder, the default character name, store and page addresses.</summary>
public sealed class DressUpSettings
{
    /// <summary>Production advertisement identifiers when set, the ad network's test identifiers when clear.</summary>
    public bool isAdLive;

    public string folderName = "TolviDressUp";

    /// <summary>The localisation key of the name a new character is given and a character without one is shown with.</summary>
    public string characterSlotName = StringInfo.CharacterName;

    public string? iOSAppStoreId;

    public string policy = string.Empty;

    /// <summary>The terms of service packaged with the game, one text a language ("Terms/Terms.English.txt"); there is no page to open.</summary>
    public string terms = "Terms/Terms";

    public bool IsAdLive => isAdLive;

    public string FolderName => folderName;

    public string CharacterSlotName => characterSlotName;

    public string? IOSAppStoreId => iOSAppStoreId;

    public string Policy => policy;

    public string Terms => terms;
}
