/*
 * Builds the logo from letter outlines and paints it in layers. Letters places each glyph on the
 * canvas, Heart finds its spot from the placed "i", and their union is grown twice to make the
 * outline and the white sticker behind everything. Letter then paints each shape's fill, shade,
 * gloss and edge, and the sparkles go on last. The placed paths belong to the list that Letters
 * returns, and Draw disposes them when painting ends, even by an exception.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Content.Stage;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The title logo: "Tolvi" over "DressUp" in bubble letters that bounce a little, each in its own pastel with the
/// brown outline, one soft shade along its lower edge and a gloss; a white sticker border round the whole word, a
/// heart for the dot of the "i" and cat's ears on the "o".
/// </summary>
public static class TitleLogo
{
    private const int width = 1000;
    private const int height = 450;

    private const float rim = 5.5f;
    /// <summary>
    /// White margin around the word; the brown ring beyond it adds rim, so the silhouette extends
    /// 18.5 past the letters.
    /// </summary>
    private const float border = 13f;

    private static readonly SKColor shadeColor = new(60, 10, 30, 44);
    private static readonly SKColor glossColor = new(255, 255, 255, 160);

    /// <summary>
    /// Colours are taken by letter position, so a line needs at least as many as its word has
    /// letters. The first line must end in "i", since the heart is placed over its last letter.
    /// </summary>
    private static readonly (string Word, float Scale, float Top, SKColor[] Colours)[] lines =
    [
        ("Tolvi", 1.62f, 34, [Pastels.Pink, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender]),
        ("DressUp", 1.72f, 200, [new SKColor(255, 168, 190), Pastels.Peach, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender, Pastels.Pink]),
    ];

    public static SKBitmap Draw() => ArtCanvas.Draw(width, height, canvas =>
    {
        var letters = Letters();
        try
        {
            using var heart = Heart(letters);
            // The union is given copies because the letters and the heart are still drawn and
            // disposed further on.
            using var word = Sketch.UnionOf([.. letters.Select(l => new SKPath(l.Shape)), new SKPath(heart)]);
            using var outer = Grown(word, border + rim);
            using var sticker = Grown(word, border);
            // Only the part that sticks out below the silhouette stays visible, since the next
            // fill covers the rest.
            using (var shadow = PathTransforms.Moved(outer, 0, 10))
            using (var paint = ArtCanvas.Fill(new SKColor(75, 25, 30, 60)))
            {
                canvas.DrawPath(shadow, paint);
            }

            using (var paint = ArtCanvas.Fill(ArtCanvas.Outline))
            {
                canvas.DrawPath(outer, paint);
            }

            using (var paint = ArtCanvas.Fill(SKColors.White))
            {
                canvas.DrawPath(sticker, paint);
            }

            foreach (var (shape, colour, ears) in letters)
            {
                Letter(canvas, shape, colour);
                if (ears is not null)
                {
                    // Comes after Letter, whose fill would hide it; the intersection keeps the
                    // pink within the letter's own shape.
                    using var inside = Sketch.Intersect(ears, shape);
                    using var pink = ArtCanvas.Fill(Pastels.EarPink);
                    canvas.DrawPath(inside, pink);
                }
            }

            Letter(canvas, heart, Pastels.Rose);
            Sparkle(canvas, 930, 70, 34);
            Sparkle(canvas, 880, 140, 18);
            Sparkle(canvas, 44, 190, 26);
        }
        finally
        {
            foreach (var letter in letters)
            {
                letter.Shape.Dispose();
                letter.InnerEars?.Dispose();
            }
        }
    });

    /// <summary>Every letter placed: centred lines, each letter a little higher or lower and tilted, in turn.</summary>
    private static List<(SKPath Shape, SKColor Colour, SKPath? InnerEars)> Letters()
    {
        const float gap = 5;
        var placed = new List<(SKPath, SKColor, SKPath?)>();
        foreach (var (word, scale, top, colours) in lines)
        {
            var shapes = word.Select(LogoLetters.Shape).ToList();
            // Widths and gaps are in letter units and scaled together. "Tolvi" is 278 + 4 * 5 =
            // 298 units, or about 483 at 1.62, so it starts at x 259; "DressUp" is 535 units,
            // about 920 at 1.72, and starts at x 40.
            var lineWidth = (shapes.Sum(s => s.Width) + (gap * (shapes.Count - 1))) * scale;
            var x = (width - lineWidth) / 2;
            for (var i = 0; i < shapes.Count; i++)
            {
                var (shape, w) = shapes[i];
                var bounce = (i % 2 == 0 ? -1 : 1) * 6f;
                var tilt = (i % 2 == 0 ? -1 : 1) * 4f;
                // Concat applies its second matrix first: the letter tilts about its own middle,
                // then scales, then moves into place. Bounce is added after scaling, so it is 6
                // canvas units on both lines. Even positions rise and lean left, odd ones drop and
                // lean right.
                var matrix = SKMatrix.Concat(
                    SKMatrix.CreateTranslation(x, top + bounce),
                    SKMatrix.Concat(SKMatrix.CreateScale(scale, scale), SKMatrix.CreateRotationDegrees(tilt, w / 2, 60)));
                using (shape)
                {
                    SKPath? ears = null;
                    if (word[i] == 'o')
                    {
                        using var inner = LogoLetters.Ears(6);
                        // Uses the letter's own matrix so that the inner ears keep their place on
                        // the tilted "o".
                        ears = PathTransforms.Transformed(inner, matrix);
                    }

                    placed.Add((PathTransforms.Transformed(shape, matrix), colours[i], ears));
                }

                x += (w + gap) * scale;
            }
        }

        return placed;
    }

    /// <summary>The heart over the "i", the last letter of the first line.</summary>
    private static SKPath Heart(List<(SKPath Shape, SKColor Colour, SKPath? InnerEars)> letters)
    {
        // The list runs line by line, so the first word's length minus one is its last letter:
        // index 4 for "Tolvi". The skeleton of "i" has no dot, and the heart stands in for it.
        var i = letters[lines[0].Word.Length - 1].Shape.TightBounds;
        return StageShapes.Heart(i.MidX + 3, i.Top - 58, 56);
    }

    private static void Letter(SKCanvas canvas, SKPath shape, SKColor colour)
    {
        using (var fill = ArtCanvas.Fill(colour))
        {
            canvas.DrawPath(shape, fill);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        // Taking away a copy raised by 11 leaves a strip up to 11 high along each edge that faces
        // down, including the one above a letter's hole.
        using (var raised = PathTransforms.Moved(shape, 0, -11))
        using (var shade = Sketch.Minus(shape, raised))
        using (var paint = ArtCanvas.Fill(shadeColor))
        {
            canvas.DrawPath(shade, paint);
        }

        var b = shape.TightBounds;
        // Keeps the gloss 8 clear of the edge and within the top 26 percent: a shape 160 high gets
        // it in its first 41.6.
        using (var inner = Inset(shape, 8))
        using (var band = Shapes.Rect(b.Left, b.Top, b.Right, b.Top + (b.Height * 0.26f)))
        using (var gloss = Sketch.Intersect(inner, band))
        using (var paint = ArtCanvas.Fill(glossColor))
        {
            canvas.DrawPath(gloss, paint);
        }

        canvas.Restore();
        // Stroked after the clip is lifted, because the line straddles the edge and the clip would
        // cut off its outer 2.75.
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, rim);
        canvas.DrawPath(shape, line);
    }

    private static void Sparkle(SKCanvas canvas, float x, float y, float reach)
    {
        using var star = Sketch.Of(s => Motifs.Sparkle(s, x, y, reach, reach * 0.78f, reach * 0.16f));
        // Fills and strokes in brown first; the butter fill then covers all but the outer 2 units
        // of the stroke.
        Outlined(canvas, star, ArtCanvas.Outline, 4);
        using var fill = ArtCanvas.Fill(Pastels.Butter);
        canvas.DrawPath(star, fill);
    }

    private static void Outlined(SKCanvas canvas, SKPath shape, SKColor colour, float width)
    {
        using var fill = ArtCanvas.Fill(colour);
        using var stroke = ArtCanvas.Stroke(colour, width);
        canvas.DrawPath(shape, fill);
        canvas.DrawPath(shape, stroke);
    }

    /// <summary>
    /// The shape grown by <paramref name="by"/> on every side, without the holes left where letters nearly touch:
    /// a contour that lies inside another is left out.
    /// </summary>
    private static SKPath Grown(SKPath shape, float by)
    {
        // A stroke is centred on the edge, so twice the distance is needed to reach that far
        // outward.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(shape, builder);
        using var edge = builder.Detach();
        using var grown = Sketch.Union(shape, edge);
        var contours = new List<(SKPath Path, SKPoint Start)>();
        using (var measure = new SKPathMeasure(grown))
        {
            // The measure starts on the first contour, so the loop copies before it advances. One
            // with no length gives no segment and is skipped.
            do
            {
                using var contour = new SKPathBuilder();
                if (measure.GetSegment(0, measure.Length, contour, true))
                {
                    contours.Add((contour.Detach(), measure.GetPosition(0)));
                }
            }
            while (measure.NextContour());
        }

        using var solid = new SKPathBuilder();
        foreach (var (path, start) in contours)
        {
            // One start point is enough to test, since contours of a union don't cross. The hole
            // of the "o" is the plain case: about 32 in radius at 1.62, it is still about 19 after
            // growing by 13 and would show through the sticker.
            if (!contours.Any(other => other.Path != path && other.Path.Contains(start.X, start.Y)))
            {
                solid.AddPath(path);
            }
        }

        // Disposed only after the selection, because each test looks at all the other contours.
        foreach (var (path, _) in contours)
        {
            path.Dispose();
        }

        using var kept = solid.Detach();
        return Sketch.Union(kept);
    }

    /// <summary>
    /// The reverse of Grown: the stroke eats inward from the edge, and whatever is thinner than
    /// twice the distance vanishes. A letter's stroke is about 29 wide at 1.62, so an inset of 8
    /// leaves about 13.
    /// </summary>
    private static SKPath Inset(SKPath shape, float by)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(shape, builder);
        using var edge = builder.Detach();
        return Sketch.Minus(shape, edge);
    }
}
