/*
 * Runs two loads in turn, the data and then the atlases, before it dresses the character and
 * builds the menus. Start passes Build on as the innermost callback, so nothing is built if there
 * is no data store. The three public fields must be set before Start runs.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Loads the data and the atlases, dresses the default character and builds the part menus over it.</summary>
public sealed class PartMenusStarter : Component
{
    public AtlasLoader atlasLoader = null!;
    public CharPartSetting character = null!;
    public Transform canvas = null!;

    /// <summary>The part row, once built.</summary>
    public PartButtonRow? Row { get; private set; }

    public bool IsReady => Row is not null;

    protected override void Start()
    {
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store to build the part menus with.");
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() => Build(store)));
    }

    private void Build(XMLManager store)
    {
        store.SetMakedWEAR();
        character.CheckCreatePart(store.listMakingPARTInit);
        var unlisted = new UnlistedCollectionParts(store, store.LoadAllCollections(), 1);
        var row = PartMenusLayout.Build(World, canvas, character, new LoggedPartOffers(Log), new NoColourTools(), new PartButtonQueues(store, unlisted));
        PartMenusLayout.BuildMenus(World, row, PartMenuOrders.WithParts(store));
        // Set last, so IsReady turns true only once the character is dressed and the menus are
        // built.
        Row = row;
    }
}
