using SkiaSharp;
using static TolviDressUp.Content.Characters.HairKit;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The hair styles by number, each in its own colour: a back (length, spread, cut and add-ons), side locks and a
/// fringe (its locks' notch and tip heights from the screen-left temple to the right).
/// </summary>
public static class HairStyles
{
    public static readonly IReadOnlyList<HairStyle> All =
    [
        // 1: the default bob and long locks, with a near-straight fringe.
        new(HairDefaults.Bob, HairDefaults.Locks, Front(Pastels.MilkTea, new HairFringe(L(740, 748), L(742, 750), L(744, 752), L(742, 750), L(740, 748)))),

        // 2: long hair with short tufts and bangs swept to the right.
        Style(Pastels.Cocoa, new HairBack(1074, 172, HairEnds.Pointed) { Tips = 6 }, Tuft(830).Pair(), new HairFringe(L(690, 716, 0.5f), L(700, 732, 0.5f), L(712, 744, 0.5f), L(722, 756, 0.5f), L(730, 770, 0.5f))),

        // 3: high twin tails, curled locks and bangs parted in the middle.
        Style(Pastels.Pink, Bare(TwinTails(412, 636, 314, 1010)), CurlLock(846).Pair(), new HairFringe(L(700, 756, -0.4f), L(690, 730, -0.4f), L(640, 676), L(690, 730, 0.4f), L(700, 756, 0.4f)) { Part = 540 }),

        // 4: a top bun, small tufts and short even bangs.
        Style(Pastels.Caramel, Short(new HairBun(540, 548, 50)), Tuft(804).Pair(), new HairFringe(L(720, 736), L(728, 744), L(732, 748), L(728, 744), L(720, 736))),

        // 5: flicked-out shoulder hair, framing locks and choppy bangs.
        Style(Pastels.Lavender, new HairBack(988, 168, HairEnds.Flipped), [.. FramingLock().Pair()], new HairFringe(L(742, 760), L(734, 752), L(712, 730), L(716, 736), L(736, 768))),

        // 6: layered medium hair with the default bangs.
        new(Back(Pastels.MilkTea, new HairBack(1030, 166, HairEnds.Pointed) { Tips = 7 }), Side(Pastels.MilkTea, Lock(862).Pair()), HairDefaults.Bangs),

        // 7: a hime cut: long blunt hair, cheek-length blunt locks and a blunt fringe.
        Style(HairColours.Ink, new HairBack(1084, 176, HairEnds.Blunt), Blunt(870).Pair(), Even(9, 736, 746)),

        // 8: a wolf cut: short shaggy layers with spikes at the neck and a choppy fringe.
        Style(Pastels.Silver, new HairBack(926, 150, HairEnds.Pointed) { Tips = 5, Pieces = [.. Spike(860, 70).Pair(), .. Spike(920, 56, 8).Pair()] }, Lock(834, 18, 3).Pair(),
            new HairFringe(L(712, 744, -0.3f), L(726, 738, 0.2f, 0.8f), L(700, 750, -0.2f), L(720, 730, 0.3f, 0.7f), L(706, 748, 0.3f), L(722, 766, 0.5f))),

        // 9: a high ponytail with bangs swept to the left.
        Style(Pastels.Butter, Short(Tail(606, 590, 772, 1000, 44, 742) with { Belly = 0.6f }), Tuft(812).Pair(), new HairFringe(L(740, 770, -0.6f), L(724, 752, -0.6f), L(712, 742, -0.6f), L(702, 730, -0.6f), L(690, 716, -0.6f))),

        // 10: low twin tails, wavy locks and curtain bangs.
        Style(Pastels.Caramel, Short(TwinTails(404, 860, 352, 1044, 30)), WavyLock(868).Pair(), Curtain(626, 782)),

        // 11: buns with tails hanging from them, curled locks and an M-shaped fringe.
        Style(HairColours.Strawberry, Short([.. new HairBun(380, 640, 42) { Band = Pastels.Sky }.Pair(), .. Tail(382, 674, 330, 960, 22, 346).Pair()]), CurlLock(816, 12).Pair(),
            new HairFringe(L(740, 766), L(700, 730, 0.3f), L(676, 746, 0.4f, 1.2f), L(676, 730, -0.4f, 1.2f), L(700, 766, -0.3f), L(740, 760))),

        // 12: space buns, small tufts and short baby bangs.
        Style(Pastels.Lavender, Short([.. new HairBun(372, 598, 40).Pair()]), Tuft(798).Pair(), Even(6, 680, 700)),

        // 13: one braid over the screen-left shoulder, framing locks and bangs swept to the right.
        Style(HairColours.Chestnut, new HairBack(960, 164, HairEnds.Scalloped) { Pieces = [Braid(378, 760, 1084)] }, [.. FramingLock().Pair()], Swept(7, 0.7f)),

        // 14: twin braids and wispy bangs.
        Style(HairColours.Honey, Short([.. Braid(382, 760, 1088).Pair()]), Tuft(820).Pair(), Wispy(11, 700, 748)),

        // 15: a crown braid over a curled-under cut, braided locks and a middle parting.
        Style(HairColours.Rosewood, new HairBack(1000, 168, HairEnds.Curled), BraidLock(846).Pair(), Parted(6, 652, 750) with { CrownBraid = true }),

        // 16: drill ringlets, small ringlets at the sides and a straight fringe with a cowlick.
        Style(Pastels.Gold, Short([.. Drill(404, 650, 1070).Pair()]), Ringlet(866).Pair(), Even(7, 722, 744) with { Cowlick = true }),

        // 17: long waves with wavy locks and wispy bangs swept to the left.
        Style(Pastels.Cocoa, new HairBack(1090, 184, HairEnds.Scalloped) { Tips = 6, Waves = 3, Wave = 14, Volume = 8 }, WavyLock(884).Pair(), Swept(9, -0.5f, 712, 744)),

        // 18: a short curly puff with curls at the cheeks and a choppy short fringe.
        Style(Pastels.Charcoal, new HairBack(932, 180, HairEnds.Scalloped) { Tips = 7, Waves = 2, Wave = 18, Volume = 16 }, CurlLock(804, 12).Pair(), Choppy(7, 700, 726)),

        // 19: a side ponytail, one long lock and bangs swept to the left with a parting.
        Style(Pastels.Silver, Short(Tail(690, 700, 774, 1034, 40, 730)), [Lock(884), Tuft(808).Mirror()], Swept(6, -0.8f, 704, 748) with { Part = 610 }),

        // 20: a low ponytail with short locks and soft curtain bangs.
        Style(Pastels.MilkTea, Short(Tail(636, 884, 730, 1044, 32, 716)), Lock(840, 18).Pair(), Curtain(650, 760)),

        // 21: very long straight hair, long split locks and a fringe with one long lock between the eyes.
        Style(HairColours.Mist, new HairBack(1076, 188, HairEnds.Pointed) { Tips = 7 }, Lock(890, 22, 3).Pair(), new HairFringe(L(730, 746), L(720, 744, -0.2f), L(708, 780), L(708, 744), L(720, 746, 0.2f), L(730, 760))),

        // 22: a short blunt bob with cheek-length blunt locks and blunt baby bangs.
        Style(Pastels.Pink, new HairBack(900, 162, HairEnds.Blunt), Blunt(846).Pair(), Even(8, 694, 704)),

        // 23: high twin tails that end in curls, with an M-shaped fringe.
        Style(Pastels.Caramel, Bare([.. (Tail(414, 632, 320, 980) with { Curl = 30, Tips = 1 }).Pair()]), Tuft(812).Pair(), MShaped(700, 752)),

        // 24: curled-under shoulder hair with framing locks and bangs swept to the right from a parting.
        Style(HairColours.Ash, new HairBack(1004, 172, HairEnds.Curled), [.. FramingLock(862).Pair()], Swept(5, 0.8f, 690, 752) with { Part = 470 }),

        // 25: low drills under a short cut, with short locks and wispy bangs with a cowlick.
        Style(Pastels.Butter, new HairBack(900, 156, HairEnds.Scalloped) { Pieces = [.. Drill(392, 840, 1090, 26).Pair()] }, Lock(830, 18).Pair(), Wispy(8, 700, 746) with { Cowlick = true }),

        // 26: a layered pixie cut with small tufts and choppy bangs.
        Style(HairColours.Chestnut, new HairBack(872, 148, HairEnds.Pointed) { Pieces = [.. Spike(852, 40, 8).Pair()] }, Tuft(790).Pair(), Choppy(6, 706, 744)),

        // 27: a long straight cut with a top bun and long locks.
        Style(Pastels.Lavender, new HairBack(1076, 170, HairEnds.Pointed) { Tips = 5, Pieces = [new HairBun(540, 546, 44) { Band = Pastels.Pink }] }, Lock(880).Pair(), Parted(5, 664, 748)),

        // 28: flicked-out bob with curled locks and curtain bangs.
        Style(Pastels.Peach, new HairBack(944, 166, HairEnds.Flipped), CurlLock(836).Pair(), Curtain(612, 788)),

        // 29: big soft curls to the chest with ringlets at the sides.
        Style(HairColours.Honey, new HairBack(1040, 186, HairEnds.Scalloped) { Tips = 7, Waves = 3, Wave = 18, Volume = 14 }, Ringlet(874).Pair(), Wispy(9, 698, 744)),

        // 30: twin braids hanging from buns, braided locks and choppy baby bangs.
        Style(Pastels.Cocoa, Short([.. new HairBun(378, 660, 38).Pair(), .. Braid(380, 690, 980, 20).Pair()]), BraidLock(832).Pair(), Choppy(7, 686, 714)),

        // 31: a side braid on the screen right, with one framing lock.
        Style(Pastels.Charcoal, new HairBack(930, 160, HairEnds.Pointed) { Pieces = [Braid(378, 780, 1080, 22).Mirror()] }, [FramingLock(), Tuft(810).Mirror()], Swept(6, -0.7f, 700, 750)),

        // 32: long straight hair with short tails tied up at the sides, blunt locks and a blunt fringe.
        Style(Pastels.Silver, new HairBack(1084, 184, HairEnds.Blunt) { Pieces = [.. Tail(408, 640, 330, 860, 26, 346).Pair()] }, Blunt(886).Pair(), Even(10, 726, 738)),

        // 33: long waves under a full high ponytail, with an M-shaped fringe.
        Style(Pastels.Pink, new HairBack(1060, 176, HairEnds.Scalloped) { Waves = 3, Wave = 10, Pieces = [Tail(606, 590, 780, 990, 44, 744) with { Belly = 0.6f }] }, WavyLock(860).Pair(), MShaped(710, 748)),

        // 34: a neat nape-length bob with a cowlick fringe parted to the side.
        Style(Pastels.Caramel, new HairBack(886, 160, HairEnds.Curled), Lock(820, 18).Pair(), Swept(6, 0.5f, 712, 748) with { Part = 500, Cowlick = true }),

        // 35: long low twin tails in ringlets.
        Style(Pastels.Lavender, Short([.. Drill(404, 800, 1090, 26).Pair()]), CurlLock(846, 14).Pair(), Wispy(10, 692, 740)),

        // 36: a shaggy long wolf cut.
        Style(Pastels.Cocoa, new HairBack(1060, 178, HairEnds.Pointed) { Tips = 6, Volume = 6, Pieces = [.. Spike(860, 80, 30).Pair(), .. Spike(960, 70, 18).Pair()] }, Lock(846, 18, 3).Pair(), Choppy(8, 712, 748)),

        // 37: a short bob with space buns and short bangs swept to the right.
        Style(Pastels.Butter, new HairBack(930, 160, HairEnds.Scalloped) { Pieces = [.. new HairBun(380, 590, 36).Pair()] }, Tuft(808).Pair(), Swept(5, 0.6f, 690, 736)),

        // 38: twin tails falling in waves.
        Style(HairColours.Rosewood, Bare([.. (Tail(410, 650, 330, 1046, 34) with { Waves = 2, Wave = 14 }).Pair()]), WavyLock(850).Pair(), Parted(4, 660, 752)),

        // 39: a long curled-under cut with braided locks.
        Style(HairColours.Chestnut, new HairBack(1080, 180, HairEnds.Curled), BraidLock(872).Pair(), Curtain(636, 774)),

        // 40: a low side ponytail over a short cut, with one ringlet.
        Style(HairColours.Mist, Short(Tail(656, 860, 764, 1040, 36, 734) with { Belly = 0.6f }), [Ringlet(860), Tuft(800).Mirror()], Swept(7, 0.6f, 704, 744)),

        // 41: long starry-night waves with a half-up bun, wavy locks and curtain bangs.
        Style(HairColours.Ink, new HairBack(1086, 182, HairEnds.Scalloped) { Tips = 6, Waves = 2, Wave = 12, Volume = 6, Pieces = [new HairBun(540, 556, 40) { Band = Pastels.Butter }] },
            WavyLock(872).Pair(), Curtain(640, 772)),

        // 42: strawberry twin buns over shoulder-length curls, with ringlets and an M-shaped fringe.
        Style(HairColours.Strawberry, new HairBack(990, 176, HairEnds.Curled) { Pieces = [.. new HairBun(386, 612, 40) { Band = Pastels.Mint }.Pair()] }, Ringlet(850).Pair(), MShaped(704, 750)),
    ];

