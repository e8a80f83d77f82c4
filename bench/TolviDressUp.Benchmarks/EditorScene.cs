using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>The real editor scene over the generated package, headless, with the data and atlases loaded as the intro leaves them.</summary>
public sealed class EditorScene : IDisposable
{
    private readonly string folder;

    public EditorScene(string name)
    {
        folder = Directory.CreateTempSubdirectory($"tolvi-bench-{name}-").FullName;
        Host = LoadedPackage.Start(folder);
        Host.LoadScene(GameSceneNames.MakingScene);
        if (!Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 600))
        {
            throw new InvalidOperationException("The editor did not start.");
        }

        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public MakingCanvas Canvas => InMakingManager.Instance!.makingCanvas;

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
