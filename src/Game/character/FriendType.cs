namespace TolviDressUp.Game;

/// <summary>What a placed stage object is; also the number of its object group in the catalogues and the stage document.</summary>
public enum FriendType
{
    Char = 0,
    BG = 1,
    Object1 = 2,
    Object2 = 3,
    Animal = 4,
    Bubble = 5,
    Text = 6,
}
