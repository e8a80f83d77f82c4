using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Eyebrows above the eyes, under the bangs; their fill takes the colour the player picks.</summary>
public static class BrowArt
{
    private static readonly BrowStroke raised = new(458, 732, 476, 702, 500, 722, 4, 6);

    private static readonly (BrowStroke Left, BrowStroke Right)[] strokes =
    [
        Pair(new(469, 739, 480, 739, 491, 739, 10, 10)),

        // Thin arcs.
        Pair(new(458, 745, 476, 724, 502, 735, 2.5f, 2.5f)),

        // Thick and bold.
        Pair(new(457, 742, 476, 726, 503, 736, 9, 12)),

        // Round dots.
        Pair(new(474, 738, 481, 735, 488, 737, 14, 14)),

        // Angry: the inner ends pulled down.
        Pair(new(455, 724, 482, 728, 506, 750, 5, 10)),

        // Worried: the inner ends lifted.
        Pair(new(457, 744, 483, 742, 503, 726, 4, 8)),
        Pair(raised),

        // Thick at the nose, fading out to a fine tail.
        Pair(new(452, 742, 474, 722, 502, 733, 1.5f, 11)),

        // Sceptical: one brow raised.
        (new(458, 744, 478, 733, 502, 738, 4, 7), raised),

        // Surprised: fine arcs lifted high.
        Pair(new(456, 722, 478, 694, 504, 712, 2.5f, 4)),

        // Furious: short, thick and steep.
        Pair(new(460, 720, 484, 730, 506, 756, 7, 13)),

        // Sad: the inner ends lifted high, the outer ends drooping.
        Pair(new(454, 750, 480, 746, 504, 720, 3, 7)),

        // Calm: long, level and fine.
        Pair(new(448, 738, 478, 730, 508, 736, 2, 6)),
    ];

    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Eyebrow, 1, SoftBrows);
        for (var i = 0; i < strokes.Length; i++)
        {
            var (left, right) = strokes[i];
            yield return new PartDrawing(OrderType.Eyebrow, i + 2, pen =>
            {
                using var a = left.Path(mirrored: false);
                using var b = right.Path(mirrored: true);
                using var brows = Sketch.Union(a, b);
                pen.Fill(brows, Pastels.Brow);
                pen.InnerLine(brows);
            });
        }
    }

    private static void SoftBrows(PartPen pen)
    {
        using var brows = Sketch.BothSides(s => s.MoveTo(456, 744).QuadTo(476, 726, 502, 736).QuadTo(504, 742, 498, 743).QuadTo(478, 738, 462, 750).QuadTo(454, 750, 456, 744).Close());
        pen.Fill(brows, Pastels.Brow);
        pen.InnerLine(brows);
    }

    private static (BrowStroke, BrowStroke) Pair(BrowStroke stroke) => (stroke, stroke);
}
