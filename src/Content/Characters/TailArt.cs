using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Tails that join the body at the hip and curl out to the side, behind everything else.</summary>
public static class TailArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Tail, 1, pen => Curl(pen, striped: false));
        yield return new PartDrawing(OrderType.Tail, 2, pen => Curl(pen, striped: true));
    }

    private static void Curl(PartPen pen, bool striped)
    {
        using var tail = Sketch.Of(s => s.MoveTo(560, 1150).CubicTo(640, 1170, 700, 1130, 706, 1050).CubicTo(710, 1000, 690, 960, 700, 930)
            .QuadTo(730, 924, 736, 950).CubicTo(746, 1000, 748, 1060, 730, 1120).CubicTo(706, 1190, 630, 1210, 560, 1190).Close());
        pen.Fill(tail, Pastels.Fur);
        if (striped)
        {
            using var stripes = Sketch.Of(s => s.RoundRect(690, 960, 760, 976, 0).RoundRect(690, 1020, 760, 1036, 0).RoundRect(690, 1080, 760, 1096, 0));
            using var onTail = Sketch.Intersect(stripes, tail);
            pen.Fill(onTail, Pastels.MilkTea);
        }

        using (var under = Shapes.Oval(660, 1200, 90, 30))
        {
            pen.Shade(under, tail);
        }

        using (var tip = Shapes.Oval(716, 944, 10, 8))
        {
            pen.Highlight(tip, tail);
        }

        pen.Outline(tail);
    }
}
