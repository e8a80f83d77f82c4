namespace TolviDressUp.Engine;

/// <summary>The languages the game's texts are written in.</summary>
public enum Language
{
    Korean,
    English,
    Japanese,
}
