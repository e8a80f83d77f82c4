using System.Globalization;
using System.Xml;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The characters: "WEAR" elements of the character group of "MAIN", each a list of "PART"s. Wear −1 is the
/// editor's working copy; saving copies it into a numbered wear.
/// </summary>
public sealed partial class XMLManager
{
    public const string WorkingWearSeq = "-1";

    /// <summary>The parts the editor starts with.</summary>
    public readonly List<CharPart> listMakingPARTInit = [];

    /// <summary>The parts of one character to draw.</summary>
    public readonly List<CharPart> listTmpCharPart = [];

    /// <summary>Every saved character by its number.</summary>
    public readonly Dictionary<int, List<CharPart>> listAllMainWEAR = [];

    /// <summary>The prototype part just written by <see cref="CreatePartByPartOrder"/>, or nothing.</summary>
    public CharPart? newTmpPart;

    private XmlElement? CharacterGroup => SelectGroup(nodeMAIN, (int)FriendType.Char);

    private XmlElement? WorkingWear => SelectWear(CharacterGroup, WorkingWearSeq);

    public XmlElement? SelectGroup(XmlNode? targetParentNode, int groupSeq) =>
        SelectNode(targetParentNode, "ITEM_GROUP", "group_seq", groupSeq.ToString(CultureInfo.InvariantCulture));

    public XmlElement? SelectWear(XmlNode? targetParentNode, string wearSeq) => SelectNode(targetParentNode, xmlWEAR, wear_seqSt, wearSeq);

    public bool IsOneMAINWEARByWearSeq(string wearSeq) => SelectWear(CharacterGroup, wearSeq) is not null;

    public bool isPartByPartKind(KindType kindType) => StoredParts(WorkingWear).Any(p => KindOf(p) == kindType);

    /// <summary>A new part for the last part of that kind in the working copy, with its stored colour and pant type.</summary>
    public CharPart? SelectPartByPartKind(KindType partKind)
    {
        var stored = StoredParts(WorkingWear).LastOrDefault(p => KindOf(p) == partKind);
        if (stored is null || !allPartItemDic.TryGetValue(stored.GetAttribute(item_seqSt), out var item))
        {
            return null;
        }

        var part = UsePart(item);
        ApplyStored(part, stored);
        return part;
    }

    public void CreateOnePartXML(XmlElement parentGROUP, string wearSeq, string itemSeq, int pantType, Color color, string wearName, bool tinted = false)
    {
        var wear = SelectWear(parentGROUP, wearSeq) ?? AppendWear(parentGROUP, wearSeq, wearName);
        if (wear is null)
        {
            return;
        }

        var part = data.CreateElement("PART");
        part.SetAttribute(item_seqSt, itemSeq);
        part.SetAttribute(part_color_rgbaSt, ColorCodeUtil.ColorToHtmlString(color));
        part.SetAttribute("pant_type", pantType.ToString(CultureInfo.InvariantCulture));
        if (tinted)
        {
            part.SetAttribute(part_tintedSt, "1");
        }

        wear.AppendChild(part);
        SaveData();
    }

    /// <summary>Writes a part into the working copy: white, untinted and pant type 0 unless given.</summary>
    public void CreateOnePartMain_Negative(string itemSeq, int pantType = 0, Color? color = null, bool tinted = false)
    {
        newTmpPart = null;
        if (CharacterGroup is { } group)
        {
            CreateOnePartXML(group, WorkingWearSeq, itemSeq, pantType, color ?? Color.White, string.Empty, tinted);
        }
    }

    /// <summary>Writes the part with that sprite number on the layer of that sorting number and leaves its prototype in <see cref="newTmpPart"/>.</summary>
    public void CreatePartByPartOrder(int partOrder, int spNum)
    {
        newTmpPart = null;
        if (!listAllPartDic.TryGetValue(partOrder, out var parts))
        {
            return;
        }

        if (!parts.TryGetValue(spNum, out var part))
        {
            Log.Warning($"No part has the sprite number {spNum} on layer {partOrder}.");
            return;
        }

        CreateOnePartMain_Negative(part.charPartItem.seq);
        newTmpPart = part;
    }

    public void RemovePartByPartKind(KindType partKind)
    {
        if (WorkingWear is not { } wear)
        {
            return;
        }

        foreach (var part in StoredParts(wear).Where(p => KindOf(p) == partKind).ToList())
        {
            wear.RemoveChild(part);
        }

        SaveData();
    }

    /// <summary>Colours the working copy's parts whose kind number (not kind) is <paramref name="partKind"/>.</summary>
    public void ChangeColorByPartKind(int partKind, Color color) =>
        SetWorkingPartsOfKindNumber(partKind, (part_color_rgbaSt, ColorCodeUtil.ColorToHtmlString(color)));

