/*
 * Runs the store with background writes and a file layer whose gate can hold a write and whose
 * renames can be made to fail. A test closes the gate, lets one save get stuck there, queues more
 * behind it, then opens the gate and checks what reached the disk. Balances are counted from the
 * 50 coins of the fixture's player.
 */
using System.Xml.Linq;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The store's saves written off the frame, as the window writes them.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class BackgroundSaveTests : IDisposable
{
    /// <summary>
    /// Upper bound for a wait, so a writer that hangs fails the assertion instead of blocking the
    /// run.
    /// </summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);
    private readonly StoreHarness harness = new();
    private readonly GatedFileLayer files = new();

    public void Dispose()
    {
        files.Dispose();
        harness.Dispose();
    }

    [Fact]
    public void APurchaseWrittenBehindAStageSaveStillGrantsBeforeItTakesTheCoins()
    {
        var store = harness.Start(backgroundWrites: true);
        // Swapped in after the start, so the load itself does not pass through the gated layer.
        store.files = files;
        files.Close();
        store.SaveData();
        // Waits until the stage save is held at the gate, so the purchases below surely queue
        // behind a write already under way.
        files.WaitForAWriteAtTheGate();

        // As the store's purchase does it: the item first, then the coins; then a second purchase.
        store.AddUserHaveItem("item_seq", "013003");
        store.SaveUserCoinsAdd("0", -10);
        store.AddUserHaveItem("item_seq", "013004");
        store.SaveUserCoinsAdd("0", -10);
        files.Open();

        Assert.True(store.WaitForSaves(Long));
        // Each purchase keeps its own pair, UserHave before User. If the two User saves were
        // merged or moved forward, a run that broke off in between could have taken coins without
        // granting the item.
        Assert.Equal(["ChibiData.xml", "UserHave.xml", "User.xml", "UserHave.xml", "User.xml"], files.Renames.Select(r => r.File));
        Assert.Empty(harness.Notices);
        Assert.Equal("30", Coins(harness.Working("User")));
    }

    [Fact]
    public void AFailedBackgroundSaveIsToldOnceOnALaterFrameAndTheNextGoodSaveWritesEverything()
    {
        var store = harness.Start(backgroundWrites: true);
        store.files = files;
        files.FailRename = true;

        store.SaveUserCoinsAdd("0", 1);
        // The failure is not reported from inside the saving call; the notice is expected only
        // after the frame stepped below.
        Assert.Empty(harness.Notices);
        Assert.True(store.World.Writer.WaitUntilWritten(Long));
        harness.Host.Step();
        store.SaveUserCoinsAdd("0", 1);
        Assert.True(store.WaitForSaves(Long));

        // Two saves have failed by now, yet there is one notice.
        Assert.Equal(DataStoreNoticeKind.SaveFailed, Assert.Single(harness.Notices).Kind);
        Assert.Contains(harness.Host.Lines, l => l.Message.Contains("User.xml was not saved", StringComparison.Ordinal));
        // The rename failed, so the old file with 50 coins is still in place.
        Assert.Equal("50", Coins(harness.Working("User")));
        files.FailRename = false;
        store.SaveUserCoinsAdd("0", 1);
        Assert.True(store.WaitForSaves(Long));
        // 50 + 1 + 1 + 1: the two additions that failed to reach the disk stayed in memory and go
        // out with the good save.
        Assert.Equal("53", Coins(harness.Working("User")));
    }

    [Fact]
    public void TheEndOfARunWritesWhatWasStillWaiting()
    {
        var store = harness.Start(backgroundWrites: true);
        store.files = files;
        files.Close();
        store.SaveUserCoinsAdd("0", 7);
        files.WaitForAWriteAtTheGate();
        // The first save, 57 coins, is held at the gate, and this one, 64, waits behind it.
        store.SaveUserCoinsAdd("0", 7);

        // The gate opens a little later, while the run is ending.
        _ = Task.Delay(100).ContinueWith(_ => files.Open(), TaskScheduler.Default);
        // Called while the gate is normally still closed, so the stop has to wait for the queue;
        // dropping it would lose the 64.
        harness.Stop();

        Assert.Equal("64", Coins(harness.Working("User")));
        Assert.Equal(64, harness.Start().LoadUserCoins("0"));
    }

    [Fact]
    public void ARestoreLandsAfterTheSavesHandedOverBeforeIt()
    {
        var store = harness.Start(backgroundWrites: true);
        store.SaveUserCoinsAdd("0", 7);
        Assert.True(store.WaitForSaves(Long));
        store.files = files;
        files.Close();
        store.SaveUserCoinsAdd("0", 7);
        files.WaitForAWriteAtTheGate();
        // Balances of 64 and 71 are now pending. Were the restore to overtake them, they would
        // land on top of it and the file would not end at 50.
        store.SaveUserCoinsAdd("0", 7);
        // The package's own save documents serve as the restored copies, each as raw bytes
        // together with the document parsed from them.
        var copies = XMLManager.SaveDocumentNames.ToDictionary(n => n, n =>
        {
            var text = File.ReadAllBytes(harness.PackagePath(n));
            var document = new System.Xml.XmlDocument();
            document.Load(new MemoryStream(text));
            return (text, document);
        });

        _ = Task.Delay(100).ContinueWith(_ => files.Open(), TaskScheduler.Default);
        store.ReplaceSaveDocuments(copies);

        Assert.Equal("50", Coins(harness.Working("User")));
        Assert.Equal(50, store.LoadUserCoins("0"));
        Assert.Equal(50, harness.Start().LoadUserCoins("0"));
    }

    private static string? Coins(XDocument user) => (string?)user.Root!.Element("Coins")!.Element("HaveCoins")!.Attribute("have");
}
