using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Scene start: the stage rebuilt from the document, group by group, keeping every stored record.</summary>
public sealed partial class InMainManager
{
    private static readonly int[] ObjectGroups = [2, 3, 4, 5, 6];

    // Objects loaded under a sequence that an earlier record of the same group already used, renumbered once all is loaded.
    private readonly List<(int Group, Friend Friend)> loadedInOrder = [];

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the stage needs XMLManager.");

    /// <summary>
    /// The registry must come first, because SaveTrDic drops records of groups it cannot find.
    /// Renumbering must come last, when maxTrSeq covers the records of all loaded groups.
    /// </summary>
    public void Init()
    {
        SetTrDic();
        loadedInOrder.Clear();
        InitAllChar();
        InitBG();
        foreach (var group in ObjectGroups)
        {
            InitAllObj(group);
        }

        RenumberDuplicates();
        IsReady = true;
    }

    /// <summary>
    /// Makes an empty dictionary for each group from 0 to 6, which SaveTrDic needs to store
    /// anything.
    /// </summary>
    public void SetTrDic()
    {
        allScreenChar.Clear();
        for (var group = 0; group <= 6; group++)
        {
            allScreenChar[group] = [];
        }
    }

    public void InitAllChar()
    {
        var store = Store;
        store.LoadAllMAINGROUPTr(0);
        foreach (var record in store.listMAIN_ObjTr.ToList())
        {
            PlaceCharacter(record);
        }
    }

