using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The silhouettes of shirt bodies, all cut to the shared torso: the shoulders meet the sleeves' caps, the sides
/// cover the sleeves' inner edges and the hem falls over the bottoms' waistband.
/// </summary>
public static class ShirtCuts
{
    /// <summary>The everyday cut: a neckline <paramref name="neckHalf"/> wide dipping <paramref name="neckDip"/>, straight or flared to the hem.</summary>
    public static SKPath Body(float hem = 1196, float hemHalf = 82, float waistHalf = 78, float neckHalf = 30, float neckDip = 8) => Sketch.BothSides(s => s
        .MoveTo(Figure.CentreX, 930).LineTo(Figure.CentreX, 903 + neckDip).QuadTo(Figure.CentreX - (neckHalf * 0.55f), 903 + neckDip, Figure.CentreX - neckHalf, 903)
        .CubicTo(482, 906, 468, 920, 466, 946).LineTo(Figure.CentreX - waistHalf, 1100)
        .CubicTo(Figure.CentreX - waistHalf - 4, 1100 + ((hem - 1100) * 0.5f), Figure.CentreX - hemHalf - 2, hem - 16, Figure.CentreX - hemHalf, hem - 4)
        .QuadTo(Figure.CentreX - (hemHalf * 0.5f), hem + 10, Figure.CentreX, hem + 8).LineTo(Figure.CentreX, 930).Close());

    /// <summary>A sleeveless bodice whose top edge runs from armhole to armhole under a neckline <paramref name="neckY"/> deep; straps come with the sleeves.</summary>
    public static SKPath Bodice(float neckY, float armholeY, float hem = 1196, float hemHalf = 82) => Sketch.BothSides(s => s
        .MoveTo(Figure.CentreX, 1000).LineTo(Figure.CentreX, neckY).QuadTo(512, neckY, 500, 926).QuadTo(486, armholeY - 6, 470, armholeY)
        .LineTo(462, 1100).CubicTo(458, 1150, Figure.CentreX - hemHalf - 2, hem - 16, Figure.CentreX - hemHalf, hem - 4)
        .QuadTo(Figure.CentreX - (hemHalf * 0.5f), hem + 10, Figure.CentreX, hem + 8).Close());

    /// <summary>A top whose elastic edge runs straight across both upper arms below the shoulders.</summary>
    public static SKPath OffShoulder(float hem = 1196, float hemHalf = 84) => Sketch.BothSides(s => s
        .MoveTo(Figure.CentreX, 1000).LineTo(Figure.CentreX, 950).QuadTo(500, 950, 470, 954).LineTo(464, 1100).CubicTo(458, 1150, Figure.CentreX - hemHalf - 2, hem - 16, Figure.CentreX - hemHalf, hem - 4)
        .QuadTo(Figure.CentreX - (hemHalf * 0.5f), hem + 10, Figure.CentreX, hem + 8).Close());
}
