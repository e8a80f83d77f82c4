namespace TolviDressUp.Game;

/// <summary>One sector of the wheel as the spinner sees it: whether it shows a prize, so its stop is a win.</summary>
public sealed class WheelSector
{
    public bool isBigWin;
}
