using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Leg silhouettes of pants from the waistband (under the shirt's hem) down the shared legs. Long pants end
/// above the shoes' tops so any pair of shoes shows.
/// </summary>
public static class PantsCuts
{
    public const float Waist = 1092;

    /// <summary>Where long pants end, just above the shoes.</summary>
    public const float AnkleHem = 1338;

    /// <summary>
    /// Both legs to <paramref name="hem"/>, each <paramref name="hemHalf"/> wide there either side of the leg's
    /// centre; <paramref name="hip"/> widens the seat, <paramref name="gather"/> pulls the hem in under a puff.
    /// </summary>
    public static SKPath Legs(float hem, float hemHalf, float hip = 0, float gather = 0) => Sketch.BothSides(s =>
    {
        var outer = Figure.LegX - hemHalf;
        var inner = MathF.Min(Figure.LegX + hemHalf, Figure.CentreX - 3);
        var crotch = MathF.Min(1200, hem - 30);
        s.MoveTo(Figure.CentreX, Waist).LineTo(472, Waist)
            .CubicTo(466 - hip, 1130, outer - (hip * 0.6f) - gather, hem - ((hem - Waist) * 0.35f), outer + gather, hem - 2)
            .QuadTo(Figure.LegX, hem + 8, inner - (gather * 0.5f), hem - 2)
            .QuadTo(inner - 2, crotch + 20, Figure.CentreX, crotch).Close();
    });

    /// <summary>A band round each leg's hem, <paramref name="depth"/> deep, for cuffs and turn-ups.</summary>
    public static SKPath HemBand(float hem, float depth) => Sketch.BothSides(s => s
        .MoveTo(400, hem - depth).QuadTo(Figure.LegX, hem - depth + 8, Figure.CentreX - 1, hem - depth).LineTo(Figure.CentreX - 1, hem + 20).LineTo(400, hem + 20).Close());
}
