namespace TolviDressUp.Content;

/// <summary>Copies the hand-made assets into the package: "fonts/x.ttf" becomes "Fonts/x.ttf".</summary>
public static class AssetCopier
{
    public static int CopyAll(string assetsFolder, string packageFolder)
    {
        var root = Path.GetFullPath(assetsFolder);
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, file);
            var target = Path.Combine(packageFolder, PackagePath(relative));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // Unchanged files keep their time stamps, so the projects that ship the package copy nothing.
            if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(File.ReadAllBytes(file)))
            {
                File.Copy(file, target, overwrite: true);
            }

            count++;
        }

        return count;
    }

    /// <summary>The package path of an asset: its top folder name capitalised, the rest unchanged.</summary>
    public static string PackagePath(string assetRelativePath)
    {
        var parts = assetRelativePath.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        if (parts.Length > 1 && parts[0].Length > 0)
        {
            parts[0] = char.ToUpperInvariant(parts[0][0]) + parts[0][1..];
        }

        return Path.Combine(parts);
    }
}
