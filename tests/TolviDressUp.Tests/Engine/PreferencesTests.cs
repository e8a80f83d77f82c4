/*
 * Checks how Preferences keeps typed values in an XML file and gives them back in a later run.
 * Some tests use the class directly: they set values, call Save and open a second instance on the
 * same path as the restart. Others go through HeadlessHost, where a frame that made changes writes
 * the file at its end, and two hosts sharing a DataFolder play two runs. The rest cover failure:
 * unreadable content is moved aside under a ".broken-" name and defaults are used, while a failed
 * write is logged and stays pending.
 */
using System.Text.RegularExpressions;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed partial class PreferencesTests
{
    /// <summary>
    /// Texts that XML handling can easily alter: markup characters, blanks at the ends or alone,
    /// and line breaks. A parser turns a carriage return into a line feed unless it was written in
    /// escaped form.
    /// </summary>
    public static TheoryData<string> Strings =>
    [
        "",
        "Mimi",
        "<outfit a=\"1\"> & 'co'",
        "고양이 옷장 · ねこ",
        "  padded  ",
        " ",
        "line one\nline two",
        "tab\there",
        "windows\r\nline\rbreaks",
        "]]> and <!-- not a comment -->",
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntsSurviveARestart(int value)
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        var prefs = new Preferences(file, new Log());
        prefs.SetInt("slot", value);
        prefs.Save();

        var reopened = new Preferences(file, new Log());

        // The default of 12345 is none of the tested values, so a lost key cannot pass for a kept
        // one.
        Assert.Equal(value, reopened.GetInt("slot", 12345));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(-2.5e-7f)]
    [InlineData(1f / 3f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.PositiveInfinity)]
    public void FloatsSurviveARestartBitForBit(float value)
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        var prefs = new Preferences(file, new Log());
        prefs.SetFloat("volume", value);
        prefs.Save();

        var reopened = new Preferences(file, new Log());

        // Comparing bits catches rounding on the way through text: a third written as 0.333333
        // would come back as a different float.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("volume", 42f)));
    }

    [Theory]
    [MemberData(nameof(Strings))]
    public void StringsSurviveARestart(string value)
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        var prefs = new Preferences(file, new Log());
        prefs.SetString("name", value);
        prefs.Save();

        var reopened = new Preferences(file, new Log());

        Assert.True(reopened.HasKey("name"));
        Assert.Equal(value, reopened.GetString("name", "default"));
    }

    [Fact]
    public void KeysKeepTheirKindAcrossARestart()
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        var prefs = new Preferences(file, new Log());
        // The number 3 is stored under three keys as int, float and text, so only a kind recorded
        // in the file can keep GetFloat("n") from answering 3.
        prefs.SetInt("n", 3);
        prefs.SetFloat("f", 3f);
        prefs.SetString("s", "3");
        prefs.Save();

        var reopened = new Preferences(file, new Log());

        // Asking for the wrong kind gives the default, as it did before the restart.
        Assert.Equal(3, reopened.GetInt("n"));
        Assert.Equal(-1f, reopened.GetFloat("n", -1f));
        Assert.Equal(3f, reopened.GetFloat("f"));
        Assert.Equal(-1, reopened.GetInt("f", -1));
        Assert.Equal("3", reopened.GetString("s"));
        Assert.Equal(-1, reopened.GetInt("s", -1));
    }

    [Fact]
    public void ChangesMadeDuringAFrameAreWrittenAtItsEndAndReadByTheNextRun()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        using (var first = new HeadlessHost(options))
        {
            // The values change in the middle of a frame, from an Update, which shows that saving
            // comes after the updates of that same frame.
            new GameObject(first.World, "Settings").AddComponent<LifecycleProbe>(p => p.WhenUpdate = self =>
            {
                // FrameCount reads 1 during the first Step, so the values are set just once.
                if (self.Time.FrameCount == 1)
                {
                    self.World.Preferences.SetInt("coins", 250);
                    self.World.Preferences.SetFloat("music", 0.35f);
                    self.World.Preferences.SetString("language", "Japanese");
                }
            });
            // Starting a host with nothing changed writes no file.
            Assert.False(File.Exists(first.Folders.PreferencesFile));
            first.Step();
            Assert.True(File.Exists(first.Folders.PreferencesFile));
            Assert.False(first.World.Preferences.IsDirty);
        }

        using var second = new HeadlessHost(options);
        var prefs = second.World.Preferences;
        Assert.Equal(250, prefs.GetInt("coins"));
        Assert.Equal(0.35f, prefs.GetFloat("music"));
        Assert.Equal("Japanese", prefs.GetString("language"));
        Assert.Equal(0, Stage.Warnings(second) + Stage.Errors(second));
    }

    [Fact]
    public void AFrameWithoutChangesDoesNotWriteTheFile()
    {
        using var host = new HeadlessHost();
        var prefs = host.World.Preferences;
        prefs.SetInt("coins", 5);
        host.Step();
        // With the file removed, its return is the sign that a write took place.
        File.Delete(host.Folders.PreferencesFile);

        // Setting the value a key already has is not a change, so three more frames leave the file
        // missing.
        prefs.SetInt("coins", 5);
        host.RunFrames(3);
        Assert.False(File.Exists(host.Folders.PreferencesFile));

        // Removing a key does count as a change and brings the file back, now without that key.
        prefs.DeleteKey("coins");
        host.Step();
        Assert.True(File.Exists(host.Folders.PreferencesFile));
        Assert.False(new Preferences(host.Folders.PreferencesFile, new Log()).HasKey("coins"));
    }

    [Fact]
    public void DeleteAllIsWrittenToo()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        using (var first = new HeadlessHost(options))
        {
            first.World.Preferences.SetInt("a", 1);
            first.World.Preferences.SetString("b", "x");
            // This frame puts both values on disk, so the second run would find them if DeleteAll
            // were not saved as well.
            first.Step();
            first.World.Preferences.DeleteAll();
            first.Step();
        }

        using var second = new HeadlessHost(options);
        Assert.False(second.World.Preferences.HasKey("a"));
        Assert.False(second.World.Preferences.HasKey("b"));
    }

    /// <summary>
    /// Among the rows are text that is not XML, an element left open, a word where a number
    /// belongs, and 99999999999, which is beyond the int limit of 2147483647. A single bad entry is
    /// enough to set the whole file aside.
    /// </summary>
    [Theory]
    [InlineData("not xml at all")]
    [InlineData("")]
    [InlineData("<preferences><int key=\"coins\">12</int>")]
    [InlineData("<preferences><int key=\"coins\">twelve</int></preferences>")]
    [InlineData("<preferences><int key=\"coins\">99999999999</int></preferences>")]
    [InlineData("<preferences><float key=\"music\">loud</float></preferences>")]
    [InlineData("\u0001\u0002binary\u00ff")]
    public void AnUnreadableFileIsKeptAsideAndDefaultsAreUsed(string content)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "prefs.xml");
        File.WriteAllText(file, content);

        // The file is read while the host is being built, so the checks below need no frame.
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });

        Assert.Equal(7, host.World.Preferences.GetInt("coins", 7));
        Assert.False(host.World.Preferences.HasKey("coins"));
        Assert.False(File.Exists(file));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "prefs.xml.broken-*"));
        Assert.Matches(BrokenName(), Path.GetFileName(aside));
        // The bad file is moved with its content unchanged, and the warning names the new place so
        // that it can be found.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(aside, host.World.Preferences.KeptAsideAs);
        var warning = Assert.Single(host.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains(aside, warning.Message, StringComparison.Ordinal);
        Assert.Equal(0, Stage.Errors(host));
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsKeptAsideWithWhatItHoldsAndTheNextSaveWritesTheFile()
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        Directory.CreateDirectory(file);
        File.WriteAllText(Path.Combine(file, "note.txt"), "the player's own note");

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });
        host.World.Preferences.SetInt("coins", 4);
        host.Step();

        // The folder is moved as a whole, so the note inside survives and the name is free for the
        // file this frame writes.
        var aside = Assert.Single(Directory.GetDirectories(folder.Path, "prefs.xml.broken-*"));
        Assert.Equal(aside, host.World.Preferences.KeptAsideAs);
        Assert.Equal("the player's own note", File.ReadAllText(Path.Combine(aside, "note.txt")));
        Assert.Equal(4, new Preferences(file, new Log()).GetInt("coins"));
        Assert.Equal(0, Stage.Errors(host));
    }

    [Fact]
    public void AFileThatReadsWellIsNotKeptAside()
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        File.WriteAllText(file, "<preferences><int key=\"coins\">12</int></preferences>");

        var prefs = new Preferences(file, new Log());

        Assert.Equal(12, prefs.GetInt("coins"));
        Assert.Null(prefs.KeptAsideAs);
    }

    [Fact]
    public void AfterABrokenFileTheNextSaveWritesAGoodOne()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "prefs.xml"), "<broken");
        var options = new HeadlessOptions { DataFolder = folder.Path };
        using (var first = new HeadlessHost(options))
        {
            first.World.Preferences.SetInt("coins", 3);
            first.Step();
        }

        using var second = new HeadlessHost(options);
        Assert.Equal(3, second.World.Preferences.GetInt("coins"));
        // The second run finds a good file under the usual name, and the broken copy still lying
        // beside it causes no warning.
        Assert.Equal(0, Stage.Warnings(second));
    }

    [Fact]
    public void TwoBrokenFilesInTheSameSecondAreBothKept()
    {
        using var folder = new TempFolder();
        var file = folder.Combine("prefs.xml");
        File.WriteAllText(file, "first broken");
        // Constructing the object is enough to move the bad file away, which frees the name for
        // the next one.
        _ = new Preferences(file, new Log());
        File.WriteAllText(file, "second broken");
        _ = new Preferences(file, new Log());

        // Two names built from the same second would clash, and the second move must not overwrite
        // the first. GetFiles promises no order, so the contents are sorted before they are
        // compared.
        var kept = Directory.GetFiles(folder.Path, "prefs.xml.broken-*").Select(File.ReadAllText).Order().ToList();
        Assert.Equal(["first broken", "second broken"], kept);
    }

    [Fact]
    public void AStringXmlCannotHoldDoesNotStopTheFrame()
    {
        using var host = new HeadlessHost();
        // XML 1.0 does not allow the character U+0007, not even as a numeric reference, so the
        // text needs some other form in the file to come back intact.
        host.World.Preferences.SetString("pasted", "bell\u0007");
        host.World.Preferences.SetInt("coins", 9);

        host.Step();

        var reopened = new Preferences(host.Folders.PreferencesFile, new Log());
        Assert.Equal(9, reopened.GetInt("coins"));
        Assert.Equal("bell\u0007", reopened.GetString("pasted"));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgainOnTheNextChange()
    {
        using var host = new HeadlessHost();

        // A folder where the file should be: every write fails.
        Directory.CreateDirectory(host.Folders.PreferencesFile);
        host.World.Preferences.SetInt("coins", 1);
        host.RunFrames(30);
        // A failed write is not repeated on every frame: thirty frames log one error, while
        // IsDirty keeps the change pending.
        Assert.Equal(1, Stage.Errors(host));
        Assert.True(host.World.Preferences.IsDirty);

        // A new change starts one more attempt, which raises the count to 2.
        host.World.Preferences.SetInt("coins", 2);
        host.RunFrames(30);
        Assert.Equal(2, Stage.Errors(host));

        // Delete without the recursive flag throws on a folder that is not empty, so this also
        // shows that the failed writes left nothing inside.
        Directory.Delete(host.Folders.PreferencesFile);
        host.World.Preferences.SetInt("coins", 3);
        host.Step();
        Assert.Equal(3, new Preferences(host.Folders.PreferencesFile, new Log()).GetInt("coins"));
        Assert.Equal(2, Stage.Errors(host));
    }

    [Fact]
    public void PreferencesWithoutAFileLiveInMemoryOnly()
    {
        var prefs = new Preferences(null, new Log());
        prefs.SetInt("a", 1);
        prefs.Save();

        // Without a path Save must not throw, and it leaves nothing pending.
        Assert.Equal(1, prefs.GetInt("a"));
        Assert.False(prefs.IsDirty);
    }

    /// <summary>
    /// Fourteen digits follow the fixed part, then optionally a dash and a number, which keeps a
    /// second name distinct when the first is taken.
    /// </summary>
    [GeneratedRegex(@"^prefs\.xml\.broken-\d{14}(-\d+)?$")]
    private static partial Regex BrokenName();
}
