using System.Text;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Data.Support;

/// <summary>The ways a save file is found damaged between two runs.</summary>
internal static class FileDamage
{
    /// <summary>
    /// Damages the file at <paramref name="path"/>: "truncated", "empty", "garbage", "folder" (a folder holding the
    /// player's own note in its place), "deep" (nested 100,000 levels), "large" (its own text made too large by blank
    /// space, so it would be read but for its size) or "foreign" (another save document of the folder copied over it).
    /// Returns the bytes left in the file, none for a folder.
    /// </summary>
    public static byte[] Apply(string path, string damage)
    {
        switch (damage)
        {
            case "folder":
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "note.txt"), "the player's own note");
                return [];
            case "deep":
                var nested = new StringBuilder("<Root>");
                nested.Insert(nested.Length, "<a>", 100_000).Insert(nested.Length, "</a>", 100_000).Append("</Root>");
                File.WriteAllText(path, nested.ToString());
                break;
            case "foreign":
                var other = Path.GetFileName(path) == "ChibiData.xml" ? "User.xml" : "ChibiData.xml";
                File.Copy(Path.Combine(Path.GetDirectoryName(path)!, other), path, overwrite: true);
                break;
            case "large":
                var text = File.ReadAllText(path);
                var end = text.LastIndexOf("</", StringComparison.Ordinal);
                var blank = new string(' ', 1 << 20);
                using (var writer = new StreamWriter(path, append: false, new UTF8Encoding(false)))
                {
                    writer.Write(text[..end]);
                    for (long written = 0; written <= DocumentReader.MaxBytes; written += blank.Length)
                    {
                        writer.Write(blank);
                    }

                    writer.Write(text[end..]);
                }

                break;
            default:
                var bytes = File.ReadAllBytes(path);
                File.WriteAllBytes(path, damage switch
                {
                    "truncated" => bytes[..(bytes.Length / 2)],
                    "empty" => [],
                    _ => "\u0000\u0001 not xml at all"u8.ToArray(),
                });
                break;
        }

        return File.ReadAllBytes(path);
    }
}
