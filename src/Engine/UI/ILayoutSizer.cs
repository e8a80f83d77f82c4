namespace TolviDressUp.Engine;

/// <summary>Sets its own element's size from its content; runs after its children were sized.</summary>
public interface ILayoutSizer
{
    void ComputeSize();
}
