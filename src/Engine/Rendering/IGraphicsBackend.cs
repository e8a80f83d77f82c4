namespace TolviDressUp.Engine;

/// <summary>Turns draw passes into pixels (the window host) or records them (the headless host).</summary>
public interface IGraphicsBackend
{
    /// <summary>A frame of the game view starts; the view is <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    void BeginFrame(int width, int height);

    void Execute(DrawPass pass);

    void EndFrame();

    /// <summary>The pixels of a target (straight alpha, top row first).</summary>
    Texture ReadPixels(RenderTexture source);
}
