using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The fortune wheel: the turning board of eight sectors (item sectors in pastels, miss sectors in cream), the
/// light that rests on the sector the wheel stopped on, the rim's lamps lit and unlit, the pointer, the hub that
/// is the spin button, the ring that refills as the wheel cools down, and the picture of a miss.
/// </summary>
public static class WheelArt
{
    private const int BoardSize = 640;

    private const float centre = BoardSize / 2f;
    private const float sectorRadius = 288f;

    /// <summary>Sector colours from twelve o'clock clockwise: item sectors (even) and miss sectors (odd) alternating.</summary>
    private static readonly SKColor[] sectors =
        [Pastels.Pink, Pastels.Cream, Pastels.Mint, Pastels.Cream, Pastels.Sky, Pastels.Cream, Pastels.Lavender, Pastels.Cream];

    public static IReadOnlyList<string> Names { get; } =
        ["wheel_board", "wheel_light", "wheel_lamp_on", "wheel_lamp_off", "wheel_pointer", "wheel_spin_n", "wheel_spin_p", "wheel_ring", "wheel_miss"];

    public static IEnumerable<ArtSprite> Draw()
    {
        yield return new ArtSprite("wheel_board", ArtCanvas.Draw(BoardSize, BoardSize, Board));
        yield return new ArtSprite("wheel_light", ArtCanvas.Draw(BoardSize, BoardSize, Light));
        yield return new ArtSprite("wheel_lamp_on", ArtCanvas.Draw(48, 48, c => Lamp(c, lit: true)));
        yield return new ArtSprite("wheel_lamp_off", ArtCanvas.Draw(48, 48, c => Lamp(c, lit: false)));
        yield return Picture("wheel_pointer", 120, 150, p =>
        {
            p.Shape("M50 96 L14 34 Q10 6 50 6 Q90 6 86 34 Z", Pastels.Rose);
            p.Flat("M30 22 Q40 12 52 12", new SKColor(255, 255, 255, 150));
            p.Circle(50, 32, 12, Pastels.White, 5);
        });
        yield return new ArtSprite("wheel_spin_n", ArtCanvas.Draw(280, 280, c => Hub(c, pressed: false)));
        yield return new ArtSprite("wheel_spin_p", ArtCanvas.Draw(280, 280, c => Hub(c, pressed: true)));
        yield return new ArtSprite("wheel_ring", ArtCanvas.Draw(200, 200, Ring));
        yield return Picture("wheel_miss", 200, 200, Miss);
    }

    private static void Board(SKCanvas c)
    {
        var rect = new SKRect(centre - sectorRadius, centre - sectorRadius, centre + sectorRadius, centre + sectorRadius);
        for (var i = 0; i < sectors.Length; i++)
        {
            using var slice = ArtCanvas.Fill(sectors[i]);
            c.DrawArc(rect, SectorStart(i), 45, true, slice);

            // A soft shade on the trailing half of each sector gives the board some depth.
            using var shade = ArtCanvas.Fill(new SKColor(120, 60, 80, 18));
            c.DrawArc(rect, SectorStart(i) + 22.5f, 22.5f, true, shade);
        }

        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
        for (var i = 0; i < sectors.Length; i++)
        {
            var angle = SectorStart(i) * MathF.PI / 180;
            c.DrawLine(centre, centre, centre + (sectorRadius * MathF.Cos(angle)), centre + (sectorRadius * MathF.Sin(angle)), line);
        }

        using var rim = ArtCanvas.Stroke(Pastels.Rose, 28);
        c.DrawCircle(centre, centre, 302, rim);
        using var gloss = ArtCanvas.Stroke(new SKColor(255, 255, 255, 90), 6);
        c.DrawArc(new SKRect(centre - 308, centre - 308, centre + 308, centre + 308), 200, 80, false, gloss);
        using var edge = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
        c.DrawCircle(centre, centre, 314, edge);
        c.DrawCircle(centre, centre, sectorRadius, edge);
    }

