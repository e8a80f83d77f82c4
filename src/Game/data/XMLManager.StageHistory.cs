using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The live stage's arrangement taken and put back whole, for the stage's undo and redo: the placements of every
/// group, the bubble texts and the background. The characters' own parts are not part of it.
/// </summary>
public sealed partial class XMLManager
{
    private const int StageGroupCount = 7;

    /// <summary>The arrangement as the document holds it now.</summary>
    public StageSnapshot SnapshotStage()
    {
        var groups = new string[StageGroupCount];
        for (var group = 0; group < StageGroupCount; group++)
        {
            groups[group] = ArrangementOf(group)?.InnerXml ?? string.Empty;
        }

        return new StageSnapshot(groups);
    }

    /// <summary>Puts an arrangement back into the document and saves it once; returns the groups that changed.</summary>
    public List<int> RestoreStage(StageSnapshot snapshot)
    {
        var changed = new List<int>();
        for (var group = 0; group < StageGroupCount && group < snapshot.Groups.Count; group++)
        {
            if (ArrangementOf(group) is { } arrangement && arrangement.InnerXml != snapshot.Groups[group])
            {
                arrangement.InnerXml = snapshot.Groups[group];
                changed.Add(group);
            }
        }

        SaveData();
        return changed;
    }

    // The characters' group also holds the characters, which the arrangement leaves alone: only its placements count.
    private XmlElement? ArrangementOf(int group) => group == (int)FriendType.Char ? TrChar(nodeMAIN, group) : SelectGroup(nodeMAIN, group);
}
