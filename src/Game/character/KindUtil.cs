namespace TolviDressUp.Game;

/// <summary>Converts part kinds between names, enumeration values and the kind numbers of the layer table.</summary>
public static class KindUtil
{
    private static readonly string[] Names = Enum.GetNames<KindType>();
    private static readonly Dictionary<string, KindType> ByName =
        Enum.GetValues<KindType>().ToDictionary(k => k.ToString(), StringComparer.Ordinal);

    public static string EnumToString(KindType kind) => Names[(int)kind];

    /// <summary>The kind of that exact name; only kind names are accepted.</summary>
    public static KindType StringToEnum(string name) =>
        ByName.TryGetValue(name, out var kind) ? kind : throw new ArgumentException($"'{name}' is not a kind name.", nameof(name));

    /// <summary>The first kind of the table holding that number; Prepare when none does.</summary>
    public static KindType IntToEnum(int number)
    {
        foreach (var (kind, value) in LayerManager.Current.Kind)
        {
            if (value == number)
            {
                return kind;
            }
        }

        return KindType.Prepare;
    }
}
