namespace TolviDressUp.Engine;

/// <summary>A copy of what one pass drew, as the headless host keeps it.</summary>
public sealed record RecordedPass(string Name, RenderTexture? Target, Color? ClearColor, IReadOnlyList<DrawItem> Items)
{
    /// <summary>The objects drawn, in draw order (one entry per renderer item).</summary>
    public IEnumerable<string> ObjectNames => Items.Select(i => i.Source.Name);
}
