using System.Numerics;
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

    /// <summary>
    /// Closes what a first start opens over the editor (the day's reward) as a player would, and waits for the banner,
    /// which moves the top bar down, so taps aim where the buttons then stay.
    /// </summary>
    public void SettleForTaps()
    {
        while (InMakingManager.Instance!.DisMissAll())
        {
            Host.RunSeconds(0.5);
        }

        if (!Host.RunUntil(() => AdsManager.Instance?.bannerHeight > 0f, 600))
        {
            throw new InvalidOperationException("The banner did not load.");
        }

        Host.RunFrames(2);
    }

    /// <summary>The middle of the editor's button of that name, in design pixels.</summary>
    public Vector2 DesignCentre(string buttonName)
    {
        var button = Canvas.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == buttonName);
        var corners = ((RectTransform)button.Transform).GetWorldCorners();
        var canvas = Canvas.GetComponent<Canvas>()!;
        var local = Vector3.Transform((corners[0] + corners[2]) / 2f, canvas.Transform.WorldToLocalMatrix);
        var middle = canvas.CanvasToScreen(new Vector2(local.X, local.Y));
        var screen = Host.World.Screen;
        return new Vector2(middle.X * Letterbox.DesignWidth / screen.Width, Letterbox.DesignHeight - (middle.Y * Letterbox.DesignHeight / screen.Height));
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
