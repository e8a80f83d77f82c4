namespace TolviDressUp.Game;

/// <summary>One part sprite of the parts folder: its name ("Head_001") and its size in pixels.</summary>
public sealed record CatalogueSprite(string Name, float Width, float Height);
