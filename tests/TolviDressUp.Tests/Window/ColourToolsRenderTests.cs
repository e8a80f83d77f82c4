/*
 * Picks a colour with simulated drags on the colour picker and checks that the drawn hair takes
 * it. The hair pixel is read before and after the drags and compared with the picker's own value.
 * Tap and Drag are built on Press, which moves the pointer, sets its held state and runs one frame
 * so that the game sees each change. Positions are given in design pixels and mapped to the window
 * by the letterbox.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>The colour tools scene in the real window: dragging on the picker's ring and triangle recolours the drawn hair.</summary>
[Collection(WindowCollection.Name)]
public sealed class ColourToolsRenderTests(WindowGame window)
{
    // The preview's hair point, with this scene's character scale and slide.
    private static readonly (int X, int Y) Hair = (740, 552);

    [SkippableFact]
    public void DraggingOnTheRingAndTheTriangleRecoloursTheHair()
    {
        var game = window.Open();
        var world = game.World!;
        world.Scenes.LoadScene(ColourToolsScene.Name);
        window.RunFrames(2);
        try
        {
            var starter = world.FindComponent<ColourToolsStarter>()!;
            var holder = world.Find("CharTrRoot")!.Transform;
            // The hair point is valid only once the character's holder has slid to x = 2, so the
            // wait covers the slide as well as the loading.
            window.RunUntil(() => starter.IsReady && MathF.Abs(holder.LocalPosition.X - 2f) <= 1e-3f);

            Assert.True(starter.IsReady);
            var plain = WindowPictures.Capture(game, "colour").GetPixel(Hair.X, Hair.Y);

            Tap(world, new Vector2(75f, 370f));
            var centre = ColourPanelLayout.CardCentre;
            // The ring's radius is converted from the picker's units to design pixels, at 100 per
            // unit times the picker's scale.
            var ring = ColourPickerLayout.Scale * 100f * ColorPickerTriangle.CRadius;
            // Design y grows downwards, so this starts at the ring's top. The end point stays on
            // the ring, as 0.2² + 0.98² is about 1, roughly 11 degrees to the right.
            Drag(world, centre - new Vector2(0f, ring), centre + new Vector2(ring * 0.2f, -ring * 0.98f));
            Drag(world, centre - new Vector2(0f, 20f), centre - new Vector2(0f, 100f));
            var picked = world.FindComponent<ColorPickerTriangle>()!.TheColor;
            var coloured = WindowPictures.Capture(game, "colour").GetPixel(Hair.X, Hair.Y);

            Assert.True(WindowPictures.Distance(plain, coloured) > 0.2f, $"the hair stayed {coloured}");
            // The hair is compared with what the picker reports, so the test does not depend on
            // the exact colour the drags land on.
            Assert.True(WindowPictures.Distance(picked, coloured) < 0.03f, $"the hair at {Hair} is {coloured}, the picker picked {picked}");
            Assert.True(picked.G > picked.B + 0.3f, $"the picked colour {picked} is not of the greens and yellows at the ring's top");
        }
        finally
        {
            // A failure in mid-drag would leave the pointer held for the next test that uses this
            // window.
            world.Input.SetPointerHeld(false);
            window.LeaveGame();
        }
    }

    private void Tap(World world, Vector2 design)
    {
        Press(world, design, true);
        Press(world, design, false);
    }

    private void Drag(World world, Vector2 from, Vector2 to)
    {
        Press(world, from, true);
        // The pointer moves in fifths of the way, one frame each, so the picker gets a continuous
        // drag and not a single jump.
        for (var i = 1; i <= 5; i++)
        {
            world.Input.SetPointerPosition(Screen(world, Vector2.Lerp(from, to, i / 5f)));
            window.RunFrames(1);
        }

        Press(world, to, false);
    }

    private void Press(World world, Vector2 design, bool held)
    {
        world.Input.SetPointerPosition(Screen(world, design));
        world.Input.SetPointerHeld(held);
        window.RunFrames(1);
    }

    private static Vector2 Screen(World world, Vector2 design) =>
        new Letterbox(0, 0, world.Screen.Width, world.Screen.Height).DesignToScreen(design);
}
