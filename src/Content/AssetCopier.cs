namespace TolviDressUp.Content;

/// <summary>Copies the hand-made assets into the package: "fonts/x.ttf" becomes "Fonts/x.ttf".</summary>
public static class AssetCopier
{
    public static int CopyAll(string assetsFolder, PackageOutput output)
    {
        var root = Path.GetFullPath(assetsFolder);
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            output.Write(PackagePath(Path.GetRelativePath(root, file)), File.ReadAllBytes(file));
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
