using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Data.Support;

/// <summary>The disk, with each flush and replace recorded (file name and bytes on disk at that moment); a replace can be made to fail as a kill just before it would.</summary>
internal sealed class RecordingFileLayer : IFileLayer
{
    public List<(string Step, string File, long Length)> Steps { get; } = [];

    public bool FailReplace { get; set; }

    public Stream Create(string path) => DiskFileLayer.Instance.Create(path);

    public void Flush(Stream stream)
    {
        DiskFileLayer.Instance.Flush(stream);
        var file = ((FileStream)stream).Name;
        Steps.Add(("flush", Path.GetFileName(file), new FileInfo(file).Length));
    }

    public void Replace(string source, string destination, string? backup)
    {
        if (FailReplace)
        {
            throw new IOException("The process was stopped before the rename.");
        }

        Steps.Add(("replace", Path.GetFileName(source), new FileInfo(source).Length));
        DiskFileLayer.Instance.Replace(source, destination, backup);
    }
}
