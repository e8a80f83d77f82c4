namespace TolviDressUp.Engine;

/// <summary>The game view in pixels (the letterboxed 9:16 area of the window) and its safe area.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    private Rect? safeArea;

    /// <summary>The area not covered by notches or bars, origin bottom left; the whole view on the desktop.</summary>
    public Rect SafeArea => safeArea ?? new(0, 0, Width, Height);

    /// <summary>Sets a smaller safe area (a host with a notch); none is the whole view.</summary>
    public void SetSafeArea(Rect? area) => safeArea = area;

    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
