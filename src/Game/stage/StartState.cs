namespace TolviDressUp.Game;

/// <summary>Whether a text box shows its grey placeholder or the player's own text.</summary>
public enum StartState
{
    isStart = 0,
    notStart = 1,
}
