namespace TolviDressUp.Engine;

/// <summary>What an element would like to be sized to, for layout groups and size fitters.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
