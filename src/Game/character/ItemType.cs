namespace TolviDressUp.Game;

/// <summary>How a catalogue item is obtained (the "item_type" of the catalogues; empty means basic).</summary>
public enum ItemType
{
    /// <summary>Basic item, always available.</summary>
    nomalItem = 0,

    /// <summary>Unlocked by watching a rewarded advertisement.</summary>
    adItem = 1,

    /// <summary>Granted by a store bundle.</summary>
    storeItem = 2,

    /// <summary>Special item, obtained from collections.</summary>
    spItem = 3,

    /// <summary>Obtained from the fortune wheel.</summary>
    wheelItem = 4,

    /// <summary>Obtained with a closet (outfit set).</summary>
    closetItem = 5,
}
