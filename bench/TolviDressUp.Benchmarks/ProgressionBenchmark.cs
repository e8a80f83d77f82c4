using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Collections and quests in the real editor over the generated package, headless: opening the collection screen
/// on the first collection's last stage (its nine stage boxes built, the preview wearing all nine items) and
/// opening the quest list, each with the frame that shows it, and building the list's seven rows (as every quest
/// change does); a quest step that changes
/// nothing (its quest already at its target) and, for comparison, one that counts and is written at once.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ProgressionBenchmark
{
    private EditorScene editor = null!;
    private CollectionViewUI collections = null!;
    private QuestView quests = null!;

    [GlobalSetup]
    public void Setup()
    {
        editor = new EditorScene("progression");
        var store = XMLManager.Instance!;
        var first = store.LoadAllCollections()[0];
        for (var stage = 0; stage < first.levelMax; stage++)
        {
            store.SaveCollectionLevelUp("0");
        }

        foreach (var item in first.Required(first.levelMax))
        {
            store.AddUserHaveItem(item.seqName, item.itemSeq);
        }

        var loaded = store.quests[QuestManager.StageLoaded];
        loaded.progressNow = loaded.progressMax;
        store.AddUserHaveQuest(loaded);
        var panels = InMakingManager.Instance!.panels!;
        collections = panels.Collections;
        quests = panels.Quests;
        OpenTheCollectionScreen();
        OpenTheQuestList();
        Console.WriteLine($"// The collection shows {collections.itemButtonsObj.Count(b => b.GameObject.ActiveSelf)} boxes at stage {collections.thisCS.level + 1}; the quest list {quests.Rows.Count} rows.");
    }

    [GlobalCleanup]
    public void Cleanup() => editor.Dispose();

    [Benchmark]
    public void OpenTheCollectionScreen()
    {
        collections.collectionPanel.SetActive(true);
        editor.Host.Step();
        collections.collectionPanel.SetActive(false);
    }

    [Benchmark]
    public void OpenTheQuestList()
    {
        quests.Show();
        editor.Host.Step();
        quests.Hide();
    }

    [Benchmark]
    public void AQuestStepThatChangesNothing() => QuestManager.Instance!.QuestCheck(QuestManager.StageLoaded);

    /// <summary>The quest is started again in memory first, so every step counts and is written.</summary>
    [Benchmark]
    public void AQuestStepThatCounts()
    {
        XMLManager.Instance!.quests[QuestManager.CharacterSaved].progressNow = 0;
        QuestManager.Instance!.QuestCheck(QuestManager.CharacterSaved);
    }

    [Benchmark]
    public void BuildTheQuestRows() => quests.Init();
}
