/*
 * Fills the store with sample data for the slot screen. Seed first makes and saves one character
 * from the initial parts, then repeatedly arranges the live stage and copies it into a slot. The
 * order matters, because each slot save takes whatever Arrange left on the stage last.
 */
using System.Globalization;
using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>
/// Stages saved into slots for the slot-screen scene: the default character with props, an animal, a text sticker
/// and a background in slot 1, a mirrored and renamed variant in slot 2, and one on page 2; the live stage is left
/// holding the first arrangement.
/// </summary>
public static class SlotScreenSeed
{
    public const int BackgroundSeq = 3;

    public static void Seed(XMLManager store)
    {
        // Saves are held during the many small changes and released in the finally block, so an
        // exception halfway does not leave them held.
        store.HoldDataSaves();
        try
        {
            store.SetMakedWEAR();
            foreach (var part in store.listMakingPARTInit)
            {
                store.CreateOnePartMain_Negative(part.charPartItem.seq);
            }

            store.SaveMakedWEAR();
            store.LoadAllMAIN_WEAR();
            // Takes the highest key as the character just saved, which relies on new characters
            // getting the largest number.
            var wear = store.listAllMainWEAR.Keys.Max().ToString(CultureInfo.InvariantCulture);
            Arrange(store, wear, mirrored: false);
            store.SaveMainToSlotXML(0);
            Arrange(store, wear, mirrored: true);
            store.SaveMainToSlotXML(1);
            store.SaveSlotName(1, "Picnic");
            // Slot indexes start at 0 and a page has three tiles, so index 4 is the middle tile of
            // page 2. It holds the same mirrored stage as index 1.
            store.SaveMainToSlotXML(4);
            Arrange(store, wear, mirrored: false);
        }
        finally
        {
            store.ReleaseDataSaves();
        }
    }

    /// <summary>
    /// Empties groups 0 to 6 before placing anything, so nothing from the previous arrangement
    /// remains in the next slot.
    /// </summary>
    private static void Arrange(XMLManager store, string wear, bool mirrored)
    {
        foreach (var group in new[] { 0, 1, 2, 3, 4, 5, 6 })
        {
            store.RemoveAllMAINGROUPTr(group);
        }

        store.CreateOneMAINGROUPTr(1, "0", BackgroundSeq.ToString(CultureInfo.InvariantCulture), new CharTr());
        Place(store, 0, 1, wear, new Vector2(-1.5f, -1f), 1f, 5, mirrored);
        Place(store, 2, 2, FirstItem(store, 2), new Vector2(2.5f, -4.5f), 1f, 2, mirrored);
        Place(store, 3, 3, FirstItem(store, 3), new Vector2(-2.8f, 5f), 1f, 3, false);
        Place(store, 4, 4, FirstItem(store, 4), new Vector2(3f, 1.5f), 1f, 6, mirrored);
        Place(store, 6, 5, FirstItem(store, 6), new Vector2(2f, 6f), 1f, 7, false);
    }

    /// <summary>
    /// Needs at least one item in the group; a missing or empty group throws.
    /// </summary>
    private static string FirstItem(XMLManager store, int group) =>
        store.listAllObjKeysDic[group][0].ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The sequence number is both the entry's key and part of its CharTr, so the callers give each
    /// object its own, from 1 to 5.
    /// </summary>
    private static void Place(XMLManager store, int group, int trSeq, string usedSeq, Vector2 at, float scale, int order, bool mirrored)
    {
        var seq = trSeq.ToString(CultureInfo.InvariantCulture);
        store.CreateOneMAINGROUPTr(group, seq, usedSeq, new CharTr(seq, usedSeq, new Vector3(at, 0f), scale, order, mirrored));
    }
}
