/*
 * Compares the menus derived from the part catalogue and the stage object types with the list of
 * menu tile names, without drawing anything, and checks how closet preview names are padded.
 */
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>Menu tiles cover every menu the editor and the stage offer; closet previews take the closet number in three digits.</summary>
public sealed class InterfaceMenuTests
{
    [Fact]
    public void EveryLayerAPlayerPicksFromHasAMenuTile()
    {
        // Companions, hands and the right eye are filtered out, so those layers need no tile of
        // their own; Distinct then leaves one entry per menu.
        var picked = PartCatalogue.All()
            .Where(d => !PartCatalogue.IsCompanion(d.SpriteName) && !SpriteNames.IsHand(d.Layer) && d.Layer != OrderType.EyeRight)
            .Select(d => OrderUtil.EnumToString(d.Layer)).Distinct();

        // This test looks for the normal tile, the stage test for the pressed one.
        Assert.All(picked, menu => Assert.Contains(InterfaceButtons.MenuName(menu) + "_n", InterfaceButtons.MenuNames));
    }

    [Fact]
    public void EveryStageObjectTypeHasAMenuTile()
    {
        Assert.All(Enum.GetNames<FriendType>(), menu => Assert.Contains(InterfaceButtons.MenuName(menu) + "_p", InterfaceButtons.MenuNames));
    }

    [Theory]
    [InlineData("1", "cloth_001")]
    [InlineData("12", "cloth_012")]
    [InlineData("007", "cloth_007")]
    [InlineData("123", "cloth_123")]
    public void ClosetPreviewNamesTakeTheNumberInThreeDigits(string closet, string name) => Assert.Equal(name, ClosetPreviewArt.Name(closet));
}
