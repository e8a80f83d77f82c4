/*
 * Picks one of four jobs from the arguments: three preview sheets, each tried first by its leading
 * word, or the full package build. A build hands one PackageOutput to every writer, so that it
 * knows which files belong to this run before stale ones are removed. Run returns 0 after a
 * picture sheet or a build and 2 for bad build options; the stage sheet supplies its own code.
 */
namespace TolviDressUp.Content;

/// <summary>
/// The generator's command line: --assets DIR --out DIR, contact-sheet OUT.png [--assets DIR] [LAYER ...] (layer
/// names such as "Shirts" narrow the sheet; a long sheet goes on in OUT-2.png and so on), stage-sheet OUT.png
/// [--assets DIR] or interface-sheet OUT.png [--assets DIR]; run from the repository root, assets default to "assets".
/// </summary>
public static class PackageCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        // The pattern needs a file name after the word, so "stage-sheet" alone falls through to
        // the option loop and ends with code 2.
        if (args is ["stage-sheet", var stageSheet, ..])
        {
            return Stage.StageSheetCommand.Run(stageSheet, args.Skip(2).ToList(), output);
        }

        if (args is ["interface-sheet", var picture, ..])
        {
            var folder = args is [_, _, "--assets", var given, ..] ? given : "assets";
            Art.InterfaceSheet.Write(picture, Path.Combine(folder, "fonts", "NanumGothic.ttf"));
            output.WriteLine($"Interface sheet written to {Path.GetFullPath(picture)}.");
            return 0;
        }

        if (args is ["contact-sheet", var sheet, ..])
        {
            var rest = args.Skip(2).ToList();
            var assetsFolder = "assets";
            // The option counts only directly after the sheet name; what remains in the list goes
            // on to the sheet writer.
            if (rest is ["--assets", var given, ..])
            {
                assetsFolder = given;
                rest.RemoveRange(0, 2);
            }

            var pages = Characters.ContactSheet.Write(sheet, Path.Combine(assetsFolder, "fonts", "NanumGothic.ttf"), rest);
            output.WriteLine($"Contact sheet written to {string.Join(", ", pages.Select(Path.GetFullPath))}.");
            return 0;
        }

        string? assets = null;
        string? package = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard sends an option with no value after it to the default case. A repeated
                // option keeps its last value.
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

        var written = new PackageOutput(package);
        var copied = AssetCopier.CopyAll(assets, written);
        var documents = PackageDocuments.WriteAll(written);
        using var parts = Characters.PartGenerator.Write(written);
        var stageItems = Stage.StageGenerator.Write(written, Path.Combine(assets, "fonts"));
        Art.UiAtlas.Write(written, parts, stageItems);
        Art.TutorialBookArt.Write(written, parts.Parts);
        // The atlas above takes these items, so their bitmaps are released only after it is
        // written. The list itself is still needed for the count below.
        foreach (var thumbnail in stageItems)
        {
            thumbnail.Bitmap.Dispose();
        }

        var clips = Audio.AudioPackage.Write(written);
        // Must follow every writer: it deletes any file under the root not yet recorded as
        // written, except the stamp. An exception earlier on leaves old files in place.
        written.RemoveStale();
        output.WriteLine($"Package written to {Path.GetFullPath(package)} ({copied} files, {documents} documents, {parts.Thumbnails.Count} parts with their four documents, {stageItems.Count} stage items with their six, {clips} sound clips).");
        return 0;
    }
}
