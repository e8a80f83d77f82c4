/*
 * Drives the colour picker by pointer input on the front hair and checks its colour, its two
 * markers and the hair's fill. The constructor opens the picker, so tests that need the swatches
 * or a fresh opening switch it off and on again. Where a press starts decides the drag: on the
 * ring it turns the hue, in the triangle it sets saturation and value, and it keeps that role
 * until release or until the pointer leaves the picker. SetNewColor puts the picker on a known
 * colour without colouring the hair. Positions are in the picker's local space, centred on its
 * origin.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Editor;

/// <summary>The picker in a world, touched through the camera: the ring's hues, the triangle's colours, the drags and the hair it colours.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ColorPickerTests : IDisposable
{
    private static readonly Vector3 Centroid = Vector3.Zero;

    private readonly ColourToolsHarness tools = new();

    public ColorPickerTests() => tools.ShowPicker();

    private ColorPickerTriangle Picker => tools.Picker;

    public void Dispose() => tools.Dispose();

    /// <summary>
    /// The ring's angle is the hue in degrees: at 90, halfway from yellow at 60 to green at 120,
    /// red has fallen to 0.5 while green is full.
    /// </summary>
    public static TheoryData<float, Color> RingPoints => new()
    {
        { 0f, Color.Red },
        { 90f, new Color(0.5f, 1f, 0f) },
        { 180f, new Color(0f, 1f, 1f) },
        { 270f, new Color(0.5f, 0f, 1f) },
    };

    [Theory]
    [MemberData(nameof(RingPoints))]
    public void TouchingTheRingTakesTheHueOfItsAngleAndTurnsTheRingMarkerThere(float angle, Color hue)
    {
        // Green has full saturation and value, so the touched hue comes out pure. It also makes
        // the row for 0 a real change, since the picker opens on red.
        Picker.SetNewColor(Color.Green);

        tools.TouchPicker(PickerMeshes.OnCircle(angle, ColorPickerTriangle.CRadius));

        AssertColor(hue, Picker.CircleColor);
        AssertColor(hue, Picker.TheColor);
        // The hue is the mesh's second vertex colour, between black and white.
        AssertColor(hue, Picker.TMesh!.Colors[1]);
        AssertNear(PickerMeshes.OnCircle(angle, ColorPickerTriangle.CRadius), RingMarker());
    }

    /// <summary>
    /// The samples lie 0.045 from a radius of 0.5 when on the ring and 0.06 from it when off, on
    /// both the inner and the outer side.
    /// </summary>
    [Theory]
    [InlineData(0.455f, true)]
    [InlineData(0.545f, true)]
    [InlineData(0.44f, false)]
    [InlineData(0.56f, false)]
    public void TheRingIsTheBandWithinHalfItsWidthOfItsRadius(float radius, bool onRing)
    {
        tools.TouchPicker(PickerMeshes.OnCircle(90f, radius));

        // A touch off the ring leaves the red that the picker opened with.
        AssertColor(onRing ? new Color(0.5f, 1f, 0f) : Color.Red, Picker.CircleColor);
    }

    public static TheoryData<int, Color> Corners => new()
    {
        { 0, Color.Red },
        { 1, Color.Black },
        { 2, Color.White },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void TouchingATriangleCornerGivesTheHueBlackOrWhite(int corner, Color expected)
    {
        // One percent of the way to the centre keeps the touch inside the triangle. The other two
        // corners then weigh about 0.003 each, which shifts a channel by up to about 0.007, hence
        // the wider tolerance below.
        tools.TouchPicker(Vector3.Lerp(Picker.RPoints[corner], Centroid, 0.01f));

        AssertColor(expected, Picker.TheColor, 0.02f);
        AssertNear(Vector3.Lerp(Picker.RPoints[corner], Centroid, 0.01f), Picker.PointerColor.Transform.LocalPosition);
    }

    [Fact]
    public void ATouchBetweenTheTriangleAndTheRingChangesNothing()
    {
        Picker.SetNewColor(Color.Green);
        var before = (Picker.TheColor, Picker.CurBary, Picker.CircleColor);

        // This point is about 0.424 from the centre: short of the ring's inner edge and outside
        // the triangle.
        tools.TouchPicker(new Vector3(0.3f, 0.3f, 0f));

        Assert.Equal(before, (Picker.TheColor, Picker.CurBary, Picker.CircleColor));
        Assert.Equal("FrontHair_006", tools.Character.Worn()[KindType.FrontHair]);
        Assert.DoesNotContain(KindType.FrontHairBack, tools.Character.Worn().Keys);
        // Color.Clear stands for a part without a colour, so setting the picker to green did not
        // reach the hair either.
        Assert.Equal(Color.Clear, tools.Making.charPartSetting.GetPartColor(KindType.FrontHair));
    }

    [Fact]
    public void DraggingFromTheTriangleOntoTheRingKeepsTheHueAndTheMarkerInside()
    {
        Picker.SetNewColor(Color.Green);
        var inside = new Vector3(0f, 0.1f, 0f);

        // The drag starts in the triangle, so its points on the ring are ignored: the hue stays at
        // 120 degrees and the marker stays at the last point inside.
        tools.DragPicker(Centroid, inside, PickerMeshes.OnCircle(0f, ColorPickerTriangle.CRadius), PickerMeshes.OnCircle(10f, ColorPickerTriangle.CRadius));

        AssertColor(Color.Green, Picker.CircleColor);
        AssertNear(inside, Picker.PointerColor.Transform.LocalPosition);
        AssertNear(PickerMeshes.OnCircle(120f, ColorPickerTriangle.CRadius), RingMarker());
    }

    [Fact]
    public void DraggingTheRingAcrossTheTriangleTurnsTheHueWithoutMovingTheTriangleMarker()
    {
        Picker.SetNewColor(Color.Green);
        var marker = Picker.PointerColor.Transform.LocalPosition;

        tools.DragPicker(PickerMeshes.OnCircle(120f, ColorPickerTriangle.CRadius), new Vector3(0f, 0.05f, 0f), new Vector3(0.1f, -0.1f, 0f));

        // The hue follows the angle of the last point even though that point is far inside the
        // ring, because the drag began on the ring.
        AssertColor(ColorHsv.HSVToRGB(PickerMath.RingAngle(new Vector3(0.1f, -0.1f, 0f)) / 360f, 1f, 1f), Picker.CircleColor);
        Assert.Equal(marker, Picker.PointerColor.Transform.LocalPosition);
        // The release clears the drag state, so the next press can choose ring or triangle anew.
        Assert.False(Picker.MousePressed || Picker.DragCircle || Picker.DragTriangle);
    }

    [Fact]
    public void APressOutsideThePickersRadiusDoesNothingAndLeavingItEndsTheDrag()
    {
        var outside = PickerMeshes.OnCircle(45f, 0.6f);
        // Guards the test's own premise: scaled to the size drawn, 0.6 must lie beyond the
        // picker's radius, or the touch would not be outside.
        Assert.True(ColorPickerTriangle.MainRadius < 0.6f * ColourPickerLayout.Scale);
        var before = Picker.TheColor;

        tools.TouchPicker(outside);
        Assert.Equal(before, Picker.TheColor);

        // Press, move and release are sent one by one, because the drag state has to be read
        // between them.
        var press = ColourToolsHarness.Design(PickerMeshes.OnCircle(45f, ColorPickerTriangle.CRadius));
        tools.Host.PointerDown(press.X, press.Y);
        Assert.True(Picker.MousePressed && Picker.DragCircle);
        var away = ColourToolsHarness.Design(outside);
        tools.Host.PointerMove(away.X, away.Y);
        Assert.False(Picker.MousePressed || Picker.DragCircle);
        tools.Host.PointerUp(away.X, away.Y);
    }

    [Fact]
    public void ATouchOnADialogOverThePickerColoursNothing()
    {
        tools.Making.alertView!.Alert("over the picker");
        // A frame passes so that the dialog is in place before the touch.
        tools.Host.Step();
        var before = Picker.TheColor;

        tools.TouchPicker(PickerMeshes.OnCircle(90f, ColorPickerTriangle.CRadius));

        Assert.Equal(before, Picker.TheColor);
        Assert.DoesNotContain(KindType.FrontHairBack, tools.Character.Worn().Keys);
    }

    [Fact]
    public void PureGreenPutsTheRingMarkerAt120DegreesAndTheTriangleMarkerOnTheHueCorner()
    {
        Picker.SetNewColor(Color.Green);

        AssertNear(PickerMeshes.OnCircle(120f, ColorPickerTriangle.CRadius), RingMarker());
        Assert.Equal(new Vector3(1f, 0f, 0f), Picker.CurBary);
        AssertNear(Picker.RPoints[0], Picker.PointerColor.Transform.LocalPosition);
        Assert.Equal([Color.Black, Color.Green, Color.White], Picker.TMesh!.Colors);
        // The mesh lists black, hue, white, while RPoints and CurBary go hue, black, white. Code
        // that pairs the two must swap the first two entries.
        Assert.Equal([Picker.RPoints[1], Picker.RPoints[0], Picker.RPoints[2]], Picker.TMesh.Vertices);
    }

    [Fact]
    public void PickingColoursTheFrontHairThroughItsFillAndTheCodeFieldShowsTheColour()
    {
        // A ring drag and then a triangle drag, so the picked colour has passed through both and
        // the hair has been recoloured several times.
        tools.DragPicker(PickerMeshes.OnCircle(90f, ColorPickerTriangle.CRadius), PickerMeshes.OnCircle(100f, ColorPickerTriangle.CRadius));
        tools.DragPicker(new Vector3(0f, 0.1f, 0f), new Vector3(0f, 0.2f, 0f));
        var picked = Picker.TheColor;
        var code = ColorCodeUtil.ColorToHtmlString(picked);

        // Repeated colouring still leaves one Trans layer and one back layer with the hair's
        // number.
        Assert.Equal(("FrontHairTrans_006", "FrontHairBack_006"), (tools.Character.Worn()[KindType.FrontHair], tools.Character.Worn()[KindType.FrontHairBack]));
        Assert.Equal(picked, tools.DrawnColor(KindType.FrontHairBack));
        Assert.Contains(("FrontHairBack_006", code, "0"), tools.Character.Stored());
        Assert.Equal("#" + code, tools.FieldText);
        Assert.Equal(1f, picked.A);
    }

    [Fact]
    public void WithoutAFrontHairTheFieldStaysEmptyAndThePickerShowsTheRingsHueAtFullStrength()
    {
        tools.Character.TakeOff(KindType.FrontHair);
        // Switches the picker off, so that it opens again below with no front hair to take a
        // colour from.
        tools.Panel.OnColorPickerButtonClick();

        tools.Menu.Open("FrontHair");
        tools.ShowPicker();

        Assert.Equal(string.Empty, tools.FieldText);
        // All the weight is on the hue corner, which means full saturation and full value.
        Assert.Equal(new Vector3(1f, 0f, 0f), Picker.CurBary);
        AssertNear(Picker.RPoints[0], Picker.PointerColor.Transform.LocalPosition);
    }

    [Fact]
    public void ARingTapOnAnUncolouredHairGivesTheFullHueNotBlack()
    {
        // An uncoloured hair reports Color.Clear. Ring touches keep saturation and value, so
        // taking over its zero value would make every hue black; full strength is used instead.
        tools.TouchPicker(PickerMeshes.OnCircle(120f, ColorPickerTriangle.CRadius));

        AssertColor(Color.Green, tools.DrawnColor(KindType.FrontHairBack));
    }

    public static TheoryData<int> Swatches => new() { 5, 9, 0, 15 };

    [Theory]
    [MemberData(nameof(Swatches))]
    public void AfterASwatchThePickerOpensWithBothMarkersOnItsColour(int swatch)
    {
        // Read before the picker is left, to compare with where the ring marker stands when it
        // opens again.
        var hueBefore = RingMarker();
        TapToggle();

        tools.TapSwatch(swatch);
        TapToggle();

        var colour = ColourPanelLayout.SwatchColors[swatch];
        AssertMarkersOn(colour, Picker.TheColor);
        var (_, saturation, value) = ColorHsv.RGBToHSV(colour);
        // Greys and black have no hue, so the ring marker must stay where it was.
        if (saturation == 0f || value == 0f)
        {
            AssertNear(hueBefore, RingMarker());
        }
    }

    [Fact]
    public void ARingTapKeepsTheSaturationAndValueOfTheHairsColour()
    {
        TapToggle();
        tools.TapSwatch(5);
        TapToggle();
        var (_, saturation, value) = ColorHsv.RGBToHSV(ColourPanelLayout.SwatchColors[5]);

        tools.TouchPicker(PickerMeshes.OnCircle(120f, ColorPickerTriangle.CRadius));

        // 120 degrees is a third of the circle. Saturation and value are those of the swatch, so
        // the hue is all that changes.
        AssertColor(ColorHsv.HSVToRGB(1f / 3f, saturation, value), tools.DrawnColor(KindType.FrontHairBack), 0.01f);
    }

    [Fact]
    public void ACodeTypedWhileThePickerShowsMovesBothMarkersToIt()
    {
        // Puts the ring at 300 degrees, well away from the 220 degrees of the code typed below, so
        // that both markers have to move.
        tools.DragPicker(PickerMeshes.OnCircle(300f, ColorPickerTriangle.CRadius));

        tools.Host.Tap(ColourPanelLayout.ColumnX, 1025f);
        tools.Host.Type("3366CC");
        // Enter commits the typed text. Six digits are enough: the colour is taken as opaque, as
        // the FF in the expected code shows.
        tools.Host.PressKey(Key.Enter);

        var code = ColorCodeUtil.htmlStringToColor("3366CCFF");
        Assert.Equal(code, tools.DrawnColor(KindType.FrontHairBack));
        AssertMarkersOn(code, Picker.TheColor);
    }

    [Fact]
    public void AGreyKeepsTheRingWhereItWas()
    {
        Picker.SetNewColor(Color.Green);

        Picker.SetNewColor(new Color(0.5f, 0.5f, 0.5f));

        AssertNear(PickerMeshes.OnCircle(120f, ColorPickerTriangle.CRadius), RingMarker());
        // With no saturation the hue weighs nothing, and a value of 0.5 divides the rest evenly
        // between black and white.
        AssertNear(new Vector3(0f, 0.5f, 0.5f), Picker.CurBary);
    }

    // The mode toggle in the panel's header, tapped where it is drawn.
    private void TapToggle()
    {
        var toggle = UiStage.DesignCentre(tools.Host, (RectTransform)tools.Panel.button.Transform);
        tools.Host.Tap(toggle.X, toggle.Y);
    }

    // The ring marker on the colour's hue and the triangle marker where its saturation and value lie.
    private void AssertMarkersOn(Color colour, Color shown)
    {
        AssertColor(colour, shown);
        var (hue, saturation, value) = ColorHsv.RGBToHSV(colour);
        // Without saturation or value the hue means nothing, so the ring is left to the caller to
        // check.
        if (saturation > 0f && value > 0f)
        {
            AssertNear(PickerMeshes.OnCircle(hue * 360f, ColorPickerTriangle.CRadius), RingMarker());
        }

        // Saturation and value become corner weights, and the weighted sum of the corners is where
        // the marker belongs.
        var bary = PickerMath.BaryOf(saturation, value);
        AssertNear((Picker.RPoints[0] * bary.X) + (Picker.RPoints[1] * bary.Y) + (Picker.RPoints[2] * bary.Z), Picker.PointerColor.Transform.LocalPosition);
        Assert.True(PickerMath.IsInside(PickerMath.Barycentric(Picker.PointerColor.Transform.LocalPosition, Picker.RPoints[0], Picker.RPoints[1], Picker.RPoints[2])), "the triangle marker is off the triangle");
    }

    /// <summary>
    /// PointerMain turns about the centre and carries the visible mark as its first child. The
    /// child's world position is brought into the picker's space so that it can be compared with
    /// points from OnCircle.
    /// </summary>
    private Vector3 RingMarker() => Picker.Transform.InverseTransformPoint(Picker.PointerMain.Transform.GetChild(0).Position);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    /// <summary>
    /// Compares by the largest difference among red, green and blue. Alpha is left out, so a test
    /// that cares about it must check it separately.
    /// </summary>
    private static void AssertColor(Color expected, Color actual, float tolerance = 1e-3f)
    {
        var distance = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(distance < tolerance, $"{actual} is not {expected}");
    }
}
