namespace TolviDressUp.Game;

/// <summary>
/// The live stage's arrangement as its stored text, group by group: the characters' placements (without the
/// characters themselves) and everything the other groups hold. Two snapshots are equal when the stored arrangement is.
/// </summary>
public sealed class StageSnapshot(IReadOnlyList<string> groups) : IEquatable<StageSnapshot>
{
    /// <summary>The stored text of each group, by group number.</summary>
    public IReadOnlyList<string> Groups { get; } = groups;

    public bool Equals(StageSnapshot? other) => other is not null && Groups.SequenceEqual(other.Groups, StringComparer.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as StageSnapshot);

    public override int GetHashCode() => Groups.Aggregate(0, (hash, text) => HashCode.Combine(hash, text.Length));
}
