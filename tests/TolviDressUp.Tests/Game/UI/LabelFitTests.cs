using System.Text;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Game.UI;

/// <summary>
/// Every registered scene, with every panel it builds (shown or hidden), in each language: every label is laid
/// out in its own box and none may be cut, overflow its box, break a word between letters or lose a letter
/// for want of a face. A scene registered later is covered without a change here.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class LabelFitTests
{
    private const float Tolerance = 0.5f;

    public static TheoryData<string, Language> ScenesAndLanguages()
    {
        var data = new TheoryData<string, Language>();
        using var game = new GameHarness();
        foreach (var scene in game.World.Scenes.Names.Where(n => n != GameHarness.BlankScene))
        {
            foreach (var language in new[] { Language.Korean, Language.English, Language.Japanese })
            {
                data.Add(scene, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void EveryLabelFitsItsBox(string scene, Language language)
    {
        // As on a first start, so the walkthroughs show over the editor and the stage.
        using var game = new GameHarness(firstVisits: true);
        var table = game.World.Localization;
        table.LoadPackaged(game.World.Resources, game.World.Log);
        table.CurrentLanguage = language;
        game.World.Preferences.SetString(StringInfo.playerPrefsKeyList[7], language.ToString());
        game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        game.LoadAtlases();

        game.Host.LoadScene(scene);
        game.Host.RunSeconds(1.5);
        EveryPanel.Show(game.World);
        game.Host.Step();
        EveryPanel.Show(game.World);
        FillDialogButtons(game.World);

        var faults = new StringBuilder();
        foreach (var text in game.World.Roots.SelectMany(r => r.GameObject.GetComponentsInChildren<Text>(includeInactive: true)))
        {
            if (Fault(text) is { } fault)
            {
                faults.AppendLine($"{PathOf(text.Transform)} \"{text.Value}\": {fault}");
            }
        }

        Assert.True(faults.Length == 0, $"{scene} in {language}:\n{faults}");
    }

    /// <summary>Dialog buttons are labelled when a dialog opens; label them as it would.</summary>
    private static void FillDialogButtons(World world)
    {
        var table = world.Localization;
        foreach (var alert in world.Roots.SelectMany(r => r.GameObject.GetComponentsInChildren<AlertView>(includeInactive: true)))
        {
            alert.SetOkNoButtonText(table.Localize("Texts.YES"), table.Localize("Texts.NO"));
            alert.SetCheckButtonText(table.Localize("Texts.OK"));
        }
    }

    private static string? Fault(Text text)
    {
        if (text.Value.Trim().Length == 0)
        {
            return null;
        }

        var rect = text.RectTransform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return $"its box is {rect.Width} x {rect.Height}";
        }

        var layout = text.Layout;
        if (layout.IsTruncated)
        {
            return $"lines past the box are cut at size {layout.FontSize}";
        }

        if (layout.SplitsWord)
        {
            return $"a word is broken between its letters at size {layout.FontSize}";
        }

        foreach (var line in layout.Lines)
        {
            if (line.X < rect.X - Tolerance || line.EndX > rect.XMax + Tolerance)
            {
                return $"a line {line.Width:0} wide overflows the box {rect.Width:0} wide at size {layout.FontSize}";
            }

            if (line.Top > rect.YMax + Tolerance || line.Bottom < rect.Y - Tolerance)
            {
                return $"a line overflows the box {rect.Height:0} high at size {layout.FontSize}";
            }
        }

        var missing = text.Value.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r) && text.ResolvedFontSet.FaceFor(r.Value) is null).ToList();
        return missing.Count > 0 ? $"no face draws '{string.Concat(missing)}'" : null;
    }

    private static string PathOf(Transform transform) =>
        transform.Parent is null ? transform.Name : PathOf(transform.Parent) + "/" + transform.Name;
}
