using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Hands: both forearms with their paws, from where the hands start along the arm (every sleeve of their level
/// ends over them) to the paw, a little fuller than the body's so they cover it; and the peeking paws worn over
/// cuffs that reach the wrist. One set per upper garment level.
/// </summary>
public static class HandArt
{
    private static readonly HandPaw beans = HandPaw.Plain with { Beans = true, Toes = true };
    private static readonly HandPaw mitten = new(6, 33, 30) { Toes = true };
    private static readonly HandPaw slender = new(0.5f, 25, 24) { Beans = true };
    private static readonly HandPaw clawed = new(3, 30, 27) { Claws = true, Toes = true };
    private static readonly HandPaw peeking = new(0, 26, 24) { Peeking = true, Toes = true };
    private static readonly HandPaw peekingBeans = peeking with { Beans = true };
    private static readonly HandPaw peekingMitten = new(0, 31, 27) { Peeking = true, Toes = true, Beans = true };

    private static readonly (OrderType Layer, int Number, HandPaw Paw)[] hands =
    [
        (OrderType.HandS, 1, beans),
        (OrderType.HandS, 2, HandPaw.Plain),
        (OrderType.HandS, 3, mitten),

        // Worn over shirt cuffs that would cover the paws, so it keeps the shirt paw's outline.
        (OrderType.OHandS, 1, HandPaw.Plain),
        (OrderType.OHandS, 2, peeking),
        (OrderType.HandD, 1, HandPaw.Plain),
        (OrderType.HandD, 2, slender),
        (OrderType.OHandD, 1, peekingBeans),
        (OrderType.HandO, 1, HandPaw.Plain),
        (OrderType.HandO, 2, mitten),
        (OrderType.OHandO, 1, peekingMitten),
        (OrderType.HandC, 1, HandPaw.Plain),
        (OrderType.HandC, 2, clawed),
        (OrderType.OHandC, 1, peekingMitten),
    ];

    public static IEnumerable<PartDrawing> All() =>
        hands.Select(h => new PartDrawing(h.Layer, h.Number, h.Paw.Draw) { ItemType = ItemType.nomalItem });
}
