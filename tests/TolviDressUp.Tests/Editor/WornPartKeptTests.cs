using System.Globalization;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>
/// A saved character wearing a part the player does not own (it was free when put on and has since become a
/// reward of a collection not open yet) keeps wearing it, and the part stays the player's to put on again.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class WornPartKeptTests : IDisposable
{
    private const string Shirt = "Shirts_032";
    private const string BasicEyes = "EyeLeft_003";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheCharacterKeepsThePartThroughARestartAnEditAndASaveAndTheMenuOffersItAgain()
    {
        int number;
        string shirt;
        using (var first = new EditorHarness(folder.Path))
        {
            first.OpenEditor();
            shirt = Code(first, Shirt);
            Assert.False(first.Store.CheckIsHave("item_seq", shirt), "the shirt should be a reward nobody has yet");

            // Put on directly, as the editor did while the shirt was free.
            first.PutOn("Shirts", Shirt);
            first.PutOn("EyeLeft", BasicEyes);
            first.Store.SaveMakedWEAR();
            number = InGameManager.Instance!.modifyNum;
        }

        using var editor = new EditorHarness(folder.Path);
        Assert.True(editor.Store.IsUserHaveItem("item_seq", shirt), "the worn shirt was not kept as the player's");
        Assert.Null(editor.Store.SelectUserHave("item_seq", Code(editor, BasicEyes)));

        editor.Store.LoadseqWEARToWEARNegative(number.ToString(CultureInfo.InvariantCulture), XMLManager.WorkingWearSeq);
        InGameManager.Instance!.inModify = true;
        InGameManager.Instance.modifyNum = number;
        editor.OpenEditor();
        Assert.Equal(Shirt, editor.Worn(KindType.Shirts));

        editor.PutOn("Shirts", "Shirts_001");
        var button = Buttons(editor).Single(b => b.GameObject.Name == shirt);
        Assert.False(button.isLock);
        button.button.OnClick.Invoke();
        editor.Game.Host.Step();
        Assert.Equal(Shirt, editor.Worn(KindType.Shirts));

        editor.Canvas.SaveButtonClick();
        editor.Answer(true);
        Assert.Contains(editor.Saved()[number], p => p.charPartItem.seq == shirt);
    }

    private static string Code(EditorHarness editor, string spriteName) =>
        editor.Store.allParts.Values.Single(p => p.charPartItem.spriteName == spriteName).charPartItem.seq;

    private static List<ItemTypeButtonUI> Buttons(EditorHarness editor) =>
        editor.Canvas.partButtonRow!.bottomElementContentsRoot.Children
            .Where(c => c.GameObject.ActiveSelf)
            .Select(c => c.GameObject.GetComponent<ItemTypeButtonUI>()!)
            .ToList();
}
