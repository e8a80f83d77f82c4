namespace TolviDressUp.Engine;

/// <summary>A packed atlas: named sprites on one or more texture pages.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name { get; } = name;

    public int SpriteCount => sprites.Count;

    public IEnumerable<string> SpriteNames => sprites.Keys;

    public Sprite? GetSprite(string spriteName) => sprites.GetValueOrDefault(spriteName);
}