    private static HairStyle Style(SKColor colour, HairBack back, IReadOnlyList<HairPiece> side, HairFringe front) => new(Back(colour, back), Side(colour, side), Front(colour, front));

    private static Action<PartPen> Back(SKColor colour, HairBack back) => pen => back.Draw(pen, colour);

    private static Action<PartPen> Side(SKColor colour, IReadOnlyList<HairPiece> side) => pen => HairLayer.DrawLocks(pen, colour, side);

    private static Action<PartPen> Front(SKColor colour, HairFringe front) => pen => front.Draw(pen, colour);

    private static HairLock L(float notch, float tip, float sweep = 0, float width = 1) => new(notch, tip, sweep, width);

    private static HairPiece[] TwinTails(float x, float y, float outX, float bottom, float root = 34) => Tail(x, y, outX, bottom, root).Pair();

    /// <summary>A short cut behind the head that add-ons hang from.</summary>
    private static HairBack Short(params HairPiece[] pieces) => new(880, 152, HairEnds.Scalloped) { Pieces = pieces };

    private static HairBack Bare(params HairPiece[] pieces) => new(880, 152, HairEnds.Scalloped) { Bare = true, Pieces = pieces };

    private static HairFringe Even(int count, float notch, float tip) => new([.. Enumerable.Range(0, count).Select(_ => L(notch, tip))]);

