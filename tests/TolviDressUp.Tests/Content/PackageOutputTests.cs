/*
 * Writes through PackageOutput into a temporary folder and then inspects the disk. Both tests open
 * two instances on the same folder to act as two successive runs, because an instance counts only
 * its own writes as current. xUnit creates the class anew for each test, so no test sees another's
 * root, and Dispose deletes it.
 */
using TolviDressUp.Content;

namespace TolviDressUp.Tests.Content;

/// <summary>The package folder keeps unchanged files untouched and loses what a run no longer writes.</summary>
public sealed class PackageOutputTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tolvi-output-").FullName;

    [Fact]
    public void AFileWithTheSameBytesKeepsItsTimeStamp()
    {
        var first = new PackageOutput(root);
        first.Write("XML/User.xml", [1, 2, 3]);
        var path = Path.Combine(root, "XML", "User.xml");
        var stamp = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // A date far in the past exposes a rewrite, which would move the stamp to the present.
        File.SetLastWriteTimeUtc(path, stamp);

        new PackageOutput(root).Write("XML/User.xml", [1, 2, 3]);

        Assert.Equal(stamp, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void FilesAndFoldersTheRunDidNotWriteAreRemovedButTheStampStays()
    {
        var before = new PackageOutput(root);
        before.Write("Sprites/Parts1920/Wing/Wing_007.png", [1]);
        before.Write("Sprites/Parts1920/Tail/Tail_001.png", [2]);
        File.WriteAllBytes(Path.Combine(root, PackageOutput.StampName), []);

        var after = new PackageOutput(root);
        after.Write("Sprites/Parts1920/Tail/Tail_001.png", [2]);
        // Only Wing_007.png counts as removed: this instance wrote Tail_001.png again, the stamp
        // file is spared, and the emptied Wing folder adds nothing to the number.
        var removed = after.RemoveStale();

        Assert.Equal(1, removed);
        Assert.True(File.Exists(Path.Combine(root, "Sprites", "Parts1920", "Tail", "Tail_001.png")));
        Assert.False(Directory.Exists(Path.Combine(root, "Sprites", "Parts1920", "Wing")));
        Assert.True(File.Exists(Path.Combine(root, PackageOutput.StampName)));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
