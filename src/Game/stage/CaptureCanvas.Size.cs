using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The picture's size: the design size (1×, 1080 × 1920) or twice it (2×, 2160 × 3840), drawn at that size from the
/// sprites' large twins and glyphs rasterised as large, never a picture blown up. The choice is kept in the preferences.
/// </summary>
public sealed partial class CaptureCanvas
{
    public const string ExportScalePreference = "CaptureScale";
    public const string SizeCaptionKey = "Scene.Capture.Size";

    /// <summary>The key of a size tab's label ("Scene.Capture.Size1x", "Scene.Capture.Size2x").</summary>
    public static string SizeKey(int scale) => $"Scene.Capture.Size{scale}x";

    public static readonly IReadOnlyList<int> ExportScales = [1, ResourceStore.DetailScale];

    /// <summary>How many times the design size the next picture is.</summary>
    public int exportScale = 1;

    private readonly HashSet<Texture> heldTwins = new(ReferenceEqualityComparer.Instance);

    /// <summary>Shows which size is chosen; the layout wires it.</summary>
    public CaptureSizeUI? captureSizeUI;

    /// <summary>Chooses the size of the next pictures and keeps it; a size the game does not offer is refused.</summary>
    public void SetExportScale(int scale)
    {
        if (!ExportScales.Contains(scale))
        {
            Log.Warning($"A picture {scale} times the design size is not offered; it stays at {exportScale}.");
            return;
        }

        exportScale = scale;
        World.Preferences.SetInt(ExportScalePreference, scale);
        captureSizeUI?.Show(scale);
    }

    /// <summary>The size kept from an earlier choice; any number the game does not offer reads as 1×.</summary>
    private static int ReadExportScale(Preferences preferences) =>
        preferences.GetInt(ExportScalePreference, 1) is var stored && ExportScales.Contains(stored) ? stored : 1;

    // The texture the picture is read into, made again when the size changed since the last picture.
    private Texture CaptureTexture(bool transparent, int scale)
    {
        var slot = transparent ? 0 : 1;
        if (captureTexs[slot] is not { } texture || texture.Width != resWidth * scale)
        {
            texture = new Texture(resWidth * scale, resHeight * scale, transparent ? "CaptureRGBA" : "CaptureRGB");
            captureTexs[slot] = texture;
        }

        return texture;
    }

    // A large picture reads the large twins of what it draws beforehand, all at once. They are kept while the screen
    // is open, so the next large picture draws from the same ones (read and uploaded once), and let go when it closes.
    private void RenderDrawn(Camera camera)
    {
        if (camera.DrawsDetail)
        {
            var twinned = World.Renderer.DetailTexturesFor(camera);
            Parallel.ForEach(twinned, texture => _ = texture.Detail);
            heldTwins.UnionWith(twinned);
        }

        try
        {
            camera.Render();
        }
        finally
        {
            camera.DrawsDetail = false;
        }
    }

    private void ReleaseTwins()
    {
        foreach (var texture in heldTwins)
        {
            texture.ReleaseDetail();
        }

        heldTwins.Clear();
    }
}
