namespace TolviDressUp.Game;

/// <summary>A stored table from drawing layer to number (the layer table's sorting numbers).</summary>
public sealed class OrderIntDictionary : SerializedDictionary<OrderType, int>
{
}
