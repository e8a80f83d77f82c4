using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The photo gallery of a desktop: an album is a folder under the user's pictures folder and a picture a PNG file
/// in it. A picture never replaces another: a name already taken gets a "-1", "-2", … suffix.
/// </summary>
public sealed class GalleryBridge(string picturesFolder, Log log)
{
    private const int MaxSuffix = 999;

    /// <summary>What a write-permission request answers; a desktop always grants it.</summary>
    public GalleryPermission PermissionAnswer { get; set; } = GalleryPermission.Granted;

    public GalleryPermission RequestPermission() => PermissionAnswer;

    /// <summary>Stores the picture as "<paramref name="fileName"/>.png" in the album; the path it went to, or null when it could not be written.</summary>
    public string? SaveImageToGallery(Texture texture, string album, string fileName)
    {
        if (!IsPlainName(album) || !IsPlainName(fileName))
        {
            log.Error($"Picture not saved: \"{album}/{fileName}\" is not a plain album and file name.");
            return null;
        }

        var folder = Path.Combine(picturesFolder, album);
        var temporary = Path.Combine(folder, "." + fileName + ".tmp");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temporary, texture.EncodeToPng());
            for (var suffix = 0; suffix <= MaxSuffix; suffix++)
            {
                var path = Path.Combine(folder, (suffix == 0 ? fileName : $"{fileName}-{suffix}") + ".png");
                if (TryMoveWithoutReplacing(temporary, path))
                {
                    log.Info($"Picture saved to {path}");
                    return path;
                }
            }

            log.Error($"Picture not saved: {MaxSuffix} pictures named {fileName} already exist in {folder}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Picture {fileName} not saved in {folder}: {e.Message}");
        }

        TryDelete(temporary);
        return null;
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name is not "." and not "..";

    private static bool TryMoveWithoutReplacing(string from, string to)
    {
        if (File.Exists(to))
        {
            return false;
        }

        try
        {
            File.Move(from, to, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(to))
        {
            // Another picture took the name between the check and the move.
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a leftover temporary file; the failure itself is already logged.
        }
    }
}
