/*
 * Pairs each everyday shirt's sprite number with a ShirtStyle that describes how to draw it.
 * Nothing is painted when the table is built: cuts, sleeves, patterns and trims are stored as
 * delegates and run only when a shirt is drawn. DrawBody in ShirtStyle then calls the cut, fills
 * it, runs the patterns, shades and outlines the body, and runs the trims last. The sleeves are a
 * separate delegate that DrawBody does not call, so each entry gives them their own colours. Tee
 * shortens the entries that use the plain default cut.
 */
using SkiaSharp;
using static TolviDressUp.Content.Characters.Pastels;
using Pattern = TolviDressUp.Content.Characters.ShirtPatterns;
using Print = TolviDressUp.Content.Characters.ShirtPrints;
using Sleeve = TolviDressUp.Content.Characters.SleeveStyles;
using Trim = TolviDressUp.Content.Characters.ShirtTrims;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The everyday shirts by sprite number, as data: cut, colour, sleeves, patterns and trims. The default blouse, 18,
/// is drawn by <see cref="ClothesArt"/>.
/// </summary>
public static class ShirtCatalogue
{
    /// <summary>
    /// Numbers rise from 1 to 42 without 18. Each cut is a lambda because DrawBody disposes the
    /// path it gets, so every draw needs a new one; a shared path would be dead on the second draw.
    /// List order is paint order, so a bow must follow the collar it sits on. Hem heights are
    /// repeated by hand: shirt 8 passes 1206 both to Body and to RibbedHem, and shirt 42 passes
    /// 1200 to Body and FrillHem. Change both together, or the ribbing or frill leaves the edge.
    /// PawsOverSleeves is set on 23 and 28, the two entries with Hanging sleeves.
    /// </summary>
    public static IReadOnlyList<(int Number, ShirtStyle Style)> Styles { get; } =
    [
        (1, Tee(Cream, Sleeve.Short(Cream, Sky), Trim.CrewNeck(Sky), Print.Star(Butter))),
        (2, new ShirtStyle(Pink, () => ShirtCuts.Body(hem: 1204, hemHalf: 96, waistHalf: 74), Sleeve.Short(Pink, White)) { Trims = [Trim.CrewNeck(White), Print.Heart(Rose)] }),
        (3, Tee(Sky, Sleeve.Rolled(Sky), Trim.CrewNeck(Cream), Print.Fish(Coral))),
        (4, Tee(Mint, Sleeve.Short(Mint, Cream), Trim.CrewNeck(Cream), Print.Paw(Cream))),
        (5, new ShirtStyle(White, () => ShirtCuts.Body(), Sleeve.Puff(White, Navy)) { Trims = [Trim.SailorCollar(Navy, Wine)] }),
        (6, new ShirtStyle(White, () => ShirtCuts.Body(neckHalf: 44, neckDip: 4), Sleeve.Long(White, Navy))
        {
            Patterns = [Pattern.Stripes(Navy, 944, 34, 13)],
            Trims = [Trim.Lines(s => s.MoveTo(497, 904).QuadTo(540, 914, 583, 904))],
        }),
        (7, new ShirtStyle(Lavender, () => ShirtCuts.Body(hem: 1200, hemHalf: 86), Sleeve.Puff(Lavender, White))
        {
            Trims = [Trim.Placket(), Trim.Buttons(White, 550, 990, 1050, 1110), Trim.RoundCollar(White), Trim.Bow(Violet, 926, 0.8f)],
        }),
        (8, new ShirtStyle(Sage, () => ShirtCuts.Body(hem: 1206, hemHalf: 88, waistHalf: 80), Sleeve.Long(Sage, Sage))
        {
            Patterns = [Pattern.RibbedHem(Sage, 1206)],
            Trims = [Trim.PouchPocket(Sage), Trim.Hood(Sage, Cream)],
        }),
        (9, new ShirtStyle(Ivory, () => ShirtCuts.Body(hem: 1204, hemHalf: 86, waistHalf: 80), Sleeve.Long(Ivory, Ivory))
        {
            Patterns = [Pattern.Cables(), Pattern.RibbedHem(Ivory, 1204)],
            Trims = [Trim.CrewNeck(Ivory)],
        }),
        (10, new ShirtStyle(Wine, () => ShirtCuts.Body(), Sleeve.Long(Wine, Wine))
        {
            Patterns = [Pattern.RibbedHem(Wine, 1196, 18)],
            Trims = [Trim.Turtleneck(Wine)],
        }),
        (11, new ShirtStyle(Aqua, () => ShirtCuts.Body(), Sleeve.Short(Aqua, White)) { Trims = [Trim.PoloCollar(White, Cream), Trim.Pocket(Aqua, 580, 980, 30, 28)] }),
        (12, new ShirtStyle(Coral, () => ShirtCuts.Bodice(952, 992), Sleeve.Straps(Coral, 10))
        {
            Patterns = [Pattern.Stripes(White, 1150, 100, 12)],
            Trims = [Trim.Lines(s => s.MoveTo(504, 930).QuadTo(540, 972, 576, 930)), Print.Star(White, 1040, 26)],
        }),
        (13, new ShirtStyle(Lilac, () => ShirtCuts.Bodice(968, 986, 1200, 94), Sleeve.Straps(Lilac, 4, 510))
        {
            Trims = [Trim.Lace(White, (476, 980), (540, 990), (604, 980), 11), Trim.Bow(Rose, 980, 0.6f), Trim.Lines(s => s.MoveTo(520, 1090).QuadTo(516, 1150, 508, 1196).MoveTo(560, 1090).QuadTo(564, 1150, 572, 1196))],
        }),
        (14, new ShirtStyle(Cream, () => ShirtCuts.Body(hem: 1204, hemHalf: 86), Sleeve.Long(Cream, White))
        {
            Trims = [Trim.Jabot(White), Trim.Buttons(Gold, Figure.CentreX, 1030, 1080, 1130)],
        }),
        (15, new ShirtStyle(White, () => ShirtCuts.Body(), Sleeve.Short(White, Pink))
        {
            Patterns = [Pattern.Stripes(Pink, 930, 30, 12)],
            Trims = [Trim.CrewNeck(Pink), Trim.Bib(Denim, Gold)],
        }),
        (16, new ShirtStyle(Peach, () => ShirtCuts.Body(hem: 1066, hemHalf: 76, waistHalf: 76), Sleeve.Short(Peach))
        {
            Patterns = [Pattern.RibbedHem(Peach, 1066, 16)],
            Trims = [Trim.CrewNeck(Peach), Print.Heart(Wine, 1000, 20)],
        }),
        (17, new ShirtStyle(Sky, () => ShirtCuts.Body(hem: 1200, hemHalf: 84), Sleeve.Long(Sky, Sky))
        {
            Trims = [Trim.Placket(), Trim.Buttons(White, 550, 960, 1020, 1080, 1140), Trim.Pocket(Sky, 510, 970), Trim.PointedCollar(White)],
        }),
        (19, new ShirtStyle(White, () => ShirtCuts.Body(), Sleeve.Raglan(Navy, Navy))
        {
            Patterns = [Pattern.Raglan(Navy)],
            Trims = [Trim.CrewNeck(Navy), Print.Star(Wine, 1050, 30)],
        }),
        (20, new ShirtStyle(Rose, () => ShirtCuts.OffShoulder(), Sleeve.OffShoulderPuff(Rose))
        {
            Patterns = [Pattern.Panel(Pink, () => Sketch.Of(s => s.MoveTo(440, 940).LineTo(640, 940).LineTo(640, 976).QuadTo(540, 972, 440, 976).Close()))],
            Trims = [Trim.Lines(s => s.MoveTo(490, 954).LineTo(490, 972).MoveTo(515, 952).LineTo(515, 972).MoveTo(540, 952).LineTo(540, 972).MoveTo(565, 952).LineTo(565, 972).MoveTo(590, 954).LineTo(590, 972)), Trim.FrillHem(Pink, 1196, 86)],
        }),
        (21, new ShirtStyle(White, () => ShirtCuts.Body(hem: 1200, hemHalf: 86), Sleeve.Puff(Pink, White))
        {
            Patterns = [Pattern.Gingham(Rose)],
            Trims = [Trim.RoundCollar(White), Trim.Bow(Wine, 926, 0.8f)],
        }),
        (22, new ShirtStyle(White, () => ShirtCuts.Body(hem: 1200, hemHalf: 84), Sleeve.Long(White, White))
        {
            Trims = [Trim.Vest(Navy, Gold), Trim.PointedCollar(White), Trim.Bow(Wine, 960, 0.7f)],
        }),
        (23, new ShirtStyle(Sage, () => ShirtCuts.Body(hem: 1204, hemHalf: 88), Sleeve.Hanging(Sage, Ivory))
        {
            Trims = [Print.Flowers(Pink, Butter, (500, 990), (586, 1150), (488, 1160), (596, 1020)), Trim.Wrap(Ivory, Wine)],
            PawsOverSleeves = true,
        }),
        (24, new ShirtStyle(Butter, () => ShirtCuts.Body(hem: 1200, neckHalf: 36, neckDip: 26), Sleeve.Bell(Butter, White))
        {
            Trims = [Trim.Lines(s => s.MoveTo(504, 906).LineTo(506, 928).LineTo(574, 928).LineTo(576, 906)), Trim.Lace(White, (506, 926), (540, 930), (574, 926), 6)],
        }),
        (25, new ShirtStyle(Teal, () => ShirtCuts.Body(hem: 1200, hemHalf: 88), Sleeve.ColdShoulder(Teal, Lemon))
        {
            Trims = [Trim.VNeck(Teal, 960), Print.Flowers(Lemon, White, (520, 1020), (560, 1060), (512, 1100))],
        }),
        (26, new ShirtStyle(Navy, () => ShirtCuts.Body(hem: 1206, hemHalf: 102, waistHalf: 72), Sleeve.Flutter(Navy, White))
        {
            Patterns = [Pattern.Dots(White)],
            Trims = [Trim.RoundCollar(White), Trim.Lines(s => s.MoveTo(469, 1096).QuadTo(540, 1110, 611, 1096))],
        }),
        (27, new ShirtStyle(Lavender, () => ShirtCuts.Body(hem: 1212, hemHalf: 92, waistHalf: 82, neckHalf: 36), Sleeve.Slouchy(Lavender, Lavender))
        {
            Patterns = [Pattern.RibbedHem(Lavender, 1212, 26)],
            Trims = [Trim.CrewNeck(Lavender), Print.Heart(Pink, 1050, 28)],
        }),
        (28, new ShirtStyle(Ivory, () => ShirtCuts.Body(hem: 1204, hemHalf: 92, neckHalf: 34), Sleeve.Hanging(Ivory, Sky))
        {
            Patterns = [Pattern.Panel(Ivory, () => Sketch.Of(s => s.MoveTo(460, 984).QuadTo(540, 1000, 620, 984).LineTo(620, 880).LineTo(460, 880).Close()))],
            Trims = [Print.Flowers(Sky, Butter, (500, 960), (526, 972), (554, 972), (580, 960)), Trim.Lines(s => s.MoveTo(520, 906).LineTo(536, 940).MoveTo(560, 906).LineTo(544, 940)), Trim.Bow(Sky, 944, 0.5f)],
            PawsOverSleeves = true,
        }),
        (29, new ShirtStyle(Lemon, () => ShirtCuts.Body(hem: 1178, hemHalf: 90, waistHalf: 84), Sleeve.Short(Lemon, Coral))
        {
            Patterns = [Pattern.Stripes(Coral, 1010, 40, 20, 1080)],
            Trims = [Trim.CrewNeck(Coral)],
        }),
        (30, new ShirtStyle(Charcoal, () => ShirtCuts.Body(hem: 1206, hemHalf: 88, waistHalf: 80), Sleeve.Long(Charcoal, Charcoal))
        {
            Patterns = [Pattern.RibbedHem(Charcoal, 1206)],
            Trims = [Trim.CrewNeck(Charcoal), Print.CatFace(Ivory)],
        }),
        (31, Tee(Pink, Sleeve.Short(Pink, White), Trim.CrewNeck(White), Print.Strawberry(Rose))),
        (32, new ShirtStyle(Navy, () => ShirtCuts.Body(hem: 1206, hemHalf: 88, waistHalf: 80), Sleeve.Long(Navy, Navy))
        {
            Patterns = [Pattern.RibbedHem(Navy, 1206)],
            Trims = [Trim.CrewNeck(Navy), Print.Moon(Butter)],
        }),
        (33, new ShirtStyle(Mint, () => ShirtCuts.Body(hem: 1200, hemHalf: 86), Sleeve.Puff(Mint, White))
        {
            Trims = [Trim.Placket(), Trim.Buttons(White, 550, 990, 1050, 1110), Trim.RoundCollar(White), Trim.Bow(Rose, 926, 0.8f)],
        }),
        (34, new ShirtStyle(Butter, () => ShirtCuts.Body(), Sleeve.Long(Butter, Sky))
        {
            Patterns = [Pattern.Stripes(Sky, 944, 40, 16)],
            Trims = [Trim.CrewNeck(Sky)],
        }),
        (35, new ShirtStyle(White, () => ShirtCuts.Body(hem: 1200, hemHalf: 84), Sleeve.Short(White, Sky))
        {
            Patterns = [Pattern.Gingham(Sky)],
            Trims = [Trim.PointedCollar(White), Trim.Pocket(White, 510, 970)],
        }),
        (36, new ShirtStyle(Peach, () => ShirtCuts.Bodice(952, 992), Sleeve.Straps(Peach, 10))
        {
            Trims = [Trim.Lines(s => s.MoveTo(504, 930).QuadTo(540, 972, 576, 930)), Print.Cherries(Coral)],
        }),
        (37, new ShirtStyle(Lavender, () => ShirtCuts.Body(hem: 1206, hemHalf: 88, waistHalf: 80), Sleeve.Long(Lavender, Lavender))
        {
            Patterns = [Pattern.RibbedHem(Lavender, 1206)],
            Trims = [Trim.PouchPocket(Lavender), Trim.Hood(Lavender, White)],
        }),
        (38, new ShirtStyle(Rose, () => ShirtCuts.Body(), Sleeve.Short(Rose, White)) { Trims = [Trim.PoloCollar(White, Cream), Trim.Pocket(Rose, 580, 980, 30, 28)] }),
        (39, new ShirtStyle(Cream, () => ShirtCuts.Body(hem: 1206, hemHalf: 100, waistHalf: 72), Sleeve.Flutter(Cream, Pink))
        {
            Patterns = [Pattern.Dots(Pink)],
            Trims = [Trim.RoundCollar(Pink)],
        }),
        (40, new ShirtStyle(Ivory, () => ShirtCuts.Body(hem: 1200, hemHalf: 84), Sleeve.Long(Ivory, Ivory))
        {
            Trims = [Trim.Vest(Sage, Gold), Trim.PointedCollar(Ivory), Trim.Bow(Navy, 960, 0.7f)],
        }),
        (41, new ShirtStyle(Sky, () => ShirtCuts.OffShoulder(), Sleeve.OffShoulderPuff(Sky))
        {
            Trims = [Trim.FrillHem(White, 1196, 86), Print.Daisy(White, Butter, 1050)],
        }),
        (42, new ShirtStyle(Lilac, () => ShirtCuts.Body(hem: 1200, neckHalf: 36, neckDip: 26), Sleeve.Bell(Lilac, White))
        {
            Trims = [Trim.VNeck(Lilac, 960), Trim.FrillHem(White, 1200, 84)],
        }),
    ];

    /// <summary>
    /// Takes the default arguments of ShirtCuts.Body, so the hem lies at 1196 with a half width of
    /// 82 and a waist half width of 78. The colour reaches only the body, which is why callers name
    /// it again for the sleeves: shirt 3 passes Sky to Tee and to Sleeve.Rolled. The trims keep the
    /// order of the arguments, so the neckline is painted before the print. Patterns stay empty and
    /// PawsOverSleeves stays false; a shirt that needs either, or another cut, has to be written
    /// out as a full ShirtStyle.
    /// </summary>
    private static ShirtStyle Tee(SKColor colour, Action<PartPen> sleeves, params Action<PartPen>[] trims) =>
        new(colour, () => ShirtCuts.Body(), sleeves) { Trims = trims };
}
