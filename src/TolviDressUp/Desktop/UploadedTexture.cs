using Microsoft.Xna.Framework.Graphics;

namespace TolviDressUp.Desktop;

/// <summary>The GPU copy of an engine texture and the version of the pixels it holds.</summary>
internal sealed class UploadedTexture(Texture2D gpu, int version)
{
    public Texture2D Gpu { get; } = gpu;

    public int Version { get; set; } = version;
}
