using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Catalogues;

/// <summary>The quests of <see cref="QuestRewards"/> with their targets and titles, by the quest numbers the screens report.</summary>
public static class QuestCatalogue
{
    private static readonly Dictionary<string, (int ProgressMax, string Title)> quests = new(StringComparer.Ordinal)
    {
        ["1"] = (3, "Quest.SaveCharacter"),
        ["2"] = (5, "Quest.PlaceCharacter"),
        ["3"] = (3, "Quest.SaveStage"),
        ["4"] = (2, "Quest.LoadStage"),
        ["5"] = (3, "Quest.TakeScreenshot"),
        ["6"] = (5, "Quest.WatchAdForItem"),
        ["7"] = (1, "Quest.VisitMoreGames"),
    };

    public static IReadOnlyList<QuestEntry> Build() =>
        QuestRewards.All.Select(reward => reward.Quest).Distinct().Select(quest => quests.TryGetValue(quest, out var entry)
            ? new QuestEntry(quest, entry.ProgressMax, entry.Title)
            : throw new InvalidOperationException($"Quest {quest} has a reward but no target or title.")).ToList();

    /// <summary>Every title key, whether or not a reward names its quest yet.</summary>
    public static IEnumerable<string> Titles => quests.Values.Select(q => q.Title);
}
