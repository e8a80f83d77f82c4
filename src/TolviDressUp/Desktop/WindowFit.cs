using Microsoft.Xna.Framework;

namespace TolviDressUp.Desktop;

/// <summary>
/// Where the window goes when no size is asked for: the game's own 540 x 960, made smaller at the same 9:16
/// shape when the display's usable area (without its panels) is too low or too narrow for it, and placed
/// inside that area with its title bar.
/// </summary>
public static class WindowFit
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Room kept for a title bar when the window manager does not say how tall its frame is.</summary>
    public const int AssumedTitleBar = 40;

    private const int SmallestHeight = 160;

    /// <summary>The client area (position and size) for a display's usable area and the window frame's heights above and below it.</summary>
    public static Rectangle For(Rectangle usable, int frameTop, int frameBottom)
    {
        var roomHeight = usable.Height - frameTop - frameBottom;
        var height = Math.Max(SmallestHeight, Math.Min(DefaultHeight, roomHeight));
        height = Math.Min(height, Math.Max(SmallestHeight, usable.Width * 16 / 9));
        var width = (int)MathF.Round(height * 9f / 16f);
        var x = usable.X + ((usable.Width - width) / 2);
        var y = usable.Y + frameTop + Math.Max(0, (roomHeight - height) / 2);
        return new Rectangle(x, y, width, height);
    }
}
