namespace TolviDressUp.Content.Stage;

/// <summary>
/// One object group of the stage: its catalogue document, the group key attribute, the sprite folder and its
/// items in catalogue order (item number = position + 1).
/// </summary>
public sealed record StageGroup(string Document, string SeqName, string Atlas, IReadOnlyList<StageDrawing> Items);
