/*
 * Puts on a part, colours it green, then swaps in another part of the same menu through the row's
 * click handler. The field must then show the colour the new part is drawn in, or nothing if it
 * has no fill.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The colour-code field in the real editor while parts of the open menu are put on.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorColourFieldTests : IDisposable
{
    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    [Theory]
    [InlineData("Shirts", "Shirts_001", "Shirts_003")]
    [InlineData("Shoes", "Shoes_001", "Shoes_013")]
    [InlineData("FrontHair", "FrontHair_001", "FrontHair_003")]
    public void AfterAnotherPartOfTheOpenMenuGoesOnTheFieldShowsTheColourItIsDrawnInOrNothing(string menu, string first, string other)
    {
        editor.OpenEditor();
        editor.PutOn(menu, first);
        var kind = OrderUtil.OrderToKind(OrderUtil.StringToEnum(menu));
        var green = ColorCodeUtil.htmlStringToColor("22CC44FF");
        // Green is set and confirmed first, so a field left unchanged by the swap would be
        // noticed.
        editor.Canvas.SetColor(green);
        Assert.Equal("#22CC44FF", Field());

        var order = LayerManager.Current.Order[OrderUtil.StringToEnum(menu)];
        // Single throws if the sprite name is missing or occurs twice.
        editor.Canvas.partButtonRow!.OnPartButtonClickEvent(editor.Store.listAllPartDic[order].Values.Single(p => p.charPartItem.spriteName == other));
        editor.Game.Host.Step();

        var fills = editor.Character.FillKinds(kind);
        // The expected code comes from the renderer of the first fill kind.
        var shown = fills.Count == 0 ? string.Empty : "#" + ColorCodeUtil.ColorToHtmlString(editor.Character.charPartsObjDic[fills[0]].spriteRenderer!.Color);
        Assert.Equal(shown, Field());
    }

    private string Field() => editor.Canvas.rgbPointerView.colorCodeInputField.Text;
}
