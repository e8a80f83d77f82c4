/*
 * Builds a RewardViewUI on its own canvas in the opened editor's world and checks what it draws
 * for a list of UserHave rewards. Each test calls Init first, then activates goRewardPanel and
 * steps a frame before reading the child images. xUnit creates the class anew for each test, so
 * the fixture and view are not carried over. The code reaches static instances such as
 * InGameManager.Instance, which is why the class belongs to the singleton collection.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>The final-reward preview drawn on the default body, in the real editor's world.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class RewardPreviewTests : IDisposable
{
    private readonly PanelFixture shop = new();
    private readonly RewardViewUI view;

    public RewardPreviewTests()
    {
        shop.OpenEditor();
        view = RewardViewLayout.Build(shop.Game.World, UiBuilderCanvas());
    }

    public void Dispose() => shop.Dispose();

    [Fact]
    public void OneHairStyleIsPreviewedAsItsThreeLayersOnTheDefaultBodyAndFaceAndOnlyTheFrontLayerSparkles()
    {
        view.Init([new UserHave("hair_seq", "020")]);

        // A second start of the effect would still be listed until the next frame ends the first.
        view.goRewardPanel.SetActive(true);
        var sparkle = Assert.Single(InGameManager.Instance!.nowEffects[RewardViewUI.ItemShownEffect]);
        shop.Host.Step();

        var images = view.root!.Children.Select(c => c.GameObject.GetComponent<Image>()!).ToList();
        var names = images.Select(i => i.Sprite?.Name).ToList();
        var layers = LayerManager.Current;
        var defaults = new[] { layers.bodyInitSeq, layers.headInitSeq, layers.eyeLInitSeq, layers.eyeRInitSeq, layers.noseInitSeq, layers.mouseInitSeq }
            .Select(ParseItemSeq.ItemSeqToStringSpName);
        // Both sides are sorted, so this compares contents only: six default pieces plus three
        // hair layers, with a missing or doubled image failing. Drawing order is checked
        // separately below.
        Assert.Equal(defaults.Concat(["BackHair_020", "FrontHair_020", "SideHair_020"]).Order(), names.Order());
        var orders = view.root.Children.Select(c => c.GameObject.GetComponent<CharPartUse>()!.SetSortingOrder()).ToList();
        // Comparing the list with its sorted self requires sibling order to follow sorting order;
        // equal neighbours are allowed.
        Assert.Equal(orders.Order(), orders);

        var hair = images.Where(i => i.Sprite!.Name.Contains("Hair", StringComparison.Ordinal)).ToList();
        // One frame in, the hair must still be almost transparent and nearly three times its size.
        // After 2.1 seconds both values must have settled at exactly 1.
        Assert.All(hair, h => Assert.True(h.Color.A < 0.1f && h.Transform.LocalScale.X > 2.9f));
        Assert.All(images.Except(hair), i => Assert.Equal(1f, i.Color.A));
        var front = images.Single(i => i.Sprite!.Name == "FrontHair_020");

        shop.Host.RunSeconds(2.1);
        Assert.All(hair, h => Assert.Equal((1f, 1f), (h.Color.A, h.Transform.LocalScale.X)));
        Assert.True(sparkle.GameObject.IsAlive);
        Assert.Equal(InterfaceWorldPoint.Of(front.Transform, shop.Game.World.MainCamera), sparkle.Position);
    }

    [Fact]
    public void HidingThePreviewEmptiesItAndAnUnknownRewardIsLoggedAndSkipped()
    {
        view.Init([new UserHave("bg_seq", "3"), new UserHave("no_such_seq", "1")]);
        view.goRewardPanel.SetActive(true);
        shop.Host.Step();

        Assert.Equal(2, view.middleRect.Children.Count);
        Assert.NotNull(view.middleRect.Children[1].GameObject.GetComponent<Image>()!.Sprite);
        // The message must contain the unknown name, so an unrelated error cannot satisfy the
        // check.
        Assert.Contains(shop.Host.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no_such_seq", StringComparison.Ordinal));

        view.Dismiss();
        shop.Host.Step();
        Assert.Empty(view.middleRect.Children);
        Assert.Empty(view.listPartObj);
    }

    private Transform UiBuilderCanvas() => UiBuilder.Canvas(shop.Game.World, "PreviewCanvas", 6).Transform;
}
