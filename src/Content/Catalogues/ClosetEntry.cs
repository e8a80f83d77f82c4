namespace TolviDressUp.Content.Catalogues;

/// <summary>One closet row: its number, the advertisements that unlock it, its type and its product fields (the name is a localization key).</summary>
public sealed record ClosetEntry(string Closet, int AdCount, int Type, string ProductName, string AndroidProductId, string IosProductId);
