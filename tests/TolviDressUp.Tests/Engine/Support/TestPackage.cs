using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>A real package folder on disk (inside a temporary folder, so there is an "outside" to escape to).</summary>
internal sealed class TestPackage : IDisposable
{
    private readonly TempFolder folder = new();

    public TestPackage()
    {
        Root = folder.Combine("Package");
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>The folder that holds the package; files here are outside it.</summary>
    public string Outside => folder.Path;

    public HeadlessOptions Options => new() { PackageRoot = Root };

    public string WriteBytes(string relative, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(Root, relative));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public string WriteText(string relative, string text) => WriteBytes(relative, Encoding.UTF8.GetBytes(text));

    public string WritePng(string relative, Texture texture) => WriteBytes(relative, texture.EncodeToPng());

    public string WriteWav(string name, AudioClip clip) => WriteBytes($"Audio/{name}.wav", WavCodec.Encode(clip));

    public void Dispose() => folder.Dispose();
}
