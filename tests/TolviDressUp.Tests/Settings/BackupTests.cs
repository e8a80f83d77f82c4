/*
 * Drives the backup and restore panels of the settings with real taps and checks the result in
 * memory, on disk and in the message shown. A SettingsFixture opens a scene on a temporary folder,
 * MakeProgress gives the data something worth losing, and Documents and DiskDocuments take text
 * snapshots that are compared before and after. Damage builds the archives that have to be
 * refused. FailingOnce and FailingAlways stand between the store and the disk, so a restore breaks
 * half way and has to put the old data back or say that it could not.
 */
using System.IO.Compression;
using System.Text;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>
/// Backing up and restoring from the settings through real taps: the archive lands in the backups folder beside
/// the saves and the message says where; a restore into a fresh data folder brings back the characters, the stage,
/// the slots, the coins, the ownership and the preferences after keeping what was there; a backup that is not whole,
/// not this game's or empty is refused with its message and nothing changes.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BackupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// folder; the second one serves the restore into a fresh data folder.
    /// </summary>
    private readonly TempFolder first = new();
    private readonly TempFolder second = new();

    /// <summary>
    /// Runs after the test body, so the fixtures declared there with using have already let go of
    /// the folders.
    /// </summary>
    public void Dispose()
    {
        first.Dispose();
        second.Dispose();
    }

    /// <summary>
    /// Builds the path without creating the folder; a test that puts a file there before any backup
    /// was made has to create it first.
    /// </summary>
    private static string Backups(SettingsFixture game) => Path.Combine(game.DataFolder, PlayerDataBackup.FolderName);

    [Fact]
    public void BackUpWritesADatedArchiveBesideTheSavesAndSaysWhere()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, first.Path);
        game.OpenFromSettings("BackUpButton");

        var archive = Assert.Single(Directory.GetFiles(Backups(game)));
        // Both sides come down to the data folder: the parent of its XML folder, and the
        // grandparent of the archive. Equality therefore means that the backups folder is a
        // sibling of XML.
        Assert.Equal(Path.GetDirectoryName(Path.Combine(game.DataFolder, "XML")), Path.GetDirectoryName(Path.GetDirectoryName(archive)));
        Assert.Matches(@"^TolviDressUp-\d{8}-\d{6}\.zip$", Path.GetFileName(archive));
        Assert.True(game.Alert.IsOpen);
        Assert.Contains(Path.GetFileName(archive), game.Alert.thisText!.Value, StringComparison.Ordinal);
        Assert.Contains(Backups(game), game.Alert.thisText.Value, StringComparison.Ordinal);
        // Disposed before the game, in reverse order of declaration, so the archive is no longer
        // open when the temporary folder goes.
        using var zip = ZipFile.OpenRead(archive);
        // Both lists are sorted the same way, so the order of the entries in the archive is free,
        // but an extra or a missing entry fails.
        Assert.Equal(
            new[] { "ChibiData.xml", "User.xml", "UserHave.xml", BackupArchive.NoteName, BackupArchive.PreferencesName }.Order(StringComparer.Ordinal),
            zip.Entries.Select(e => e.FullName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheRestoreListShowsTheBackupsNewestFirstOrSaysThereIsNone()
    {
        using var game = new SettingsFixture(SettingsFixture.Stage, first.Path);
        game.OpenFromSettings("RestoreButton");
        Assert.True(game.Settings.cloudPanel.emptyText.ActiveSelf);
        Assert.Empty(game.Settings.cloudPanel.Rows);
        game.PressBack();

        // A second instance over the same world and store, used so that its clock can be set; it
        // meets the panel through the backups folder.
        var backup = new PlayerDataBackup(game.World, game.Store);
        // The days are made in the order 3, 1, 2, so neither the order of creation nor its reverse
        // (2, 1, 3) gives the expected 3, 2, 1.
        foreach (var day in new[] { 3, 1, 2 })
        {
            backup.now = () => new DateTime(2026, 5, day, 9, 30, 0);
            backup.BackUp();
        }

        // The same second as an earlier backup: both must appear in the list, so the second may
        // not overwrite the first.
        backup.now = () => new DateTime(2026, 5, 2, 9, 30, 0);
        backup.BackUp();
        // A name without a time stamp, for which the list has to fall back on the file's last
        // write time.
        var other = Path.Combine(Backups(game), "copied by hand.zip");
        // The copy holds the backup of 3 May but is expected under 30 April, its file time, which
        // has to be set after the copying.
        File.Copy(backup.List()[0].Path, other);
        File.SetLastWriteTime(other, new DateTime(2026, 4, 30, 12, 0, 0));

        // Going back closed just the list, so the settings are still open and their button can be
        // tapped directly; the rows must now be read afresh from the folder.
        game.TapIn(game.Settings.GameObject, "RestoreButton");
        var rows = game.Settings.cloudPanel.Rows.Select(r => r.label.Value).ToList();
        Assert.False(game.Settings.cloudPanel.emptyText.ActiveSelf);
        Assert.Equal(["2026-05-03 09:30:00", "2026-05-02 09:30:00", "2026-05-02 09:30:00", "2026-05-01 09:30:00", "2026-04-30 12:00:00"], rows);
    }

    [Fact]
    public void ARestoreIntoAFreshFolderBringsEverythingBackAfterKeepingWhatWasThere()
    {
        // Declared outside the block because the first game must be gone before the second opens,
        // and these strings outlive it.
        string backupPath;
        string[] saved;
        using (var game = new SettingsFixture(SettingsFixture.Editor, first.Path))
        {
            MakeProgress(game);
            // The test does not save these preferences itself; the values expected after the
            // restore have to come out of the archive.
            game.World.Preferences.SetFloat("BGMVol", 0.2f);
            game.World.Preferences.SetString(LanguageSetting.Key, nameof(Language.Korean));
            game.OpenFromSettings("BackUpButton");
            backupPath = Directory.GetFiles(Backups(game)).Single();
            saved = Documents(game.Store);
        }

        using var fresh = new SettingsFixture(SettingsFixture.Stage, second.Path);
        // Taken before the restore, to compare with the copy that the restore keeps of the data it
        // replaces.
        var before = Documents(fresh.Store);
        // No backup has been made in this data folder yet, so the test creates the folder for the
        // copied archive.
        Directory.CreateDirectory(Backups(fresh));
        File.Copy(backupPath, Path.Combine(Backups(fresh), Path.GetFileName(backupPath)));

        fresh.OpenFromSettings("RestoreButton");
        // The label and the stage are remembered now, because the restore replaces the scene that
        // holds them; the old stage is how the wait below recognises a new one.
        var label = fresh.Settings.cloudPanel.Rows.Single().label.Value;
        var stage = InMainManager.Instance;
        fresh.Tap(fresh.Settings.cloudPanel.Rows.Single().Transform);
        fresh.Answer(yes: true);

        // The scene comes back at once with the restored data, and says so.
        Assert.True(fresh.Host.RunUntil(() => InMainManager.Instance is { IsReady: true } again && again != stage, 120), "the stage did not come back");
        // What the new scene asks on its start (the review prompt) is read first; the word of the restore waits for it.
        var alert = InMainManager.Instance!.mainCanvas!.alertView;
        alert.Alert(fresh.Text(StringInfo.RequestReviewGooglePlay), new AlertViewOptions());
        // Runs just past the delay after which the notice is due, so the alert still showing the
        // review prompt proves that the notice waits and does not replace it.
        fresh.Host.RunSeconds(NextSceneNotice.DelaySeconds + 0.1);
        Assert.Equal(fresh.Text(StringInfo.RequestReviewGooglePlay), alert.thisText!.Value);
        fresh.Tap(alert.noButton!.Transform);
        // One frame after the prompt is closed is enough for the waiting notice to open.
        fresh.Host.Step();
        Assert.True(alert.IsOpen);
        Assert.Equal(fresh.Text(StringInfo.BackupRestored).Replace("{0}", label, StringComparison.Ordinal), alert.thisText!.Value);
        Assert.Equal(Language.Korean, fresh.World.Localization.CurrentLanguage);
        // Checks the volume the audio is using, while the file is checked further down.
        Assert.Equal(0.2f, AudioManager.Inst!.MusicVolume);

        // The store in memory and the files on disk are compared separately, since a restore could
        // update one without the other.
        Assert.Equal(saved, Documents(fresh.Store));
        Assert.Equal(saved, DiskDocuments(fresh));
        // MakeProgress adds 1234; the other 500 is what the first game held besides.
        Assert.Equal(1234 + 500, fresh.Store.LoadUserCoins(InGameManager.CoinSeq));
        // A new Preferences object reads the file itself, so a value that was merely in memory
        // would not pass.
        Assert.Equal(0.2f, new Preferences(fresh.PreferencesFile, new Log()).GetFloat("BGMVol"));

        // The folder holds the archive copied in and the one the restore wrote beforehand; Single
        // fails if that second one is missing or was written twice.
        var kept = new PlayerDataBackup(fresh.World, fresh.Store).List().Single(e => e.Path != Path.Combine(Backups(fresh), Path.GetFileName(backupPath)));
        var keptDocuments = BackupArchive.Read(kept.Path).Contents!.Documents;
        // The names have to run in the order Documents uses: data, user, userHave.
        Assert.Equal(before, XMLManager.SaveDocumentNames.Select(n => keptDocuments[n].Document.OuterXml));
    }

    /// <summary>
    /// The tap that confirms the restore lands on a character of the old stage as well. If the old
    /// scene handled it after the data was swapped, it would write its moved position into the
    /// restored data, so the stored position is compared with the one from before the backup.
    /// </summary>
    [Fact]
    public void NothingTheOldSceneDoesWithTheTapThatRestoresReachesTheRestoredData()
    {
        using var game = new SettingsFixture(SettingsFixture.Stage, first.Path);
        var store = game.Store;
        InGameManager.Instance!.inModify = false;
        // Makes and saves an outfit first, so that there is a character to place on the stage.
        store.SetMakedWEAR();
        store.CreateOnePartMain_Negative(store.allPartItemDic.Values.First().seq);
        store.SaveMakedWEAR();
        var friend = InMainManager.Instance!.CreateChar(0, InGameManager.Instance.modifyNum)!.GetComponentInChildren<Friend>()!;
        // Read before the backup, so the archive holds this very position.
        var kept = Stored(store, friend);
        new PlayerDataBackup(game.World, store).BackUp();

        game.OpenFromSettings("RestoreButton");
        game.Tap(game.Settings.cloudPanel.Rows.Single().Transform);

        // The character now stands, moved but not stored, right under the button that says yes to the restore.
        game.Host.RunSeconds(0.45);
        // The button is laid out in design coordinates and the character in world coordinates, so
        // the centre goes from design to screen to world before the two can be lined up.
        var yes = Tests.UI.UiStage.DesignCentre(game.Host, (RectTransform)game.Alert.okButton!.Transform);
        var screen = game.Host.DesignToScreen(yes);
        var under = InMainManager.Instance.mainCamera.ScreenToWorldPoint(new System.Numerics.Vector3(screen, 0f));
        var root = friend.goFriendRoot.Transform;
        root.Position = new System.Numerics.Vector3(under.X, under.Y, root.Position.Z);
        // The fields follow the moved transform while the store keeps the old position, which
        // leaves a difference that a stray save would reveal.
        friend.positionX = root.LocalPosition.X;
        friend.positionY = root.LocalPosition.Y;
        // Guards the set-up: if the character's collider were not under the button, the test would
        // pass without testing anything.
        Assert.Same(friend.GetComponent<BoxCollider2D>(), game.World.Physics.OverlapPoint(new System.Numerics.Vector2(under.X, under.Y)));
        var before = InMainManager.Instance;
        game.Tap(game.Alert.okButton.Transform);
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance != before && InMainManager.Instance is { IsReady: true }, 120), "the stage did not come back");

        // The old character serves just for its group and placement numbers; the position is read
        // through the current XMLManager, which holds the restored data.
        Assert.Equal(kept, Stored(XMLManager.Instance!, friend));
    }

    /// <summary>
    /// Each name selects a branch in Damage, and each message is the one expected for that kind. A
    /// name Damage does not know gives an archive without ChibiData.xml, as "a document missing"
    /// does on purpose.
    /// </summary>
    public static TheoryData<string, string> Refused() => new()
    {
        { "truncated", StringInfo.BackupDamaged },
        { "a document that does not parse", StringInfo.BackupDamaged },
        { "a document missing", StringInfo.BackupDamaged },
        { "another archive", StringInfo.BackupForeign },
        { "another game's documents", StringInfo.BackupForeign },
        { "an empty file", StringInfo.BackupEmpty },
        { "an archive of nothing", StringInfo.BackupEmpty },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ABackupThatIsNotWholeNotThisGamesOrEmptyIsRefusedAndNothingChanges(string fixture, string message)
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, first.Path);
        MakeProgress(game);
        // Puts the preferences file in its final state, so its bytes can be compared after the
        // refusal.
        game.World.Preferences.Save();
        var good = new PlayerDataBackup(game.World, game.Store).BackUp().Path;
        var path = Path.Combine(Backups(game), "TolviDressUp-20260101-000000.zip");
        Damage(good, path, fixture);
        // Leaves the damaged archive as the single row in the list, and as the single file
        // expected at the end.
        File.Delete(good);
        var disk = Directory.GetFiles(Path.Combine(game.DataFolder, "XML")).ToDictionary(f => f, File.ReadAllBytes);
        var preferences = File.ReadAllBytes(game.PreferencesFile);
        var documents = Documents(game.Store);

        game.OpenFromSettings("RestoreButton");
        game.Tap(game.Settings.cloudPanel.Rows.Single().Transform);
        game.Answer(yes: true);

        Assert.Equal(game.Text(message), game.Alert.thisText!.Value);
        game.Confirm();
        // Gives a wrongly started scene change a few frames to happen; the panels being the same
        // object then shows that there was none.
        game.Host.RunFrames(3);
        Assert.Same(game.Panels, InMakingManager.Instance!.settingPanels);
        Assert.Equal(documents, Documents(game.Store));
        // The names are compared before the contents, so a file left over in the folder fails the
        // test too.
        Assert.Equal(disk.Keys.Order(), Directory.GetFiles(Path.Combine(game.DataFolder, "XML")).Order());
        Assert.All(disk, f => Assert.Equal(f.Value, File.ReadAllBytes(f.Key)));
        Assert.Equal(preferences, File.ReadAllBytes(game.PreferencesFile));
        // A refusal comes before the copy of the current data is made, so no second archive may
        // appear.
        Assert.Equal([path], Directory.GetFiles(Backups(game)));
    }

    [Fact]
    public void ARestoreThatCannotWriteEveryDocumentPutsTheDataBack()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, first.Path);
        var backup = new PlayerDataBackup(game.World, game.Store);
        // Made before the progress, so the archive differs from the current data and a restore
        // that was not undone would show.
        var entry = backup.BackUp();
        MakeProgress(game);
        var documents = Documents(game.Store);
        // Set once the progress is stored, so the single failure falls in the restore and the
        // replace that puts User.xml back succeeds.
        game.Store.files = new FailingOnce("User.xml");

        Assert.Equal(RestoreResult.NotWritten, backup.Restore(entry).Result);

        Assert.Equal(documents, Documents(game.Store));
        Assert.Equal(documents, DiskDocuments(game));
    }

    /// <summary>
    /// Replacing User.xml fails during the restore and again while the old data is put back, so the
    /// copy made beforehand is what the player has left. The message must name that file and its
    /// folder in each language.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "could not be put back")]
    [InlineData(Language.Korean, "돌려놓지 못했어요")]
    [InlineData(Language.Japanese, "元に戻せませんでした")]
    public void ARestoreWhoseDataCannotBePutBackSaysSoAndWhereTheKeptCopyIs(Language language, string saying)
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, first.Path);
        game.World.Localization.CurrentLanguage = language;
        var picked = new PlayerDataBackup(game.World, game.Store).BackUp();
        MakeProgress(game);
        var documents = Documents(game.Store);
        game.Store.files = new FailingAlways("User.xml");

        game.OpenFromSettings("RestoreButton");
        game.Tap(game.Settings.cloudPanel.Rows.Single().Transform);
        game.Answer(yes: true);

        var text = game.Alert.thisText!.Value;
        // Any archive but the picked one is the kept copy, and there has to be exactly one.
        var kept = Assert.Single(Directory.GetFiles(Backups(game)), f => f != picked.Path);
        Assert.Contains(saying, text, StringComparison.Ordinal);
        Assert.Contains(Path.GetFileName(kept), text, StringComparison.Ordinal);
        Assert.Contains(Backups(game), text, StringComparison.Ordinal);
        // The picked backup and the kept copy: the open list has to show the new one as well.
        Assert.Equal(2, game.Settings.cloudPanel.Rows.Count());

        // The kept copy must hold the progress made after the picked backup, otherwise the message
        // would point to the wrong data.
        var copy = BackupArchive.Read(kept).Contents!;
        Assert.Equal(documents, XMLManager.SaveDocumentNames.Select(n => copy.Documents[n].Document.OuterXml));
    }

    // Coins, an owned item, a saved character placed on the stage and a slot holding the stage.
    private static void MakeProgress(SettingsFixture game)
    {
        var store = game.Store;
        store.SaveUserCoinsAdd(InGameManager.CoinSeq, 1234);
        store.AddUserHaveItem("hair_seq", "007");
        store.SetMakedWEAR();
        // Any part will do, so the first one is taken; the outfit is started, given a part and
        // saved before it is placed on the stage.
        store.CreateOnePartMain_Negative(store.allPartItemDic.Values.First().seq);
        store.SaveMakedWEAR();
        store.CreateOneMAINGROUPTr(0, "1", InGameManager.Instance!.modifyNum.ToString(System.Globalization.CultureInfo.InvariantCulture), new CharTr());
        // Comes last, so the stage copied into the slot already has the character on it.
        store.SaveMainToSlotXML(4);
    }

    // The placement's stored position.
    private static (string X, string Y) Stored(XMLManager store, Friend friend)
    {
        // A placement that is not found gives null and fails the test on the next line. The
        // attributes are compared as stored text, without rounding.
        var tr = store.SelectOneMAINGTOUPTrByTrSeq(friend.groupSeq, friend.trSeq.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        return (tr.GetAttribute("position_x"), tr.GetAttribute("position_y"));
    }

    /// <summary>
    /// The strings are snapshots that later changes to the documents do not touch; their order
    /// matches DiskDocuments.
    /// </summary>
    private static string[] Documents(XMLManager store) => [store.data.OuterXml, store.user.OuterXml, store.userHave.OuterXml];

    /// <summary>
    /// Each file is parsed and written out again, which by default drops the whitespace between
    /// elements, so the layout of the file does not count in a comparison with the documents in
    /// memory.
    /// </summary>
    private static string[] DiskDocuments(SettingsFixture game) =>
        [.. XMLManager.SaveDocumentNames.Select(n =>
        {
            var document = new System.Xml.XmlDocument();
            document.Load(Path.Combine(game.DataFolder, "XML", n + ".xml"));
            return document.OuterXml;
        })];

    private static void Damage(string good, string path, string fixture)
    {
        switch (fixture)
        {
            case "truncated":
                var bytes = File.ReadAllBytes(good);
                // Half of the bytes, so 1000 become 500; a zip keeps its directory at the end, and
                // that part is lost.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "an empty file":
                File.WriteAllBytes(path, []);
                break;
            case "an archive of nothing":
                // Opening for creation and closing at once leaves a valid zip with no entries,
                // unlike the file of zero bytes above.
                ZipFile.Open(path, ZipArchiveMode.Create).Dispose();
                break;
            case "another archive":
                using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
                {
                    Write(zip, "readme.txt", "holiday photos");
                }

                break;
            default:
                File.Copy(good, path);
                using (var zip = ZipFile.Open(path, ZipArchiveMode.Update))
                {
                    // Deleted in each of the remaining cases, because a zip accepts two entries of
                    // the same name and the new text would otherwise stand beside the good
                    // document.
                    zip.GetEntry("ChibiData.xml")!.Delete();
                    if (fixture == "a document that does not parse")
                    {
                        Write(zip, "ChibiData.xml", "<ChibiData><MAIN>");
                    }
                    else if (fixture == "another game's documents")
                    {
                        // Well formed, but with the root SaveGame in place of ChibiData, so it is
                        // refused as foreign and not as damaged.
                        Write(zip, "ChibiData.xml", "<SaveGame><MAIN/><ALL_SLOT/></SaveGame>");
                    }
                }

                break;
        }
    }

    private static void Write(ZipArchive zip, string name, string text)
    {
        // Closed when the method returns, as a zip being created allows one open entry at a time.
        using var stream = zip.CreateEntry(name).Open();
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    // The disk, but every replace of one file fails as a full disk would.
    private sealed class FailingAlways(string fileName) : IFileLayer
    {
        public Stream Create(string path) => DiskFileLayer.Instance.Create(path);

        public void Flush(Stream stream) => DiskFileLayer.Instance.Flush(stream);

        public void Replace(string source, string destination, string? backup)
        {
            // Compares the bare file name, so the other documents really are replaced and the
            // restore stops with the data partly changed.
            if (Path.GetFileName(destination) == fileName)
            {
                throw new IOException("No space left on device.");
            }

            DiskFileLayer.Instance.Replace(source, destination, backup);
        }
    }

    // The disk, but the first replace of one file fails as a full disk would.
    private sealed class FailingOnce(string fileName) : IFileLayer
    {
        /// <summary>
        /// Set before the throw, so the next replace of the same file goes through to the disk.
        /// </summary>
        private bool failed;

        public Stream Create(string path) => DiskFileLayer.Instance.Create(path);

        public void Flush(Stream stream) => DiskFileLayer.Instance.Flush(stream);

        public void Replace(string source, string destination, string? backup)
        {
            if (!failed && Path.GetFileName(destination) == fileName)
            {
                failed = true;
                throw new IOException("No space left on device.");
            }

            DiskFileLayer.Instance.Replace(source, destination, backup);
        }
    }
}
