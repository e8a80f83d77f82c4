/*
 * Saves player progress through the store, starts the harness again and checks what the new store
 * reads from disk. xUnit builds a new instance of the class for each test and theory case, so each
 * begins with its own harness and a store already started in the constructor. A restart returns a
 * new store, which must replace the field before the assertions, or they would look at the old
 * in-memory state. Balances begin at the packaged 50 coins.
 */
using System.Globalization;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The player's progress in "User" and "UserHave", read back after a restart.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ProgressTests : IDisposable
{
    private readonly StoreHarness harness = new();
    private XMLManager store;

    public ProgressTests() => store = harness.Start();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void ABalanceCanGoBelowZeroAndStaysThere()
    {
        // 50 + 30 - 100 = -20: a reduction is not stopped at zero, and the negative number must
        // also survive being written and parsed.
        store.SaveUserCoinsAdd("0", 30);
        store.SaveUserCoinsReduce("0", 100);

        store = harness.Start();

        Assert.Equal(-20, store.LoadUserCoins("0"));
    }

    [Fact]
    public void ABalanceNeverWrapsAround()
    {
        // 50 + int.MaxValue does not fit in an int, so the sum must stop at int.MaxValue instead
        // of turning negative.
        store.SaveUserCoinsAdd("0", int.MaxValue);

        Assert.Equal(int.MaxValue, store.LoadUserCoins("0"));
    }

    [Fact]
    public void CollectionStateIsStoredByCollectionNumber()
    {
        store.SaveCollectionLevelUp("2");
        store.SaveCollectionIsOn("0", false);
        store.SaveCollectionIsClear("1", true);
        // No collection has number 7, so this call must add nothing; the count of three at the end
        // checks that.
        store.SaveCollectionLevelUp("7");

        store = harness.Start();

        var states = store.SelectAllUserCollections();
        // Compares the levels of all three collections in order: the first two come from Take, the
        // third is appended. Only collection 2 was levelled up, and it ends at 3.
        Assert.Equal(["0", "1", "3"], states.Select(s => s.GetAttribute("level")).Take(2).Append(states[2].GetAttribute("level")));
        Assert.Equal(("False", "True"), (states[0].GetAttribute("is_on"), states[1].GetAttribute("is_clear")));
        Assert.Equal(3, states.Count);
    }

    [Fact]
    public void ABundleIsListedOnceInTheOrderTaken()
    {
        store.SaveStoreBundleOne(3);
        store.SaveStoreBundleOne(1);
        // Bundle 3 is already listed, so taking it again neither adds a second entry nor moves it
        // behind 1.
        store.SaveStoreBundleOne(3);

        store = harness.Start();

        Assert.Equal([3, 1], store.LoadStoreBundleList());
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ja-JP", "ko-KR")]
    [InlineData("en-US", "en-US")]
    public void ADateWrittenUnderOneCultureReadsBackUnderAnother(string writingCulture, string readingCulture)
    {
        // Whole seconds are used, so the comparison does not depend on fractions being stored.
        var when = new DateTime(2026, 3, 4, 17, 5, 9);
        var culture = CultureInfo.CurrentCulture;
        DateTime read;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writingCulture);
            store.SaveUserDateTime("PrevDateTime", when);
            CultureInfo.CurrentCulture = new CultureInfo(readingCulture);
            // The restart happens under the reading culture, so both loading the document and
            // parsing the date are exercised there.
            store = harness.Start();
            Assert.True(store.TryLoadUserDateTime("PrevDateTime", out read));
        }
        finally
        {
            // The culture belongs to the running thread and would leak into later tests if an
            // assertion failed before it was put back.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(when, read);
        // A date that was not saved reports false rather than some default date.
        Assert.False(store.TryLoadUserDateTime("FirstDateTime", out _));
    }

    [Fact]
    public void OnlyTheRememberedDatesAndTheDayCountAreStored()
    {
        store.SaveUserDateTime("StartDateTime", "some text");
        // "Coins" is also the name of an element in the same document, so accepting it as a date
        // name could damage the balance; the save must be ignored and the 50 coins stay.
        store.SaveUserDateTime("Coins", "x");
        store.SaveUserDayCount(6);

        store = harness.Start();

        Assert.Equal("some text", store.LoadUserDateTime("StartDateTime"));
        Assert.Equal(string.Empty, store.LoadUserDateTime("Coins"));
        Assert.Equal(6, store.LoadUserDayCount());
        Assert.Equal("50", store.nodeCoins["HaveCoins"]!.GetAttribute("have"));
    }

    [Fact]
    public void SwitchesAreWrittenAndReadWithoutRegardToCase()
    {
        Assert.False(store.LoadUserHave_RmAD());
        store.SaveUserHave_RmAD(true);
        store.SaveUserHave_RmWaterMark(true);
        // Changes the file behind the store's back to upper case, which the store itself does not
        // write: its own form is "True", as the water mark assertion shows.
        harness.EditWorking("UserHave", root => root.Element("AD")!.SetAttributeValue("rm_ad", "TRUE"));

        store = harness.Start();

        Assert.True(store.LoadUserHave_RmAD());
        Assert.Equal("True", store.userHaveRoot["WATER_MARK"]!.GetAttribute("rm_water_mark"));
    }

    [Fact]
    public void ClosetAndQuestProgressIsUpdatedOrAddedAndReadBackAtStart()
    {
        store.closets["c01"].viewAdCount = 2;
        store.AddUserHaveCloset(store.closets["c01"]);
        store.closets["c02"].viewAdCount = 1;
        store.AddUserHaveCloset(store.closets["c02"]);
        store.quests["q01"].state = 1;
        store.quests["q01"].progressNow = 3;
        store.AddUserHaveQuest(store.quests["q01"]);

        store = harness.Start();

        Assert.Equal((2, 1), (store.closets["c01"].viewAdCount, store.closets["c02"].viewAdCount));
        Assert.Equal((1, 3), (store.quests["q01"].state, store.quests["q01"].progressNow));
        // Saving progress for c01 must leave one element for it, not a second one beside the
        // first.
        Assert.Single(harness.Working("UserHave").Root!.Elements("HAVE_CLOSET"), e => (string?)e.Attribute("closet_seq") == "c01");
    }

    [Fact]
    public void OwnedItemsAreRecordedOnceWithTheirSeqName()
    {
        store.AddUserHaveItem("hair_seq", "005");
        store.AddUserHaveItem("item_seq", "080001");
        store.AddUserHaveItem("item_seq", "080001");
        // A name with a space cannot be an XML attribute name, so this entry is skipped instead of
        // failing the save.
        store.AddUserHaveItem("bad name", "1");
        // The batch repeats an item already stored, repeats "5" within itself and holds one
        // unusable name, so it adds a single element.
        store.AddUserHaveItems([new UserHave("hair_seq", "5"), new UserHave("item_seq", "080001"), new UserHave("hair_seq", "5"), new UserHave("bad name", "2")]);

        store = harness.Start();

        Assert.Single(store.SelectHAVE_ITEMBySeq_name("item_seq"));
        Assert.Equal("005", store.SelectUserHave("hair_seq", "005")?.GetAttribute("hair_seq"));
        Assert.Equal("5", store.SelectUserHave("hair_seq", "5")?.GetAttribute("hair_seq"));
        // Seqs are compared as text, so "005" and "5" are two items; with 080001 that makes three.
        Assert.Equal(3, harness.Working("UserHave").Root!.Elements("HAVE_ITEM").Count());
    }
}
