namespace TolviDressUp.Content;

/// <summary>
/// The generator's command line: --assets DIR --out DIR, or contact-sheet OUT.png [--assets DIR] [LAYER ...]
/// (run from the repository root, assets default to "assets"; layer names such as "Shirts" narrow the sheet).
/// </summary>
public static class PackageCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        if (args is ["contact-sheet", var sheet, ..])
        {
            var rest = args.Skip(2).ToList();
            var assetsFolder = "assets";
            if (rest is ["--assets", var given, ..])
            {
                assetsFolder = given;
                rest.RemoveRange(0, 2);
            }

            Characters.ContactSheet.Write(sheet, Path.Combine(assetsFolder, "fonts", "NanumGothic.ttf"), rest);
            output.WriteLine($"Contact sheet written to {Path.GetFullPath(sheet)}.");
            return 0;
        }

        string? assets = null;
        string? package = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--assets" when i + 1 < args.Length:
                    assets = args[++i];
                    break;
                case "--out" when i + 1 < args.Length:
                    package = args[++i];
                    break;
                default:
                    error.WriteLine($"Unknown or incomplete option '{args[i]}'. Usage: TolviDressUp.Content --assets DIR --out DIR");
                    return 2;
            }
        }

        if (assets is null || package is null || !Directory.Exists(assets))
        {
            error.WriteLine("Usage: TolviDressUp.Content --assets DIR --out DIR (the assets folder must exist)");
            return 2;
        }

        var copied = AssetCopier.CopyAll(assets, package);
        Art.AtlasPacker.Write(package, Art.InterfaceArt.AtlasName, Art.InterfaceArt.Draw());
        var documents = PackageDocuments.WriteAll(package);
        var parts = Characters.PartGenerator.Write(package);
        output.WriteLine($"Package written to {Path.GetFullPath(package)} ({copied} files, {documents} documents, {parts} part sprites with the four part documents).");
        return 0;
    }
}