    /// <summary>A warm glow over the sector at twelve o'clock; the wheel turns it onto the sector it stopped on.</summary>
    private static void Light(SKCanvas c)
    {
        var rect = new SKRect(centre - sectorRadius, centre - sectorRadius, centre + sectorRadius, centre + sectorRadius);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(centre, centre), sectorRadius, [new SKColor(255, 255, 255, 40), new SKColor(255, 250, 200, 170)], SKShaderTileMode.Clamp),
        };
        c.DrawArc(rect, SectorStart(0), 45, true, glow);
        using var edge = ArtCanvas.Stroke(Pastels.Gold, 8);
        c.DrawArc(new SKRect(rect.Left + 6, rect.Top + 6, rect.Right - 6, rect.Bottom - 6), SectorStart(0), 45, true, edge);
    }

    private static void Lamp(SKCanvas c, bool lit)
    {
        if (lit)
        {
            using var halo = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(24, 24), 24, [new SKColor(255, 250, 190, 230), new SKColor(255, 240, 150, 0)], SKShaderTileMode.Clamp),
            };
            c.DrawCircle(24, 24, 24, halo);
        }

        using var bulb = ArtCanvas.Fill(lit ? Pastels.Lemon : new SKColor(236, 196, 206));
        c.DrawCircle(24, 24, 11, bulb);
        using var outline = ArtCanvas.Stroke(ArtCanvas.Outline, 3);
        c.DrawCircle(24, 24, 11, outline);
        using var shine = ArtCanvas.Fill(new SKColor(255, 255, 255, lit ? (byte)230 : (byte)120));
        c.DrawCircle(20, 20, 3.5f, shine);
    }

    /// <summary>The hub: a raised butter-yellow button on a gold rim, sunk and a shade darker when pressed.</summary>
    private static void Hub(SKCanvas c, bool pressed)
    {
        const float r = 124;
        const float depth = 12;
        var drop = pressed ? depth - 4 : 0;
        using (var under = ArtCanvas.Fill(ButtonFace.Shade(Pastels.Gold, 0.8f)))
        using (var edge = ArtCanvas.Stroke(ArtCanvas.Outline, 7))
        {
            c.DrawCircle(140, 140 + (depth / 2), r, under);
            c.DrawCircle(140, 140 + (depth / 2), r, edge);
        }

        var y = 140 - (depth / 2) + drop;
        using (var rim = ArtCanvas.Fill(Pastels.Gold))
        {
            c.DrawCircle(140, y, r, rim);
        }

        using (var body = ArtCanvas.Fill(pressed ? ButtonFace.Shade(Pastels.Butter, 0.88f) : Pastels.Butter))
        {
            c.DrawCircle(140, y, r - 16, body);
        }

        using (var gloss = ArtCanvas.Fill(new SKColor(255, 255, 255, pressed ? (byte)60 : (byte)130)))
        {
            c.DrawOval(new SKRect(84, y - 92, 196, y - 64), gloss);
        }

        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 7);
        c.DrawCircle(140, y, r, line);
        using var inner = ArtCanvas.Stroke(ButtonFace.Shade(Pastels.Gold, 0.85f), 4);
        c.DrawCircle(140, y, r - 16, inner);
    }

    /// <summary>A ring in the wheel's colours, which the game fills clockwise as the cooldown runs out.</summary>
    private static void Ring(SKCanvas c)
    {
        var rect = new SKRect(16, 16, 184, 184);
        SKColor[] colours = [Pastels.Pink, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender, Pastels.Peach];
        for (var i = 0; i < colours.Length; i++)
        {
            using var band = ArtCanvas.Stroke(colours[i], 16);
            band.StrokeCap = SKStrokeCap.Butt;
            c.DrawArc(rect, (i * 60) - 90, 60, false, band);
        }

        using var edge = ArtCanvas.Stroke(ArtCanvas.Outline, 3);
        c.DrawCircle(100, 100, 92, edge);
        c.DrawCircle(100, 100, 76, edge);
    }

    /// <summary>A miss: a little grey cloud dozing, with a drop of disappointment.</summary>
    private static void Miss(IconPen p)
    {
        p.Shape("M22 74 Q6 74 8 58 Q10 44 26 46 Q28 26 48 26 Q64 26 70 40 Q88 36 92 54 Q96 74 76 74 Z", Pastels.Silver);
        p.Flat("M24 70 Q14 68 14 60 Q30 64 46 62 Q70 64 88 58 Q88 70 76 70 Z", Pastels.Grey);
        p.Stroke("M36 54 Q40 58 44 54 M58 54 Q62 58 66 54", 4);
        p.Stroke("M46 64 Q51 61 56 64", 3.5f);
        p.Shape("M80 14 Q88 26 80 32 Q72 26 80 14 Z", Pastels.Sky, 3);
    }

    /// <summary>Skia's start angle of sector <paramref name="i"/>: sector 0 is centred at twelve o'clock, the rest follow clockwise.</summary>
    private static float SectorStart(int i) => (i * 45) - 112.5f;

    private static ArtSprite Picture(string name, int width, int height, Action<IconPen> draw) =>
        new(name, ArtCanvas.Draw(width, height, c => IconPen.Into(c, SKRect.Create(4, 4, width - 8, height - 8), draw)));
}
