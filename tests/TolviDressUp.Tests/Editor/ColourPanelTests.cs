/*
 * Checks how the colour panel opens, switches between swatches and picker, closes, and decides
 * which parts a colour reaches. The harness starts with the front hair menu open, so tests that
 * open no menu act on that hair. Modes gathers the panel's state into one tuple, which tests often
 * capture midway and compare at the end, after later steps have changed the live state.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>The colour panel: opening beside the character, its two modes and toggle, closing, swatches and which parts it colours.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ColourPanelTests : IDisposable
{
    private readonly ColourToolsHarness tools = new();

    public void Dispose() => tools.Dispose();

    private MakingCanvas Making => tools.Making;

    [Fact]
    public void TheHairMenuOpensThePanelInSwatchModeWithTheCharacterSlidAsideAndAnotherMenuClosesIt()
    {
        // The slide takes time, so the host runs 0.4 seconds before the holder's position is
        // compared with its resting place at 2, and again before it is expected back at 0.
        tools.Host.RunSeconds(0.4);

        Assert.Equal((true, true, false, false), Modes());
        Assert.Equal(2f, tools.Holder.Transform.LocalPosition.X, 1e-3f);
        Assert.Equal("btn_color01_n", tools.Panel.button.NormalSprite?.Name);

        tools.Menu.Open("Nose");
        tools.Host.RunSeconds(0.4);

        Assert.False(Making.colorView.ActiveSelf || Making.colorPicker.ActiveSelf);
        Assert.Equal(0f, tools.Holder.Transform.LocalPosition.X, 1e-3f);
        // Closing must also empty the list of parts to colour, or a later colour could reach the
        // hair from the previous menu.
        Assert.Empty(Making.colorParts);
    }

    [Fact]
    public void TheToggleSwitchesBetweenSwatchesAndPickerAndThePanelAlwaysReopensWithSwatches()
    {
        tools.Panel.OnColorPickerButtonClick();
        var picker = (Modes(), tools.Panel.button.NormalSprite?.Name, tools.Panel.button.PressedSprite?.Name);
        tools.Panel.OnColorPickerButtonClick();
        var swatches = (Modes(), tools.Panel.button.NormalSprite?.Name, tools.Panel.button.PressedSprite?.Name);

        // The panel is dismissed while in picker mode, so that finding swatches after the next
        // menu opens proves a reset and not just an unchanged mode.
        tools.Panel.OnColorPickerButtonClick();
        tools.Panel.Dismiss();
        var closed = Making.colorView.ActiveSelf || Making.colorPicker.ActiveSelf;
        tools.Menu.Open("BackHair");

        Assert.Equal(((true, false, true, true), "btn_color02_n", "btn_color02_p"), picker);
        Assert.Equal(((true, true, false, false), "btn_color01_n", "btn_color01_p"), swatches);
        Assert.False(closed);
        Assert.Equal((true, true, false, false), Modes());
    }

    [Fact]
    public void OpeningAnOpenPanelKeepsItsModeWhileTheMenuOpeningResetsItToSwatches()
    {
        tools.Panel.OnColorPickerButtonClick();

        // SetColorView on an open panel leaves the picker showing, whereas SetPaintCharPosition
        // goes back to swatches. After Dismiss, SetColorView opens with swatches as well.
        Making.SetColorView();
        var kept = Modes();
        Making.SetPaintCharPosition();
        var reset = Modes();
        tools.Panel.Dismiss();
        Making.SetColorView();

        Assert.Equal((true, false, true, true), kept);
        Assert.Equal((true, true, false, false), reset);
        Assert.Equal((true, true, false, false), Modes());
    }

    [Fact]
    public void TheToggleButtonInThePanelSwitchesModeWhenTapped()
    {
        // Taps the toggle's place on the screen instead of calling its handler, so the button's
        // position and wiring are covered too.
        tools.Host.Tap(75f, 370f);

        Assert.Equal((true, false, true, true), Modes());
    }

    [Fact]
    public void ASwatchColoursTheOpenKindThroughTheRulesAndTheFieldShowsItsCode()
    {
        tools.TapSwatch(4);
        var swatch = ColourPanelLayout.SwatchColors[4];
        var code = ColorCodeUtil.ColorToHtmlString(swatch);

        Assert.Equal(("FrontHairTrans_006", "FrontHairBack_006"), (tools.Character.Worn()[KindType.FrontHair], tools.Character.Worn()[KindType.FrontHairBack]));
        Assert.Equal(swatch, tools.DrawnColor(KindType.FrontHairBack));
        // The colour is asked for under FrontHair although it is drawn on FrontHairBack, so the
        // setting must resolve the kind to its back part.
        Assert.Equal(swatch, Making.charPartSetting.GetPartColor(KindType.FrontHair));
        Assert.Contains(("FrontHairBack_006", code, "0"), tools.Character.Stored());
        Assert.Equal("#" + code, tools.FieldText);
    }

    [Fact]
    public void ASwatchTapCallsThePopHookWithEffectFourAboveTheCentre()
    {
        var pops = new List<(int, Vector3)>();
        // The hook is replaced by a recorder before the tap. Comparing the whole list afterwards
        // also fails if the effect starts twice.
        tools.Pop.startEffect = (number, position) => pops.Add((number, position));

        tools.TapSwatch(0);

        Assert.Equal([(4, new Vector3(0f, 1f, 0f))], pops);
    }

    /// <summary>
    /// The names only select a list inside the test: swatches picks the panel's colours, and any
    /// other name falls to the body colours.
    /// </summary>
    public static TheoryData<string> Palettes => ["swatches", "body colours"];

    [Theory]
    [MemberData(nameof(Palettes))]
    public void NoOfferedColourIsAStrongSaturatedOne(string palette)
    {
        // Pure reds, blues and greens look garish as fur; the picker still reaches them.
        var colours = palette == "swatches" ? ColourPanelLayout.SwatchColors : ObjectInfo.listBodyColor;
        Assert.All(colours, colour =>
        {
            var (_, saturation, value) = ColorHsv.RGBToHSV(colour);
            // High saturation is accepted only in dark colours: saturation 0.8 with value 0.4
            // passes, but the same saturation with value 0.9 fails.
            Assert.True(saturation <= 0.6f || value < 0.5f, $"{colour} is too strong for the {palette}");
        });
    }

    [Fact]
    public void ASwatchOnTheBodyColoursEverySkinPart()
    {
        tools.Menu.Open("Body");
        tools.TapSwatch(9);
        var swatch = ColourPanelLayout.SwatchColors[9];

        Assert.All([KindType.BodyBack, KindType.HeadBack, KindType.HandBackS], kind => Assert.Equal(swatch, tools.DrawnColor(kind)));
    }

    /// <summary>
    /// The columns are the menu, whether its colour sits on a back part, whether there is a part to
    /// colour, and the renderers that take the colour. Eyebrow and Shirts have a part but no back,
    /// so their field stays empty.
    /// </summary>
    public static TheoryData<string, bool, bool, string[]> MenuStates => new()
    {
        { "FrontHair", true, true, ["FrontHairBack"] },
        { "Eyebrow", false, true, [] },
        { "BackHair", false, false, [] },
        { "Shirts", false, true, [] },
        { "Nose", false, false, [] },
    };

    [Theory]
    [MemberData(nameof(MenuStates))]
    public void EachMenuSetsUpTheCodeFieldForItsOwnKind(string menu, bool isBack, bool hasPart, string[] renderers)
    {
        // Colouring the front hair first puts a code in the field, so menus without a coloured
        // back must clear it and the front hair menu must show it again.
        tools.TapSwatch(4);

        tools.Menu.Open(menu);

        Assert.Equal(isBack, Making.isBack);
        Assert.Equal(hasPart, Making.colorParts.Count > 0);
        Assert.Equal(renderers, Making.rens.Select(r => r.GameObject.Name));
        Assert.Equal(isBack ? "#" + ColorCodeUtil.ColorToHtmlString(ColourPanelLayout.SwatchColors[4]) : string.Empty, tools.FieldText);
    }

    [Fact]
    public void AMenuWithoutItsPartWornLeavesNothingToColour()
    {
        tools.TapSwatch(4);
        // The menu is opened again after the part comes off, since opening it is what rebuilds the
        // lists checked below.
        tools.Character.TakeOff(KindType.FrontHair);

        tools.Menu.Open("FrontHair");

        Assert.Empty(Making.colorParts);
        Assert.Empty(Making.rens);
        Assert.False(Making.isBack);
    }

    /// <summary>
    /// Tests compare this tuple by position: panel open, swatches shown, picker shown, and the
    /// panel's own picker flag. The last two are separate so that a flag out of step with the view
    /// is noticed.
    /// </summary>
    private (bool Panel, bool Swatches, bool Picker, bool PickerMode) Modes() =>
        (Making.colorView.ActiveSelf, Making.colorButtonView.ActiveSelf, Making.colorPicker.ActiveSelf, tools.Panel.isColorPicker);
}
