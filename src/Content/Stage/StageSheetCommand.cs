namespace TolviDressUp.Content.Stage;

/// <summary>The "stage-sheet OUT.png [--assets DIR]" command: a contact sheet of every stage item.</summary>
public static class StageSheetCommand
{
    public static int Run(string sheet, IReadOnlyList<string> rest, TextWriter output)
    {
        var assetsFolder = rest is ["--assets", var given, ..] ? given : "assets";
        StageSheet.Write(sheet, Path.Combine(assetsFolder, "fonts"));
        output.WriteLine($"Stage sheet written to {Path.GetFullPath(sheet)}.");
        return 0;
    }
}
