/*
 * Turns a table of nose looks into numbered parts, where a look's place in the table gives its
 * number and its Draw method becomes the part's drawing delegate.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Tiny noses in pinks and browns.</summary>
public static class NoseArt
{
    /// <summary>
    /// Has to stay above the table, because static fields are initialised in textual order and the
    /// table copies this colour.
    /// </summary>
    private static readonly SKColor dusk = new(150, 96, 110);

    /// <summary>
    /// Position is identity here: the first row becomes nose 1 and the twentieth nose 20. Inserting
    /// or reordering rows renumbers those after them, while appending leaves existing numbers
    /// alone.
    /// </summary>
    private static readonly NoseLook[] looks =
    [
        new(NoseShape.Triangle, Pastels.NosePink),
        new(NoseShape.Oval, Pastels.NosePink),
        new(NoseShape.Heart, Pastels.NosePink),
        new(NoseShape.Button, Pastels.NosePink),
        new(NoseShape.Triangle, Pastels.Cocoa),
        new(NoseShape.Triangle, Pastels.EyeDark),
        new(NoseShape.Oval, Pastels.Caramel),
        new(NoseShape.Heart, Pastels.Rose),
        new(NoseShape.Triangle, Pastels.NosePink, WhiskerDots: true),
        new(NoseShape.Dot, Pastels.EyeDark),
        new(NoseShape.Wide, Pastels.Coral),
        new(NoseShape.Button, Pastels.Cocoa),
        new(NoseShape.Bean, Pastels.Rose),
        new(NoseShape.Wide, dusk, WhiskerDots: true),
        new(NoseShape.Oval, Pastels.Cocoa, WhiskerDots: true),
        new(NoseShape.Heart, Pastels.Berry),
        new(NoseShape.Star, Pastels.Rose),
        new(NoseShape.Bean, Pastels.NosePink, WhiskerDots: true),
        new(NoseShape.Button, Pastels.EarPink, WhiskerDots: true),
        new(NoseShape.Star, Pastels.Caramel),
    ];

    public static IEnumerable<PartDrawing> All() => looks.Select((look, i) => new PartDrawing(OrderType.Nose, i + 1, look.Draw));
}
