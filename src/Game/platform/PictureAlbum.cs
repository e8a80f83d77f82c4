using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The pictures the game exported into its album (a folder under the user's pictures folder, as the gallery bridge
/// writes them): listed newest first, read whole, deleted, and the folder opened in the file manager.
/// </summary>
public sealed class PictureAlbum(string picturesFolder, string album, Application application, Log log)
{
    public string Folder { get; } = Path.Combine(picturesFolder, album);

    /// <summary>Every PNG picture of the album, newest first (by when it was written, then by name); none when the folder is missing.</summary>
    public List<AlbumPicture> List()
    {
        try
        {
            return new DirectoryInfo(Folder).EnumerateFiles("*.png")
                .Where(f => !f.Name.StartsWith('.'))
                .Select(f => new AlbumPicture(f.FullName, f.Length, f.LastWriteTimeUtc))
                .OrderByDescending(p => p.WrittenAtUtc)
                .ThenByDescending(p => p.FileName, StringComparer.Ordinal)
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Directory.Exists(Folder))
            {
                log.Warning($"The album {Folder} cannot be listed: {e.Message}");
            }

            return [];
        }
    }

    /// <summary>The whole picture; none when it cannot be read or is no picture.</summary>
    public Texture? Load(AlbumPicture picture)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(picture.Path), picture.FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The picture {picture.Path} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes the picture's file; false when it could not be deleted (it is then still there).</summary>
    public bool Delete(AlbumPicture picture)
    {
        try
        {
            File.Delete(picture.Path);
            log.Info($"Picture deleted: {picture.Path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The picture {picture.Path} cannot be deleted: {e.Message}");
            return false;
        }
    }

    /// <summary>Opens the album's folder in the user's file manager; false when nothing could open it.</summary>
    public bool ShowInFileManager()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            return application.OpenUrl(new Uri(Folder).AbsoluteUri);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UriFormatException)
        {
            log.Warning($"The album {Folder} cannot be opened: {e.Message}");
            return false;
        }
    }
}
