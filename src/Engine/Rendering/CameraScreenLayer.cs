namespace TolviDressUp.Engine;

/// <summary>A camera drawn among the screen layers, at its <see cref="Camera.ScreenLayerOrder"/>.</summary>
internal sealed class CameraScreenLayer(Camera camera) : IScreenLayer
{
    public int LayerOrder => camera.ScreenLayerOrder ?? 0;

    public void Build(DrawPass pass, Screen screen) => camera.World.Renderer.FillLayer(pass, camera);
}
