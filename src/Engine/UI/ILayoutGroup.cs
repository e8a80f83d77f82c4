namespace TolviDressUp.Engine;

/// <summary>Places its element's children; runs before the children place theirs.</summary>
public interface ILayoutGroup
{
    void ArrangeChildren();
}
