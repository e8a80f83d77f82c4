namespace TolviDressUp.Game;

/// <summary>Which of the stage scene's three screens is shown.</summary>
public enum CanvasState
{
    mainCanvas = 0,
    slCanvas = 1,
    captureCanvas = 2,
}
