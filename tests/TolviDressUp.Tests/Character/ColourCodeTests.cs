/*
 * Pins down the text form of colours in both directions. Printing gives eight digits in the order
 * red, green, blue, alpha; parsing takes six or eight digits in either case. Bad text yields
 * Color.Clear instead of an exception, so callers get a usable colour without a try block.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Character;

public sealed class ColourCodeTests
{
    /// <summary>
    /// Channels are clamped, then scaled by 255: 2 gives FF, -1 gives 00 and 0.2 gives 51, which is
    /// 33. 0.9980392 lands at about 254.5 and must give FE (254), not FF.
    /// </summary>
    public static TheoryData<float, float, float, float, string> Printed => new()
    {
        { 1f, 1f, 1f, 1f, "FFFFFFFF" },
        { 0.5f, 0f, 1f, 1f, "8000FFFF" },
        { 0f, 0f, 0f, 0f, "00000000" },
        { 2f, -1f, 0.2f, 1f, "FF0033FF" },
        { 0.498039216f, 0.00196f, 0.9980392f, 0.5019608f, "7F00FE80" },
    };

    [Theory]
    [MemberData(nameof(Printed))]
    public void AColourPrintsAsEightUppercaseDigitsRoundedHalfToEven(float r, float g, float b, float a, string code) =>
        Assert.Equal(code, ColorCodeUtil.ColorToHtmlString(new Color(r, g, b, a)));

    /// <summary>
    /// Six digits leave the alpha out, and it then becomes 255.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF", 255, 255, 255, 255)]
    [InlineData("ff000080", 255, 0, 0, 128)]
    [InlineData("00Ff00", 0, 255, 0, 255)]
    public void AStoredCodeParsesWithOrWithoutAlpha(string code, byte r, byte g, byte b, byte a)
    {
        Assert.Equal(Color.FromBytes(r, g, b, a), ColorCodeUtil.htmlStringToColor(code));
        Assert.Equal(Color.FromBytes(r, g, b, a), ColorCodeUtil.htmlStringToColorWithSharf("#" + code));
    }

    [Theory]
    [InlineData("")]
    [InlineData("red")]
    [InlineData("FFFFF")]
    [InlineData("FFFFFFF")]
    [InlineData("GGFFFFFF")]
    [InlineData(" FFFFFF")]
    [InlineData("+FFFFFF")]
    [InlineData("FFFFFFFFFF")]
    [InlineData(null)]
    public void TextThatIsNotAColourIsClear(string? code)
    {
        Assert.Equal(Color.Clear, ColorCodeUtil.htmlStringToColor(code));
        Assert.Equal(Color.Clear, ColorCodeUtil.htmlStringToColorWithSharf(code));
    }

    /// <summary>
    /// The two parsers are not interchangeable: a code handed to the wrong one comes back as Clear,
    /// with no error.
    /// </summary>
    [Fact]
    public void TheColourToolsNeedTheirHashAndStoredCodesHaveNone()
    {
        Assert.Equal(Color.Clear, ColorCodeUtil.htmlStringToColorWithSharf("FF0000"));
        Assert.Equal(Color.Clear, ColorCodeUtil.htmlStringToColor("#FF0000"));
    }

    [Fact]
    public void WhiteSurvivesTheRoundTrip() =>
        Assert.Equal("FFFFFFFF", ColorCodeUtil.ColorToHtmlString(ColorCodeUtil.htmlStringToColor("FFFFFFFF")));
}
