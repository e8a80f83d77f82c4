using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Hands: both forearms with their paws, from halfway down the arm (where every sleeve ends over them) to the
/// paw, a little fuller than the body's so they cover it. One set per upper garment level.
/// </summary>
public static class HandArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.HandS, 2, Paws) { ItemType = ItemType.nomalItem };
        yield return new PartDrawing(OrderType.HandD, 1, Paws) { ItemType = ItemType.nomalItem };
        yield return new PartDrawing(OrderType.HandO, 1, Paws) { ItemType = ItemType.nomalItem };
        yield return new PartDrawing(OrderType.HandC, 1, Paws) { ItemType = ItemType.nomalItem };
    }

    private static void Paws(PartPen pen)
    {
        using var left = BodyArt.Arm(Figure.HandStart, 1.5f);
        using var right = Shapes.Mirror(left);
        using var paws = Sketch.Union(left, right);
        pen.Fill(paws, Pastels.Fur);
        using (var outer = Sketch.BothSides(s => s.Oval(Figure.PawX - 26, Figure.PawY - 30, 16, 80)))
        {
            pen.Shade(outer, paws);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(Figure.PawX + 6, Figure.PawY - 12, 7, 5)))
        {
            pen.Highlight(shine, paws);
        }

        pen.Outline(paws);
        using var toes = Sketch.BothSides(s => s.MoveTo(Figure.PawX - 8, Figure.PawY + 24).LineTo(Figure.PawX - 6, Figure.PawY + 12)
            .MoveTo(Figure.PawX + 8, Figure.PawY + 24).LineTo(Figure.PawX + 6, Figure.PawY + 12));
        pen.InnerLine(toes);
    }
}
