/*
 * Damages, removes or blocks save files between and during runs, then checks what the store
 * recovers and what it tells the player. A save goes to a temporary file that is flushed and then
 * replaces the working file, whose previous content becomes the ".bak" copy. At start an
 * unreadable document falls back to that backup and then to the packaged copy, while a readable
 * one with missing elements is filled with defaults. Most tests save coins twice from the packaged
 * 50, so that the working file holds 70 and the backup 60, which tells by the balance where the
 * data came from.
 */
using System.Numerics;
using System.Xml.Linq;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>Saves that a crash cannot half-write, a backup of each save document, and recovery from a damaged one.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class SaveSafetyTests : IDisposable
{
    private readonly StoreHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void ACrashBetweenWritingAndRenamingLeavesTheOldFileWhole()
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        var before = File.ReadAllBytes(harness.WorkingPath("User"));
        // Set only after the first save, so that a good file with 60 coins exists. From here the
        // temporary file is written, but the replace throws before touching the working file.
        store.files = new RecordingFileLayer { FailReplace = true };

        store.SaveUserCoinsAdd("0", 939);

        Assert.Equal(before, File.ReadAllBytes(harness.WorkingPath("User")));
        store = harness.Start();
        Assert.Empty(harness.Notices);
        // 50 + 10 = 60: the 939 coins did not reach the working file, and the interrupted save
        // left nothing that stops the next one from giving 61.
        Assert.Equal(60, store.LoadUserCoins("0"));
        store.SaveUserCoinsAdd("0", 1);
        Assert.Equal(61, harness.Start().LoadUserCoins("0"));
    }

    [Theory]
    [InlineData("User")]
    [InlineData("ChibiData")]
    public void EverySaveIsOnTheDiskWholeBeforeItReplacesTheOldFile(string document)
    {
        var store = harness.Start();
        store.CreateOneMAINGROUPTr(2, "1", "3", new CharTr("1", "3", Vector3.Zero, 1f, 1, false));
        store.SaveMainToSlotXML(0);
        var files = new RecordingFileLayer();
        // The recorder goes in after the stage and slot are prepared, so it sees the steps of the
        // one save under test.
        store.files = files;
        var partsWritten = store.DataPartsWritten;

        if (document == "User")
        {
            store.SaveUserCoinsAdd("0", 1);
        }
        else
        {
            // A move rewrites the live stage only and reuses the slots' text.
            store.SetOneMAINGROUPTrByTrSeq(2, "1", "position_x", 1.5f);
            // A difference of one shows that the slot saved above was not turned into text again.
            Assert.Equal(partsWritten + 1, store.DataPartsWritten);
        }

        // The temporary name starts with a dot and carries the process id, for example
        // ".User.xml.1234.tmp".
        var temporary = $".{document}.xml.{Environment.ProcessId}.tmp";
        var written = new FileInfo(harness.WorkingPath(document)).Length;
        // Exactly one flush and then one replace, both with the final file's length: the whole
        // text was on disk before the old file gave way.
        Assert.Equal([("flush", temporary, written), ("replace", temporary, written)], files.Steps);
    }

    [Fact]
    public void EachSaveKeepsThePreviousCopyAsTheBackup()
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        store.SaveUserCoinsAdd("0", 10);

        Assert.Equal("70", Coins(XDocument.Load(harness.WorkingPath("User"))));
        // The backup is one save behind: 50 + 10, while the working file holds 50 + 10 + 10.
        Assert.Equal("60", Coins(XDocument.Load(harness.WorkingPath("User") + ".bak")));
        Assert.DoesNotContain(Directory.GetFiles(harness.XmlFolder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("garbage")]
    public void ASaveThatDoesNotParseIsKeptAsideAndTheGameGoesOnFromTheBackupWithNothingElseLost(string damage)
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        store.SaveUserCoinsAdd("0", 10);
        // The item and the outfit go into other documents than the coins, so they show whether
        // recovering "User" costs progress held elsewhere.
        store.AddUserHaveItem("item_seq", "013003");
        store.CreateOnePartMain_Negative("008001");
        store.SaveMakedWEAR();
        // The store is stopped first, so the damage is done to a file no running store will write
        // again.
        harness.Stop();
        var damaged = FileDamage.Apply(harness.WorkingPath("User"), damage);

        store = harness.Start();

        Assert.Equal(1, harness.ReadyCount);
        var notice = Assert.Single(harness.Notices);
        Assert.Equal((DataStoreNoticeKind.SaveRecovered, "User"), (notice.Kind, notice.Document));
        Assert.Contains("last good copy", notice.Detail);
        // 60 is the balance before the last coin save, so only that one save is lost.
        Assert.Equal(60, store.LoadUserCoins("0"));
        Assert.True(store.CheckIsHave("item_seq", "013003"));
        Assert.True(store.IsOneMAINWEARByWearSeq("0"));
        var aside = Assert.Single(Directory.GetFiles(harness.XmlFolder, "User.xml.broken-*"));
        // The damaged bytes are kept unchanged under a new name, so the player's file is not
        // destroyed by the recovery.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // Recovery also puts the good copy back on disk; it does not just load it into memory.
        Assert.Equal("60", Coins(harness.Working("User")));
    }

    [Fact]
    public void ABrokenSaveWithoutABackupStartsFromThePackagedCopy()
    {
        harness.Start();
        // Nothing was saved in this run, so there is no earlier copy to fall back on.
        harness.Stop();
        FileDamage.Apply(harness.WorkingPath("ChibiData"), "truncated");

        var store = harness.Start();

        Assert.Equal(DataStoreNoticeKind.SaveReset, Assert.Single(harness.Notices).Kind);
        Assert.Contains("packaged copy", harness.Notices[0].Detail);
        Assert.Equal(1, harness.ReadyCount);
        // Finding group 6 shows that the stage loaded from the packaged copy is usable, not just
        // that a notice was raised.
        Assert.NotNull(store.SelectGroup(store.nodeMAIN, 6));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("folder")]
    public void ASaveAndItsBackupBothUnreadableStartFromThePackagedCopyWithOneNotice(string backupDamage)
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        store.SaveUserCoinsAdd("0", 10);
        store.AddUserHaveItem("item_seq", "013003");
        harness.Stop();
        // Taken before the damage, to prove byte for byte at the end that resetting "User" leaves
        // the other two save documents alone.
        var others = new[] { "ChibiData", "UserHave" }.Select(d => File.ReadAllBytes(harness.WorkingPath(d))).ToList();
        var damaged = FileDamage.Apply(harness.WorkingPath("User"), "truncated");
        var backup = harness.WorkingPath("User") + ".bak";
        FileDamage.Apply(backup, backupDamage);

        store = harness.Start();

        Assert.Equal(1, harness.ReadyCount);
        // Two files are unreadable, yet the player gets one notice, and it names the document
        // rather than the backup.
        var notice = Assert.Single(harness.Notices);
        Assert.Equal((DataStoreNoticeKind.SaveReset, "User"), (notice.Kind, notice.Document));
        Assert.Equal(50, store.LoadUserCoins("0"));
        Assert.True(store.CheckIsHave("item_seq", "013003"));
        Assert.Equal(File.ReadAllBytes(harness.PackagePath("User")), File.ReadAllBytes(harness.WorkingPath("User")));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(harness.XmlFolder, "User.xml.broken-*"))));
        // Looks for files and folders alike, because in the "folder" case the thing moved aside is
        // a directory.
        Assert.Single(Directory.GetFileSystemEntries(harness.XmlFolder, "User.xml.bak.broken-*"));
        Assert.Equal(others, new[] { "ChibiData", "UserHave" }.Select(d => File.ReadAllBytes(harness.WorkingPath(d))));
    }

    [Fact]
    public void AMissingSaveFileComesBackFromItsBackup()
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 10);
        store.SaveUserCoinsAdd("0", 10);
        harness.Stop();
        // A missing file is treated like a damaged one when a backup exists: the balance returns
        // to 60 and a notice is given.
        File.Delete(harness.WorkingPath("User"));

        store = harness.Start();

        Assert.Equal(60, store.LoadUserCoins("0"));
        Assert.Equal(DataStoreNoticeKind.SaveRecovered, Assert.Single(harness.Notices).Kind);
    }

    [Fact]
    public void ASaveThatLacksRequiredElementsIsRepairedWithDefaultsAndAWarning()
    {
        harness.Start();
        harness.Stop();
        // Removes elements at different depths from all three save documents while leaving them
        // well-formed, so they parse and need repair rather than recovery.
        harness.EditWorking("User", root =>
        {
            root.Element("Coins")!.Remove();
            root.Element("DateTime")!.Element("DayCount")!.Remove();
            root.Element("Collections")!.Elements().Last().Remove();
        });
        harness.EditWorking("ChibiData", root =>
        {
            root.Element("ALL_SLOT")!.Remove();
            root.Element("MAIN")!.Elements().Single(g => (string?)g.Attribute("group_seq") == "3").Remove();
            root.Element("MAIN")!.Elements().First().Element("TR_CHAR")!.Remove();
        });
        harness.EditWorking("UserHave", root => root.Element("AD")!.Remove());

        var store = harness.Start();

        Assert.Empty(harness.Notices);
        // One warning per document, not per element: "User" alone lost three.
        Assert.Equal(3, harness.Warnings.Count(w => w.Contains("added with default values")));
        // The default is 0 coins, not the packaged 50, since the repair fills in the missing
        // element and does not reset the document.
        Assert.Equal(0, store.LoadUserCoins("0"));
        store.SaveUserCoinsAdd("0", 5);
        // These calls write through the repaired elements. The slot is saved before anything is
        // placed, so it adds no TR, and the two placements in groups 3 and 0 account for the count
        // of two below.
        store.SaveMainToSlotXML(0);
        store.CreateOneMAINGROUPTr(3, "1", "1", new CharTr());
        store.CreateOneMAINGROUPTr(0, "2", "1", new CharTr());
        store.SaveUserDayCount(2);
        Assert.False(store.LoadUserHave_RmAD());
        var user = harness.Working("User").Root!;
        Assert.Equal("5", Coins(user.Document!));
        Assert.Equal("0", (string?)user.Element("Collections")!.Elements().Last().Attribute("level"));
        Assert.Equal(3, user.Element("Collections")!.Elements().Count());
        Assert.Equal(2, harness.Working("ChibiData").Descendants("TR").Count());
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndTheNextGoodSaveWritesEverything()
    {
        var store = harness.Start();
        var blocker = Path.Combine(harness.XmlFolder, $".User.xml.{Environment.ProcessId}.tmp");
        // A folder with the temporary file's name makes creating that file fail, and so every save
        // of "User".
        Directory.CreateDirectory(blocker);

        store.SaveUserCoinsAdd("0", 1);
        store.SaveUserCoinsAdd("0", 1);

        // Two saves failed in a row, but the player is told once.
        Assert.Equal(DataStoreNoticeKind.SaveFailed, Assert.Single(harness.Notices).Kind);
        Assert.Equal("50", Coins(harness.Working("User")));
        Directory.Delete(blocker);
        store.SaveUserCoinsAdd("0", 1);
        // The failed additions stayed in memory: 50 + 1 + 1 + 1 = 53, all written by the first
        // save that succeeds.
        Assert.Equal("53", Coins(harness.Working("User")));
    }

    private static string? Coins(XDocument user) => (string?)user.Root!.Element("Coins")!.Element("HaveCoins")!.Attribute("have");
}
