namespace TolviDressUp.Content.Catalogues;

/// <summary>One quest row: its number, the count that completes it and the localization key of its title.</summary>
public sealed record QuestEntry(string Quest, int ProgressMax, string Title);
