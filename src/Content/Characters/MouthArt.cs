using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Small cat mouths under the nose, each a few lines of path data.</summary>
public static class MouthArt
{
    /// <summary>
    /// A stem and two scoops that meet at (540, 840). The path is open and goes in as Lines, so it
    /// is inked but not filled. The rows that add fangs to it start them at y 843, close to the
    /// lowest point of each scoop (about 844), so reshaping this curve means checking those rows
    /// too.
    /// </summary>
    private const string catW = "M540 832 L540 840 M524 836 Q530 850 540 840 Q550 850 556 836";
    /// <summary>
    /// Closed with Z because it serves as an Opening, which is filled and also used to cut the
    /// tongue. Its lower lip reaches y 862 at the middle.
    /// </summary>
    private const string openSmile = "M526 836 Q540 842 554 836 Q552 862 540 862 Q528 862 526 836 Z";
    /// <summary>
    /// Two half arcs from x 530 to 550 and back make a full ellipse, 10 wide and 7 high in radius,
    /// round (540, 860). It spans y 853 to 867, deliberately past the 862 of openSmile: MouthLook
    /// intersects the two, so the lip trims the tongue's lower edge.
    /// </summary>
    private const string lowTongue = "M530 860 A10 7 0 1 0 550 860 A10 7 0 1 0 530 860 Z";
    /// <summary>
    /// A triangle hanging from y 843 to its tip at 852, right of the centre line. Fangs are painted
    /// last, so it covers the lip line it hangs from.
    /// </summary>
    private const string oneFang = "M544 843 L551 843 L548 852 Z";

