namespace TolviDressUp.Game;

/// <summary>One picture of the album: its file, its size on disk and when it was last written.</summary>
public sealed record AlbumPicture(string Path, long Length, DateTime WrittenAtUtc)
{
    public string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>The picture as its file is now.</summary>
    public static AlbumPicture Of(string path)
    {
        var file = new FileInfo(path);
        return new AlbumPicture(file.FullName, file.Length, file.LastWriteTimeUtc);
    }
}
