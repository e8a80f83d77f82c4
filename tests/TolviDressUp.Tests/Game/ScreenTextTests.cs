/*
 * Drives one long playthrough per language: intro, editor, stage, advertisements, then the demo
 * scenes. At each stop the local function Look runs a frame and adds its texts, tagged with the
 * screen's name, to one list. Only at the end is that list held against patterns built from the
 * packaged table, so one failure names the strange texts of the whole run. The steps depend on
 * each other: the stage, for one, is reached by answering the editor's leave question.
 */
using System.Text.RegularExpressions;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Game;

/// <summary>
/// Plays through every screen of the game and its demo scenes in one language and reads back every text the
/// frame drew: each must be a text of the localisation table in that language (its placeholders filled in), or
/// a number or colour code.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed partial class ScreenTextTests
{
    /// <summary>
    /// The test reads the packaged file itself rather than asking the game's localisation service,
    /// so a wrong lookup in the game can't hide itself.
    /// </summary>
    private static readonly string tablePath = Path.Combine(AppContext.BaseDirectory, "Package", "Localization", "Localization.tsv");

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void EveryTextOnEveryScreenComesFromTheTableInTheLanguageOfTheGame(Language language)
    {
        using var game = new GameHarness();
        // This comes first because the blank scene it loads creates the game's services, and the
        // lines below use the InGameManager instance and the store.
        var store = game.StartServices();
        game.World.Localization.LoadPackaged(game.World.Resources, game.World.Log);
        game.World.Localization.CurrentLanguage = language;
        game.World.Preferences.SetString(StringInfo.playerPrefsKeyList[7], language.ToString());
        InGameManager.Instance!.LoadAllSetting();
        game.LoadAtlases();
        var drawn = new List<(string Screen, string Text)>();
        void Look(string screen)
        {
            // LastFrame holds what was drawn last, so a frame must run after a change before its
            // texts can be read.
            game.Host.Step();
            drawn.AddRange(DrawnTexts(game.Host).Select(t => (screen, t)));
        }

        game.Host.LoadScene(GameSceneNames.IntroScene);
        Look("intro");

        game.Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(game.Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 120), "the editor did not start");
        game.Host.RunSeconds(2.5);
        Look("editor with the banner");
        var editor = InMakingManager.Instance!.makingCanvas;
        editor.OnPartMenuClick("EyeLeft");
        game.Host.Step();
        // The pointer only hovers here, without a press; the position belongs to the layout of the
        // part menu opened just above.
        game.Host.PointerMove(333f, 1578f);
        Look("editor, a part number");
        var panels = InMakingManager.Instance!.panels!;
        panels.Collections.collectionPanel.SetActive(true);
        game.Host.RunSeconds(0.5);
        Look("collection screen");
        panels.Collections.collectionPanel.SetActive(false);
        panels.Quests.Show();
        game.Host.RunSeconds(0.5);
        Look("quest list");
        panels.Quests.Hide();
        editor.SaveButtonClick();
        game.Host.RunSeconds(0.5);
        Look("editor, the leave question");
        // No scene is loaded by hand here: accepting the question is what takes the game on to the
        // stage awaited below.
        editor.alertView!.OnPressOKButton();

        Assert.True(game.Host.RunUntil(() => InMainManager.Instance?.IsReady == true, 120), "the stage did not start");
        game.Host.RunSeconds(1.5);
        Look("stage with the banner, a new character and the interstitial");
        SimulatedAdNetwork.Instance!.card.Close();
        store.SaveMainToSlotXML(0);
        // Slot 2 is saved and then removed while slot 0 stays filled, so the slot screen shows a
        // used slot and an emptied one. The last assertion looks for the emptied slot's default
        // name.
        store.SaveMainToSlotXML(2);
        store.RemoveOneSlotXML(2);
        var stage = InMainManager.Instance!.mainCanvas!;
        stage.OnSaveLoadButtonClick();
        Look("slot screen");
        stage.slCanvas!.OnMainButtonClick();
        stage.OnCaptureButtonClick();
        Look("capture screen");

        var card = SimulatedAdNetwork.Instance.card;
        card.Open(AdFormat.Rewarded, 1f, null, () => { });
        Look("rewarded advertisement");
        // The rewarded card is read right after opening and again 1.2 seconds later, so its texts
        // before and after the reward are both collected.
        game.Host.RunSeconds(1.2);
        Look("rewarded advertisement, reward earned");
        card.Close();
        card.Open(AdFormat.AppOpen, 1f, null, () => { });
        Look("app-open advertisement");
        card.Close();

        foreach (var scene in new[] { WidgetGalleryScene.Name, ColourToolsScene.Name, CharacterPreviewScene.Name, PartMenusScene.Name, BubbleTextScene.Name, StageSandboxScene.Name })
        {
            game.Host.LoadScene(scene);
            game.Host.RunSeconds(3);
            Look(scene);
        }

        var table = TableTexts(language);
        // Distinct works on the pair of screen and text: a text repeated on one screen is reported
        // once, but on two screens twice.
        var strangers = drawn.Where(d => !IsFromTable(d.Text, table)).Distinct().Select(d => $"{d.Screen}: \"{d.Text}\"");
        Assert.Empty(strangers);
        // An empty list of strangers would also result from drawing nothing, so this asks for one
        // text that must have appeared.
        Assert.Contains(drawn, d => d.Text == SlotName.Default(game.World.Localization, 2));
    }

    /// <summary>
    /// Items drawn from anything but a Text or WorldText map to an empty string, which the final
    /// filter drops along with blank labels.
    /// </summary>
    internal static IEnumerable<string> DrawnTexts(HeadlessHost host) =>
        host.LastFrame.SelectMany(pass => pass.Items).Select(item => item.Source switch
        {
            Text text => text.Value,
            WorldText text => text.Value,
            _ => string.Empty,
        }).Where(text => text.Trim().Length > 0);

    internal static bool IsFromTable(string text, IReadOnlyList<Regex> table) =>
        NumberOrCode().IsMatch(text) || table.Any(pattern => pattern.IsMatch(text));

    // Each text of the language as a pattern whose placeholders take any value.
    internal static List<Regex> TableTexts(Language language)
    {
        var lines = File.ReadAllLines(tablePath);
        // The header row names its columns by the Language values. A missing column gives -1, and
        // the indexing below then throws instead of passing quietly.
        var column = Array.IndexOf(lines[0].Split('\t'), language.ToString());
        return lines.Skip(1)
            .Select(line => line.Split('\t')[column].Replace("\\n", "\n", StringComparison.Ordinal))
            .Select(text => new Regex("^" + Placeholder().Replace(Regex.Escape(text), ".+") + "$", RegexOptions.Singleline))
            .ToList();
    }

    /// <summary>
    /// Regex.Escape puts a backslash before { but leaves } alone, hence the uneven pattern. It
    /// matches \{0} and also a placeholder with a format, such as \{0:N0}.
    /// </summary>
    [GeneratedRegex(@"\\\{[0-9]+(?::[^}]*)?}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Accepts "12:30", "+5%" or "#FF3366C8". A colour code needs six or eight digits in capitals,
    /// so "#ff3366" must come from the table or it is reported.
    /// </summary>
    [GeneratedRegex(@"^([0-9\s.,:/+\-%]+|#?[0-9A-F]{6}([0-9A-F]{2})?)$")]
    private static partial Regex NumberOrCode();
}
