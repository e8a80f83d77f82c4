using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A character object: its part pool with the two part templates and its composition rules, sorting as one unit.</summary>
public static class CharacterObject
{
    /// <summary>One drawn part: the part component, its sprite renderer and the sorting group that orders it.</summary>
    public static readonly Template PartTemplate = new("Part", part =>
    {
        var renderer = part.AddComponent<SpriteRenderer>();
        var group = part.AddComponent<SortingGroup>();
        part.AddComponent<CharPartUse>(use =>
        {
            use.spriteRenderer = renderer;
            use.sortingGroup = group;
        });
    });

    /// <summary>The container of a kind that holds several parts at once.</summary>
    public static readonly Template MultiLayerTemplate = new("MultiLayer", container => container.AddComponent<SortingGroup>());

    public static CharPartSetting Build(World world, string name, Transform? parent = null)
    {
        var character = new GameObject(world, name, parent);
        character.AddComponent<SortingGroup>();
        var pool = character.AddComponent<CharSimpleObjectPool>(p =>
        {
            p.partTemplate = PartTemplate;
            p.multiLayerTemplate = MultiLayerTemplate;
        });
        return character.AddComponent<CharPartSetting>(s => s.charSimpleObjectPool = pool);
    }
}
