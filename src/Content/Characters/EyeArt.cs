/*
 * Builds the numbered left and right eye drawings from one table of pairs. All walks the array
 * from Pairs and turns a row into two PartDrawing items that share a number, and Both fills a row
 * whose two sides use the same routine. Nothing is painted while the list is read: a row holds
 * delegates, which run when a drawing is handed a pen. The side reaches a routine only through the
 * x it is given, so one routine can serve both eyes.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>The eye pairs: each number draws a screen-left and a screen-right eye, mirrored unless the look is one-sided.</summary>
public static class EyeArt
{
    /// <summary>
    /// Used by two rows: the gradient almond pair, number 11, and the right eye of the odd pair,
    /// number 44. A change here shows in both.
    /// </summary>
    private static readonly SKColor amber = new(232, 170, 90);
    private static readonly SKColor emerald = new(96, 190, 130);
    private static readonly SKColor ruby = new(220, 90, 110);
    private static readonly SKColor ice = new(190, 226, 246);

    public static IEnumerable<PartDrawing> All()
    {
        var pairs = Pairs();
        // The number is the row's index plus one, so the first row is 1 and the last of the 50 is
        // 50.
        for (var i = 0; i < pairs.Length; i++)
        {
            // The row is unpacked into locals made afresh on each pass, and the delegates below
            // capture those. Reading pairs[i] inside them would capture the shared loop counter,
            // which has moved on by the time a drawing runs.
            var (left, right) = pairs[i];
            // The left eye brings the right one of its number: a pair is picked and worn as one.
            yield return new PartDrawing(OrderType.EyeLeft, i + 1, pen => left(pen, Figure.CentreX - Figure.EyeSpread))
            {
                Link = SpriteNames.Of(OrderType.EyeRight, i + 1),
            };
            // With a centre of 540 and a spread of 62 the left eye is drawn at x 478 and this one
            // at 602. Only the left drawing carries a link.
            yield return new PartDrawing(OrderType.EyeRight, i + 1, pen => right(pen, Figure.CentreX + Figure.EyeSpread));
        }
    }

    /// <summary>
    /// A row's position is its number, so add new looks at the end: a row inserted or removed
    /// higher up renumbers those after it. One-sided rows are written as plain (left, right)
    /// tuples; the eighth, for instance, is a happy closed left eye beside an open violet right
    /// one.
    /// </summary>
    private static (Action<PartPen, float> Left, Action<PartPen, float> Right)[] Pairs() =>
    [
        Both(new EyeLook(EyeShape.Round, Pastels.Violet)),
        Both(EyeExpressions.Happy),
        Both(new EyeLook(EyeShape.Round, Pastels.Sky)),
        Both(new EyeLook(EyeShape.Round, Pastels.Mint)),
        Both(new EyeLook(EyeShape.Sleepy, Pastels.Wine)),
        Both(new EyeLook(EyeShape.Round, Pastels.Pink)),
        Both(new EyeLook(EyeShape.Round, Pastels.Butter)),
        (EyeExpressions.Happy, new EyeLook(EyeShape.Round, Pastels.Violet).Draw),
        Both(new EyeLook(EyeShape.Round, Pastels.Sky, Shine: EyeShine.Sparkle)),
        Both(new EyeLook(EyeShape.Almond, emerald, Lash: EyeLash.Long)),
        Both(new EyeLook(EyeShape.Almond, amber, EyeIris.Gradient)),
        Both(new EyeLook(EyeShape.Droopy, Pastels.Denim, Lash: EyeLash.Lower)),
        Both(new EyeLook(EyeShape.Droopy, Pastels.Rose, EyeIris.Gradient, EyeShine.Teary)),
        Both(new EyeLook(EyeShape.Sharp, Pastels.Navy, EyeIris.Gradient)),
        Both(new EyeLook(EyeShape.Sharp, Pastels.Gold, EyeIris.Slit)),
        Both(new EyeLook(EyeShape.Round, Pastels.Lemon, EyeIris.Slit)),
        Both(new EyeLook(EyeShape.Big, Pastels.Aqua, Shine: EyeShine.Star)),
        Both(new EyeLook(EyeShape.Big, Pastels.Pink, Shine: EyeShine.Star, Lash: EyeLash.Long)),
        Both(new EyeLook(EyeShape.Big, Pastels.Pink, EyeIris.Heart)),
        Both(new EyeLook(EyeShape.Round, Pastels.Lavender, EyeIris.Heart, EyeShine.Sparkle)),
        Both(EyeExpressions.Resting),
        Both(EyeExpressions.Squeezed),
        Both(EyeExpressions.Spiral),
        Both(EyeExpressions.Crying),
        Both(new EyeLook(EyeShape.Round, Pastels.Sky, Shine: EyeShine.Teary)),
        Both(new EyeLook(EyeShape.Wide, Pastels.Cocoa, EyeIris.Startled)),
        Both(EyeExpressions.Dot),
        Both(new EyeLook(EyeShape.HalfLidded, Pastels.Plum, EyeIris.Gradient)),
        Both(new EyeLook(EyeShape.Determined, ruby)),
        Both(new EyeLook(EyeShape.Round, Pastels.Berry, EyeIris.Gradient, Lash: EyeLash.Long)),
        Both(new EyeLook(EyeShape.Round, Pastels.Teal, EyeIris.Gradient)),
        Both(new EyeLook(EyeShape.Big, Pastels.Lavender, EyeIris.Gradient, EyeShine.Sparkle)),
        Both(new EyeLook(EyeShape.Almond, Pastels.Caramel)),
        Both(new EyeLook(EyeShape.Big, Pastels.Violet, Shine: EyeShine.Sparkle, Lash: EyeLash.Long)),
        Both(EyeExpressions.Heart),
        Both(EyeExpressions.Star),
        (new EyeLook(EyeShape.Round, Pastels.Sky, Shine: EyeShine.Star).Draw, EyeExpressions.Squeezed),
        Both(new EyeLook(EyeShape.Almond, Pastels.Sage, EyeIris.Slit, Lash: EyeLash.Long)),
        Both(new EyeLook(EyeShape.Sleepy, Pastels.Grey, EyeIris.Gradient)),
        Both(new EyeLook(EyeShape.Droopy, Pastels.Lilac, Shine: EyeShine.Sparkle)),
        Both(new EyeLook(EyeShape.Determined, Pastels.Coral, EyeIris.Gradient, Lash: EyeLash.Long)),
        Both(new EyeLook(EyeShape.Round, Pastels.Coral, EyeIris.Gradient, EyeShine.Star)),
        Both(new EyeLook(EyeShape.Big, ice, EyeIris.Gradient, EyeShine.Teary)),

        // Odd eyes: a different colour on each side.
        (new EyeLook(EyeShape.Round, Pastels.Sky).Draw, new EyeLook(EyeShape.Round, amber).Draw),

        // Expressions: closed, a wink, surprised, crying, angry and pleading.
        Both(EyeExpressions.Dreaming),
        (new EyeLook(EyeShape.Big, Pastels.Mint, Shine: EyeShine.Sparkle).Draw, EyeExpressions.Wink),
        Both(EyeExpressions.Shocked),
        Both(EyeExpressions.Weeping),
        Both(EyeExpressions.Glaring),
        Both(EyeExpressions.Pleading),
    ];

    /// <summary>
    /// Both delegates are bound to the same look object, so the two eyes share its shape, colour
    /// and shine.
    /// </summary>
    private static (Action<PartPen, float>, Action<PartPen, float>) Both(EyeLook look) => (look.Draw, look.Draw);

    /// <summary>
    /// Takes an expression method directly. Those that differ by side compare x with the centre
    /// line: at 478 outward is -1, at 602 it is 1.
    /// </summary>
    private static (Action<PartPen, float>, Action<PartPen, float>) Both(Action<PartPen, float> draw) => (draw, draw);
}
