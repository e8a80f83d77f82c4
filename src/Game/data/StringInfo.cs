/*
 * Keeps the fixed texts other code looks things up by: localization keys, preference keys, sprite
 * names, a format and limits kept as text. The class holds no changing state; its two methods only
 * join a fixed prefix and a name into a key, so those keys appear nowhere here in full. A key is
 * not yet something to show: SlotName.Default, for one, passes SLName to
 * LocalizationTable.Localize and formats what comes back. The lists are read by position, so a new
 * entry belongs at the end, because one put in the middle shifts the meaning of each index after
 * it. Bundle_Name and Bundle_Button_Name both run by bundle number and have to grow together.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The shared preference keys, localization keys and fixed name lists.</summary>
public static class StringInfo
{
    /// <summary>
    /// These are compile-time constants, so their values are copied into the code that uses them.
    /// After a value changes, an assembly that refers to it keeps the old text until it is rebuilt
    /// too.
    /// </summary>
    public const string COIN = "Texts.Gold";
    public const string ITEM = "Texts.Item";
    public const string GET_IT = "Texts.Acquired";
    /// <summary>
    /// A constant's name is no guide to its key: QuitGame stands for "Texts.Exit", COIN for
    /// "Texts.Gold" and NCheck for "Texts.Cancel". To trace a translation back to the code, search
    /// for the key's text and then for the constant that holds it.
    /// </summary>
    public const string QuitGame = "Texts.Exit";
    public const string GoBtn = "Texts.GO";
    public const string MClearBtn = "Texts.Done";
    public const string GET = "Texts.Get";
    public const string MoreGameMessage = "Texts.MoreGameMessage";
    public const string Free = "Texts.Free";
    public const string Yes = "Texts.YES";
    public const string No = "Texts.NO";
    public const string Check = "Texts.OK";
    public const string NCheck = "Texts.Cancel";
    public const string Cash = "Texts.Cash";
    /// <summary>
    /// This value and the next have no group before a dot, so a search by a prefix such as
    /// "Collection." finds neither.
    /// </summary>
    public const string collection_itembox_on = "collection_itembox_on";
    public const string collection_itembox_off = "collection_itembox_off";
    public const string COMMING_SOON = "Collection.Coming";
    public const string REWARD = "Collection.REWARD";
    public const string NIsOnInfo = "Collection.CanGetColRew";
    public const string IsOnInfo = "Collection.AcqCollRew";
    public const string BounsStage = "Collection.Bonus";
    public const string ReqInfo = "Collection.GetAllCol";
    public const string ColGetPopup = "Collection.StageN_N";
    public const string ColAllClGetPopup = "Collection.Cong";
    public const string ColText1 = "Collection.GetAtStore";
    /// <summary>
    /// The whole value is "Collection", which is also the group name in front of the neighbouring
    /// keys. Code that picks keys by prefix has to include the dot to keep this one apart from
    /// them.
    /// </summary>
    public const string ColButton1 = "Collection";
    public const string CollectionName = "Collection.Name";
    public const string CollectionStage = "Collection.Stage";
    public const string CollectionCleared = "Collection.Clear";
    public const string QuestTitle = "Quest.Title";
    /// <summary>
    /// The "Ad." group is spread over two places: these three constants, spelled with AD, and the
    /// ones from AdBadge on, spelled with Ad. Look in both before adding a key.
    /// </summary>
    public const string ADLoadAd = "Ad.LoadAd";
    public const string ADWatchADMessage = "Ad.WatchADMessage";
    public const string ADWatchADRefresh = "Ad.WatchADRefresh";
    public const string StoreTitle = "Store.Title";
    public const string StoreBuyQ = "Store.BuyQ";
    public const string StoreNotEnough = "Store.NotEnough";
    public const string StoreBought = "Store.Bought";
    public const string StoreOwned = "Store.Owned";
    public const string StoreNotSold = "Store.NotSold";
    public const string StoreGoStore = "Store.GoStore";
    public const string StoreOffer = "Store.Offer";
    public const string QuestRewardGot = "Quest.RewardGot";
    public const string StartWheelButton = "FortuneWheel.SPIN";
    public const string WheelADInfo = "FortuneWheel.CanWatchMinute.";
    /// <summary>
    /// A composite format, not a key. D2 pads whole numbers to two digits, so 4 and 9 give "04 :
    /// 09", while 125 keeps its three digits. Both arguments must be integers, since D2 throws a
    /// FormatException for a fractional type.
    /// </summary>
    public const string WheelTimeFormat = "{0:D2} : {1:D2}";
    /// <summary>
    /// Differs from GoBtn, whose value "Texts.GO" has the dotted form of a key; this value has no
    /// group in front.
    /// </summary>
    public const string GO = "GO!";
    public const string WheelTitle = "FortuneWheel.Title";
    public const string WheelInfo = "FortuneWheel.Info";
    public const string WheelAllOwned = "FortuneWheel.AllOwned";
    public const string WheelMiss = "FortuneWheel.Miss";
    public const string CVCopy = "Scene.Making.CopyClipboard";
    public const string CVPaste = "Scene.Making.PasteText";
    public const string CVCopyButton = "Scene.Making.Copy";
    public const string CVPasteButton = "Scene.Making.Paste";
    public const string CVApplyButton = "Scene.Making.Apply";
    public const string CVNotAColour = "Scene.Making.NotAColour";
    public const string NameLimit = "Texts.NameLimit";
    /// <summary>
    /// The group here is "Making.", without the "Scene." that the next key has. Changing it to
    /// match its neighbours would name a different entry.
    /// </summary>
    public const string MakSave_Q = "Making.SaveQ";
    /// <summary>
    /// Ends in "ResetQ" just as MainClearInfo does; only the scene in the middle tells the two keys
    /// apart, so each needs its own translation.
    /// </summary>
    public const string MakClearInfo = "Scene.Making.ResetQ";
    public const string MainClearInfo = "Scene.Main.ResetQ";
    public const string DontMoreObj = "Scene.Main.CanNotCreate";
    public const string SLSelSlotInfo = "Scene.Main.ChooseSlot";
    public const string SLCoverInfo = "Scene.Main.OverwriteSlot";
    public const string SLSaveInfo = "Scene.Main.SaveSlot";
    public const string SLLoadInfo = "Scene.Main.LoadSlot";
    public const string SLSaveAl = "Scene.Main.Saved";
    public const string SLSaveButton = "Scene.Main.SaveButton";
    public const string SLLoadButton = "Scene.Main.LoadButton";
    public const string CaptureBackground = "Scene.Main.Background";
    public const string SLLoadAl = "Scene.Main.ScreenLoaded";
    public const string SLEmpty = "Scene.Main.SlotEmpty";
    /// <summary>
    /// The translation is a format string. SlotName.Default fills place {0} with the slot number
    /// plus one, so slot 0 is shown as 1. A translation without {0} would give each slot the same
    /// name.
    /// </summary>
    public const string SLName = "Scene.Main.SlotName";
    /// <summary>
    /// Both slot limits are text, so parse them before comparing them with a count. Compared as
    /// text, "4" would come after "33", because the first characters decide.
    /// </summary>
    public const string MaxSlot = "33";
    public const string MinSlot = "1";
    public const string NameChar = "Scene.Main.NameChar";
    public const string CreSlot = "Scene.Main.CreSlot";
    public const string DelChar = "Scene.Main.DelChar";
    public const string ModifyChar = "Scene.Main.ModifyChar";
    public const string DelSlot = "Scene.Main.DelSlot";
    public const string CapPermissionInfo = "Scene.Main.Permissions";
    public const string CapGoToAppSetting = "Scene.Main.GoToAppSetting";
    public const string CapPath = "Scene.Main.SavePath";
    public const string RequestReviewGooglePlay = "Texts.RequestReviewGooglePlay";
    /// <summary>
    /// A URI rather than a key. Its scheme is the one Android store apps answer to, so it opens
    /// nothing on a system where no app is registered for that scheme.
    /// </summary>
    public const string OpenURL = "market://search?q=pub:Tolvi";
    public const string defaultText = "Texts.TOUCH";
    public const string DataLoadFailed = "Intro.LoadFailed";
    /// <summary>
    /// The messages about saves share the "Intro." group with the keys DataSaveOf builds from a
    /// document's base name. A save document with a new base name therefore needs an
    /// "Intro.SaveOf." entry as well, although no constant here shows it.
    /// </summary>
    public const string DataSaveRecovered = "Intro.SaveRecovered";
    public const string DataSaveReset = "Intro.SaveReset";
    public const string DataSaveRepaired = "Intro.SaveRepaired";
    public const string DataRecordsSkipped = "Intro.RecordsSkipped";
    public const string DataSaveFailed = "Intro.SaveFailed";
    public const string SettingsReset = "Intro.SettingsReset";
    public const string CharacterName = "Texts.CharacterName";
    public const string PartNumber = "Scene.Making.PartNumber";
    public const string NoLink = "Intro.NoLink";
    public const string AdBadge = "Ad.Badge";
    public const string AdBanner = "Ad.TestBanner";
    public const string AdRewarded = "Ad.TestRewarded";
    public const string AdInterstitial = "Ad.TestInterstitial";
    public const string AdAppOpen = "Ad.TestAppOpen";
    public const string AdWatchToEnd = "Ad.WatchToEnd";
    public const string AdTest = "Ad.TestAd";
    public const string AdRewardEarned = "Ad.RewardEarned";
    public const string SettingTitle = "Setting.Title";
    public const string SoundMusic = "Sound.Music";
    public const string SoundEffects = "Sound.Effects";
    /// <summary>
    /// Separate from SLSaveButton, whose key is "Scene.Main.SaveButton", so the two can be worded
    /// differently in a translation.
    /// </summary>
    public const string Save = "Texts.Save";
    public const string PushInfo = "Push.Info";
    public const string MoreGamesTitle = "Intro.MoreGames";
    public const string TermsMissing = "Terms.Missing";
    public const string BackupTitle = "Backup.Title";
    public const string BackupNone = "Backup.None";
    public const string BackupSaved = "Backup.Saved";
    public const string BackupSaveFailed = "Backup.SaveFailed";
    public const string BackupRestoreQ = "Backup.RestoreQ";
    public const string BackupRestored = "Backup.Restored";
    public const string BackupEmpty = "Backup.Empty";
    public const string BackupDamaged = "Backup.Damaged";
    public const string BackupForeign = "Backup.Foreign";
    public const string BackupRestoreFailed = "Backup.RestoreFailed";
    public const string BackupNotPutBack = "Backup.NotPutBack";
    public const string ClosetTitle = "Closet.Title";
    public const string ClosetTabToEarn = "Closet.TabToEarn";
    public const string ClosetTabOwned = "Closet.TabOwned";
    public const string ClosetWatch = "Closet.Watch";
    public const string ClosetWear = "Closet.Wear";
    public const string ClosetGot = "Closet.Got";
    public const string ClosetWearQ = "Closet.WearQ";
    public const string ClosetAllEarned = "Closet.AllEarned";
    public const string ClosetNoneOwned = "Closet.NoneOwned";
    public const string ClosetAdMessage = "Closet.AdMessage";
    public const string GiftTitle = "Gift.Title";
    public const string DailyTitle = "Daily.Title";
    public const string DailyDay = "Daily.Day";
    public const string DailyMessage = "Daily.Message";
    public const string DailyTomorrow = "Daily.Tomorrow";

    /// <summary>The closet screen's type buttons, by closet type from 1.</summary>
    public static readonly IReadOnlyList<string> ClosetTypes = ["Closet.Type1", "Closet.Type2", "Closet.Type3"];

    /// <summary>The shared preference keys; other code names a key by its index here.</summary>
    public static readonly IReadOnlyList<string> playerPrefsKeyList =
        ["BGMVol", "SFXVol", "BGMMute", "SFXMute", "FontColor", "CollectionStage", "IsPush", "SettingLanguage", "IsNew"];

    /// <summary>Localization keys of the store bundles, by bundle number.</summary>
    public static readonly IReadOnlyList<string> Bundle_Name =
    [
        "Store.RmAdAbove", "Store.RmWatermark", "Store.Bundle1", "Store.Bundle2", "Store.Bundle3", "Store.Bundle4",
        "Store.Bundle5", "Store.Bundle6", "Store.Bundle7", "Store.Bundle8", "Store.Bundle9", "Store.Bundle10",
    ];

    /// <summary>Sprite names of the store bundle buttons, by bundle number.</summary>
    public static readonly IReadOnlyList<string> Bundle_Button_Name =
    [
        "0. remove top Ads", "1. remove waterMark", "2. Add All Dress Tab", "3. Add Costume Tab",
        "4. Add Glasses + Neckties Tab", "5. Add Mask + Earing Tab", "6. Add Wing + Tail Tab", "7. Add All Object2 Tab",
        "8. Add 21 Hair Style", "9. Add 55(Eye+Mouth+Nose)", "10. Add 34 Clothes", "11. Add Text + BG",
    ];

    /// <summary>Localization keys of the settings menu, in menu order.</summary>
    public static readonly IReadOnlyList<string> SettingButtons =
    [
        "Setting.Language", "Setting.Sound", "Setting.Terms", "Setting.Tutorial", "Setting.SaveCloud",
        "Setting.LoadCloud", "Setting.PushNotification", "Setting.ExitGame",
    ];

    /// <summary>
    /// Plain English words by position (0 Korean, 1 English, 2 Japanese), not localization keys.
    /// For a language's own name use LanguageName, which puts "Language." before the name of the
    /// enum value.
    /// </summary>
    public static readonly IReadOnlyList<string> LanguageEach = ["Korean", "English", "Japanese"];

    /// <summary>The key of what a save document holds, in the player's words ("your coins and progress"), by its base name.</summary>
    public static string DataSaveOf(string document) => "Intro.SaveOf." + document;

    /// <summary>The localisation key of a language's own name, which reads the same in every language.</summary>
    public static string LanguageName(Language language) => "Language." + language;
}
