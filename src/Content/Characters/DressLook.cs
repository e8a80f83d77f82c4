using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One dress as data: its cut, sleeves and colour, and what is drawn under it (a petticoat), printed on it
/// (kept inside the cut, under its shading) and laid over it (collars, aprons, bows).
/// </summary>
public sealed record DressLook(DressCut Cut, DressSleeve Sleeve, SKColor Colour)
{
    public SKColor? SleeveColour { get; init; }

    public Action<PartPen>? Under { get; init; }

    public Action<PartPen, SKPath, DressCut>? Print { get; init; }

    public Action<PartPen>? Over { get; init; }

    public bool WaistSeam { get; init; } = true;

    public void DrawDress(PartPen pen)
    {
        Under?.Invoke(pen);
        Cut.Draw(pen, Colour, Print is null ? null : (p, cloth) => Print(p, cloth, Cut), WaistSeam);
        Over?.Invoke(pen);
    }

    public void DrawSleeves(PartPen pen) => Sleeve.Draw(pen, SleeveColour ?? Colour);
}
