namespace TolviDressUp.Game;

/// <summary>Where a granted item came from; it is passed with every grant and changes nothing stored.</summary>
public enum ItemGetRoot
{
    AD = 0,
    Store = 1,
    Collection = 2,
    Wheel = 3,
    Else = 4,
}
