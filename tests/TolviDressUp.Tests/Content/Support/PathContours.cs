/*
 * Walks a path with Skia's raw iterator so that tests can assert on its structure and not only on
 * its pixels. Verbs returns the plain verb sequence, and Of folds the same walk into one entry per
 * contour.
 */
using SkiaSharp;

namespace TolviDressUp.Tests.Content.Support;

/// <summary>What a path is made of, read back verb by verb: its verbs, and each contour's last point and whether it is closed.</summary>
public static class PathContours
{
    public static List<SKPathVerb> Verbs(SKPath path)
    {
        var verbs = new List<SKPathVerb>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            verbs.Add(verb);
        }

        return verbs;
    }

    public static List<(SKPoint Last, bool Closed)> Of(SKPath path)
    {
        var contours = new List<(SKPoint Last, bool Closed)>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        var last = SKPoint.Empty;
        var started = false;
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    if (started)
                    {
                        // A Move while a contour is still under way ends that contour as open,
                        // since no Close was seen for it.
                        contours.Add((last, false));
                    }

                    (last, started) = (points[0], true);
                    break;
                case SKPathVerb.Close:
                    contours.Add((last, true));
                    started = false;
                    break;
                default:
                    // Index 0 holds the point a segment starts from, so its end is at 1 for a
                    // line, 2 for a quad or conic and 3 for a cubic.
                    last = points[verb switch { SKPathVerb.Line => 1, SKPathVerb.Cubic => 3, _ => 2 }];
                    break;
            }
        }

        if (started)
        {
            // The last contour has no following Move to record it when it is left open, so it is
            // added here.
            contours.Add((last, false));
        }

        return contours;
    }
}
