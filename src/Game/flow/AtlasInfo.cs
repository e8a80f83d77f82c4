using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The one sprite lookup by logical atlas name: the packed atlases loaded at start-up (the interface atlas
/// in two numbered halves, searched in order) or a folder of single sprites in the package. Anything missing
/// is none, never an error. Main thread only: the scratch values and the path builder are shared.
/// </summary>
public static class AtlasInfo
{
    public static readonly string AllPartsAtlas = "Parts1920";
    public static readonly string AllObject1Atlas = "Object1";
    public static readonly string AllObject2Atlas = "Object2";
    public static readonly string AllAnimalAtlas = "Animal";
    public static readonly string AllTextAtlas = "Text";
    public static readonly string AllBubbleAtlas = "TextBox";
    public static readonly string AllBGAtlas = "Background";
    public static readonly string AllUIAtlas = "AllUIAtlas";
    public static readonly string AllCollectionAtlas = "AllCollectionAtlas";

    /// <summary>The closets' pictures, in the first packed atlas.</summary>
    public static readonly string ClothAtlas = "Cloth";

    /// <summary>The packed atlases by loader index, once loading is complete.</summary>
    public static SpriteAtlas?[]? atlases;

    public static Sprite? tmpSprite;
    public static string tmpSplit1 = string.Empty;
    public static string tmpSplit2 = string.Empty;

    private static readonly StringBuilder PathBuilder = new();
    private static ResourceStore? resources;
    private static Log? log;

    /// <summary>The package the resource-folder sprites come from; the atlas loader binds its world's.</summary>
    public static void Bind(ResourceStore store, Log storeLog)
    {
        resources = store;
        log = storeLog;
    }

    public static void Unbind(ResourceStore store)
    {
        if (resources == store)
        {
            resources = null;
            log = null;
        }
    }

    public static Sprite? GetAtlasNotNumbering(string atlasName, string spriteName)
    {
        tmpSprite = atlasName switch
        {
            "AllUIAtlas" => Packed(0, spriteName) ?? Packed(1, spriteName),
            "Cloth" => Packed(0, spriteName),
            "AllCollectionAtlas" => Packed(2, spriteName),
            "Object1" or "Object2" or "Animal" or "Text" or "TextBox" or "Background" => Single(atlasName, null, spriteName),
            "Parts1920" => Part(spriteName),
            _ => null,
        };
        return tmpSprite;
    }

    private static Sprite? Packed(int index, string spriteName) =>
        atlases is { } loaded && index < loaded.Length ? loaded[index]?.GetSprite(spriteName) : null;

    private static Sprite? Part(string spriteName)
    {
        var split = spriteName.IndexOf('_', StringComparison.Ordinal);
        tmpSplit1 = split < 0 ? spriteName : spriteName[..split];
        tmpSplit2 = split < 0 ? string.Empty : spriteName[(split + 1)..];
        var family = tmpSplit1;
        if (family.Contains("Hand", StringComparison.Ordinal))
        {
            // Every hand set shares three folders: backs, hands and see-through layers.
            family = family.Contains("HandBack", StringComparison.Ordinal) ? "HandBack"
                : family.Contains("HandTrans", StringComparison.Ordinal) ? "HandTrans"
                : "Hand";
            log?.Debug($"Hand sprite {spriteName} is in the {family} folder.");
        }

        return Single(AllPartsAtlas, family, spriteName);
    }

    private static Sprite? Single(string folder, string? family, string spriteName)
    {
        if (resources is null)
        {
            return null;
        }

        PathBuilder.Clear().Append("Sprites/").Append(folder).Append('/');
        if (family is not null)
        {
            PathBuilder.Append(family).Append('/');
        }

        return resources.LoadSprite(PathBuilder.Append(spriteName).ToString());
    }
}
