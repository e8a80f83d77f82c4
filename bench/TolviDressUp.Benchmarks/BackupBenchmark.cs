using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Backing up and restoring a full stage with 99 full slots (20 characters, every group at its limit): the archive
/// of the three save documents and the preferences written safely, and a restore of it up to the scene's reload
/// (read and checked whole, the data of the moment kept as one more backup, the documents put in place).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BackupBenchmark
{
    private StageBenchStore bench = null!;
    private PlayerDataBackup backup = null!;
    private BackupEntry entry = null!;

    [GlobalSetup]
    public void Setup()
    {
        bench = new StageBenchStore();
        backup = new PlayerDataBackup(bench.Host.World, bench.Store);
        entry = backup.BackUp();
        Console.WriteLine($"// ChibiData.xml holds {new FileInfo(bench.ChibiDataPath).Length / 1024} KB; the archive {new FileInfo(entry.Path).Length / 1024} KB.");
        if (backup.Restore(entry).Result != RestoreResult.Restored)
        {
            throw new InvalidOperationException("The backup does not restore.");
        }
    }

    [IterationCleanup]
    public void KeepOnlyTheFirstArchive()
    {
        foreach (var archive in backup.List().Where(e => e.Path != entry.Path))
        {
            File.Delete(archive.Path);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public BackupEntry BackUp() => backup.BackUp();

    [Benchmark]
    public RestoreOutcome Restore() => backup.Restore(entry);
}
