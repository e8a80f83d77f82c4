using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Bodies: a small round torso, short arms ending in paws and stubby legs on rounded boots of fur, plain or marked.</summary>
public static class BodyArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Body, 1, pen => Standing(pen, null));
        yield return new PartDrawing(OrderType.Body, 2, pen => Standing(pen, BodyMarkings.Tabby));
        yield return new PartDrawing(OrderType.Body, 3, pen => Standing(pen, BodyMarkings.Tuxedo));
    }

    /// <summary>The screen-left arm from the shoulder to the wrist, with its paw.</summary>
    public static SKPath Arm(float from, float grow)
    {
        var (x1, y1) = Shapes.ArmAt(from);
        using var limb = Shapes.Capsule(x1, y1, Figure.WristX, Figure.WristY, Figure.ArmHalf + grow);
        using var paw = Shapes.Oval(Figure.PawX, Figure.PawY, 26 + grow, 24 + grow);
        return Sketch.Union(limb, paw);
    }

    /// <summary>The one body silhouette every garment fits; <paramref name="markings"/> adds fur patterns over the fill.</summary>
    private static void Standing(PartPen pen, Action<PartPen, SKPath>? markings)
    {
        using var neck = Shapes.Rect(Figure.CentreX - Figure.NeckHalf, Figure.ChinLine - 20, Figure.CentreX + Figure.NeckHalf, 940);
        using var torso = Sketch.Of(s => s
            .MoveTo(506, 910).CubicTo(486, 912, 472, 924, 472, 950).LineTo(478, 1100).CubicTo(472, 1140, 470, 1168, 482, 1190)
            .LineTo(598, 1190).CubicTo(610, 1168, 608, 1140, 602, 1100).LineTo(608, 950).CubicTo(608, 924, 594, 912, 574, 910).Close());
        using var armL = Arm(0, 0);
        using var arms = PathTransforms.WithMirrorImage(armL);
        using var legs = Sketch.BothSides(s => s.RoundRect(Figure.LegX - Figure.LegHalf, 1150, Figure.LegX + Figure.LegHalf, 1370, 28));
        using var feet = Sketch.BothSides(s => s.Oval(Figure.LegX - 4, Figure.SoleY - 26, 40, 26));
        using var whole = Sketch.Union(neck, torso, arms, legs, feet);
        using var below = Shapes.Rect(0, Figure.ChinLine, 1080, 1920);
        using var silhouette = Sketch.Intersect(whole, below);

        pen.Fill(silhouette, Pastels.Fur);
        using (var belly = Shapes.Oval(Figure.CentreX, 1060, 40, 62))
        {
            pen.Detail(belly, Pastels.Muzzle);
        }

        markings?.Invoke(pen, silhouette);

        pen.Shade(neck, silhouette);
        using (var side = Sketch.BothSides(s => s.Oval(640, 1150, 52, 300)))
        {
            pen.Shade(side, silhouette);
        }

        using (var soles = Sketch.BothSides(s => s.Oval(Figure.LegX - 4, Figure.SoleY + 6, 44, 14)))
        {
            pen.Shade(soles, feet);
        }

        using (var shine = Shapes.Oval(500, 960, 12, 8))
        {
            pen.Highlight(shine, torso);
        }

        // The body stops straight at the chin line, hidden under the head's neck, so it has no outline there.
        pen.Canvas.Save();
        using (var under = Shapes.Rect(0, Figure.ChinLine + 1, 1080, 1920))
        {
            pen.Canvas.ClipPath(under, SKClipOperation.Intersect, antialias: true);
        }

        pen.Outline(whole);
        pen.Canvas.Restore();

        pen.Inside(torso, () => pen.InnerLine(arms));
        pen.Inside(legs, () => pen.InnerLine(torso));
        pen.Inside(feet, () => pen.InnerLine(legs));
        using var toes = Sketch.BothSides(s => s.MoveTo(490, 1392).LineTo(492, 1378).MoveTo(510, 1394).LineTo(510, 1380));
        pen.InnerLine(toes);
    }
}
