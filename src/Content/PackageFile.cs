namespace TolviDressUp.Content;

/// <summary>Writes package files only when their bytes change, so unchanged files keep their time stamps.</summary>
public static class PackageFile
{
    public static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }
}
