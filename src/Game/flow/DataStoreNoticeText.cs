/*
 * Turns a data store notice into one display string by choosing a localised message from its kind
 * and filling in the details. DataStoreNoticeAlert calls For when a notice arrives, so the text is
 * fixed in the language of that moment, even if it is shown later.
 */
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>What the player reads about a data store notice: the localised message, naming a save by what it holds and by its file.</summary>
public static class DataStoreNoticeText
{
    public static string For(DataStoreNotice notice, LocalizationTable table) => notice.Kind switch
    {
        DataStoreNoticeKind.RecordsSkipped => Format(table, StringInfo.DataRecordsSkipped, notice.Count),
        DataStoreNoticeKind.LoadFailed => table.Localize(StringInfo.DataLoadFailed) + "\n" + FileName(notice),
        DataStoreNoticeKind.SaveFailed => Format(table, StringInfo.DataSaveFailed, SaveOf(notice, table), FileName(notice), notice.Folder),
        _ => Format(table, SaveMessage(notice.Kind), SaveOf(notice, table), FileName(notice)),
    };

    /// <summary>
    /// For handles skipped records and failed loads or saves itself, so the default here covers the
    /// remaining kinds.
    /// </summary>
    private static string SaveMessage(DataStoreNoticeKind kind) => kind switch
    {
        DataStoreNoticeKind.SaveRecovered => StringInfo.DataSaveRecovered,
        DataStoreNoticeKind.SaveReset => StringInfo.DataSaveReset,
        _ => StringInfo.DataSaveRepaired,
    };

    private static string SaveOf(DataStoreNotice notice, LocalizationTable table) => table.Localize(StringInfo.DataSaveOf(notice.Document));

    private static string FileName(DataStoreNotice notice) => notice.Document + ".xml";

    /// <summary>
    /// The localised text's placeholders follow the argument order: for a failed save, {0} is the
    /// save's name, {1} its file and {2} the folder.
    /// </summary>
    private static string Format(LocalizationTable table, string key, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, table.Localize(key), values);
}
