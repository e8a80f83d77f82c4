namespace TolviDressUp.Engine;

/// <summary>Makes its object's subtree sort as one unit among its siblings, at <see cref="SortingOrder"/>.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }
}
