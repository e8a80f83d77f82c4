/*
 * Runs the preview scene in a headless host and controls it through typed keys, as a user would.
 * The constructor loads the scene and waits until it is ready; tests then enter lines and read the
 * character, the command bar's texts and the log.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;

namespace TolviDressUp.Tests.Character;

/// <summary>The preview scene headless: the default character from a fresh working copy, and the typed command line.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PreviewSceneTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { RegisterScenes = GameScenes.RegisterAll });
    private readonly CharacterPreview preview;

    public PreviewSceneTests()
    {
        host.LoadScene(CharacterPreviewScene.Name);
        preview = host.FindComponent<CharacterPreview>()!;
        // Nothing may be typed before the preview is ready; if it does not get there within the
        // limit of 60, the test fails here.
        Assert.True(host.RunUntil(() => preview.IsReady, 60));
    }

    /// <summary>
    /// The two managers are reached through static Instance properties, so they are destroyed and
    /// the host stepped once while its world still exists.
    /// </summary>
    public void Dispose()
    {
        Component.Destroy(XMLManager.Instance?.GameObject);
        Component.Destroy(LayerManager.Instance?.GameObject);
        host.Step();
        host.Dispose();
    }

    [Fact]
    public void TypedLinesPutPartsOnTakeThemOffAndColourThem()
    {
        Type("wear Outer_001,Glasses_001");
        Assert.Equal(("Outer_001", "Glasses_001"), (Worn(KindType.Outer), Worn(KindType.Glasses)));

        Type("colour FrontHair #00ff00");
        Assert.Equal(Color.Green, preview.character.charPartsObjDic[KindType.FrontHairBack].spriteRenderer!.Color);

        Type("off Outer");
        Assert.False(preview.character.CheckIsOn(KindType.Outer));
        Assert.Equal("HandS_002", Worn(KindType.HandS));

        // Reset must undo both changes: the glasses go, and FrontHair holds its plain sprite again
        // instead of FrontHairTrans_006.
        Type("reset");
        Assert.False(preview.character.CheckIsOn(KindType.Glasses));
        Assert.Equal("FrontHair_006", Worn(KindType.FrontHair));
    }

    [Theory]
    [InlineData("wear Outer_999")]
    [InlineData("wear Nothing_001")]
    [InlineData("off Sleeves")]
    [InlineData("colour FrontHair red")]
    [InlineData("dance")]
    public void ALineThatIsNotACommandChangesNothingAndIsLogged(string line)
    {
        // ToList takes the snapshot now; a lazy query would read the table after the command and
        // compare it with itself.
        var before = preview.character.charPartsObjDic.Select(p => p.Value.charPart.charPartItem.spriteName).ToList();

        Type(line);

        Assert.Equal(before, preview.character.charPartsObjDic.Select(p => p.Value.charPart.charPartItem.spriteName));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(line, StringComparison.Ordinal));
    }

    /// <summary>
    /// The hint is visible only while the line is empty: it goes with the first characters and
    /// returns when Enter clears the line.
    /// </summary>
    [Fact]
    public void TheCommandBarShowsTheLineAsItIsTypedAndThenWhatTheCommandDid()
    {
        Assert.True(preview.hint.ActiveSelf);

        // The surplus x is there for Backspace to remove, which shows that the edited line is what
        // gets run.
        host.Type("wear Outer_001x");
        host.PressKey(Key.Backspace);
        Assert.Equal("wear Outer_001", preview.lineText.Value);
        Assert.False(preview.hint.ActiveSelf);

        host.PressKey(Key.Enter);
        Assert.Equal("Done: wear Outer_001", preview.resultText.Value);
        Assert.Equal(string.Empty, preview.lineText.Value);
        Assert.True(preview.hint.ActiveSelf);

        Type("dance");
        Assert.Equal("Could not do: dance", preview.resultText.Value);
    }

    private string Worn(KindType kind) => preview.character.charPartsObjDic[kind].charPart.charPartItem.spriteName;

    /// <summary>
    /// Enters a whole line and runs it with Enter, unlike host.Type, which leaves it in the bar.
    /// </summary>
    private void Type(string line)
    {
        host.Type(line);
        host.PressKey(Key.Enter);
    }
}
