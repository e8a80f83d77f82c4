/*
 * Opens the colour panel in the full editor and asks the event system what lies topmost at several
 * points of its buttons, so a control covered by another one is caught even if it looks right.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Editor;

/// <summary>The colour panel in the real editor, among the editor's other buttons.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorColourPanelTests : IDisposable
{
    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    private HeadlessHost Host => editor.Game.Host;

    [Theory]
    [InlineData("FrontHair")]
    [InlineData("Shirts")]
    [InlineData("Shoes")]
    public void EveryControlOfTheOpenPanelTakesTheTapsOnItAndTheMoreGamesButtonComesBackOnceItCloses(string menu)
    {
        editor.OpenEditor();
        // Inactive objects are included so that the search doesn't depend on the button being
        // shown at this moment.
        var moreGames = editor.Canvas.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "MoreGameButton");
        Assert.True(moreGames.GameObject.ActiveInHierarchy);

        editor.Canvas.OnPartMenuClick(menu);
        Host.RunFrames(2);

        Assert.True(editor.Canvas.IsColorViewOpen, $"the {menu} menu did not open the colour panel");
        foreach (var control in editor.Canvas.colorView.GetComponentsInChildren<Button>())
        {
            var (topLeft, bottomRight) = Tests.UI.UiStage.DesignCorners(Host.World, (RectTransform)control.Transform);
            // Fractions of the button's size: its centre and four points a fifth of the way in
            // from the sides. A button from x 100 to 200 is tried at 120, 150 and 180.
            foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.2f, 0.5f), (0.8f, 0.5f), (0.5f, 0.2f), (0.5f, 0.8f) })
            {
                var at = new System.Numerics.Vector2(topLeft.X + ((bottomRight.X - topLeft.X) * x), topLeft.Y + ((bottomRight.Y - topLeft.Y) * y));
                var topmost = Host.World.EventSystem.TopmostAt(Host.DesignToScreen(at));
                // The topmost object may be an image or label inside the button, so its parent
                // button is compared.
                Assert.True(topmost is not null && topmost.GetComponentInParent<Button>() == control, $"{topmost?.Name ?? "nothing"} covers {control.Name} at {at}");
            }
        }

        editor.Canvas.UnSetPaintCharPosition();
        Host.RunFrames(2);
        Assert.True(moreGames.GameObject.ActiveInHierarchy);
    }
}