    private static readonly MouthLook[] looks =
    [
        new(catW),
        new(string.Empty, openSmile, lowTongue),
        new(catW, Fangs: oneFang),
        new("M540 832 L540 840 M530 848 Q540 840 550 848"),
        new(string.Empty, "M532 848 A8 9 0 1 0 548 848 A8 9 0 1 0 532 848 Z"),
        new(catW, Accent: "M544 843 L558 843 Q560 858 551 858 Q542 858 544 843 Z"),
        new("M522 846 Q527 838 531 846 Q536 854 540 846 Q545 838 549 846 Q554 854 558 846"),

        // A wide laugh.
        new("M540 831 L540 838", "M518 838 Q540 846 562 838 Q560 872 540 872 Q520 872 518 838 Z", "M524 872 A16 10 0 1 0 556 872 A16 10 0 1 0 524 872 Z"),

        // A toothy grin.
        new("M540 831 L540 838", "M516 838 Q540 848 564 838 Q558 864 540 864 Q522 864 516 838 Z", "M528 866 A12 7 0 1 0 552 866 A12 7 0 1 0 528 866 Z", "M510 834 Q540 846 570 834 L570 849 Q540 858 510 849 Z"),
        new(catW, Fangs: "M544 843 L551 843 L548 852 Z M529 843 L536 843 L532 852 Z"),

        // A ":3" with curled corners.
        new("M540 834 L540 842 M520 838 Q521 851 531 851 Q540 851 540 842 Q540 851 549 851 Q559 851 560 838"),

        // A kiss with a little heart.
        new("M537 834 Q549 834 547 841 Q545 845 540 845 Q546 846 547 850 Q549 857 537 856", Accent: "M572 846 C566 842 562 838 565 834 C568 831 572 833 572 836 C572 833 576 831 579 834 C582 838 578 842 572 846 Z")
        {
            AccentColour = Pastels.Rose,
        },

        // A smug smirk.
        new("M524 846 Q542 852 556 838 M553 835 Q559 836 559 842"),
        new("M540 832 L540 840 M525 853 Q530 840 540 847 Q550 840 555 853"),
        new(string.Empty, "M530 852 A10 13 0 1 0 550 852 A10 13 0 1 0 530 852 Z", "M532 864 A8 5 0 1 0 548 864 A8 5 0 1 0 532 864 Z"),

        // Drooling.
        new(string.Empty, openSmile, lowTongue, Accent: "M551 852 Q556 860 556 868 Q556 874 551 874 Q546 874 546 868 Q546 860 551 852 Z") { AccentColour = Pastels.Aqua },

        // Whistling a note.
        new("M536 840 Q532 846 536 852 M584 848 L584 828 Q590 830 592 836", "M541 846 A5 6 0 1 0 551 846 A5 6 0 1 0 541 846 Z", Accent: "M574 848 A5 4 0 1 0 584 848 A5 4 0 1 0 574 848 Z")
        {
            AccentColour = Pastels.EyeDark,
        },
        new("M530 843 Q540 852 550 843"),
        new("M540 832 L540 838 M528 846 L552 846"),

        // A shout.
        new(string.Empty, "M526 838 L554 838 Q556 838 554 842 L543 862 Q540 866 537 862 L526 842 Q524 838 526 838 Z", "M530 864 A10 8 0 1 0 550 864 A10 8 0 1 0 530 864 Z"),

        // The cat smile opened into a laugh.
        new("M540 832 L540 842", "M524 837 Q530 849 540 842 Q550 849 556 837 Q554 866 540 866 Q526 866 524 837 Z", "M528 866 A12 9 0 1 0 552 866 A12 9 0 1 0 528 866 Z"),

        // A blep: the tip of the tongue between closed lips.
        new("M528 842 Q534 847 540 842 Q546 847 552 842", Accent: "M534 844 L546 844 Q547 854 540 854 Q533 854 534 844 Z"),

        // Nervous clenched teeth.
        new(string.Empty, "M524 838 L556 838 Q562 838 562 844 L562 850 Q562 856 556 856 L524 856 Q518 856 518 850 L518 844 Q518 838 524 838 Z", Teeth: "M510 830 L570 830 L570 864 L510 864 Z", Fine: "M518 847 L562 847 M529 838 L529 856 M540 838 L540 856 M551 838 L551 856"),

        // A wobbly, crying mouth.
        new(string.Empty, "M524 858 Q522 840 532 842 Q536 836 540 840 Q544 836 548 842 Q558 840 556 858 Q540 852 524 858 Z", "M528 855 A12 6 0 1 0 552 855 A12 6 0 1 0 528 855 Z"),

        // A yawn.
        new(string.Empty, "M526 856 A14 19 0 1 0 554 856 A14 19 0 1 0 526 856 Z", "M528 872 A12 8 0 1 0 552 872 A12 8 0 1 0 528 872 Z"),

        // Licking the lips.
        new(catW, Accent: "M544 843 Q548 854 558 853 Q569 851 568 839 Q567 832 561 834 Q558 835 559 840 Q559 845 551 843 Z"),
        new(string.Empty, "M522 838 Q540 846 558 838 Q556 866 540 866 Q524 866 522 838 Z", "M530 866 A10 7 0 1 0 550 866 A10 7 0 1 0 530 866 Z", Fangs: "M527 840 L535 843 L530 852 Z"),

        // A beaming closed smile.
        new("M540 832 L540 838 M516 840 Q540 864 564 840 M512 836 L519 843 M568 836 L561 843"),

        // A roar with fangs.
        new(string.Empty, "M520 840 Q540 834 560 840 Q558 866 540 868 Q522 866 520 840 Z", "M528 868 A12 8 0 1 0 552 868 A12 8 0 1 0 528 868 Z", "M512 828 L568 828 L568 844 Q540 840 512 844 Z", Fangs: "M526 843 L534 842 L530 853 Z M546 842 L554 843 L550 853 Z"),

        // A cheeky tongue poking out at the side.
        new("M524 840 Q538 849 554 840", Accent: "M540 845 L553 842 Q562 850 556 857 Q546 861 540 845 Z"),

        // Expressions. Closed: a soft smile with dimples at its ends.
        new("M540 832 L540 838 M526 842 Q540 852 554 842 M522 838 Q523 843 527 845 M558 838 Q557 843 553 845"),

        // A playful "teehee": a small smile with the tongue out in the middle.
        new("M526 840 Q540 850 554 840", Accent: "M532 846 L548 846 Q550 862 540 862 Q530 862 532 846 Z"),

        // A gasp of surprise: a tall round mouth.
        new(string.Empty, "M529 856 A11 16 0 1 0 551 856 A11 16 0 1 0 529 856 Z", "M532 866 A8 5 0 1 0 548 866 A8 5 0 1 0 532 866 Z"),

        // A wail: wide open, the corners dragged down.
        new(string.Empty, "M520 866 Q518 840 540 840 Q562 840 560 866 Q540 858 520 866 Z", "M528 862 A12 6 0 1 0 552 862 A12 6 0 1 0 528 862 Z"),

        // An angry "grr": gritted teeth in a mouth pulled down at the corners.
        new(string.Empty, "M518 860 L523 844 Q540 836 557 844 L562 860 Q540 854 518 860 Z", Teeth: "M510 830 L570 830 L570 870 L510 870 Z",
            Fine: "M521 851 Q540 844 559 851 M531 840 L530 857 M540 838 L540 856 M549 840 L550 857"),

        // A sulky pout: a tight frown with puffed corners.
        new("M540 832 L540 838 M524 856 Q540 840 556 856 M520 852 L525 857 M560 852 L555 857"),
    ];

    /// <summary>
    /// The index from Select starts at 0, hence the plus one. Each drawing holds the Draw method
    /// bound to its own row, and the sequence is built afresh each time it is enumerated.
    /// </summary>
    public static IEnumerable<PartDrawing> All() => looks.Select((look, i) => new PartDrawing(OrderType.Mouth, i + 1, look.Draw));
}
