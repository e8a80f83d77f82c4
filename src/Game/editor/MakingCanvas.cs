using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The editor canvas: every reaction of the editor's screen to its controls.</summary>
public sealed partial class MakingCanvas : Component
{
    /// <summary>The composition rules of the character being edited.</summary>
    public CharPartSetting charPartSetting = null!;

    /// <summary>The object that holds the character; the scene manager owns it and wires it here.</summary>
    public GameObject charTrRoot = null!;

    public AlertView? alertView;

    public OrderType nowPartOrder = OrderType.Body;

    public KindType nowPartKind = KindType.Body;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the editor needs XMLManager.");
}
