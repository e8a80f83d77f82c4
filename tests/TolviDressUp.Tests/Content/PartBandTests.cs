using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Content;

/// <summary>
/// The layer table numbers the head and the body independently because their art never overlaps; every
/// rendered sprite has to stay inside the bands its layer is allowed.
/// </summary>
public sealed class PartBandTests
{
    // Antialiasing may spill one pixel past a line.
    private const int spill = 1;

    [Fact]
    public void EverySpriteStaysInsideTheBandsOfItsLayer()
    {
        var problems = new List<string>();
        foreach (var part in PartGenerator.RenderAll(PartCatalogue.All()))
        {
            var band = LayerBands.Of(part.Layer);
            var (top, bottom) = (part.Top, part.Top + part.Bitmap.Height);
            // The head's neck reaches under the body, which is drawn in front of it.
            var chin = Figure.ChinLine + spill + (part.Source.Layer == OrderType.Head ? Figure.NeckOverlap : 0);
            if (band == LayerBand.Head && bottom > chin)
            {
                problems.Add($"{part.SpriteName} reaches below the chin line to {bottom}");
            }

            if (!band.HasFlag(LayerBand.Head) && top < Figure.ChinLine - spill)
            {
                problems.Add($"{part.SpriteName} reaches above the chin line to {top}");
            }

            if (!band.HasFlag(LayerBand.LowerBody) && bottom > Figure.WaistLine + spill)
            {
                problems.Add($"{part.SpriteName} reaches below the waist line to {bottom}");
            }

            if (band == LayerBand.LowerBody && top < Figure.WaistLine - spill)
            {
                problems.Add($"{part.SpriteName} reaches above the waist line to {top}");
            }

            part.Bitmap.Dispose();
        }

        Assert.Empty(problems);
    }
}
