namespace TolviDressUp.Game;

/// <summary>How a step joins a sequence: after the previous one, or together with it.</summary>
public enum AddType
{
    None,
    Join,
}
