/*
 * Drives the check scene through its asynchronous start: Start loads the data, then the atlases,
 * and Open runs as the last callback. Open seeds the slots before it shows the slot screen, so the
 * screen opens on finished data.
 */
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Loads the data and the atlases, seeds the slots, dresses the check stage and opens the slot screen.</summary>
public sealed class SlotScreenStarter : Component
{
    public AtlasLoader atlasLoader = null!;
    public SpriteRenderer background = null!;
    public (SpriteRenderer Renderer, string Atlas)[] props = [];
    public SLCanvas slCanvas = null!;

    public bool IsReady { get; private set; }

    protected override void Start()
    {
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store for the slot screen.");
            return;
        }

        // The calls are nested because Open needs both results: the item lists from the data and
        // the sprites from the atlases.
        store.InitXml(() => atlasLoader.LoadAtlas(() => Open(store)));
    }

    private void Open(XMLManager store)
    {
        SlotScreenSeed.Seed(store);
        background.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, SlotScreenSeed.BackgroundSeq.ToString(CultureInfo.InvariantCulture));
        var groups = new Dictionary<string, int>
        {
            [AtlasInfo.AllObject1Atlas] = (int)FriendType.Object1,
            [AtlasInfo.AllObject2Atlas] = (int)FriendType.Object2,
            [AtlasInfo.AllAnimalAtlas] = (int)FriendType.Animal,
        };
        foreach (var (renderer, atlas) in props)
        {
            var group = groups[atlas];
            // Takes the first listed item of the group; its typeSeq, not its key, names the sprite
            // in the atlas.
            var item = store.listAllObjDic[group][store.listAllObjKeysDic[group][0]];
            renderer.Sprite = AtlasInfo.GetAtlasNotNumbering(atlas, item.typeSeq);
        }

        // The screen was built inactive and is switched on only after the slots and the stage are
        // filled.
        slCanvas.GameObject.SetActive(true);
        IsReady = true;
    }
}
