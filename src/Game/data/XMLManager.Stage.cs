using System.Globalization;
using System.Numerics;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The live stage in "MAIN" (one group per kind of stage object, each with its placements, and the bubble
/// texts of group 5) and the save slots in "ALL_SLOT", each a copy of "MAIN".
/// </summary>
public sealed partial class XMLManager
{
    private const int BubbleGroup = (int)FriendType.Bubble;

    /// <summary>The placements of one group.</summary>
    public readonly List<CharTr> listMAIN_ObjTr = [];

    /// <summary>The texts of one bubble kind, by placement number.</summary>
    public readonly Dictionary<string, BubbleText> dicTmpBubble = [];

    /// <summary>Placement numbers.</summary>
    public readonly List<string> listTmpTrSeq = [];

    /// <summary>
    /// Refills listMAIN_ObjTr, the same list LoadAllSLOTGROUPTr uses, so the previous result is
    /// lost.
    /// </summary>
    public void LoadAllMAINGROUPTr(int groupSeq) => FillPlacements(TrChar(nodeMAIN, groupSeq));

    /// <summary>
    /// Appends without looking for an existing placement numbered trSeq, so the caller must pass a
    /// number that is free in this group.
    /// </summary>
    public void CreateOneMAINGROUPTr(int groupSeq, string trSeq, string useqSeq, CharTr charTr)
    {
        if (TrChar(nodeMAIN, groupSeq) is not { } placements)
        {
            Log.Warning($"Stage group {groupSeq} does not exist; placement {trSeq} not stored.");
            return;
        }

        // An XmlDocument accepts only nodes it created itself, so the element has to come from
        // data.
        var tr = data.CreateElement(xmlTR);
        tr.SetAttribute(trSeqSt, trSeq);
        tr.SetAttribute(usedSeqSt, useqSeq);
        // Only X and Y are stored; FillPlacements sets Z to 0 when reading back.
        tr.SetAttribute(positionXSt, InvariantNumber.Format(charTr.Position.X));
        tr.SetAttribute(positionYSt, InvariantNumber.Format(charTr.Position.Y));
        tr.SetAttribute(scaleSt, InvariantNumber.Format(charTr.Scale));
        tr.SetAttribute(trOrderSt, charTr.Order.ToString(CultureInfo.InvariantCulture));
        tr.SetAttribute(isReversedSt, charTr.IsReversed.ToString());
        placements.AppendChild(tr);
        SaveData();
    }

    /// <summary>
    /// Returns the stored element itself, not a copy: changing it changes the stage, and SaveData
    /// must follow for the change to reach the file.
    /// </summary>
    public XmlElement? SelectOneMAINGTOUPTrByTrSeq(int groupSeq, string trSeq) => SelectNode(TrChar(nodeMAIN, groupSeq), xmlTR, trSeqSt, trSeq);

    public bool IsOneMAINGROUPTrByTrSeq(int groupSeq, string trSeq) => SelectOneMAINGTOUPTrByTrSeq(groupSeq, trSeq) is not null;

    /// <summary>Writes one attribute of a placement (a move, a scale, a flip, a reordering, a background change).</summary>
    public void SetOneMAINGROUPTrByTrSeq(int groupSeq, string trSeq, string att, string value)
    {
        // The attribute name comes from the caller, so it is checked before it can reach
        // SetAttribute; a refused call changes nothing and does not save.
        if (SelectOneMAINGTOUPTrByTrSeq(groupSeq, trSeq) is not { } tr || !XPathText.IsName(att))
        {
            Log.Warning($"Placement {trSeq} of group {groupSeq} does not exist or \"{att}\" is no attribute; nothing written.");
            return;
        }

        tr.SetAttribute(att, value);
        SaveData();
    }

    /// <summary>Writes a decimal attribute of a placement in the form that reads back the same everywhere.</summary>
    public void SetOneMAINGROUPTrByTrSeq(int groupSeq, string trSeq, string att, float value) =>
        SetOneMAINGROUPTrByTrSeq(groupSeq, trSeq, att, InvariantNumber.Format(value));

    /// <summary>
    /// Saves even when no such placement was found.
    /// </summary>
    public void RemoveOneMAINGROUPTrByTrSeq(int groupSeq, string trSeq)
    {
        if (SelectOneMAINGTOUPTrByTrSeq(groupSeq, trSeq) is { } tr)
        {
            // A bubble's text lies outside TR_CHAR, in the BUBBLE_ITEM of its kind, so removing
            // the placement alone would leave the text behind. The placement's used number says
            // which kind to look in, so this is read while the element is at hand.
            if (groupSeq == BubbleGroup)
            {
                RemoveBubbleText(SelectGroup(nodeMAIN, BubbleGroup), tr.GetAttribute(usedSeqSt), trSeq);
            }

            tr.ParentNode!.RemoveChild(tr);
        }

        SaveData();
    }

    /// <summary>Lists in <see cref="listTmpTrSeq"/> every placement of the group that places <paramref name="usedSeq"/> (all copies of one character).</summary>
    public void SelectSomeMAINGROUPTrByUsedSeq(int groupSeq, string usedSeq)
    {
        listTmpTrSeq.Clear();
        foreach (var tr in SelectNodesByText(TrChar(nodeMAIN, groupSeq), xmlTR, usedSeqSt, usedSeq))
        {
            listTmpTrSeq.Add(tr.GetAttribute(trSeqSt));
        }
    }

    public void RemoveAllMAINGROUPTr(int groupSeq)
    {
        if (TrChar(nodeMAIN, groupSeq) is { } placements)
        {
            SaveDocumentSchema.ChibiData.ReplaceContent(null, placements);
        }

        if (groupSeq == BubbleGroup)
        {
            RemoveAllMAIN_BUBBLE();
        }

        SaveData();
    }

    public void CreateOneBubbleMAIN(string bubbleSeq, string trSeq, string text) =>
        CreateOneBubbleXML(SelectGroup(nodeMAIN, BubbleGroup), bubbleSeq, trSeq, text);

    /// <summary>
    /// Stores a text under the element of its bubble kind, which is made on first use. Texts for
    /// placements 7 and 9 of bubble 3 thus become two TEXT entries in one BUBBLE_ITEM. An existing
    /// entry for the same placement is not replaced; SaveOneMAIN_BUBBLE is the way to change one.
    /// </summary>
    public void CreateOneBubbleXML(XmlElement? parentGROUP, string bubbleSeq, string trSeq, string text)
    {
        if (parentGROUP is null || !XPathText.TryNumber(bubbleSeq, out var number))
        {
            Log.Warning($"Bubble {bubbleSeq} text not stored: no bubble group or not a bubble number.");
            return;
        }

        var item = SelectNode(parentGROUP, "BUBBLE_ITEM", bubbleSeqSt, number);
        if (item is null)
        {
            item = data.CreateElement("BUBBLE_ITEM");
            item.SetAttribute(bubbleSeqSt, number);
            parentGROUP.AppendChild(item);
        }

        var entry = data.CreateElement("TEXT");
        entry.SetAttribute(trSeqSt, trSeq);
        entry.SetAttribute("text", text);
        entry.SetAttribute("font_color", "0");
        entry.SetAttribute("font_size", "0");
        item.AppendChild(entry);
        SaveData();
    }

    public void LoadOneMAIN_BUBBLE(string bubbleSeq) => LoadBubbles(nodeMAIN, bubbleSeq);

    /// <summary>As <see cref="LoadOneMAIN_BUBBLE"/>, from the bubbles saved in a slot.</summary>
    public void LoadOneSLOT_BUBBLE(int slotSeq, string bubbleSeq) => LoadBubbles(SelectSlot(slotSeq), bubbleSeq);

    // Fills dicTmpBubble with the texts of one bubble kind under "MAIN" or a slot.
    private void LoadBubbles(XmlElement? stage, string bubbleSeq)
    {
        dicTmpBubble.Clear();
        foreach (var entry in Elements(BubbleItem(SelectGroup(stage, BubbleGroup), bubbleSeq), "TEXT"))
        {
            var trSeq = entry.GetAttribute(trSeqSt);
            dicTmpBubble[trSeq] = new BubbleText(
                bubbleSeq,
                trSeq,
                entry.GetAttribute("text"),
                NumberOrZero(entry.GetAttribute("font_color")),
                NumberOrZero(entry.GetAttribute("font_size")),
                World.Localization);
        }
    }

    /// <summary>
    /// Updates an existing entry only; a text that CreateOneBubbleXML has not stored yet is logged
    /// and dropped.
    /// </summary>
    public void SaveOneMAIN_BUBBLE(BubbleText bubbleText)
    {
        var entry = SelectNode(BubbleItem(SelectGroup(nodeMAIN, BubbleGroup), bubbleText.bubbleSeq), "TEXT", trSeqSt, bubbleText.trSeq);
        if (entry is null)
        {
            Log.Warning($"Bubble {bubbleText.bubbleSeq} has no text for placement {bubbleText.trSeq}; not saved.");
            return;
        }

        entry.SetAttribute("text", bubbleText.text);
        entry.SetAttribute("font_color", bubbleText.fontColor.ToString(CultureInfo.InvariantCulture));
        entry.SetAttribute("font_size", bubbleText.fontSize.ToString(CultureInfo.InvariantCulture));
        SaveData();
    }

    /// <summary>Removes the text of one placed bubble, and its bubble kind's element when it was the last.</summary>
    public void RemoveOneMAIN_GROUP_Bubble(int groupSeq, string wearSeq, string trSeq)
    {
        RemoveBubbleText(SelectGroup(nodeMAIN, groupSeq), wearSeq, trSeq);
        SaveData();
    }

    /// <summary>Removes every bubble text of the stage; the caller saves.</summary>
    public void RemoveAllMAIN_BUBBLE()
    {
        // The list is taken before anything is removed, since removing nodes while walking the
        // live children would upset the walk.
        foreach (var item in Elements(SelectGroup(nodeMAIN, BubbleGroup), "BUBBLE_ITEM").ToList())
        {
            item.ParentNode!.RemoveChild(item);
        }
    }

    public XmlElement? SelectSlot(int slotSeq) => SelectNode(nodeALL_SLOT, "SLOT", "slot_seq", slotSeq.ToString(CultureInfo.InvariantCulture));

    public bool isSelectSlot(int slotSeq) => SelectSlot(slotSeq) is not null;

    /// <summary>Saves the whole stage into a slot, replacing what it held; the slot's name goes back to the default.</summary>
    public void SaveMainToSlotXML(int slotSeq)
    {
        // One save for the replacement, so no crash can leave the slot gone.
        var slot = SelectSlot(slotSeq);
        if (slot is null)
        {
            slot = data.CreateElement("SLOT");
            slot.SetAttribute("slot_seq", slotSeq.ToString(CultureInfo.InvariantCulture));
            nodeALL_SLOT.AppendChild(slot);
        }

        slot.SetAttribute("slot_name", SlotName.Default(World.Localization, slotSeq));
        CopyContent(nodeMAIN, slot);
        SaveData();
    }

    /// <summary>Replaces the whole stage, characters and working copy included, by a slot; false when there is no such slot.</summary>
    public bool LoadSlotToMain(int slotSeq)
    {
        if (SelectSlot(slotSeq) is not { } slot)
        {
            return false;
        }

        // Only the children of nodeMAIN are replaced, so the nodeMAIN reference stays valid.
        // Group, placement or character elements fetched earlier are detached by this, and the
        // loaded lists still describe the old stage until they are loaded again.
        CopyContent(slot, nodeMAIN);
        SaveData();
        return true;
    }

    public void RemoveOneSlotXML(int slotSeq)
    {
        if (SelectSlot(slotSeq) is { } slot)
        {
            nodeALL_SLOT.RemoveChild(slot);
        }

        SaveData();
    }

    /// <summary>
    /// An empty result can mean either that the slot does not exist or that its name is empty.
    /// </summary>
    public string LoadSlotName(int slotSeq) => SelectSlot(slotSeq)?.GetAttribute("slot_name") ?? string.Empty;

    public void SaveSlotName(int slotSeq, string name)
    {
        if (SelectSlot(slotSeq) is not { } slot)
        {
            Log.Warning($"Slot {slotSeq} does not exist; its name is not saved.");
            return;
        }

        slot.SetAttribute("slot_name", name);
        SaveData();
    }

    /// <summary>
    /// Overwrites listMAIN_ObjTr with the slot's placements; the stage's own must be loaded again
    /// afterwards if they are needed.
    /// </summary>
    public void LoadAllSLOTGROUPTr(int slotSeq, int groupSeq) => FillPlacements(TrChar(SelectSlot(slotSeq), groupSeq));

    public XmlElement? SelectOneSLOTGTOUPTrByTrSeq(int slotSeq, int groupSeq, string trSeq) =>
        SelectNode(TrChar(SelectSlot(slotSeq), groupSeq), xmlTR, trSeqSt, trSeq);

    public bool IsOneSLOTGROUPTrByTrSeq(int slotSeq, int groupSeq, string trSeq) => SelectOneSLOTGTOUPTrByTrSeq(slotSeq, groupSeq, trSeq) is not null;

    /// <summary>Lists in <see cref="listTmpCharPart"/> the parts of the slot's characters numbered <paramref name="wearSeq"/> (compared as text).</summary>
    public void LoadOneSLOTCharWearXML(int slotSeq, string wearSeq)
    {
        listTmpCharPart.Clear();
        // FillParts clears the list it is given, so each character is read into this scratch list
        // and then appended. Two matching characters with 5 and 4 parts give 9 entries; filling
        // listTmpCharPart directly would keep just the last 4.
        var parts = new List<CharPart>();
        foreach (var wear in SelectNodesByText(SelectGroup(SelectSlot(slotSeq), (int)FriendType.Char), xmlWEAR, wear_seqSt, wearSeq))
        {
            FillParts(parts, wear);
            listTmpCharPart.AddRange(parts);
        }
    }

    /// <summary>
    /// A missing parent, group or TR_CHAR element all come out as null, which callers treat as "no
    /// placements here".
    /// </summary>
    private XmlElement? TrChar(XmlNode? parent, int groupSeq) => SelectGroup(parent, groupSeq)?["TR_CHAR"];

    private XmlElement? BubbleItem(XmlElement? group, string bubbleSeq) => SelectNode(group, "BUBBLE_ITEM", bubbleSeqSt, bubbleSeq);

    /// <summary>
    /// Removes one text and then its BUBBLE_ITEM if no element is left in it: with texts for
    /// placements 7 and 9, removing 7 keeps the item and removing 9 drops it. Does nothing when the
    /// text is not found, and leaves saving to the caller.
    /// </summary>
    private void RemoveBubbleText(XmlElement? group, string bubbleSeq, string trSeq)
    {
        var item = BubbleItem(group, bubbleSeq);
        if (SelectNode(item, "TEXT", trSeqSt, trSeq) is not { } entry)
        {
            return;
        }

        item!.RemoveChild(entry);
        if (!Elements(item).Any())
        {
            item.ParentNode!.RemoveChild(item);
        }
    }

    /// <summary>
    /// Turns stored placements into CharTr objects in document order, not sorted by their order
    /// value. They are separate from the XML, so changing one does not change the stage.
    /// </summary>
    private void FillPlacements(XmlElement? placements)
    {
        listMAIN_ObjTr.Clear();
        foreach (var tr in Elements(placements, xmlTR))
        {
            var position = new Vector3(Decimal(tr, positionXSt), Decimal(tr, positionYSt), 0f);
            listMAIN_ObjTr.Add(new CharTr(
                tr.GetAttribute(trSeqSt),
                tr.GetAttribute(usedSeqSt),
                position,
                Decimal(tr, scaleSt),
                NumberOrZero(tr.GetAttribute(trOrderSt)),
                IsTrue(tr.GetAttribute(isReversedSt))));
        }
    }

    /// <summary>
    /// An attribute that does not parse costs only its own value, not the whole placement: a bad X
    /// puts the object at 0 and keeps its Y and scale. The stored text is left as it is.
    /// </summary>
    private float Decimal(XmlElement tr, string attribute)
    {
        if (InvariantNumber.TryParse(tr.GetAttribute(attribute), out var value))
        {
            return value;
        }

        Log.Warning($"Placement {tr.GetAttribute(trSeqSt)}: \"{attribute}\" is not a number; 0 is used.");
        return 0f;
    }
}
