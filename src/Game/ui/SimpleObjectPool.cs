using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Reuses objects by position: the n-th request of a build gets the n-th object of the previous build.</summary>
public sealed class SimpleObjectPool : Component
{
    public readonly Dictionary<int, GameObject> indexObjDic = [];
    public int idx;

    /// <summary>The object for the next position, made from <paramref name="template"/> the first time.</summary>
    public GameObject nowButton(Template template)
    {
        var position = idx++;
        if (indexObjDic.TryGetValue(position, out var existing) && existing.IsAlive)
        {
            return existing;
        }

        var made = template.Instantiate(World, Transform);
        indexObjDic[position] = made;
        return made;
    }

    public void SetIdx() => idx = 0;

    protected override void OnDisable() => indexObjDic.Clear();
}
