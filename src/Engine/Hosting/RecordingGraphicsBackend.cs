namespace TolviDressUp.Engine;

/// <summary>The headless host's graphics: keeps what each pass of the last frame drew instead of drawing it.</summary>
public sealed class RecordingGraphicsBackend : IGraphicsBackend
{
    private readonly List<RecordedPass> frame = [];
    private readonly List<RecordedPass> lastFrame = [];
    private bool inFrame;

    public IReadOnlyList<RecordedPass> LastFrame => lastFrame;

    /// <summary>Passes drawn outside a frame (cameras rendered on request), oldest first.</summary>
    public List<RecordedPass> Immediate { get; } = [];

    public int FramesDrawn { get; private set; }

    public void BeginFrame(int width, int height)
    {
        frame.Clear();
        inFrame = true;
    }

    public void Execute(DrawPass pass)
    {
        var record = new RecordedPass(pass.Name, pass.Target, pass.ClearColor, pass.List.Items.ToArray());
        (inFrame ? frame : Immediate).Add(record);
    }

    public void EndFrame()
    {
        inFrame = false;
        lastFrame.Clear();
        lastFrame.AddRange(frame);
        FramesDrawn++;
    }

    /// <summary>Headless targets hold no pixels: a transparent picture of the target's size.</summary>
    public Texture ReadPixels(RenderTexture source) => new(source.Width, source.Height, source.Name);
}
