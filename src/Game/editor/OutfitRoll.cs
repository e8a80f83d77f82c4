using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One roll of the dice: the kinds taken off first, the parts then put on in order through the composition rules,
/// and the colours the coloured kinds get (clear for none).
/// </summary>
public sealed record OutfitRoll(IReadOnlyList<KindType> TakeOff, IReadOnlyList<CharPart> PutOn, IReadOnlyDictionary<KindType, Color> Colours)
{
    public static OutfitRoll None { get; } = new([], [], new Dictionary<KindType, Color>());

    public bool IsEmpty => TakeOff.Count == 0 && PutOn.Count == 0 && Colours.Count == 0;
}
