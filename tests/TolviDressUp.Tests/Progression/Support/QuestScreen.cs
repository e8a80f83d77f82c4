using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Progression.Support;

/// <summary>The quest list of the scene a <see cref="PanelFixture"/> opened, driven by real taps.</summary>
internal sealed class QuestScreen(PanelFixture fixture)
{
    public QuestView View => fixture.Panels.Quests;

    public QuestUI Row(string quest) => View.Rows.Single(r => r.quest!.seq == quest);

    /// <summary>Opens the list with the quest button of the scene's screen and lets it open.</summary>
    public void Open()
    {
        var screen = InMakingManager.Instance is { } editor ? editor.makingCanvas.Transform : InMainManager.Instance!.mainCanvas!.Transform;
        fixture.TapWhenOpen(screen.Find("TopArea")!.Find("QuestButton")!);
        Assert.True(View.IsOpen, "the quest list did not open");
        fixture.Host.RunSeconds(PanelFixture.OpeningSeconds);
    }

    /// <summary>Taps the shown button of a quest's row, scrolled into view first.</summary>
    public void TapRow(string quest)
    {
        var row = Row(quest);
        var button = row.btnGet.GameObject.ActiveSelf ? row.btnGet : row.btnGo;
        fixture.ScrollIntoView(button.Transform, View.psQuest.GameObject.GetComponent<ScrollRect>()!);
        fixture.Tap(button.Transform);
    }

    /// <summary>Counts a quest up to its target, as its steps would.</summary>
    public static void Complete(XMLManager store, string quest)
    {
        for (var step = store.quests[quest].progressNow; step < store.quests[quest].progressMax; step++)
        {
            QuestManager.Instance!.QuestCheck(quest);
        }
    }

    /// <summary>The quest's state and count as the owned-items document holds them.</summary>
    public static (int State, int Progress) Stored(XMLManager store, string quest)
    {
        var read = new Quest(quest, store.quests[quest].progressMax, string.Empty);
        store.LoadUserHaveQuest(read);
        return (read.state, read.progressNow);
    }
}
