/*
 * Tests the panel in which the player picks the text colour for new bubbles. The constructor
 * builds the hidden panel on its own canvas, Show opens it and steps the host so that it marks the
 * stored colour, and TapColour presses a button at its computed screen position. A choice goes to
 * the "FontColor" preference, which bubbles made later take up. The closing tests release a touch
 * on controls with different tags or on the empty stage.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Bubbles.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Bubbles;

/// <summary>The font settings panel: the twelve colours, the mark of the chosen one, the stored choice and closing.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class FontSettingViewTests : IDisposable
{
    private readonly BubbleFixture stage = new();
    private readonly FontSettingView view;

    public FontSettingViewTests()
    {
        var canvas = UiBuilder.Canvas(stage.World, "MainCanvas", 0).Transform;
        view = FontSettingLayout.Build(stage.World, canvas);
        stage.Host.Step();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ThePanelIsBuiltHiddenWithTwelveButtonsInTheTextColours()
    {
        Assert.False(view.goFontSettingPanel.ActiveSelf);
        Assert.Equal(12, view.checkColorImg.Length);
        for (var i = 0; i < 12; i++)
        {
            var button = view.goFontSettingPanel.Transform.Find("Color" + i)!.GameObject;
            Assert.Equal(ObjectInfo.arrayTextColor[i], button.GetComponent<Image>()!.Color);
            Assert.Equal(FontSettingView.GroupTag, button.Tag);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(11, 11)]
    [InlineData(40, 0)]
    public void ShowingThePanelMarksTheStoredColourAndOnlyIt(int stored, int marked)
    {
        // Stored before the panel is shown, because showing it reads the preference. With twelve
        // colours the valid indexes are 0 to 11, so 40 falls back to 0.
        stage.World.Preferences.SetInt("FontColor", stored);

        Show();

        Assert.Equal(marked, view.prevColBtn);
        Assert.Equal(Marks(marked), view.checkColorImg.Select(c => c.Color));
    }

    [Fact]
    public void TappingAColourStoresItOnDiskAtOnceAndMovesTheMark()
    {
        Show();

        TapColour(6);

        // A second Preferences object reads the file itself, so a value held only in memory fails
        // the test; the default of -1 gives away a missing key.
        Assert.Equal(6, new Preferences(stage.Host.Folders.PreferencesFile, stage.World.Log).GetInt("FontColor", -1));
        Assert.Equal(Marks(6), view.checkColorImg.Select(c => c.Color));
        Assert.True(view.goFontSettingPanel.ActiveSelf, "a colour button closed the panel");
        // Tapping the colour already chosen must keep its mark and not toggle it off.
        TapColour(6);
        Assert.Equal(Marks(6), view.checkColorImg.Select(c => c.Color));
        Assert.Equal(6, view.prevColBtn);
    }

    [Fact]
    public void TheChosenColourAppliesToBubblesMadeAfterwardsOnly()
    {
        var before = stage.NewBubble(1, 1, new Vector3(-2.5f, -4f, 0f));
        stage.TypeAndConfirm(before, "old");
        Show();

        TapColour(10);
        var after = stage.NewBubble(1, 2, new Vector3(2.5f, -4f, 0f));
        stage.TypeAndConfirm(after, "new");

        Assert.Equal(ObjectInfo.arrayTextColor[0], before.textLabel.Color);
        Assert.Equal(ObjectInfo.arrayTextColor[10], after.textLabel.Color);
        // A bubble stores the index of its own colour, which is why the earlier one keeps "0"
        // after the preference moves to 10.
        Assert.Equal(("0", "10"), ((string)stage.StoredElement(1, 1).Attribute("font_color")!, (string)stage.StoredElement(1, 2).Attribute("font_color")!));
    }

    [Theory]
    [InlineData(FontSettingView.DismissButtonTag, true)]
    [InlineData(FontSettingView.GroupTag, true)]
    [InlineData("Untagged", false)]
    public void AReleaseClosesThePanelUnlessItSelectedOneOfItsOwnControls(string tag, bool staysOpen)
    {
        var canvas = UiBuilder.Canvas(stage.World, "Controls", 1).Transform;
        // The control's position counts down from the top left corner with negative y, so -1700
        // matches the tap at 1700.
        var rect = UiBuilder.Element(stage.World, "Control", canvas, new Vector2(0f, 1f), new Vector2(120f, 120f), new Vector2(100f, -1700f));
        rect.GameObject.Tag = tag;
        rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = UiBuilder.Image(rect, "panel"));
        Show();

        stage.Host.Tap(100f, 1700f);

        Assert.Equal(staysOpen, view.goFontSettingPanel.ActiveSelf);
    }

    [Fact]
    public void AReleaseOnTheEmptyStageClosesThePanel()
    {
        Show();

        stage.Host.Tap(900f, 1800f);

        Assert.False(view.goFontSettingPanel.ActiveSelf);
    }

    /// <summary>
    /// Builds the expected tints of all twelve marks, with at most one checked.
    /// </summary>
    private static IEnumerable<Color> Marks(int chosen) =>
        Enumerable.Range(0, 12).Select(i => i == chosen ? FontSettingView.CheckedColor : FontSettingView.UncheckedColor);

    private void Show()
    {
        view.goFontSettingPanel.SetActive(true);
        stage.Host.Step();
    }

    /// <summary>Taps colour button <paramref name="index"/> at its place on the design canvas.</summary>
    private void TapColour(int index)
    {
        var size = FontSettingLayout.PanelSize;
        // The panel's x counts from the left edge, but its y counts upwards from the middle of the
        // 1920-unit canvas. Subtracting from 960 turns it into a distance from the top: a y of 0
        // and a height of 200 would put the top edge at 860.
        var topLeft = new Vector2(FontSettingLayout.PanelPosition.X - (size.X / 2f), 960f - FontSettingLayout.PanelPosition.Y - (size.Y / 2f));
        var at = topLeft + FontSettingLayout.ButtonCentre(index);
        stage.Host.Tap(at.X, at.Y);
    }
}
