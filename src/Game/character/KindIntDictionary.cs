namespace TolviDressUp.Game;

/// <summary>A stored table from part kind to number (the layer table's kind numbers).</summary>
public sealed class KindIntDictionary : SerializedDictionary<KindType, int>
{
}
