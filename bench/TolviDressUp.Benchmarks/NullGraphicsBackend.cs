using TolviDressUp.Engine;

namespace TolviDressUp.Benchmarks;

/// <summary>Takes the draw passes and does nothing with them, so a benchmark measures the engine's own work.</summary>
internal sealed class NullGraphicsBackend : IGraphicsBackend
{
    public int Items { get; private set; }

    public void BeginFrame(int width, int height) => Items = 0;

    public void Execute(DrawPass pass) => Items += pass.List.Items.Count;

    public void EndFrame()
    {
    }

    public Texture ReadPixels(RenderTexture source) => new(source.Width, source.Height);
}
