using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// A closed outline symmetric about an upright line, such as a heart or a drop: it starts on that line, runs
/// through the curves of one half and comes back through their mirror image in reverse.
/// </summary>
public sealed class SymmetricOutline(float startY, params HalfCurve[] half)
{
    /// <summary>The outline centred on (<paramref name="cx"/>, <paramref name="cy"/>), its multiples scaled by <paramref name="across"/> and <paramref name="down"/>.</summary>
    public void Draw(Sketch s, float cx, float cy, float across, float down)
    {
        s.MoveTo(cx, cy + (down * startY));
        foreach (var c in half)
        {
            s.CubicTo(cx + (across * c.X1), cy + (down * c.Y1), cx + (across * c.X2), cy + (down * c.Y2), cx + (across * c.X), cy + (down * c.Y));
        }

        for (var i = half.Length - 1; i >= 0; i--)
        {
            var c = half[i];
            var (x, y) = i == 0 ? (0f, startY) : (half[i - 1].X, half[i - 1].Y);
            s.CubicTo(cx + (across * -c.X2), cy + (down * c.Y2), cx + (across * -c.X1), cy + (down * c.Y1), cx + (across * -x), cy + (down * y));
        }

        s.Close();
    }

    public SKPath Path(float cx, float cy, float across, float down) => Sketch.Of(s => Draw(s, cx, cy, across, down));
}
