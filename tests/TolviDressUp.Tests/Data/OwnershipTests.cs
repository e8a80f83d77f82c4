/*
 * Pins down when an item counts as owned or usable, through IsUserHaveItem, CheckIsHave, the
 * closet and quest questions, and CheckNodeIsItem. Most cases are rows of a table: Own turns a
 * text such as "hair_seq=005" into grants on a fresh store, then one question is asked. An
 * item_seq is a three-digit layer number followed by a three-digit code, so 018005 is code 005 on
 * layer 018. Item sets live in the static ObjectInfo.AllItemSet, which has to be emptied after
 * each test.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The ownership questions over the fixture catalogue (glasses "080" and stage category "obj1_003" are paid).</summary>
[Collection(DataStoreCollection.Name)]
public sealed class OwnershipTests : IDisposable
{
    private readonly StoreHarness harness = new();
    private readonly XMLManager store;

    public OwnershipTests() => store = harness.Start();

    public void Dispose()
    {
        // The list is static and would otherwise carry its sets into the next test, where "0"
        // would name a leftover set.
        ObjectInfo.AllItemSet.Clear();
        harness.Dispose();
    }

    /// <summary>
    /// A style is owned when layers 004, 018 and 021 are all owned with the same code, and owning
    /// the style covers each of those parts. 021007 does not complete style 005. Owning category
    /// 080 does not count as having 080003 here, although CheckIsHave accepts it.
    /// </summary>
    [Theory]
    [InlineData("item_seq=004005 item_seq=018005 item_seq=021005", "hair_seq", "005", true)]
    [InlineData("item_seq=004005 item_seq=021005", "hair_seq", "005", false)]
    [InlineData("item_seq=004005 item_seq=018005 item_seq=021007", "hair_seq", "005", false)]
    [InlineData("hair_seq=005", "item_seq", "004005", true)]
    [InlineData("hair_seq=005", "item_seq", "018005", true)]
    [InlineData("hair_seq=005", "item_seq", "021005", true)]
    [InlineData("hair_seq=005", "item_seq", "021007", false)]
    [InlineData("item_seq=013003 item_seq=014003", "eyes_seq", "003", true)]
    [InlineData("eyes_seq=003", "item_seq", "014003", true)]
    [InlineData("eyes_seq=003", "item_seq", "080003", false)]
    [InlineData("order_seq=080", "item_seq", "080003", false)]
    [InlineData("bg_seq=bg_003", "bg_seq", "bg_003", true)]
    [InlineData("", "item_seq", "08", false)]
    public void OwnershipOfHairStylesAndEyePairsGoesBothWays(string owned, string seqName, string itemSeq, bool owns)
    {
        Own(owned);

        Assert.Equal(owns, store.IsUserHaveItem(seqName, itemSeq));
    }

    /// <summary>
    /// CheckIsHave is wider than IsUserHaveItem: free items pass with nothing owned, and a category
    /// such as 080 opens 080003, though not 080002. One eye, 013003, is usable alone but does not
    /// give the pair 003. For object2 items obj_type_seq=3 opens obj2_002 and 2 does not. Unknown
    /// codes and unknown names give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("", "item_seq", "008001", true)]
    [InlineData("", "order_seq", "008", true)]
    [InlineData("", "order_seq", "080", false)]
    [InlineData("order_seq=080", "order_seq", "080", true)]
    [InlineData("", "item_seq", "080003", false)]
    [InlineData("order_seq=080", "item_seq", "080003", true)]
    [InlineData("item_seq=080003", "item_seq", "080003", true)]
    [InlineData("order_seq=080", "item_seq", "080002", false)]
    [InlineData("", "item_seq", "013003", false)]
    [InlineData("item_seq=013003", "item_seq", "013003", true)]
    [InlineData("eyes_seq=003", "item_seq", "013003", true)]
    [InlineData("item_seq=013003 item_seq=014003", "item_seq", "013003", true)]
    [InlineData("hair_seq=005", "item_seq", "018005", true)]
    [InlineData("item_seq=004005 item_seq=018005 item_seq=021005", "item_seq", "021005", true)]
    [InlineData("", "hair_seq", "007", true)]
    [InlineData("", "hair_seq", "005", false)]
    [InlineData("item_seq=004005", "hair_seq", "005", false)]
    [InlineData("", "hair_seq", "009", false)]
    [InlineData("", "eyes_seq", "001", true)]
    [InlineData("", "eyes_seq", "003", false)]
    [InlineData("item_seq=013003", "eyes_seq", "003", false)]
    [InlineData("", "bg_seq", "bg_002", true)]
    [InlineData("", "bg_seq", "bg_003", false)]
    [InlineData("bg_seq=bg_003", "bg_seq", "bg_003", true)]
    [InlineData("", "object1_seq", "obj1_003", true)]
    [InlineData("", "object2_seq", "obj2_002", false)]
    [InlineData("obj_type_seq=3", "object2_seq", "obj2_002", true)]
    [InlineData("obj_type_seq=2", "object2_seq", "obj2_002", false)]
    [InlineData("", "object1_seq", "obj1_001", true)]
    [InlineData("", "bubble_seq", "bubble_001", true)]
    [InlineData("", "bubble_seq", "bubble_002", false)]
    [InlineData("", "item_set", "0", false)]
    [InlineData("", "item_seq", "099099", false)]
    [InlineData("", "no_such_name", "1", false)]
    public void WhetherAnItemMayBeUsed(string owned, string seqName, string itemSeq, bool usable)
    {
        Own(owned);

        Assert.Equal(usable, store.CheckIsHave(seqName, itemSeq));
    }

    [Fact]
    public void AGrantIsSeenAtOnce()
    {
        Assert.False(store.CheckIsHave("item_seq", "013003"));

        store.AddUserHaveItem("item_seq", "013003");

        Assert.True(store.CheckIsHave("item_seq", "013003"));
        // The reload parses the files again, so a true answer afterwards shows that the grant
        // reached the disk.
        store.LoadXml();
        Assert.True(store.CheckIsHave("item_seq", "013003"));
        // The record is taken straight out of the tree, without a store method, and the very next
        // answer must already reflect it.
        store.userHaveRoot.RemoveChild(store.SelectUserHave("item_seq", "013003")!);
        Assert.False(store.CheckIsHave("item_seq", "013003"));
    }

    [Fact]
    public void ItemSetsCoverTheirItemsOnceOwnedAndAreOwnedWhenAllTheirItemsAre()
    {
        // A set is named by its position in the list, written as text: this one is "0" and the
        // empty one below is "1".
        ObjectInfo.AllItemSet.Add([new UserHave("item_seq", "080001"), new UserHave("bg_seq", "bg_003")]);
        ObjectInfo.AllItemSet.Add([]);

        Assert.False(store.CheckIsHave("item_set", "0"));
        // An empty set has no item left to own, so it counts as owned from the start.
        Assert.True(store.CheckIsHave("item_set", "1"));
        Assert.False(store.CheckIsHave("item_seq", "080001"));
        store.AddUserHaveItem("item_set", "0");
        // Only the set has been granted, so both items are covered through it and not through
        // records of their own.
        Assert.True(store.CheckIsHave("item_seq", "080001"));
        Assert.True(store.CheckIsHave("bg_seq", "bg_003"));

        store.AddUserHaveItem("item_seq", "080001");
        store.AddUserHaveItem("bg_seq", "bg_003");
        Assert.True(store.CheckIsHave("item_set", "0"));
    }

    [Fact]
    public void AClosetPartIsOwnedWithItsClosetAndAQuestPartWithItsCollectedReward()
    {
        Assert.False(store.IsHaveClosetItem("056001"));
        Assert.False(store.IsHaveQuestItem("079001"));
        Assert.False(store.IsHaveClosetItem("008001"));

        // The progress is set on the objects in memory and not saved; the ownership questions read
        // it from there.
        store.closets["c01"].viewAdCount = 2;
        store.quests["q01"].state = 1;

        Assert.True(store.IsHaveClosetItem("056001"));
        Assert.True(store.IsHaveQuestItem("079001"));
        // An owned closet covers only its own parts, so a part outside it is still refused.
        Assert.False(store.IsHaveClosetItem("080002"));
    }

    /// <summary>
    /// The reference grants the same code under the same name, a part of its category, one eye of
    /// its pair or one layer of its style. In the last row the code is equal but bg_seq and
    /// object1_seq differ, so nothing is granted.
    /// </summary>
    [Theory]
    [InlineData("order_seq", "080", "item_seq", "080003", true)]
    [InlineData("order_seq", "080", "item_seq", "008001", false)]
    [InlineData("eyes_seq", "003", "item_seq", "013003", true)]
    [InlineData("eyes_seq", "003", "item_seq", "004003", false)]
    [InlineData("hair_seq", "005", "item_seq", "018005", true)]
    [InlineData("hair_seq", "005", "item_seq", "018007", false)]
    [InlineData("hair_seq", "005", "hair_seq", "005", true)]
    [InlineData("bg_seq", "bg_003", "object1_seq", "bg_003", false)]
    public void ABundleItemGrantsItselfItsCategoryItsPairOrItsStyle(string bundleSeqName, string bundleCode, string seqName, string itemSeq, bool grants)
    {
        // The element is created by the document but never appended, so the player's records stay
        // unchanged. seq_name holds the name of the attribute that carries the code.
        var reference = store.userHave.CreateElement("HAVE_ITEM");
        reference.SetAttribute("seq_name", bundleSeqName);
        reference.SetAttribute(bundleSeqName, bundleCode);

        Assert.Equal(grants, store.CheckNodeIsItem(reference, seqName, itemSeq));
    }

    /// <summary>
    /// Grants each space-separated name=code pair in turn; an empty text grants nothing.
    /// </summary>
    private void Own(string references)
    {
        foreach (var reference in references.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The split is at the first equals sign: "order_seq=080" becomes the name "order_seq"
            // and the code "080".
            var (seqName, code) = (reference[..reference.IndexOf('=')], reference[(reference.IndexOf('=') + 1)..]);
            store.AddUserHaveItem(seqName, code);
        }
    }
}