    /// <summary>Bangs swept one way: the locks lengthen towards the side they sweep to.</summary>
    private static HairFringe Swept(int count, float sweep, float high = 700, float low = 752) => new([.. Enumerable.Range(0, count).Select(i =>
    {
        var along = i / (float)(count - 1);
        var toward = sweep > 0 ? along : 1 - along;
        return L(Curves.Lerp(high, low - 24, toward), Curves.Lerp(high + 24, low, toward), sweep);
    })]);

    /// <summary>Bangs parted in the middle, each half sweeping out to its temple.</summary>
    private static HairFringe Parted(int count, float part, float tip) => new([.. Enumerable.Range(0, count).Select(i =>
    {
        var side = i < count / 2f ? -1 : 1;
        var fromCentre = MathF.Abs(i + 0.5f - (count / 2f)) / (count / 2f);
        return L(Curves.Lerp(part, tip - 30, fromCentre), Curves.Lerp(part + 40, tip, fromCentre), side * 0.5f);
    })]) { Part = 540 };

    /// <summary>Curtain bangs: a high centre parting and two sweeps falling out to the temples, each lock pointing outwards.</summary>
    private static HairFringe Curtain(float part, float temple)
    {
        float[] widths = [1, 1, 1.2f, 1, 1];
        var total = widths.Sum();
        float Line(float x) => part + ((temple - part) * MathF.Pow(MathF.Abs(x - 540) / 148, 0.8f));
        var locks = new HairLock[widths.Length];
        var a = 392f;
        for (var i = 0; i < widths.Length; i++)
        {
            var b = a + (296 * widths[i] / total);
            var centre = i == widths.Length / 2;
            var sweep = centre ? 0 : MathF.Sign(((a + b) / 2) - 540) * 0.5f;
            locks[i] = L(centre ? part : Line((a + b) / 2) - 8, Line(b) + 10, sweep, widths[i]);
            a = b;
        }

        return new(locks) { Part = 540, TempleLeft = temple + 8, TempleRight = temple + 8 };
    }

    /// <summary>Two arches either side of a centre point, with long locks at the temples.</summary>
    private static HairFringe MShaped(float high, float low) => new(L(low - 10, low), L(high, high + 30, -0.3f), L(high - 10, low - 2, 0.2f), L(high - 10, high + 30, -0.2f), L(high, low, 0.3f), L(low - 10, low));

    /// <summary>Thin locks of uneven length, leaning this way and that.</summary>
    private static HairFringe Wispy(int count, float notch, float tip) => new([.. Enumerable.Range(0, count).Select(i => L(notch + ((i % 3) * 8), tip - ((i % 2) * 16), ((i % 3) - 1) * 0.4f, 1 - ((i % 2) * 0.3f)))]);

    /// <summary>Locks cut at uneven heights and widths.</summary>
    private static HairFringe Choppy(int count, float notch, float tip) => new([.. Enumerable.Range(0, count).Select(i => L(notch + (((i * 7) % 3) * 10), tip - (((i * 5) % 4) * 9), (((i * 3) % 5) - 2) * 0.2f, 0.8f + (((i * 2) % 3) * 0.2f)))]);
}
