/*
 * Checks how a menu button's name is turned into an object group: the match is case-sensitive, and
 * unknown names, digits and the empty string fall back to the characters.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The object group a menu button names.</summary>
public sealed class FriendTypeNameTests
{
    [Theory]
    [InlineData("Object1", FriendType.Object1)]
    [InlineData("Bubble", FriendType.Bubble)]
    [InlineData("Text", FriendType.Text)]
    [InlineData("BG", FriendType.BG)]
    [InlineData("text", FriendType.Char)]
    [InlineData("7", FriendType.Char)]
    [InlineData("", FriendType.Char)]
    public void ANameGivesItsGroupAndAnythingElseTheCharacters(string name, FriendType expected) =>
        Assert.Equal(expected, Friend.StringToIntFriendType(name));
}
