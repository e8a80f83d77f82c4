using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Reads the text colour table by a stored index. The index comes from the preferences file or the stage
/// document, both of which can be edited by hand, so one outside the table falls back to the first colour.
/// </summary>
public static class TextColors
{
    public static int Valid(int index) => index >= 0 && index < ObjectInfo.arrayTextColor.Count ? index : ObjectInfo.defFontColor;

    public static Color Of(int index) => ObjectInfo.arrayTextColor[Valid(index)];

    /// <summary>The colour chosen on the font settings panel ("FontColor"), as a valid index.</summary>
    public static int Chosen(Preferences preferences) =>
        Valid(preferences.GetInt(StringInfo.playerPrefsKeyList[4], ObjectInfo.defFontColor));
}
