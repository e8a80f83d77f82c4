using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// What an undo step puts back: the working copy's stored parts, and the colours the character remembers by kind,
/// which the stored parts alone do not give back on a rebuild.
/// </summary>
public sealed record EditorSnapshot(string Wear, KeyValuePair<KindType, Color>[] Colours)
{
    /// <summary>A snapshot of that working copy and those colours; a cleared colour counts as none.</summary>
    public static EditorSnapshot Of(string wear, IReadOnlyDictionary<KindType, Color> colours) =>
        new(wear, [.. colours.Where(c => c.Value != Color.Clear).OrderBy(c => c.Key)]);

    public void CopyColoursTo(Dictionary<KindType, Color> colours)
    {
        colours.Clear();
        foreach (var (kind, colour) in Colours)
        {
            colours[kind] = colour;
        }
    }

    public bool Equals(EditorSnapshot? other) => other is not null && Wear == other.Wear && Colours.SequenceEqual(other.Colours);

    public override int GetHashCode() => Wear.GetHashCode(StringComparison.Ordinal);
}
