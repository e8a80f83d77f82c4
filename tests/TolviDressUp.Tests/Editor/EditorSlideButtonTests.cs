/*
 * Collapses and expands the editor's bottom bar and checks what moves with it. The constructor
 * opens the editor, waits for it to settle and records the bar's resting height; a test then calls
 * OnUpDownButtonClick, with false to collapse and true to expand, and runs the host long enough
 * for the slide to end. The bar, the character's scale and position and the two arrow buttons are
 * compared with the constants of UpDownButtonUI or with the starting state.
 */
using System.Numerics;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The editor's slide button: the bottom tool bar collapses, the character zooms in and the colour panel closes.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorSlideButtonTests : IDisposable
{
    private readonly EditorHarness editor = new();
    private readonly UpDownButtonUI slide;
    /// <summary>
    /// Height of the bar at rest, read after the opening wait and before any slide. A collapsed bar
    /// is expected at barY minus ShortSlide, an expanded one at barY again.
    /// </summary>
    private readonly float barY;

    public EditorSlideButtonTests()
    {
        editor.OpenEditor();

        // The slide button, like every tween-guarded control, waits for the opening animations.
        editor.Game.Host.RunSeconds(0.5);
        slide = editor.Game.Host.FindComponent<UpDownButtonUI>()!;
        barY = slide.BottomToolBar.Transform.LocalPosition.Y;
    }

    public void Dispose() => editor.Dispose();

    [Fact]
    public void CollapsingZoomsTheCharacterClosesTheColourPanelAndShowsTheUpButton()
    {
        editor.Canvas.OnPartMenuClick("Eyebrow");
        editor.Game.Host.RunSeconds(0.5);
        // Confirms that the menu really opened the colour panel; without this the closed state
        // checked later could be the one it started in.
        Assert.True(editor.Canvas.IsColorViewOpen);

        slide.OnUpDownButtonClick(false);
        editor.Game.Host.RunSeconds(0.6);

        Assert.False(editor.Canvas.IsColorViewOpen);
        Assert.Equal(barY - UpDownButtonUI.ShortSlide, slide.BottomToolBar.Transform.LocalPosition.Y, 2f);
        AssertNear(UpDownButtonUI.ZoomedScale, slide.friend!.Transform.LocalScale);
        AssertNear(UpDownButtonUI.ZoomedPosition, slide.friend.Transform.Position);
        Assert.True(slide.buttonUp.ActiveSelf);
        Assert.False(slide.buttonDown.ActiveSelf);
    }

    [Fact]
    public void ExpandingAgainRestoresTheBarAndTheCharacter()
    {
        slide.OnUpDownButtonClick(false);
        editor.Game.Host.RunSeconds(0.6);

        slide.OnUpDownButtonClick(true);
        editor.Game.Host.RunSeconds(0.6);

        Assert.Equal(barY, slide.BottomToolBar.Transform.LocalPosition.Y, 2f);
        AssertNear(Vector3.One, slide.friend!.Transform.LocalScale);
        AssertNear(Vector3.Zero, slide.friend.Transform.Position);
        Assert.False(slide.buttonUp.ActiveSelf);
        Assert.True(slide.buttonDown.ActiveSelf);
    }

    [Fact]
    public void AClickWhileTheBarStillSlidesIsIgnored()
    {
        slide.OnUpDownButtonClick(false);
        // A single step leaves the slide under way when the second click arrives. If that click
        // were accepted, the bar could end lower than one ShortSlide below barY.
        editor.Game.Host.Step();

        slide.OnUpDownButtonClick(false);
        editor.Game.Host.RunSeconds(1.0);

        Assert.Equal(barY - UpDownButtonUI.ShortSlide, slide.BottomToolBar.Transform.LocalPosition.Y, 2f);
    }

    /// <summary>
    /// Accepts a distance below 0.01, since animated vectors need not end on the exact value.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
