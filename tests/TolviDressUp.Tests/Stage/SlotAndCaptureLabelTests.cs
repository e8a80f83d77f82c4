/*
 * Checks in three languages that the Save and Load pills and the capture screen's background
 * switch show the right word, whole and on one line. The test sets the language, opens the two
 * screens in turn, collects the labels through Label and then measures them together.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The slot screen's save and load pills and the capture screen's background switch say what they do, in each language, on one line.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SlotAndCaptureLabelTests : IDisposable
{
    private readonly SlotFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The words are written out instead of being looked up, so a wrong or missing translation
    /// fails the test.
    /// </summary>
    public static TheoryData<Language, string, string, string> Words => new()
    {
        { Language.Korean, "저장", "불러오기", "배경" },
        { Language.English, "Save", "Load", "Background" },
        { Language.Japanese, "保存", "読み込み", "背景" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void EachControlShowsItsWordWholeOnOneLine(Language language, string save, string load, string background)
    {
        fixture.World.Localization.CurrentLanguage = language;
        fixture.OpenSlots();
        var saveLabel = Label(fixture.Slots.Transform.Find("Save/Label")!);
        var loadLabel = Label(fixture.Slots.Transform.Find("Load/Label")!);
        // Hides the slot screen before the capture screen opens. The labels taken from it are kept
        // and can still be measured below.
        fixture.Slots.GameObject.SetActive(false);
        fixture.OpenCapture();
        var backgroundLabel = Label(fixture.Capture.Transform.Find("TopArea/BackgroundLabel/Label")!);

        Assert.Equal((save, load, background), (saveLabel.Value, loadLabel.Value, backgroundLabel.Value));
        Assert.All([saveLabel, loadLabel, backgroundLabel], label =>
        {
            // Three separate checks: a single line rules out wrapping, IsTruncated rules out a cut
            // word, and the width rules out text running past its control.
            var layout = label.Layout;
            Assert.Single(layout.Lines);
            Assert.False(layout.IsTruncated, $"\"{label.Value}\" is cut");
            Assert.True(layout.Width <= label.RectTransform.Rect.Width, $"\"{label.Value}\" is wider than its control");
        });
    }

    private static Text Label(Transform element) => element.GameObject.GetComponent<Text>()!;
}
