using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One catalogue part as code: its layer, sprite number, drawing and position-row links (sprite names such as
/// "ShirtsArms_018"). A part of a colourable layer family becomes three sprites with the same number.
/// </summary>
public sealed record PartDrawing(OrderType Layer, int Number, Action<PartPen> Draw)
{
    public string Link { get; init; } = string.Empty;

    public string Body { get; init; } = string.Empty;

    public string Hand { get; init; } = string.Empty;

    public ItemType ItemType { get; init; } = ItemType.nomalItem;

    /// <summary>How often the fortune wheel stops on the part; only a wheel item has one.</summary>
    public int WheelWeight { get; init; }

    public string SpriteName => SpriteNames.Of(Layer, Number);
}
