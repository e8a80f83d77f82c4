using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Loads the three packed atlases one after another, one resource load polled a frame at a time, and hands
/// them to <see cref="AtlasInfo"/>. An atlas the package lacks stays none.
/// </summary>
public sealed class AtlasLoader : Component
{
    public string[] atlasesPath = ["SpriteAtlas/AllUIAtlas0", "SpriteAtlas/AllUIAtlas1", "SpriteAtlas/AllCollectionAtlas0"];

    public SpriteAtlas?[]? atlases;

    /// <summary>Starts the load and returns at once; <paramref name="callback"/> runs when all three are done.</summary>
    public void LoadAtlas(Action callback) => StartCoroutine(CoLoadAtlas(callback));

    public IEnumerator CoLoadAtlas(Action callback)
    {
        atlases = new SpriteAtlas?[atlasesPath.Length];
        for (var index = 0; index < atlasesPath.Length; index++)
        {
            var request = World.Resources.LoadAsync(LoadOne(atlasesPath[index]), Time);
            while (!request.IsDone)
            {
                yield return null;
            }

            atlases[index] = request.Asset;
            if (atlases[index] is null)
            {
                Log.Warning($"Atlas {atlasesPath[index]} is not in the package; its sprites show empty.");
            }
        }

        AtlasInfo.atlases = atlases;
        callback();
    }

    /// <summary>
    /// Reads the atlases into the package's cache one a frame, so a later <see cref="LoadAtlas"/> finds them
    /// decoded. It starts after the first frame, which must not wait for the decoding.
    /// </summary>
    public IEnumerator CoWarmCache()
    {
        yield return null;
        foreach (var path in atlasesPath)
        {
            LoadOne(path)(World.Resources);
            yield return null;
        }
    }

    protected override void Awake() => AtlasInfo.Bind(World.Resources, Log);

    protected override void OnDestroy()
    {
        if (AtlasInfo.atlases == atlases)
        {
            AtlasInfo.atlases = null;
        }

        atlases = null;
        AtlasInfo.Unbind(World.Resources);
    }

    // The package keeps an atlas as "SpriteAtlas/<name>.json" and its pages; a missing one is no error.
    private static Func<ResourceStore, SpriteAtlas?> LoadOne(string path) =>
        store => store.Exists(path + ".json") ? store.LoadAtlas(Path.GetFileName(path)) : null;
}