    /// <summary>
    /// Gives the working copy's garments of that kind number their colour and marks them drawn tinted, or takes the
    /// mark off, in one write: a colour is never stored without the mark that says how it is drawn.
    /// </summary>
    public void ChangeGarmentColorByPartKind(int partKind, Color color, bool tinted) =>
        SetWorkingPartsOfKindNumber(partKind, (part_color_rgbaSt, ColorCodeUtil.ColorToHtmlString(color)), (part_tintedSt, tinted ? "1" : null));

    public void ChangePantTypeByPartKind(int partKind, int pantType) =>
        SetWorkingPartsOfKindNumber(partKind, ("pant_type", pantType.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A new character: the working copy goes and the editor starts from the default parts.</summary>
    public void SetMakedWEAR()
    {
        listMakingPARTInit.Clear();
        if (WorkingWear is { } wear)
        {
            wear.ParentNode!.RemoveChild(wear);
        }

        listMakingPARTInit.AddRange(DefaultParts());
    }

    /// <summary>The parts a new character starts with; one missing from the catalogue is logged and left out.</summary>
    public List<CharPart> DefaultParts()
    {
        var layers = LayerManager.Current;
        string[] defaults =
        [
            layers.headInitSeq, layers.shirtsInitSeq, layers.pantsInitSeq, layers.eyeLInitSeq, layers.eyeRInitSeq,
            layers.frontHairInitSeq, layers.noseInitSeq, layers.mouseInitSeq, layers.eyebrowInitSeq,
        ];
        var parts = new List<CharPart>();
        foreach (var code in defaults)
        {
            if (allParts.TryGetValue(code, out var part))
            {
                parts.Add(part);
            }
            else
            {
                Log.Error($"The default part {code} is not in the catalogue.");
            }
        }

        return parts;
    }

    /// <summary>The editor starts from the parts of that wear, with their stored colours and pant types.</summary>
    public void SetModifyWEAR(string wearSeq) => FillParts(listMakingPARTInit, SelectWear(CharacterGroup, wearSeq));

    /// <summary>Replaces the parts of wear <paramref name="toWearSeq"/> by a copy of those of <paramref name="fromWearSeq"/>; its name and number stay.</summary>
    public void LoadseqWEARToWEARNegative(string fromWearSeq, string toWearSeq)
    {
        var group = CharacterGroup;
        var from = SelectWear(group, fromWearSeq);
        if (group is null || from is null)
        {
            Log.Warning($"Character {fromWearSeq} does not exist; nothing copied to {toWearSeq}.");
            return;
        }

        // A target that is not there (no working copy yet) is made, or the copy would silently go nowhere.
        var to = SelectWear(group, toWearSeq)
            ?? AppendWear(group, toWearSeq, toWearSeq == WorkingWearSeq ? string.Empty : DefaultWearName);
        if (to is null)
        {
            return;
        }

        CopyContent(from, to);
        SaveData();
    }

    /// <summary>Saves the working copy: over the character being modified, or as a new character numbered after the highest.</summary>
    public void SaveMakedWEAR()
    {
        if (modifyHandOver is { InModify: true } handOver)
        {
            LoadseqWEARToWEARNegative(WorkingWearSeq, handOver.ModifyNum.ToString(CultureInfo.InvariantCulture));
            return;
        }

        if (CharacterGroup is not { } group)
        {
            return;
        }

        var highest = -1;
        foreach (var wear in Elements(group, xmlWEAR))
        {
            if (CatalogueRecords.TryNumber(wear.GetAttribute(wear_seqSt), out var number))
            {
                highest = Math.Max(highest, number);
            }
        }

        var next = highest + 1;
        if (modifyHandOver is not null)
        {
            modifyHandOver.ModifyNum = next;
        }

        var saved = AppendWear(group, next.ToString(CultureInfo.InvariantCulture), DefaultWearName)!;
        if (WorkingWear is { } working)
        {
            CopyContent(working, saved);
        }

        SaveData();
    }

    /// <summary>The working copy's parts as stored, for the editor's undo; empty while there is no working copy.</summary>
    public string WorkingWearSnapshot() => WorkingWear?.InnerXml ?? string.Empty;

    /// <summary>
    /// Takes every part out of the working copy, kept in memory until the next save. Dressing the character from
    /// <see cref="listMakingPARTInit"/> then stores each part again, and its rules find nothing worn that is not drawn.
    /// </summary>
    public void EmptyWorkingWear()
    {
        if (WorkingWear is { } wear)
        {
            wear.InnerXml = string.Empty;
        }
    }

    /// <summary>Puts back a <see cref="WorkingWearSnapshot"/> and reads it into the editor's initial part list, to dress the character from.</summary>
    public void RestoreWorkingWear(string snapshot)
    {
        if ((WorkingWear ?? (CharacterGroup is { } group ? AppendWear(group, WorkingWearSeq, string.Empty) : null)) is not { } wear)
        {
            return;
        }

        wear.InnerXml = snapshot;
        SaveData();
        FillParts(listMakingPARTInit, wear);
    }

    public void LoadOneMAIN_WEAR(string wearSeq) => FillParts(listTmpCharPart, SelectWear(CharacterGroup, wearSeq));

    /// <summary>Every saved character, never the working copy, by its number.</summary>
    public void LoadAllMAIN_WEAR()
    {
        listAllMainWEAR.Clear();
        foreach (var wear in Elements(CharacterGroup, xmlWEAR))
        {
            var wearSeq = wear.GetAttribute(wear_seqSt);
            if (wearSeq == WorkingWearSeq)
            {
                continue;
            }

            if (!CatalogueRecords.TryNumber(wearSeq, out var number))
            {
                Log.Warning($"A character numbered \"{wearSeq}\" is skipped.");
                continue;
            }

            var parts = new List<CharPart>();
            FillParts(parts, wear);
            foreach (var part in parts.Where(p => p.linkPart is not null))
            {
                Log.Debug($"Character {number}: {part.charPartItem.seq} links {part.linkPart!.charPartItem.seq}.");
            }

            listAllMainWEAR[number] = parts;
        }
    }

    /// <summary>
    /// Records as owned every catalogue part a saved character wears that the player could not use otherwise (one
    /// that was free when it was put on and has since become a reward), so taking it off never loses it.
    /// </summary>
    public void KeepWornParts() => AddUserHaveItems(Elements(CharacterGroup, xmlWEAR)
        .Where(wear => wear.GetAttribute(wear_seqSt) != WorkingWearSeq)
        .SelectMany(StoredParts)
        .Select(stored => stored.GetAttribute(item_seqSt))
        .Where(code => allParts.ContainsKey(code) && !CheckIsHave(item_seqSt, code))
        .Distinct()
        .Select(code => new UserHave(item_seqSt, code))
        .ToList());

    public void SaveMAIN_WEARname(string name, string wearSeq)
    {
        if (SelectWear(CharacterGroup, wearSeq) is not { } wear)
        {
            Log.Warning($"Character {wearSeq} does not exist; its name is not saved.");
            return;
        }

        wear.SetAttribute("wear_name", name);
        SaveData();
    }

    public string LoadMAIN_WEARname(string wearSeq) => SelectWear(CharacterGroup, wearSeq)?.GetAttribute("wear_name") ?? string.Empty;

    public void RemoveOneMAIN_GROUP_WEAR(int groupSeq, string wearSeq)
    {
        if (SelectWear(SelectGroup(nodeMAIN, groupSeq), wearSeq) is { } wear)
        {
            wear.ParentNode!.RemoveChild(wear);
        }

        SaveData();
    }

    private static IEnumerable<XmlElement> StoredParts(XmlElement? wear) => Elements(wear, "PART");

    // A record this game does not read stays in the character it was found in.
    private static void CopyContent(XmlElement from, XmlElement to) => SaveDocumentSchema.ChibiData.ReplaceContent(from, to);

    private static void ApplyStored(CharPart part, XmlElement stored)
    {
        part.color = ColorCodeUtil.htmlStringToColor(stored.GetAttribute(part_color_rgbaSt));
        part.pantType = NumberOrZero(stored.GetAttribute("pant_type"));
        part.tinted = stored.GetAttribute(part_tintedSt) == "1";
    }

    private KindType? KindOf(XmlElement stored) =>
        allPartItemDic.TryGetValue(stored.GetAttribute(item_seqSt), out var item) ? item.kind : null;

    private string DefaultWearName => World.Localization.Localize(defaultWearNameKey);

    private XmlElement? AppendWear(XmlElement group, string wearSeq, string wearName)
    {
        if (!XPathText.TryNumber(wearSeq, out var number))
        {
            Log.Warning($"\"{wearSeq}\" is not a character number.");
            return null;
        }

        var wear = data.CreateElement(xmlWEAR);
        wear.SetAttribute(wear_seqSt, number);
        wear.SetAttribute("wear_name", wearName);
        group.AppendChild(wear);
        return wear;
    }

    /// <summary>Fills <paramref name="parts"/> from the stored parts of a wear; a code the catalogue lacks is skipped (and logged).</summary>
    private void FillParts(List<CharPart> parts, XmlElement? wear)
    {
        parts.Clear();
        foreach (var stored in StoredParts(wear))
        {
            if (UsePartByItemSeq(stored.GetAttribute(item_seqSt)) is { } part)
            {
                ApplyStored(part, stored);
                parts.Add(part);
            }
        }
    }

    // A null value takes the attribute off.
    private void SetWorkingPartsOfKindNumber(int partKind, params (string Attribute, string? Value)[] values)
    {
        var kinds = LayerManager.Current.Kind;
        foreach (var stored in StoredParts(WorkingWear))
        {
            if (KindOf(stored) is not { } kind || kinds[kind] != partKind)
            {
                continue;
            }

            foreach (var (attribute, value) in values)
            {
                if (value is null)
                {
                    stored.RemoveAttribute(attribute);
                }
                else
                {
                    stored.SetAttribute(attribute, value);
                }
            }
        }

        SaveData();
    }
}
