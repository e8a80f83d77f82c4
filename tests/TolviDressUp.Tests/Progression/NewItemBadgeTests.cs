/*
 * Checks that badge visibility follows its manager, first with bare badges in a headless host and
 * then with the quest buttons of the editor and stage. A refresh carries a type and a flag, and
 * the manager passes the flag to the badges registered under that type. In the full game,
 * completing a quest or taking its reward leads to such a refresh. The restart test runs two
 * fixtures over one folder, so the stored quest data is what links them.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>The new-item badges: the manager's refreshes reach the badges of their type, and the quest buttons' badges follow the quests.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class NewItemBadgeTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Stays null in the tests that need only a bare host. The restart test assigns it twice, so it
    /// cannot be readonly.
    /// </summary>
    private PanelFixture? game;

    public void Dispose()
    {
        // The game goes before the folder, because its data files live there.
        game?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ARefreshShowsAndHidesTheBadgesOfItsTypeOnlyHiddenOnesIncludedAndADestroyedOneNoLonger()
    {
        using var host = new HeadlessHost();
        var manager = NewBadgeLayout.AddManager(host.World);
        var canvas = UiBuilder.Canvas(host.World, "Canvas", 0).Transform;
        var quest = NewBadgeLayout.AddBadge(host.World, canvas, DressUpNewManager.Type.Quest);
        var other = NewBadgeLayout.AddBadge(host.World, canvas, DressUpNewManager.Type.Quest);
        var none = NewBadgeLayout.AddBadge(host.World, canvas, DressUpNewManager.Type.None);
        host.Step();

        // With no quest to take, the first refresh hides the quest badges and leaves the other alone.
        Assert.False(quest.GameObject.ActiveSelf);
        Assert.True(none.GameObject.ActiveSelf);

        // Both quest badges are inactive at this point, so this shows that a hidden badge stays
        // registered and can be shown again.
        manager.Refresh(DressUpNewManager.Type.Quest, true);
        Assert.True(quest.GameObject.ActiveSelf);
        Assert.True(other.GameObject.ActiveSelf);

        none.GameObject.SetActive(false);
        manager.Refresh(DressUpNewManager.Type.Quest, false);
        Assert.False(quest.GameObject.ActiveSelf);
        Assert.False(none.GameObject.ActiveSelf);

        // The step lets the destruction take effect, so the next refresh meets a manager whose
        // badge is gone. It must still reach the surviving quest badge without failing.
        Component.Destroy(other.GameObject);
        host.Step();
        manager.Refresh(DressUpNewManager.Type.Quest, true);
        Assert.True(quest.GameObject.ActiveSelf);
        Assert.False(other.IsAlive);
    }

    [Fact]
    public void ASecondManagerDestroysItselfAndTheFirstKeepsTheSlot()
    {
        using var host = new HeadlessHost();
        var first = NewBadgeLayout.AddManager(host.World);
        var second = NewBadgeLayout.AddManager(host.World);
        // The duplicate is gone only after a frame has run, so both managers are checked after
        // this step.
        host.Step();

        Assert.Same(first, NewManager<DressUpNewManager.Type>.Instance);
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void TheQuestBadgeShowsWhileARewardWaitsAndHidesOnceTheLastIsTaken()
    {
        game = new PanelFixture(folder.Path);
        var quests = new QuestScreen(game);
        game.OpenEditor();
        var badge = Badge(InMakingManager.Instance!.makingCanvas.Transform);
        Assert.False(badge.GameObject.ActiveSelf);

        QuestScreen.Complete(game.Store, QuestManager.CharacterSaved);
        game.Host.Step();
        Assert.True(badge.GameObject.ActiveSelf);
        // Two rewards now wait. Taking the first must leave the badge on, and only taking the
        // second may hide it.
        QuestScreen.Complete(game.Store, QuestManager.StageSaved);

        quests.Open();
        quests.TapRow(QuestManager.CharacterSaved);
        Assert.True(badge.GameObject.ActiveSelf, "a second reward still waits");
        // The first reward's banner is tapped away before the next row is tapped.
        game.Tap(game.Panels.RewardBanner.root.Transform);
        quests.TapRow(QuestManager.StageSaved);
        Assert.False(badge.GameObject.ActiveSelf);
    }

    // The stage builds its screen once the data is loaded, after the manager's first decision.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterARestartTheStagesQuestBadgeShowsWhetherARewardWaits(bool waiting)
    {
        game = new PanelFixture(folder.Path);
        game.OpenEditor();
        if (waiting)
        {
            QuestScreen.Complete(game.Store, QuestManager.PictureSaved);
        }

        // The first fixture is closed before the second opens on the same folder, so the badge can
        // only be decided from what was stored.
        game.Dispose();
        game = new PanelFixture(folder.Path);
        game.OpenStage();

        Assert.Equal(waiting, Badge(InMainManager.Instance!.mainCanvas!.Transform).GameObject.ActiveSelf);
    }

    private static DressUpNewSystem Badge(Transform screen) =>
        screen.Find("TopArea")!.Find("QuestButton")!.GameObject.GetComponentInChildren<DressUpNewSystem>(includeInactive: true)!;
}
