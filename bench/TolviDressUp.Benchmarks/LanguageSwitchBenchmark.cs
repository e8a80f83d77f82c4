using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// A language picked on the language panel with the real editor open over the generated package, headless: the
/// preview switches the table, every label of the scene takes its new text, and the frame after it lays them all out.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class LanguageSwitchBenchmark
{
    private static readonly (string Each, string Shown)[] Languages = [("Japanese", "日本語"), ("Korean", "한국어")];

    private EditorScene editor = null!;
    private LocalizeView panel = null!;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        editor = new EditorScene("language");
        var settings = InMakingManager.Instance!.settingPanels!.Settings;
        settings.Show();
        settings.OnLocalizeButtonClick();
        editor.Host.RunSeconds(0.5);
        panel = settings.localizePanel;
        SwitchTheLanguage();
        var labels = editor.Host.World.Roots.Sum(r => r.GameObject.GetComponentsInChildren<LocalizedText>().Count);
        Console.WriteLine($"// {labels} labels follow the language; now {editor.Host.World.Localization.CurrentLanguage}.");
    }

    [GlobalCleanup]
    public void Cleanup() => editor.Dispose();

    [Benchmark]
    public void SwitchTheLanguage()
    {
        var (each, shown) = Languages[next++ & 1];
        panel.OnCaseButtonClick(each, shown);
        editor.Host.Step();
        if (editor.Host.World.Localization.CurrentLanguage.ToString() != each)
        {
            throw new InvalidOperationException($"The language did not switch to {each}.");
        }
    }
}
