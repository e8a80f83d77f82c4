/*
 * Checks the WorldText component on headless hosts, with no window. One test draws a text straight
 * into a DrawList and checks its vertices and indices against the transform, the box size and the
 * rasterised glyph. Another compares its line layout with that of a screen text given the same
 * string, font and box. The last two read the stage's draw order to see where a text sorts among
 * sprites and that an empty one is left out.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.UI.Texts;

public sealed class WorldTextTests
{
    [Fact]
    public void DrawsInWorldUnitsAroundItsTransform()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Bubble text");
        go.Transform.Position = new Vector3(2f, 1f, 0f);
        var text = go.AddComponent<WorldText>(t =>
        {
            t.Value = "Hi 안녕 やあ";
            t.FontSize = 100;
            t.Size = new Vector2(600f, 200f);
            t.FontSet = TestFonts.Korean();
        });
        var list = new DrawList();

        text.Draw(list);

        var glyphs = text.Layout.Glyphs.Count(g => g.Codepoint != ' ');
        // Spaces are laid out but draw nothing; every other glyph is a quad of two triangles, so 6
        // indices. If each character gives one glyph, the 6 visible ones here make 36.
        Assert.Equal(glyphs * 6, list.IndexCount);
        foreach (var v in list.Vertices)
        {
            // The 600 x 200 box at 100 pixels per unit is 6 x 2 world units centred on (2, 1), so
            // x stays in -1..5 and y in 0..2.
            Assert.InRange(v.Position.X, 2f - 3f, 2f + 3f);
            Assert.InRange(v.Position.Y, 1f - 1f, 1f + 1f);
        }

        var bitmap = text.Layout.Font.FaceFor('H')!.Rasterize('H', 100);
        var first = list.Vertices[..4].ToArray();
        // The first four vertices form the quad of 'H', whose height must be its bitmap's pixel
        // height divided by 100.
        Assert.Equal(bitmap.Height / 100f, first.Max(v => v.Position.Y) - first.Min(v => v.Position.Y), 4);
    }

    [Fact]
    public void LaysOutLikeTheScreenText()
    {
        using var host = new HeadlessHost();
        var font = TestFonts.Japanese();
        var screen = TestFonts.ScreenText(host, "同じ レイアウト the same layout", new Vector2(300f, 400f), t =>
        {
            t.FontSet = font;
            t.Alignment = TextAnchor.MiddleCenter;
        });
        var world = new GameObject(host.World, "World").AddComponent<WorldText>(t =>
        {
            t.Value = screen.Value;
            t.FontSet = font;
            t.Size = new Vector2(300f, 400f);
        });
        host.Step();

        Assert.Equal(screen.Layout.Lines, world.Layout.Lines);
    }

    [Theory]
    [InlineData(5, 10, new[] { "sprite", "text" })]
    [InlineData(10, 5, new[] { "text", "sprite" })]
    public void SortsLikeAnyRenderer(int spriteOrder, int textOrder, string[] expected)
    {
        using var host = new HeadlessHost();
        Stage.AddSprite(host.World, "sprite", order: spriteOrder);
        new GameObject(host.World, "text").AddComponent<WorldText>(t =>
        {
            t.Value = "bubble";
            t.SortingOrder = textOrder;
        });

        Assert.Equal(expected, Stage.DrawOrder(host.World));
    }

    [Fact]
    public void AnEmptyTextTakesNoPlaceInTheOrder()
    {
        using var host = new HeadlessHost();
        new GameObject(host.World, "text").AddComponent<WorldText>();

        Assert.Empty(Stage.DrawOrder(host.World));
    }
}
