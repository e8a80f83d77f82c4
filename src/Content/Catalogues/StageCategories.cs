using System.Globalization;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// The stage menus the store sells as whole tabs. A stage menu's category code is its object group number
/// ("3" for the second kind of props), so whole tabs need no knowledge of the items in them; a stage item sold
/// this way must itself be basic, as owning a tab does not cover store items inside it.
/// </summary>
public static class StageCategories
{
    public static readonly IReadOnlyList<FriendType> PropsTab = [FriendType.Object2];

    public static readonly IReadOnlyList<FriendType> TextAndBackgroundTabs = [FriendType.Text, FriendType.BG];

    public static ItemReference Of(FriendType group) => new(SeqNames.StageCategory, ((int)group).ToString(CultureInfo.InvariantCulture));
}
