using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The name a slot has until the player renames it: the word for a slot and its number as shown (from 1), in the current language.</summary>
public static class SlotName
{
    public static string Default(LocalizationTable texts, int slotSeq) =>
        string.Format(CultureInfo.InvariantCulture, texts.Localize(StringInfo.SLName), slotSeq + 1);
}
