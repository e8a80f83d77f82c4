using TolviDressUp.Content.Art;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>The packed atlases of the built package, read once, resolved by logical atlas name as the game resolves them.</summary>
public static class InterfacePackage
{
    private static readonly string atlasFolder = Path.Combine(AppContext.BaseDirectory, "Package", "SpriteAtlas");

    private static readonly Lazy<IReadOnlyDictionary<string, SpriteAtlasFile>> atlases = new(() =>
        new[] { UiAtlas.Halves[0], UiAtlas.Halves[1], CollectionArt.AtlasName }
            .ToDictionary(a => a, a => SpriteAtlasFile.Parse(File.ReadAllText(Path.Combine(atlasFolder, a + ".json")))!, StringComparer.Ordinal));

    public static SpriteAtlasFile Atlas(string packedName) => atlases.Value[packedName];

    /// <summary>The packed atlases a logical name searches, in order.</summary>
    public static string[] Searched(string logicalAtlas) => logicalAtlas switch
    {
        "AllUIAtlas" => [UiAtlas.Halves[0], UiAtlas.Halves[1]],
        "Cloth" => [UiAtlas.Halves[0]],
        "AllCollectionAtlas" => [CollectionArt.AtlasName],
        _ => throw new ArgumentException($"{logicalAtlas} is not a packed atlas.", nameof(logicalAtlas)),
    };

    /// <summary>The entry the game would find, or null.</summary>
    public static SpriteAtlasEntry? Find(string logicalAtlas, string name) =>
        Searched(logicalAtlas).Select(a => Atlas(a).Sprites.FirstOrDefault(s => s.Name == name)).FirstOrDefault(s => s is not null);
}
