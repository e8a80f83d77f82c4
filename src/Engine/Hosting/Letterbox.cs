using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>The 9:16 game view centred in a window of any size, and the conversions between their pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;

    /// <summary>The largest 9:16 area centred in a window of the given size.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width, height;
        if ((long)windowWidth * DesignHeight <= (long)windowHeight * DesignWidth)
        {
            width = windowWidth;
            height = Math.Max(1, (int)Math.Round(windowWidth * (double)DesignHeight / DesignWidth));
        }
        else
        {
            height = windowHeight;
            width = Math.Max(1, (int)Math.Round(windowHeight * (double)DesignWidth / DesignHeight));
        }

        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel (origin top left) as a game-view screen point (origin bottom left).</summary>
    public Vector2 WindowToScreen(Vector2 window) => new(window.X - X, Height - (window.Y - Y));

    public Vector2 ScreenToWindow(Vector2 screen) => new(screen.X + X, Y + Height - screen.Y);

    /// <summary>A design-canvas pixel (1080 x 1920, origin top left) as a screen point of a view of this size.</summary>
    public Vector2 DesignToScreen(Vector2 design) =>
        new(design.X * Width / DesignWidth, (DesignHeight - design.Y) * Height / DesignHeight);
}
