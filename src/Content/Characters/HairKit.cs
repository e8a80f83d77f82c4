namespace TolviDressUp.Content.Characters;

/// <summary>
/// The pieces hair styles are put together from, drawn on the screen-left side (pairs mirror them): side locks
/// by their length, tails and braids by where they are tied and how far they fall.
/// </summary>
public static class HairKit
{
    /// <summary>A side lock from the temple whose <paramref name="tips"/> points reach down to <paramref name="bottom"/>.</summary>
    public static HairStrand Lock(float bottom, float root = 21, int tips = 2, float x = 414)
    {
        var end = bottom - Reach(root);
        return new(HairSpine.Of(x + 10, 690, x - 8, 690 + ((end - 690) * 0.35f), x - 18, end - ((end - 690) * 0.3f), x - 10, end), root) { Tips = tips };
    }

    /// <summary>A small tuft just below the temple, for styles with no side locks to speak of.</summary>
    public static HairStrand Tuft(float bottom = 812) =>
        new(HairSpine.Of(416, 700, 402, 730, 392, bottom - 40, 390, bottom), 16) { Tips = 2 };

    /// <summary>A lock that rolls into a curl towards the cheek.</summary>
    public static HairStrand CurlLock(float bottom, float curl = 15) =>
        new(HairSpine.Of(424, 690, 402, 740, 392, bottom - 60, 396, bottom - 20), 20) { Curl = curl, Belly = 0.1f };

    public static HairStrand WavyLock(float bottom) =>
        new(HairSpine.Of(422, 690, 404, 750, 394, bottom - 70 - Reach(20), 402, bottom - Reach(20)), 20) { Waves = 1.5f, Wave = 7, Tips = 2 };

    /// <summary>A lock that follows the cheek in towards the chin.</summary>
    public static HairStrand FramingLock(float bottom = 866) =>
        new(HairSpine.Of(420, 690, 390, 770, 392, bottom - 40, 436, bottom), 20) { Belly = 0.15f, Tips = 2 };

    public static HairBraid BraidLock(float bottom) => new(HairSpine.Of(420, 700, 404, 750, 398, bottom - 70, 402, bottom - 40), 15, 5);

    public static HairDrill Ringlet(float bottom) => new(HairSpine.Of(418, 700, 404, 760, 398, bottom - 60, 402, bottom), 17, 4);

    public static HairPanel Blunt(float bottom) => new(388, 430, 690, bottom);

    /// <summary>A tail tied at one point and falling to <paramref name="bottom"/>, swinging out to <paramref name="outX"/>.</summary>
    public static HairStrand Tail(float x, float y, float outX, float bottom, float root = 34, float endX = 0) =>
        new(HairSpine.Of(x, y, Curves.Lerp(x, outX, 0.9f), y - 10, outX, Curves.Lerp(y, bottom, 0.4f), endX == 0 ? outX + 24 : endX, bottom), root)
        {
            Belly = 0.45f,
            Tips = 3,
            TieAt = 0.05f,
        };

    public static HairBraid Braid(float x, float y, float bottom, float half = 24) =>
        new(HairSpine.Of(x, y, x - 20, Curves.Lerp(y, bottom, 0.3f), x - 24, Curves.Lerp(y, bottom, 0.7f), x - 12, bottom - 40), half, (int)((bottom - y) / 44));

    public static HairDrill Drill(float x, float y, float bottom, float half = 30) =>
        new(HairSpine.Of(x, y, x - 60, y + 20, x - 70, Curves.Lerp(y, bottom, 0.4f), x - 52, bottom), half, (int)((bottom - y) / 62)) { TieAt = 0.02f };

    /// <summary>Layered spikes that stick out past the neck, as a shaggy cut falls.</summary>
    public static HairStrand Spike(float y, float length, float lean = 22) =>
        new(HairSpine.Of(392, y - 40, 378, y, 372 - (lean * 0.5f), y + (length * 0.5f), 372 - lean, y + length), 22) { Tips = 2 };

    /// <summary>How far the cut points of a lock with this root reach past the end of its spine.</summary>
    private static float Reach(float root) => HairGeometry.TipReach(root * (1 - HairStrand.EndShare));
}
