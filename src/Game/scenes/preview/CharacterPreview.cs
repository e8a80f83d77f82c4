using System.Globalization;
using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Loads the data and the atlases, dresses the default character and runs each typed line on Enter; the line
/// being typed shows in the command bar (Backspace takes its last character back), and under it what the last
/// command did.
/// </summary>
public sealed class CharacterPreview : Component
{
    public const string HintKey = "Preview.Hint";
    public const string DoneKey = "Preview.Done";
    public const string FailedKey = "Preview.Failed";

    public CharPartSetting character = null!;

    public AtlasLoader atlasLoader = null!;

    /// <summary>The line being typed.</summary>
    public Text lineText = null!;

    /// <summary>Shown instead of the line while it is empty.</summary>
    public GameObject hint = null!;

    /// <summary>The last command and whether it was done.</summary>
    public Text resultText = null!;

    private readonly StringBuilder line = new();

    /// <summary>The default character is dressed and commands are taken.</summary>
    public bool IsReady { get; private set; }

    protected override void Start()
    {
        ShowLine();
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

        line.Append(Input.InputString.Replace("\r", string.Empty, StringComparison.Ordinal).Replace("\n", string.Empty, StringComparison.Ordinal));
        if (Input.GetKeyDown(Key.Backspace) && line.Length > 0)
        {
            line.Length -= line.Length > 1 && char.IsLowSurrogate(line[^1]) ? 2 : 1;
        }

        if (Input.GetKeyDown(Key.Enter))
        {
            var command = line.ToString();
            var done = new PreviewCommands(character, store, Log).Run(command);
            resultText.Value = string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(done ? DoneKey : FailedKey), command);
            line.Clear();
        }

        ShowLine();
    }

    private void ShowLine()
    {
        lineText.Value = line.ToString();
        hint.SetActive(line.Length == 0);
    }
}
