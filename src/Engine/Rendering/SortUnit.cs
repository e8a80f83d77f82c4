namespace TolviDressUp.Engine;

/// <summary>A renderer, or a sorting group (an index of the sorter's group lists), at one level of the order.</summary>
internal readonly record struct SortUnit(int Order, float Depth, int Sequence, int Group, Renderer? Renderer);
