using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>What the player reads about a data store notice: the localised message, naming a save by what it holds and by its file.</summary>
public static class DataStoreNoticeText
{
    public static string For(DataStoreNotice notice, LocalizationTable table) => notice.Kind switch
    {
        DataStoreNoticeKind.SaveRecovered => Format(table, StringInfo.DataSaveRecovered, table.Localize(StringInfo.DataSaveOf(notice.Document)), FileName(notice)),
        DataStoreNoticeKind.SaveReset => Format(table, StringInfo.DataSaveReset, table.Localize(StringInfo.DataSaveOf(notice.Document)), FileName(notice)),
        DataStoreNoticeKind.SaveFailed => Format(table, StringInfo.DataSaveFailed, table.Localize(StringInfo.DataSaveOf(notice.Document)), FileName(notice)),
        DataStoreNoticeKind.RecordsSkipped => Format(table, StringInfo.DataRecordsSkipped, notice.Count),
        _ => table.Localize(StringInfo.DataLoadFailed) + "\n" + FileName(notice),
    };

    private static string FileName(DataStoreNotice notice) => notice.Document + ".xml";

    private static string Format(LocalizationTable table, string key, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, table.Localize(key), values);
}
