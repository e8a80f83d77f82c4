using TolviDressUp.Content.Characters;

namespace TolviDressUp.Tests.Content;

/// <summary>Which family folder of the parts atlas a part sprite is written to, so the game's lookup finds it.</summary>
public sealed class SpriteNamesTests
{
    [Theory]
    [InlineData("FrontHair_012", "FrontHair")]
    [InlineData("FrontHairTrans_006", "FrontHairTrans")]
    [InlineData("HandBackS_003", "HandBack")]
    [InlineData("OHandBackC_001", "HandBack")]
    [InlineData("HandTransO_001", "HandTrans")]
    [InlineData("OHandTransS_002", "HandTrans")]
    [InlineData("OHandS_001", "Hand")]
    [InlineData("HandD_001", "Hand")]
    public void HandLayersShareThreeFoldersAndEveryOtherLayerHasItsOwn(string sprite, string folder) =>
        Assert.Equal(folder, SpriteNames.Folder(sprite));
}
