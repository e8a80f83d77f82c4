/*
 * Turns the wheel over points of the editor screen and checks which of its two rows moves. The
 * pointer's height picks the row: 1360 lies on the menu row, 1680 on the part row and 600 on
 * neither. Scrolling is read from the horizontal anchored position of the row contents that
 * Contents returns, after direct wheel input or after a script line.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The mouse wheel in the editor scrolls the row under the pointer and nothing else.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorWheelTests : IDisposable
{
    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    public static TheoryData<float, float, bool, bool> Pointers => new()
    {
        // Design point, whether the menu row and the part row should move.
        { 540f, 1360f, true, false },
        { 540f, 1680f, false, true },
        { 540f, 600f, false, false },
    };

    [Theory]
    [MemberData(nameof(Pointers))]
    public void TheWheelScrollsOnlyTheRowUnderThePointer(float x, float y, bool menuMoves, bool partsMove)
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("EyeLeft");
        editor.Game.Host.Step();
        var (menus, parts) = Contents();
        var menusBefore = menus.AnchoredPosition;
        var partsBefore = parts.AnchoredPosition;

        // A negative turn moves the content to the left, so its X falls. The vertical position
        // must stay, since the rows scroll sideways only.
        editor.Game.Host.Wheel(x, y, -2f);

        Assert.Equal(menuMoves, menus.AnchoredPosition.X < menusBefore.X);
        Assert.Equal(partsMove, parts.AnchoredPosition.X < partsBefore.X);
        Assert.Equal(menusBefore.Y, menus.AnchoredPosition.Y);
        Assert.Equal(partsBefore.Y, parts.AnchoredPosition.Y);
    }

    [Fact]
    public void TheWheelUpAtTheStartOfTheRowKeepsItInside()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("EyeLeft");
        editor.Game.Host.Step();
        var parts = Contents().Parts;
        var start = parts.AnchoredPosition;

        // A positive turn scrolls back towards the start. The row already stands there, so the
        // position has to be exactly the same afterwards.
        editor.Game.Host.Wheel(540f, 1680f, 3f);

        Assert.Equal(start, parts.AnchoredPosition);
    }

    [Fact]
    public void AScriptedWheelLineScrollsThePartRow()
    {
        editor.OpenEditor();
        editor.Canvas.OnPartMenuClick("EyeLeft");
        editor.Game.Host.Step();
        var parts = Contents().Parts;
        var start = parts.AnchoredPosition.X;

        // The script gives the wheel as point and amount, then runs one frame before the position
        // is read.
        editor.Game.Host.RunScript("wheel 540 1680 -1\nframes 1");

        Assert.True(parts.AnchoredPosition.X < start, $"the part row stayed at {parts.AnchoredPosition}");
    }

    /// <summary>
    /// Gives the scrolled contents, not their fixed frames; the casts are needed to read
    /// AnchoredPosition.
    /// </summary>
    private (RectTransform Menus, RectTransform Parts) Contents()
    {
        var row = editor.Canvas.partButtonRow!;
        return ((RectTransform)row.menuContent, (RectTransform)row.bottomElementContentsRoot);
    }
}
