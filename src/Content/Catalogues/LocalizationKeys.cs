/*
 * Gathers localization keys from fixed groups and from the catalogues, tutorial layouts and enums
 * that own them, and joins them in All, which builds a fresh list on each call and drops repeats.
 * Formatted and ButtonLabels only describe keys: a key added there is not added to All, so it must
 * also stand in a group or source that All joins. A new group likewise counts only once All
 * concatenates it. Formatted is filled by indexer, so a key written twice keeps the later count
 * without an error.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// Every localization key the game's screens look up, and how many values the formatted ones take, so the
/// table can be checked against what the code will ask of it.
/// </summary>
public static class LocalizationKeys
{
    /// <summary>Keys that are formatted, with the number of values ({0}, {1} …) each receives.</summary>
    public static readonly IReadOnlyDictionary<string, int> Formatted = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        [StringInfo.MakSave_Q] = 1,
        [StringInfo.BounsStage] = 1,
        [StringInfo.ColGetPopup] = 2,
        [StringInfo.ColText1] = 1,
        [StringInfo.CollectionName] = 1,
        [StringInfo.CollectionStage] = 2,
        [StringInfo.DontMoreObj] = 1,
        [StringInfo.SLCoverInfo] = 1,
        [StringInfo.SLSaveInfo] = 1,
        [StringInfo.SLLoadInfo] = 1,
        [StringInfo.CapPath] = 2,
        [StringInfo.SLName] = 1,
        [StringInfo.PartNumber] = 1,
        [CharacterPreview.DoneKey] = 1,
        [CharacterPreview.FailedKey] = 1,
        [StringInfo.ClosetAdMessage] = 3,
        [StringInfo.ClosetWearQ] = 1,
        [StringInfo.DailyDay] = 1,
        [StringInfo.DataSaveRecovered] = 2,
        [StringInfo.DataSaveReset] = 2,
        [StringInfo.DataSaveRepaired] = 2,
        [StringInfo.DataRecordsSkipped] = 1,
        [StringInfo.DataSaveFailed] = 3,
    };

    /// <summary>Keys shown on buttons, which must stay short.</summary>
    public static readonly IReadOnlyList<string> ButtonLabels =
    [
        StringInfo.Yes, StringInfo.No, StringInfo.Check, StringInfo.NCheck, StringInfo.GoBtn, StringInfo.GET,
        StringInfo.MClearBtn, StringInfo.Free, StringInfo.StartWheelButton, StringInfo.GO, StringInfo.ADWatchADRefresh,
        StringInfo.REWARD, StringInfo.COMMING_SOON, StringInfo.ColButton1, StringInfo.CollectionName, StringInfo.CollectionCleared, StringInfo.CapGoToAppSetting,
        StringInfo.CVCopyButton, StringInfo.CVPasteButton, StringInfo.CVApplyButton,
        StringInfo.ClosetTabToEarn, StringInfo.ClosetTabOwned, StringInfo.ClosetWatch, StringInfo.ClosetWear,
        .. StringInfo.ClosetTypes,
        .. StringInfo.SettingButtons,
    ];

    /// <summary>
    /// None of these has an entry in Formatted, so a value added to one of their texts needs a
    /// count there as well. The eight that are also in ButtonLabels, such as Yes, GET and Free,
    /// must stay short.
    /// </summary>
    private static readonly string[] texts =
    [
        StringInfo.COIN, StringInfo.ITEM, StringInfo.GET_IT, StringInfo.QuitGame, StringInfo.GoBtn, StringInfo.MClearBtn,
        StringInfo.GET, StringInfo.MoreGameMessage, StringInfo.Free, StringInfo.Yes, StringInfo.No, StringInfo.Check,
        StringInfo.NCheck, StringInfo.Cash, StringInfo.RequestReviewGooglePlay, StringInfo.defaultText, StringInfo.CharacterName,
        StringInfo.NoLink,
    ];

    /// <summary>
    /// DataSaveOf makes a key from a document name, here for the same three names SaveTemplates
    /// gives its root elements; a fourth save document would need its own entry. The other keys
    /// take one to three values according to Formatted, except DataLoadFailed, which has no count.
    /// </summary>
    private static readonly string[] startUp =
    [
        StringInfo.DataLoadFailed, StringInfo.DataSaveRecovered, StringInfo.DataSaveReset, StringInfo.DataSaveRepaired, StringInfo.DataRecordsSkipped, StringInfo.DataSaveFailed,
        StringInfo.DataSaveOf(XMLManager.xmlFileName), StringInfo.DataSaveOf(XMLManager.xmlUserName), StringInfo.DataSaveOf(XMLManager.xmlUserHaveName),
    ];

    /// <summary>
    /// Closet names are not listed here, because All takes them from ClosetCatalogue: a closet "07"
    /// adds the key "Closet.Name07" by itself. The type names are spread in from ClosetTypes, which
    /// ButtonLabels spreads too, so a new type is both listed and held to button length.
    /// </summary>
    private static readonly string[] closetGiftAndDaily =
    [
        StringInfo.ClosetTitle, StringInfo.ClosetTabToEarn, StringInfo.ClosetTabOwned, StringInfo.ClosetWatch, StringInfo.ClosetWear,
        StringInfo.ClosetGot, StringInfo.ClosetWearQ, StringInfo.ClosetAllEarned, StringInfo.ClosetNoneOwned, StringInfo.ClosetAdMessage,
        StringInfo.GiftTitle, StringInfo.DailyTitle, StringInfo.DailyDay, StringInfo.DailyMessage, StringInfo.DailyTomorrow,
        .. StringInfo.ClosetTypes,
    ];

    /// <summary>
    /// Five of these take values, with ColGetPopup and CollectionStage taking two each.
    /// CollectionName is both formatted and a button label, so its text must be short enough to
    /// leave room for the value put into it.
    /// </summary>
    private static readonly string[] collection =
    [
        StringInfo.COMMING_SOON, StringInfo.REWARD, StringInfo.NIsOnInfo, StringInfo.IsOnInfo, StringInfo.BounsStage,
        StringInfo.ReqInfo, StringInfo.ColGetPopup, StringInfo.ColAllClGetPopup, StringInfo.ColText1, StringInfo.ColButton1,
        StringInfo.CollectionName, StringInfo.CollectionStage, StringInfo.CollectionCleared,
    ];

    /// <summary>
    /// No key here has a count in Formatted. StartWheelButton, GO and ADWatchADRefresh are button
    /// labels as well.
    /// </summary>
    private static readonly string[] advertisingAndWheel =
    [
        StringInfo.ADLoadAd, StringInfo.ADWatchADMessage, StringInfo.ADWatchADRefresh, StringInfo.StartWheelButton, StringInfo.WheelADInfo,
        StringInfo.GO, StringInfo.WheelTitle, StringInfo.WheelInfo, StringInfo.WheelAllOwned, StringInfo.WheelMiss,
        StringInfo.AdBadge, StringInfo.AdBanner, StringInfo.AdRewarded, StringInfo.AdInterstitial, StringInfo.AdAppOpen,
        StringInfo.AdWatchToEnd, StringInfo.AdTest, StringInfo.AdRewardEarned,
    ];

    /// <summary>
    /// Eight of these are formatted: CapPath with two values, the others, such as SLName and
    /// PartNumber, with one. The CharacterPreview keys are kept apart and appended by All, though
    /// two of them have their counts in Formatted beside these.
    /// </summary>
    private static readonly string[] editorAndStage =
    [
        StringInfo.CVCopy, StringInfo.CVPaste, StringInfo.CVCopyButton, StringInfo.CVPasteButton, StringInfo.CVApplyButton,
        StringInfo.MakSave_Q, StringInfo.MakClearInfo, StringInfo.MainClearInfo,
        StringInfo.DontMoreObj, StringInfo.SLSelSlotInfo, StringInfo.SLCoverInfo, StringInfo.SLSaveInfo, StringInfo.SLLoadInfo,
        StringInfo.SLSaveAl, StringInfo.SLLoadAl, StringInfo.SLEmpty, StringInfo.NameChar, StringInfo.CreSlot,
        StringInfo.DelChar, StringInfo.ModifyChar, StringInfo.DelSlot, StringInfo.CapPermissionInfo,
        StringInfo.CapGoToAppSetting, StringInfo.CapPath, StringInfo.SLName, StringInfo.PartNumber,
    ];

    /// <summary>Every key, each once.</summary>
    public static IReadOnlyList<string> All() =>
    [
        .. texts
            .Concat(startUp)
            .Concat(collection)
            .Concat(advertisingAndWheel)
            .Concat(editorAndStage)
            .Concat(StringInfo.SettingButtons)
            .Concat(StringInfo.Bundle_Name)
            .Concat(Enum.GetValues<Engine.Language>().Select(StringInfo.LanguageName))
            .Concat(QuestCatalogue.Titles)
            .Append(StringInfo.QuestTitle)
            .Concat(ClosetCatalogue.Build().Select(c => c.ProductName))
            .Concat(closetGiftAndDaily)
            .Concat([CharacterPreview.HintKey, CharacterPreview.DoneKey, CharacterPreview.FailedKey])
            .Concat(MakingTutorialLayout.TextKeys)
            .Concat(MainTutorialLayout.TextKeys)
            .Append(TutorialViewLayout.TitleKey)
            .Concat(Enumerable.Range(0, TutorialViewLayout.PageCount).SelectMany(p => TutorialViewLayout.PageParts.Select(part => TutorialViewLayout.PageKey(p, part))))
            .Distinct(),
    ];
}
