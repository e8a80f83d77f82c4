using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Whether the pointer is on the screen interface, so a stage touch under a button is left to the button.</summary>
public static class InterfacePointer
{
    /// <summary>How many touch-taking screen elements are under the pointer.</summary>
    public static int CountUnder(World world) => world.EventSystem.RaycastAll(world.Input.MousePosition).Count;

    /// <summary>The pointer went down in this frame over the interface.</summary>
    public static bool WentDownOver(World world) => world.Input.PointerDown && CountUnder(world) > 0;
}
