using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The screen-left ear of a head (the right one is its mirror image): its fur <see cref="Outer"/> shape, the pink
/// <see cref="Inner"/> ear, an optional fold of fur in front of the inner ear (<see cref="Fold"/>), a tuft on the
/// tip (<see cref="Tip"/>, darker), pale fur strands growing out of the ear (<see cref="Strands"/>) and its
/// shaded <see cref="Underside"/>.
/// </summary>
public sealed record HeadEar(Action<Sketch> Outer, Action<Sketch>? Inner)
{
    public Action<Sketch>? Fold { get; init; }

    public Action<Sketch>? Tip { get; init; }

    public Action<Sketch>? Strands { get; init; }

    /// <summary>The part of the ear that falls in shade, such as the underside of a hanging ear.</summary>
    public Action<Sketch>? Underside { get; init; }

    public static readonly HeadEar Pointed = new(
        s => s.MoveTo(414, 700).CubicTo(402, 640, 404, 585, 418, 556).QuadTo(426, 540, 442, 550).CubicTo(470, 566, 494, 590, 510, 616).Close(),
        s => s.MoveTo(428, 668).CubicTo(422, 630, 424, 596, 432, 574).CubicTo(452, 586, 470, 602, 486, 622).Close());

    public static readonly HeadEar Round = new(
        s => s.MoveTo(408, 690).CubicTo(392, 630, 410, 572, 448, 570).CubicTo(482, 568, 504, 596, 512, 620).Close(),
        s => s.MoveTo(424, 664).CubicTo(416, 626, 428, 594, 450, 592).CubicTo(470, 592, 484, 606, 490, 624).Close());

    /// <summary>A small ear whose tip folds forward and lies on the head.</summary>
    public static readonly HeadEar Folded = new(
        s => s.MoveTo(410, 694).CubicTo(400, 650, 406, 606, 434, 592).CubicTo(464, 578, 500, 596, 514, 624).Close(),
        s => s.MoveTo(422, 672).CubicTo(414, 640, 420, 614, 438, 606).CubicTo(460, 598, 482, 610, 494, 628).Close())
    {
        Fold = s => s.MoveTo(412, 630).CubicTo(410, 604, 428, 586, 452, 584).CubicTo(478, 582, 498, 594, 506, 610)
            .CubicTo(498, 628, 486, 646, 472, 660).QuadTo(466, 666, 460, 660).CubicTo(446, 648, 428, 640, 412, 630).Close(),
    };

    /// <summary>A tall pointed ear with a dark tuft on its tip and pale fur inside.</summary>
    public static readonly HeadEar Tufted = new(
        s => s.MoveTo(412, 700).CubicTo(398, 636, 400, 582, 414, 552).QuadTo(420, 538, 434, 546).CubicTo(468, 566, 494, 590, 510, 616).Close(),
        s => s.MoveTo(427, 668).CubicTo(420, 630, 421, 594, 429, 570).CubicTo(450, 584, 470, 602, 486, 622).Close())
    {
        Tip = s => s.MoveTo(412, 562).CubicTo(404, 540, 404, 522, 410, 500).CubicTo(418, 520, 428, 534, 436, 548).Close(),
        Strands = s => s.MoveTo(436, 656).QuadTo(432, 630, 440, 606).MoveTo(448, 652).QuadTo(450, 628, 462, 612).MoveTo(460, 650).QuadTo(466, 634, 478, 626),
    };

    /// <summary>A long-haired ear: a fringe of fur along its back edge and long pale strands inside.</summary>
    public static readonly HeadEar LongHaired = new(
        s => s.MoveTo(414, 700).CubicTo(406, 690, 394, 688, 392, 676).CubicTo(402, 670, 404, 664, 400, 654).CubicTo(392, 646, 392, 638, 398, 628)
            .CubicTo(406, 626, 406, 616, 402, 606).CubicTo(400, 594, 404, 584, 410, 578).CubicTo(412, 566, 414, 556, 420, 550).QuadTo(428, 540, 442, 550)
            .CubicTo(470, 566, 494, 590, 510, 616).Close(),
        s => s.MoveTo(428, 668).CubicTo(422, 630, 424, 596, 432, 574).CubicTo(452, 586, 470, 602, 486, 622).Close())
    {
        Strands = s => s.MoveTo(440, 660).QuadTo(430, 626, 436, 590).MoveTo(452, 656).QuadTo(446, 624, 452, 600).MoveTo(464, 652).QuadTo(464, 630, 472, 614),
    };

    /// <summary>A soft ear arching out from the top of the head and drooping down beside the face.</summary>
    public static readonly HeadEar Lop = new(
        s => s.MoveTo(500, 612).CubicTo(470, 588, 420, 582, 390, 604).CubicTo(362, 626, 350, 684, 356, 728).QuadTo(360, 746, 372, 738)
            .CubicTo(386, 706, 398, 672, 422, 650).CubicTo(438, 638, 456, 634, 476, 636).Close(),
        s => s.MoveTo(366, 728).CubicTo(370, 694, 386, 664, 410, 644).CubicTo(402, 666, 390, 694, 376, 730).Close())
    {
        Underside = s => s.Oval(340, 720, 40, 80),
    };

    /// <summary>
    /// A piece of the screen-left ear with its mirror image; nothing when there is no such piece. Open
    /// strokes (not <paramref name="areas"/>) are kept as lines, which merging would lose.
    /// </summary>
    public SKPath? Pair(Action<Sketch>? piece, bool areas = true)
    {
        if (piece is null)
        {
            return null;
        }

        return areas ? Sketch.BothSides(piece) : Sketch.BothSides(piece);
    }
}
