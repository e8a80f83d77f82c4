/*
 * Holds the JSON form of one atlas sprite, which SpriteAtlasFile.Build checks against its page
 * before making a Sprite from it.
 */
using System.Text.Json.Serialization;

namespace TolviDressUp.Engine;

/// <summary>One sprite of an atlas description.</summary>
public sealed class SpriteAtlasEntry
{
    [JsonPropertyName("name")]
    public string Name { get; set; } = string.Empty;

    [JsonPropertyName("page")]
    public int Page { get; set; }

    [JsonPropertyName("x")]
    public int X { get; set; }

    [JsonPropertyName("y")]
    public int Y { get; set; }

    [JsonPropertyName("w")]
    public int W { get; set; }

    [JsonPropertyName("h")]
    public int H { get; set; }

    [JsonPropertyName("pivotX")]
    public float PivotX { get; set; } = 0.5f;

    [JsonPropertyName("pivotY")]
    public float PivotY { get; set; } = 0.5f;

    /// <summary>
    /// Build uses this only when it holds exactly four numbers; null or another length gives a zero
    /// border.
    /// </summary>
    [JsonPropertyName("border")]
    public float[]? Border { get; set; }
}
