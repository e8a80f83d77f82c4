/*
 * Checks the how-to-play book by acting on it and then reading its page index and which page
 * objects are active. The constructor opens a stage of its own for each test case and Dispose
 * tears it down, so no case inherits a page from another. Tests reach a starting page through
 * Open, which calls the book's handler directly, and then act through the host with taps or drags.
 * The expected values imply five pages, indexed 0 to 4.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The how-to-play book on the real stage, turned by real taps on its buttons and real drags on its pages.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class TutorialViewTests : IDisposable
{
    /// <summary>The middle of the book's picture, where a swipe starts.</summary>
    private static readonly Vector2 Middle = new(540f, 700f);

    private readonly StageHarness stage = new();

    public TutorialViewTests() => stage.OpenStage();

    private TutorialView Book => stage.Manager.tutorialView!;

    private HeadlessHost Host => stage.Host;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ItOpensOnItsFirstPageAndItsButtonsTurnThePagesNoFurtherThanItsEnds()
    {
        // Leaving the book on page 2 before dismissing it makes the index 0 below prove that
        // InitTutorial goes back to the start.
        Open(2);
        Book.Dismiss();
        Book.InitTutorial();
        Host.Step();
        Assert.Equal(0, Book.index);

        var visited = new List<int> { Book.index };
        for (var i = 0; i < TutorialViewLayout.PageCount; i++)
        {
            TapButton("NextButton");
            visited.Add(Book.index);
        }

        // Five taps from page 0 reach page 4 on the fourth, and the fifth changes nothing.
        Assert.Equal([0, 1, 2, 3, 4, 4], visited);
        AssertOnlyPageShown(4);
        for (var i = 0; i < TutorialViewLayout.PageCount; i++)
        {
            TapButton("PrevButton");
        }

        Assert.Equal(0, Book.index);
        AssertOnlyPageShown(0);
    }

    [Theory]
    [InlineData(0, -80f, 0f, 0)]
    [InlineData(0, -150f, 0f, 1)]
    [InlineData(1, 150f, 0f, 0)]
    [InlineData(0, -150f, 600f, 0)]
    [InlineData(0, -150f, 400f, 1)]
    [InlineData(4, -150f, 0f, 4)]
    [InlineData(0, 150f, 0f, 0)]
    public void ADragTurnsThePageWhenItIsLongEnoughSidewaysAndNotTooFarUpOrDown(int from, float across, float down, int expected)
    {
        Open(from);

        // A leftward drag goes forward. 80 across is too short and 150 is enough; with 150 across,
        // 400 down still turns the page but 600 does not.
        Host.Drag(Middle, Middle + new Vector2(across, down));

        Assert.Equal(expected, Book.index);
        AssertOnlyPageShown(expected);
    }

    [Theory]
    [InlineData(Language.Korean, 60, 48, 32)]
    [InlineData(Language.English, 60, 48, 32)]
    [InlineData(Language.Japanese, 54, 36, 28)]
    public void APagesTextsTakeTheSizesOfTheLanguage(Language language, int title, int text, int small)
    {
        stage.Game.World.Localization.CurrentLanguage = language;
        Open(1);

        var page = Book.tutorialImgUI[1];
        Assert.Equal(title, page.thisTitle.FontSize);
        Assert.All(page.thisText, t => Assert.Equal(text, t.FontSize));
        Assert.All(page.thisAddText, t => Assert.Equal(small, t.FontSize));
    }

    [Fact]
    public void ThePictureShowsAndOnlyTheCurrentPagesDotIsLit()
    {
        Open(3);

        var page = Book.tutorialImgUI[3];
        Assert.NotNull(page.picture.Sprite);
        Assert.Equal(
            Enumerable.Range(0, TutorialViewLayout.PageCount).Select(i => i == 3 ? Color.White : TutorialView.DotOff),
            page.indexImg.Select(d => d.Color));
    }

    private void Open(int page)
    {
        // InitTutorial starts from page 0, so the loop only has to go forward. The page must be at
        // most 4: the index stops there, and a larger number would loop forever.
        Book.InitTutorial();
        Host.Step();
        while (Book.index < page)
        {
            Book.OnNextButtonClick();
        }

        Host.Step();
    }

    private void TapButton(string name)
    {
        var at = UiStage.DesignCentre(Host, (RectTransform)Book.tutorialPanel.Transform.Find("Book/" + name)!);
        Host.Tap(at.X, at.Y);
    }

    /// <summary>
    /// Comparing the whole list of flags also checks the number of pages: for page 4 it is four
    /// times false, then true.
    /// </summary>
    private void AssertOnlyPageShown(int page) =>
        Assert.Equal(
            Enumerable.Range(0, TutorialViewLayout.PageCount).Select(i => i == page),
            Book.tutorialImgUI.Select(p => p.tutorialObj.ActiveSelf));
}
