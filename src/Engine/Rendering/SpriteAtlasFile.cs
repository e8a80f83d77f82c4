using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TolviDressUp.Engine;

/// <summary>
/// The description of an atlas beside its pages: { "pages": ["a_0.png"], "sprites": [ { "name", "page",
/// "x", "y", "w", "h" (pixels, origin top left), "pivotX", "pivotY" (0..1, origin bottom left),
/// "border": [left, bottom, right, top] } ] }.
/// </summary>
public sealed class SpriteAtlasFile
{
    [JsonPropertyName("pages")]
    public List<string> Pages { get; set; } = [];

    [JsonPropertyName("sprites")]
    public List<SpriteAtlasEntry> Sprites { get; set; } = [];

    public static SpriteAtlasFile? Parse(string json)
    {
        try
        {
            // A JSON null where a list or a name belongs is a description that does not parse, not a crash later.
            var file = JsonSerializer.Deserialize(json, SpriteAtlasJson.Default.SpriteAtlasFile);
            return file is { Pages: not null, Sprites: not null }
                && file.Pages.TrueForAll(p => p is not null)
                && file.Sprites.TrueForAll(e => e is { Name: not null })
                ? file
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, SpriteAtlasJson.Default.SpriteAtlasFile);

    /// <summary>Builds the atlas over its loaded pages; null when an entry names a page or area that is not there.</summary>
    public SpriteAtlas? Build(string name, IReadOnlyList<Texture> pages)
    {
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var e in Sprites)
        {
            if (e.Page < 0 || e.Page >= pages.Count)
            {
                return null;
            }

            var page = pages[e.Page];
            if (e.X < 0 || e.Y < 0 || e.W <= 0 || e.H <= 0 || e.X + e.W > page.Width || e.Y + e.H > page.Height)
            {
                return null;
            }

            var border = e.Border is { Length: 4 } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
            sprites[e.Name] = new Sprite(e.Name, page, new Rect(e.X, e.Y, e.W, e.H), new Vector2(e.PivotX, e.PivotY), border);
        }

        return new SpriteAtlas(name, sprites);
    }
}
