using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Loads the data and the atlases, dresses the default character and opens the front-hair menu with the colour panel.</summary>
public sealed class ColourToolsStarter : Component
{
    public CharPartSetting character = null!;

    public AtlasLoader atlasLoader = null!;

    public ColourToolsMenu menu = null!;

    /// <summary>The character is dressed and the panel is open.</summary>
    public bool IsReady { get; private set; }

    protected override void Start()
    {
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store to colour the character with.");
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() =>
        {
            new PreviewCommands(character, store, Log).Run("reset");
            menu.Open(ColourToolsMenu.Menus[0]);
            IsReady = true;
        }));
    }
}
