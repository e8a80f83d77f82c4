using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Loads the data and the atlases, dresses the default character and runs each typed line on Enter.</summary>
public sealed class CharacterPreview : Component
{
    public CharPartSetting character = null!;

    public AtlasLoader atlasLoader = null!;

    private readonly StringBuilder line = new();

    /// <summary>The default character is dressed and commands are taken.</summary>
    public bool IsReady { get; private set; }

    protected override void Start()
    {
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store to preview the character with.");
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() =>
        {
            new PreviewCommands(character, store, Log).Run("reset");
            IsReady = true;
        }));
    }

    protected override void Update()
    {
        if (!IsReady || XMLManager.Instance is not { } store)
        {
            return;
        }

        line.Append(Input.InputString);
        if (Input.GetKeyDown(Key.Enter))
        {
            new PreviewCommands(character, store, Log).Run(line.ToString());
            line.Clear();
        }
    }
}
