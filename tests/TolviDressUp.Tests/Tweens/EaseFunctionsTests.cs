/*
 * Pins down the shape of the easing curves by sampling EaseFunctions.Evaluate, without a world or
 * frames. Some theories run over the values of the Ease enum, others over family names that are
 * joined with "In", "Out" or "InOut" and parsed into an enum value. Together they cover end
 * points, continuity, symmetry, overshoot, monotony and the refusal of undefined values.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class EaseFunctionsTests
{
    /// <summary>
    /// Each name must form a valid Ease member with all three prefixes, since Enum.Parse throws on
    /// an unknown name.
    /// </summary>
    private static readonly string[] Families = ["Sine", "Quad", "Cubic", "Quart", "Quint", "Expo", "Circ", "Elastic", "Back", "Bounce"];

    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    public static TheoryData<string> AllFamilies() => [.. Families];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtExactlyZeroAndEndsAtExactlyOneAndClampsOutside(Ease ease)
    {
        // No tolerance is given, so a tween that reaches its end lands on the exact value. Input
        // outside 0 to 1 is clamped, and NaN counts as 0.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 3f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, float.NaN));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveIsContinuous(Ease ease)
    {
        var previous = EaseFunctions.Evaluate(ease, 0f);
        for (var i = 1; i <= 1000; i++)
        {
            var value = EaseFunctions.Evaluate(ease, i / 1000f);
            // The limit per step of 0.001 has to leave room for steep curves: the usual circular
            // ease-in, 1 - sqrt(1 - t²), rises by about 0.045 in its last step.
            Assert.True(MathF.Abs(value - previous) < 0.05f, $"{ease} jumps from {previous} to {value} at {i / 1000f}");
            previous = value;
        }
    }

    [Theory]
    [MemberData(nameof(AllFamilies))]
    public void OutIsInTurnedAroundAndInOutIsPointSymmetric(string family)
    {
        var easeIn = Enum.Parse<Ease>("In" + family);
        var easeOut = Enum.Parse<Ease>("Out" + family);
        var easeInOut = Enum.Parse<Ease>("InOut" + family);
        Assert.Equal(0.5f, EaseFunctions.Evaluate(easeInOut, 0.5f), 1e-5f);
        // Out(t) must equal 1 - In(1 - t). For Quad at t = 0.25, In(0.75) is 0.5625, so Out(0.25)
        // is 0.4375. InOut is held against itself in the same way.
        for (var i = 1; i < 100; i++)
        {
            var t = i / 100f;
            Assert.Equal(1f - EaseFunctions.Evaluate(easeIn, 1f - t), EaseFunctions.Evaluate(easeOut, t), 1e-4f);
            Assert.Equal(1f - EaseFunctions.Evaluate(easeInOut, 1f - t), EaseFunctions.Evaluate(easeInOut, t), 1e-4f);
        }
    }

    [Theory]
    [InlineData("Sine", false)]
    [InlineData("Quad", false)]
    [InlineData("Cubic", false)]
    [InlineData("Quart", false)]
    [InlineData("Quint", false)]
    [InlineData("Expo", false)]
    [InlineData("Circ", false)]
    [InlineData("Bounce", false)]
    [InlineData("Back", true)]
    [InlineData("Elastic", true)]
    public void OnlyBackAndElasticLeaveTheRange(string family, bool overshoots)
    {
        foreach (var prefix in new[] { "In", "Out", "InOut" })
        {
            var ease = Enum.Parse<Ease>(prefix + family);
            var samples = Enumerable.Range(0, 1001).Select(i => EaseFunctions.Evaluate(ease, i / 1000f)).ToList();
            // The margin of 0.01 ignores rounding. Leaving the range on one side is enough, but
            // each of the three variants must match the flag by itself.
            Assert.Equal(overshoots, samples.Min() < -0.01f || samples.Max() > 1.01f);
        }
    }

    /// <summary>
    /// Back, Elastic and Bounce are left out. Bounce stays within the range but falls back between
    /// its hops. Equal neighbours are allowed, so a flat stretch passes.
    /// </summary>
    [Theory]
    [InlineData("Sine")]
    [InlineData("Quad")]
    [InlineData("Cubic")]
    [InlineData("Quart")]
    [InlineData("Quint")]
    [InlineData("Expo")]
    [InlineData("Circ")]
    public void SmoothCurvesNeverGoBack(string family)
    {
        foreach (var prefix in new[] { "In", "Out", "InOut" })
        {
            var ease = Enum.Parse<Ease>(prefix + family);
            for (var i = 1; i <= 1000; i++)
            {
                Assert.True(EaseFunctions.Evaluate(ease, i / 1000f) >= EaseFunctions.Evaluate(ease, (i - 1) / 1000f), $"{ease} falls at {i / 1000f}");
            }
        }
    }

    /// <summary>
    /// The end points are included because clamping there could return 0 or 1 before the curve is
    /// looked up; an undefined value must throw even then.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void AnUnknownCurveIsRefused(float t) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => EaseFunctions.Evaluate((Ease)999, t));
}
