/*
 * Moves the mouse over the part row of the running editor and checks the number label that follows
 * it. Each test opens the editor, opens a menu, steps a frame so the row is in place, and then
 * moves the pointer to a fixed design point. The tooltip is then read through the button it
 * reports as shown, its label text and whether its tip is active.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The mouse over a part button shows its number above it; anywhere else, nothing.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class PartNumberTooltipTests : IDisposable
{
    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Found through the part row's parents on each read, so the editor must be open first.
    /// </summary>
    private PartNumberTooltip Tooltip => editor.Canvas.partButtonRow!.GetComponentInParent<PartNumberTooltip>()!;

    [Fact]
    public void HoveringAPartButtonShowsItsNumberAboveItAndLeavingHidesIt()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("EyeLeft");
        editor.Game.Host.Step();

        // This point lies on the second button of the row. In the EyeLeft menu that is part
        // 013002, menu order 013 and number 002, which the label shortens to "No. 2".
        editor.Game.Host.PointerMove(333f, 1578f);

        var shown = Tooltip.Shown;
        Assert.NotNull(shown);
        Assert.Equal("013002", shown.Name);
        Assert.True(Tooltip.tip.GameObject.ActiveInHierarchy);
        Assert.Equal("No. 2", Tooltip.label.Value);
        // World Y grows upwards, so a larger Y means higher on the screen.
        Assert.True(Tooltip.tip.Position.Y > shown.Transform.Position.Y, "the label is not above the button");

        editor.Game.Host.PointerMove(540f, 600f);

        Assert.Null(Tooltip.Shown);
        Assert.False(Tooltip.tip.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Language.Korean, "2번")]
    [InlineData(Language.Japanese, "2番")]
    public void TheNumberIsWordedInTheLanguageOfTheGame(Language language, string label)
    {
        editor.OpenEditor();
        editor.Game.World.Localization.CurrentLanguage = language;
        editor.Canvas.OnPartMenuClick("EyeLeft");
        editor.Game.Host.Step();

        editor.Game.Host.PointerMove(333f, 1578f);

        Assert.Equal(label, Tooltip.label.Value);
    }

    /// <summary>
    /// The first row points at the button that starts the EyeLeft menu, one place left of part 2.
    /// The second uses the same point as the hover test, but in the Body menu, where that place
    /// holds the normal body button.
    /// </summary>
    [Theory]
    [InlineData("EyeLeft", 129f, 1578f)]
    [InlineData("Body", 333f, 1578f)]
    public void ButtonsWithoutANumberShowNoLabel(string menu, float x, float y)
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick(menu);
        editor.Game.Host.Step();

        editor.Game.Host.PointerMove(x, y);

        Assert.Null(Tooltip.Shown);
        Assert.False(Tooltip.tip.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void OpeningAnotherMenuUnderTheMouseHidesTheLabelOfTheGoneButton()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("EyeLeft");
        editor.Game.Host.Step();
        editor.Game.Host.PointerMove(333f, 1578f);
        Assert.NotNull(Tooltip.Shown);

        // The pointer stays still, so the label has to go because the button under it changed, not
        // because the mouse left.
        editor.Canvas.OnPartMenuClick("Body");
        editor.Game.Host.RunFrames(2);

        Assert.Null(Tooltip.Shown);
    }
}