    /// <summary>
    /// A missing record or a value that is not a number shows the default picture. A stored -1
    /// leaves BG as it is, and other numbers go through SetBG, which also writes the number back to
    /// the record.
    /// </summary>
    public void InitBG()
    {
        var store = Store;
        if (store.SelectOneMAINGTOUPTrByTrSeq(1, "0") is not { } record)
        {
            BG.Sprite = spInitBG;
            return;
        }

        if (!int.TryParse(record.GetAttribute("used_seq"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var bgSeq))
        {
            Log.Warning($"The background record holds \"{record.GetAttribute("used_seq")}\", not a number; the default background is shown.");
            BG.Sprite = spInitBG;
            return;
        }

        if (bgSeq != -1)
        {
            SetBG(bgSeq);
        }
    }

    public void InitAllObj(int groupSeq)
    {
        var store = Store;
        store.LoadAllMAINGROUPTr(groupSeq);
        foreach (var record in store.listMAIN_ObjTr.ToList())
        {
            PlaceObject(groupSeq, record);
        }
    }

    /// <summary>Free text boxes of a group; the stage's start does not use them.</summary>
    public void InitAllText(int groupSeq)
    {
        if (textBoxTemplate is null)
        {
            return;
        }

        var store = Store;
        store.LoadAllMAINGROUPTr(groupSeq);
        foreach (var record in store.listMAIN_ObjTr.ToList())
        {
            RaiseMaxTrSeq(record);
            if (textBoxTemplate.Instantiate(World, charTrRoot.Transform).GetComponentInChildren<Friend>() is not { } friend)
            {
                continue;
            }

            friend.SetGroup(groupSeq);
            friend.SetTrInfo(record);
            friend.SaveTrDic(groupSeq, record);
        }
    }

    /// <summary>
    /// Loads the character's parts into the store's shared list and dresses the friend from it at
    /// once, before another load can replace them.
    /// </summary>
    public void LoadMainChar(Friend friend, int wearSeq)
    {
        var store = Store;
        store.LoadOneMAIN_WEAR(wearSeq.ToString(CultureInfo.InvariantCulture));
        friend.LoadCharacter(store.listTmpCharPart);
    }

    /// <summary>Gives a loaded bubble's text box its stored text.</summary>
    public void LoadText(TextBoxObject textBox, string bubbleSeq, string trSeq)
    {
        var store = Store;
        store.LoadOneMAIN_BUBBLE(bubbleSeq);
        if (!store.dicTmpBubble.TryGetValue(trSeq, out var text))
        {
            return;
        }

        textBox.bubbleText = text;
        textBox.Init(false);
    }

    /// <summary>Puts the object's drawing up from its sprite, by group.</summary>
    internal static void SetObjectRender(Friend friend, int groupSeq, string spriteName)
    {
        // Groups without a case here, such as characters and the background, leave the drawing
        // untouched.
        switch ((FriendType)groupSeq)
        {
            case FriendType.Object1:
                friend.SetObj1Render(spriteName);
                break;
            case FriendType.Object2:
                friend.SetObj2Render(spriteName);
                break;
            case FriendType.Animal:
                friend.SetAnimalRender(spriteName);
                break;
            case FriendType.Bubble:
                friend.SetBubbleObjRender(spriteName);
                break;
            case FriendType.Text:
                friend.SetTextObjRender(spriteName);
                break;
        }
    }

    /// <summary>
    /// The stored texts of a bubble are keyed by placement sequence, so several placements of one
    /// bubble can have different texts. LoadText loads them again, after a missing one has been
    /// created.
    /// </summary>
    private void LoadBubbleText(Friend friend, CharTr record, int usedSeq)
    {
        var store = Store;
        store.LoadOneMAIN_BUBBLE(record.UsedSeq);
        if (!store.dicTmpBubble.ContainsKey(record.TrSeq))
        {
            // A bubble whose text went missing gets the placeholder back rather than a text box with nothing to show.
            Log.Warning($"Bubble placement {record.TrSeq} has no stored text; it gets the placeholder.");
            store.CreateOneBubbleMAIN(record.UsedSeq, record.TrSeq, World.Localization.Localize(StringInfo.defaultText));
        }

        if (textBoxTemplate is null)
        {
            return;
        }

        var textObject = textBoxTemplate.Instantiate(World, friend.Transform);
        friend.SetTextRender(textObject, usedSeq);
        if (textObject.GetComponentInChildren<TextBoxObject>() is { } textBox)
        {
            LoadText(textBox, record.UsedSeq, record.TrSeq);
        }
    }

    /// <summary>Draws one stored character placement; none when the character has no saved parts.</summary>
    private Friend? PlaceCharacter(CharTr record)
    {
        var store = Store;
        RaiseMaxTrSeq(record);
        store.LoadOneMAIN_WEAR(record.UsedSeq);
        if (store.listTmpCharPart.Count == 0)
        {
            SkipRecord(0, record, $"character {record.UsedSeq} has no saved parts");
            return null;
        }

        var friend = charTemplate.Instantiate(World, charTrRoot.Transform).GetComponentInChildren<Friend>()!;
        friend.LoadCharacter(store.listTmpCharPart);
        friend.SetCharacterRander();
        friend.SetGroup(0);
        Place(friend, 0, record);
        return friend;
    }

    /// <summary>Draws one stored picture placement of a group; none when its item is not in the catalogue.</summary>
    private Friend? PlaceObject(int groupSeq, CharTr record)
    {
        RaiseMaxTrSeq(record);
        if (!int.TryParse(record.UsedSeq, NumberStyles.Integer, CultureInfo.InvariantCulture, out var usedSeq)
            || Store.listAllObjDic.GetValueOrDefault(groupSeq)?.GetValueOrDefault(usedSeq) is not { } item)
        {
            SkipRecord(groupSeq, record, $"item {record.UsedSeq} is not in the catalogue");
            return null;
        }

        var friend = objectTemplate.Instantiate(World, charTrRoot.Transform).GetComponentInChildren<Friend>()!;
        SetObjectRender(friend, groupSeq, item.typeSeq);
        if (groupSeq == (int)FriendType.Bubble)
        {
            LoadBubbleText(friend, record, usedSeq);
        }

        friend.SetGroup(groupSeq);
        Place(friend, groupSeq, record);
        return friend;
    }

    /// <summary>
    /// SetTrInfo goes first because SaveTrDic uses trSeq as its key. When two records of a group
    /// share a sequence, the later one replaces the earlier in the registry; loadedInOrder still
    /// holds both, which lets RenumberDuplicates restore the earlier.
    /// </summary>
    private void Place(Friend friend, int groupSeq, CharTr record)
    {
        friend.SetTrInfo(record);
        friend.SaveTrDic(groupSeq, record);
        friend.SetTransform();
        loadedInOrder.Add((groupSeq, friend));
    }

    /// <summary>
    /// A sequence that is not an integer is ignored and leaves the maximum unchanged.
    /// </summary>
    private void RaiseMaxTrSeq(CharTr record)
    {
        if (int.TryParse(record.TrSeq, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seq) && seq > maxTrSeq)
        {
            maxTrSeq = seq;
        }
    }

    // The record stays in the document, so nothing is lost when the catalogue or the character comes back.
    private void SkipRecord(int groupSeq, CharTr record, string reason)
    {
        Log.Warning($"Stage placement {record.TrSeq} of group {groupSeq} is not drawn: {reason}.");
        // Drawn objects raise sortingTop in SetTransform; a skipped record never gets there, so
        // its order is counted here and new objects still sort above it.
        if (record.Order > sortingTop)
        {
            sortingTop = record.Order;
        }
    }

    /// <summary>
    /// Two records of one group with the same sequence both stay: every earlier one takes a fresh sequence above all
    /// loaded ones. The document's lookup finds the first record with a sequence, which is the earlier one, so the
    /// write-back renames exactly that record.
    /// </summary>
    private void RenumberDuplicates()
    {
        var store = Store;
        // The order of loading matters: with sequences 4, 4, 4 and a maximum of 9, the first
        // becomes 10, the second 11 and the last keeps 4. This local i hides the field i that
        // counts placement restarts.
        for (var i = 0; i < loadedInOrder.Count; i++)
        {
            var (group, friend) = loadedInOrder[i];
            // The group is compared too, because equal sequences in different groups do not clash.
            var later = loadedInOrder.Skip(i + 1).Any(o => o.Group == group && o.Friend.trSeq == friend.trSeq);
            if (!later)
            {
                continue;
            }

            var old = friend.trSeq.ToString(CultureInfo.InvariantCulture);
            var fresh = ++maxTrSeq;
            var text = fresh.ToString(CultureInfo.InvariantCulture);
            Log.Warning($"Stage placement {old} occurs twice in group {group}; the earlier one becomes {text}.");
            // The lookup needs the old sequence, and renaming the first match lets the next
            // duplicate be found in its turn.
            store.SetOneMAINGROUPTrByTrSeq(group, old, "tr_seq", text);
            friend.trSeq = fresh;
            if (friend.charTr is { } record)
            {
                record.TrSeq = text;
                /// <summary>
                /// Adds the earlier record under its new key; the old key already holds the later
                /// record and must not be removed.
                /// </summary>
                allScreenChar[group][fresh] = record;
            }
        }

        loadedInOrder.Clear();
    }
}
