/*
 * Looks sprites up in the packed atlases through InterfacePackage, which maps the logical atlas
 * name a screen uses to the packed files searched for it. AllUIAtlas covers both halves of the
 * interface atlas, Cloth only the first, and AllCollectionAtlas the collection atlas. The tests
 * check that names resolve under the right logical atlas, that nothing is packed twice and that
 * two-state sprites match in size.
 */
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>The packed atlases hold every interface picture the screens look up, under the atlas they look in.</summary>
public sealed class InterfaceAtlasTests
{
    /// <summary>
    /// Names are spelled out instead of taken from the drawing code, so renaming a sprite there
    /// fails here.
    /// </summary>
    public static TheoryData<string, string> NamedByTheScreens => new()
    {
        { "AllUIAtlas", "btn_secret_n" },
        { "AllUIAtlas", "btn_secret_p" },
        { "AllUIAtlas", "btn_remove_n" },
        { "AllUIAtlas", "btn_color01_n" },
        { "AllUIAtlas", "btn_color01_p" },
        { "AllUIAtlas", "btn_color02_n" },
        { "AllUIAtlas", "btn_color02_p" },
        { "AllUIAtlas", "icon_cp" },
        { "AllUIAtlas", "coin_01" },
        { "AllUIAtlas", "coin_big" },
        { "AllUIAtlas", "save_item_listbox" },
        { "AllUIAtlas", "collection_itembox_on" },
        { "AllUIAtlas", "collection_itembox_off" },
        { "AllUIAtlas", "collection_btn_get_off" },
        { "AllUIAtlas", "WearStar" },
        { "AllUIAtlas", "WearStream" },
        { "AllUIAtlas", "BgStar" },
        { "AllUIAtlas", "menu_Body_n" },
        { "AllUIAtlas", "menu_Text_p" },
        { "AllUIAtlas", "tool_scale_p" },
        { "AllUIAtlas", "title_backdrop" },
        { "AllUIAtlas", "title_logo" },
        { "AllUIAtlas", "title_stage" },
        { "AllUIAtlas", "title_cat" },
        { "AllUIAtlas", "title_cat_blink" },
        { "AllUIAtlas", "loading_panel" },
        { "AllUIAtlas", "ad_picture" },
        { "AllUIAtlas", "review_picture" },
        { "AllCollectionAtlas", "obj_type_seq_1_Btn" },
        { "AllCollectionAtlas", "obj_type_seq_6_Btn_Deem" },
    };

    [Theory]
    [MemberData(nameof(NamedByTheScreens))]
    public void TheScreensFindTheirSprites(string atlas, string name) => Assert.NotNull(InterfacePackage.Find(atlas, name));

    [Fact]
    public void EveryStoreBundleHasItsCardUnderTheExactName()
    {
        // The fixed count keeps the check below from passing on an empty or shortened list.
        Assert.Equal(12, StringInfo.Bundle_Button_Name.Count);
        Assert.All(StringInfo.Bundle_Button_Name, name =>
        {
            var card = InterfacePackage.Find("AllUIAtlas", name);
            Assert.NotNull(card);
            // The packed entry must keep the card's full drawn size.
            Assert.Equal((StoreBundleArt.Width, StoreBundleArt.Height), (card.W, card.H));
        });
    }

    [Fact]
    public void EveryClosetPreviewIsInTheFirstHalfWhereClothLooks()
    {
        // Looked up as Cloth on purpose: a preview packed into the second half would be found
        // through AllUIAtlas but not here.
        Assert.All(ClosetOutfits.All, closet => Assert.NotNull(InterfacePackage.Find("Cloth", ClosetPreviewArt.Name(closet.Closet))));
    }

    [Fact]
    public void EveryListedNameIsPackedExactlyOnce()
    {
        // Kept as a list so that a name present in both halves appears twice and Assert.Single
        // rejects it.
        var packed = UiAtlas.Halves.SelectMany(h => InterfacePackage.Atlas(h).Sprites).Select(s => s.Name).ToList();
        var collection = InterfacePackage.Atlas(CollectionArt.AtlasName).Sprites.Select(s => s.Name).ToList();

        Assert.All(InterfaceFamilies.AllNames, name => Assert.Single(packed, name));
        Assert.All(CollectionArt.Names, name => Assert.Single(collection, name));
        // With each listed name found once, equal counts mean the collection atlas holds no
        // unlisted sprite.
        Assert.Equal(collection.Count, CollectionArt.Names.Count);
    }

    [Fact]
    public void EveryStateHasItsPartnerOfTheSameSize()
    {
        // ToDictionary throws if a name occurs in both halves, so the lookup by name is
        // unambiguous.
        var entries = UiAtlas.Halves.SelectMany(h => InterfacePackage.Atlas(h).Sprites).ToDictionary(s => s.Name, StringComparer.Ordinal);
        (string Normal, string Selected)[] suffixes = [("_n", "_p"), ("_off", "_on")];
        var paired = 0;
        foreach (var (normal, selected) in suffixes)
        {
            foreach (var entry in entries.Values.Where(e => e.Name.EndsWith(normal, StringComparison.Ordinal)))
            {
                // Swaps the suffix: btn_color01_n becomes btn_color01_p, and
                // collection_itembox_off becomes collection_itembox_on.
                var partner = entry.Name[..^normal.Length] + selected;
                Assert.True(entries.TryGetValue(partner, out var other), $"{entry.Name} has no {partner}");
                Assert.Equal((entry.W, entry.H), (other.W, other.H));
                paired++;
            }
        }

        // Without a single pair the loops above would pass without checking anything.
        Assert.True(paired > 0);
    }
}
