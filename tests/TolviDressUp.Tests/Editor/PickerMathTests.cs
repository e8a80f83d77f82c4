/*
 * Checks the colour picker's maths by feeding known points, weights and colours to PickerMath,
 * ColorHsv and PickerMeshes. A point on the ring gives a hue through its angle; a point in the
 * triangle gives three weights, which mix that hue with black and white. Weights are kept as a
 * Vector3 in the order hue, black, white, and hues run from 0 to 1, so a ring angle is divided by
 * 360.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The picker's geometry and colour maths: ring angles, barycentric weights, the triangle's colours and the hue ring mesh.</summary>
public sealed class PickerMathTests
{
    /// <summary>
    /// An equilateral triangle around the origin with its corners 0.4 away: hue at the top, black
    /// at the lower right, white at the lower left. Its bottom edge lies at y = -0.2.
    /// </summary>
    private static readonly Vector3 Hue = new(0f, 0.4f, 0f);
    private static readonly Vector3 BlackCorner = new Vector3(0.8660254f, -0.5f, 0f) * 0.4f;
    private static readonly Vector3 WhiteCorner = new Vector3(-0.8660254f, -0.5f, 0f) * 0.4f;

    /// <summary>
    /// The last row sits just below the start: atan(0.0001 / 0.5) is about 0.011 degrees, so the
    /// angle must wrap to about 359.99 and not turn negative.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, 0f)]
    [InlineData(0f, 0.5f, 90f)]
    [InlineData(0.5f, 0f, 180f)]
    [InlineData(0f, -0.5f, 270f)]
    [InlineData(-0.5f, 0.5f, 45f)]
    [InlineData(-0.5f, -0.5f, 315f)]
    [InlineData(-0.5f, -0.0001f, 359.99f)]
    public void RingAnglesStartAtTheLeftAndGrowClockwiseThroughTheTop(float x, float y, float degrees)
    {
        Assert.Equal(degrees, PickerMath.RingAngle(new Vector3(x, y, 0f)), 0.02f);
    }

    public static TheoryData<Vector3, Vector3> Weights => new()
    {
        { Hue, new Vector3(1f, 0f, 0f) },
        { BlackCorner, new Vector3(0f, 1f, 0f) },
        { WhiteCorner, new Vector3(0f, 0f, 1f) },
        { (Hue + BlackCorner + WhiteCorner) / 3f, new Vector3(1f / 3f, 1f / 3f, 1f / 3f) },
        { (BlackCorner + WhiteCorner) / 2f, new Vector3(0f, 0.5f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Weights))]
    public void WeightsAreOneAtTheirCornerAndSplitAlongEdgesAndTheMiddle(Vector3 point, Vector3 expected)
    {
        var bary = PickerMath.Barycentric(point, Hue, BlackCorner, WhiteCorner);

        Assert.Equal(expected.X, bary.X, 1e-5f);
        Assert.Equal(expected.Y, bary.Y, 1e-5f);
        Assert.Equal(expected.Z, bary.Z, 1e-5f);
    }

    /// <summary>
    /// At x = -0.2 the left edge lies at y = 0.4 - 0.2 * 1.732, about 0.0536, so 0.053 is inside
    /// and 0.056 outside. A point on an edge has a weight of zero and still counts as inside, as
    /// (0, -0.2) shows.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.2f, true)]
    [InlineData(-0.2f, 0.053f, true)]
    [InlineData(-0.2f, 0.056f, false)]
    [InlineData(0f, -0.2001f, false)]
    [InlineData(0f, 0.4001f, false)]
    [InlineData(0.3f, 0f, false)]
    [InlineData(0.1f, 0f, true)]
    public void APointIsInsideOnlyWhenNoWeightIsNegative(float x, float y, bool inside)
    {
        Assert.Equal(inside, PickerMath.IsInside(PickerMath.Barycentric(new Vector3(x, y, 0f), Hue, BlackCorner, WhiteCorner)));
    }

    [Fact]
    public void WeightsOnAnEdgeLoseTheirRoundingAndSumToOne()
    {
        // Compared without tolerance: the tiny negative weight must become exactly 0, and the
        // other two already add up to 1.
        var bary = PickerMath.OnTriangle(new Vector3(-1e-6f, 0.5f, 0.5f));

        Assert.Equal(new Vector3(0f, 0.5f, 0.5f), bary);
    }

    /// <summary>
    /// Black adds nothing, so the colour is the hue times X plus white times Z. Blue with weights
    /// 0.25, 0.5, 0.25 gives red and green 0.25 and blue 0.25 + 0.25 = 0.5.
    /// </summary>
    public static TheoryData<float, Vector3, Color> Colours => new()
    {
        { 0.25f, new Vector3(1f, 0f, 0f), new Color(0.5f, 1f, 0f) },
        { 0.25f, new Vector3(0f, 1f, 0f), Color.Black },
        { 0.6f, new Vector3(0f, 0.99995f, 0.00005f), Color.Black },
        { 0.25f, new Vector3(0f, 0f, 1f), Color.White },
        { 0f, new Vector3(0.5f, 0f, 0.5f), new Color(1f, 0.5f, 0.5f) },
        { 0f, new Vector3(0.5f, 0.5f, 0f), new Color(0.5f, 0f, 0f) },
        { 2f / 3f, new Vector3(0.25f, 0.5f, 0.25f), new Color(0.25f, 0.25f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void ATrianglePointMixesTheHueBlackAndWhiteByItsWeights(float hue, Vector3 bary, Color expected)
    {
        AssertColor(expected, PickerMath.BaryColor(hue, bary));
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.1f, 0.3f, 0.8f)]
    [InlineData(0.5f, 1f, 0.2f)]
    [InlineData(0.9f, 0f, 0.6f)]
    public void TheWeightsOfAColourGiveThatColourBack(float h, float s, float v)
    {
        var color = ColorHsv.HSVToRGB(h, s, v);
        // For s = 0.3 and v = 0.8 the hue weight is s * v = 0.24, black is 1 - v = 0.2 and white
        // is v * (1 - s) = 0.56.
        var bary = PickerMath.BaryOf(s, v);

        Assert.Equal(1f, bary.X + bary.Y + bary.Z, 1e-5f);
        AssertColor(color, PickerMath.BaryColor(h, bary));
    }

    public static TheoryData<Color, float, float, float> Hsv => new()
    {
        { Color.Red, 0f, 1f, 1f },
        { Color.Green, 1f / 3f, 1f, 1f },
        { Color.Blue, 2f / 3f, 1f, 1f },
        { new Color(1f, 0f, 1f), 5f / 6f, 1f, 1f },
        { new Color(0.5f, 0.25f, 0.25f), 0f, 0.5f, 0.5f },
        { Color.Gray, 0f, 0f, 0.5f },
        { Color.Clear, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Hsv))]
    public void ColoursConvertToHueSaturationAndValueAndBack(Color color, float h, float s, float v)
    {
        var (hue, saturation, value) = ColorHsv.RGBToHSV(color);

        Assert.Equal((h, s, v), (hue, saturation, value), new HsvComparer());
        // Converting back gives an opaque colour, so the input's alpha is set to 1 first;
        // Color.Clear therefore comes back as opaque black.
        AssertColor(color.WithAlpha(1f), ColorHsv.HSVToRGB(h, s, v));
    }

    [Fact]
    public void HueWrapsAndSaturationAndValueAreLimited()
    {
        AssertColor(Color.Red, ColorHsv.HSVToRGB(1f, 1f, 1f));
        // Hue -2/3 wraps to 1/3, which is green, while 2 and 3 are cut to 1.
        AssertColor(Color.Green, ColorHsv.HSVToRGB(-2f / 3f, 2f, 3f));
        AssertColor(Color.Black, ColorHsv.HSVToRGB(0.3f, -1f, -1f));
    }

    [Fact]
    public void EveryHueRingVertexHasTheHueTheRingTestReadsAtItsPosition()
    {
        using var host = new HeadlessHost();
        var mesh = new GameObject(host.World, "Ring").AddComponent<TriangleMeshRenderer>();
        PickerMeshes.HueRing(mesh, 0.45f, 0.55f);

        // Assert.All passes on an empty sequence, so content is checked first.
        Assert.True(mesh.HasContent);
        Assert.All(mesh.Vertices.Zip(mesh.Colors), vertex =>
        {
            var (position, color) = vertex;
            var radius = new Vector2(position.X, position.Y).Length();
            Assert.True(MathF.Abs(radius - 0.45f) < 1e-5f || MathF.Abs(radius - 0.55f) < 1e-5f, $"vertex at radius {radius}");
            AssertColor(ColorHsv.HSVToRGB(PickerMath.RingAngle(position) / 360f, 1f, 1f), color);
        });
        Assert.Contains(Color.Red, mesh.Colors);
        Assert.Contains(Color.Green, mesh.Colors);
        Assert.Contains(Color.Blue, mesh.Colors);
    }

    private static void AssertColor(Color expected, Color actual)
    {
        var distance = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Max(MathF.Abs(expected.B - actual.B), MathF.Abs(expected.A - actual.A))));
        Assert.True(distance < 1e-3f, $"{actual} is not {expected}");
    }

    private sealed class HsvComparer : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-4f && MathF.Abs(x.Item2 - y.Item2) < 1e-4f && MathF.Abs(x.Item3 - y.Item3) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal, so they must not hash differently; a
        /// constant keeps that rule.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
