using System.Text.Json.Serialization;

namespace TolviDressUp.Engine;

/// <summary>The atlas description's reader and writer, made at build time: the first screen reads its atlases without warming up a reflection reader.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(SpriteAtlasFile))]
internal sealed partial class SpriteAtlasJson : JsonSerializerContext;
