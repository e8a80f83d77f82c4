using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The slot form of the button: a miniature of the stage saved in slot <see cref="slotSeq"/>, drawn from the
/// document at a third of the stage's pixel scale as a picture of the stage would show it (background, objects
/// and bubble texts, no placeholders), with renaming and deleting of the slot.
/// </summary>
public sealed partial class CharButtonUI
{
    /// <summary>One stage unit is 100 design pixels; the miniature shows them at a third.</summary>
    public const float MiniatureScale = 100f / 3f;

    private const string NoBackground = "-1";

    private static readonly (int Group, string Atlas)[] PictureGroups =
    [
        ((int)FriendType.Object1, AtlasInfo.AllObject1Atlas),
        ((int)FriendType.Object2, AtlasInfo.AllObject2Atlas),
        ((int)FriendType.Bubble, AtlasInfo.AllBubbleAtlas),
        ((int)FriendType.Text, AtlasInfo.AllTextAtlas),
        ((int)FriendType.Animal, AtlasInfo.AllAnimalAtlas),
    ];

    /// <summary>A character's root in the miniature.</summary>
    public Template slotPortraitTemplate = null!;

    /// <summary>A prop, animal, bubble or text picture in the miniature.</summary>
    public Template slotPictureTemplate = null!;

    /// <summary>A bubble's text in the miniature.</summary>
    public Template slotTextTemplate = null!;

    /// <summary>What the stage shows when no background is chosen.</summary>
    public Sprite? defaultBackground;

    /// <summary>The faces bubble texts are drawn in on the stage.</summary>
    public FontSet? bubbleKorean;

    public FontSet? bubbleJapanese;

    // Drawing keys of the miniature's objects with the object each belongs to; equal keys keep their load order.
    private readonly List<KeyValuePair<int, Transform>> slotObjects = [];

    /// <summary>Draws the miniature of slot <paramref name="slot"/>: characters, background, then the picture groups, in stored order.</summary>
    public void LoadAllSlotToggleRen(int slot)
    {
        ClearAllRen();
        slotObjects.Clear();
        if (XMLManager.Instance is not { } store)
        {
            return;
        }

        store.LoadAllSLOTGROUPTr(slot, (int)FriendType.Char);
        foreach (var tr in store.listMAIN_ObjTr.ToList())
        {
            var root = slotPortraitTemplate.Instantiate(World, contents).Transform;
            root.SetAsFirstSibling();
            slotObjects.Add(new(tr.Order, root));
            Place(root, tr, tr.Scale / 3f);
            store.LoadOneSLOTCharWearXML(slot, tr.UsedSeq);
            foreach (var part in store.listTmpCharPart)
            {
                CreatePartImg(part, root);
            }

            SetAllSibling(listPartSibling, listPartObj);
        }

        SetBG(slot);
        foreach (var (group, atlas) in PictureGroups)
        {
            CreateSlotPictures(store, slot, group, atlas);
        }

        SetSlotSibling(slotObjects);
    }

    /// <summary>Empties the miniature and shows the slot frame alone.</summary>
    public void ClearAllRen()
    {
        foreach (var child in contents.Children.ToList())
        {
            // Hidden at once: the destruction itself waits for the end of the frame.
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        BGObj.SetActive(false);
        BG.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "save_item_listbox");
    }

    /// <summary>Shows the saved stage's background behind the miniature, or the stage's own when none was chosen.</summary>
    public void SetBG(int slot)
    {
        var chosen = XMLManager.Instance?.SelectOneSLOTGTOUPTrByTrSeq(slot, (int)FriendType.BG, "0")?.GetAttribute(XMLManager.usedSeqSt);
        var sprite = chosen is null or NoBackground ? defaultBackground : AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, chosen);
        if (sprite is null)
        {
            return;
        }

        BGObj.SetActive(true);
        if (BGObj.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = sprite;
        }
    }

    /// <summary>The stored name of the slot, or its default name when the slot is empty.</summary>
    public string GetSlotName()
    {
        friendName = XMLManager.Instance is { } store && store.isSelectSlot(slotSeq)
            ? store.LoadSlotName(slotSeq)
            : SlotName.Default(World.Localization, slotSeq);
        return friendName;
    }

    public void OnSlotNamingButtonClick()
    {
        if (XMLManager.Instance is not { } store || !store.isSelectSlot(slotSeq))
        {
            alertView.Alert(World.Localization.Localize("Scene.Main.SlotEmpty"));
            return;
        }

        var slot = slotSeq;
        alertView.Alert(World.Localization.Localize("Scene.Main.CreSlot"), true, store.LoadSlotName(slot), new AlertViewOptions
        {
            cancelButtonDelegate = () => { },
            okButtonDelegate = () => RenameSlot(store, slot),
        });
    }

    public void RemoveSlotButtonClick()
    {
        if (XMLManager.Instance is not { } store || !store.isSelectSlot(slotSeq))
        {
            alertView.Alert(World.Localization.Localize("Scene.Main.SlotEmpty"));
            return;
        }

        var slot = slotSeq;
        alertView.Alert(World.Localization.Localize("Scene.Main.DelSlot"), new AlertViewOptions
        {
            cancelButtonDelegate = () => { },
            okButtonDelegate = () =>
            {
                ClearAllRen();
                store.RemoveOneSlotXML(slot);
                nameText.Value = GetSlotName();
            },
        });
    }

    private void RenameSlot(XMLManager store, int slot)
    {
        // A blank answer keeps the old name rather than leaving the slot without a label.
        var name = alertView.inputField?.Text.Trim() ?? string.Empty;
        if (name.Length == 0)
        {
            return;
        }

        nameText.Value = name;
        store.SaveSlotName(slot, name);
    }

    private void CreateSlotPictures(XMLManager store, int slot, int group, string atlas)
    {
        store.LoadAllSLOTGROUPTr(slot, group);
        store.listAllObjDic.TryGetValue(group, out var catalogue);
        foreach (var tr in store.listMAIN_ObjTr)
        {
            if (catalogue is null || !int.TryParse(tr.UsedSeq, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seq)
                || !catalogue.TryGetValue(seq, out var item)
                || AtlasInfo.GetAtlasNotNumbering(atlas, item.typeSeq) is not { } sprite)
            {
                Log.Warning($"Slot {slot}: item {tr.UsedSeq} of group {group} has no picture; left out of the miniature.");
                continue;
            }

            var picture = slotPictureTemplate.Instantiate(World, contents);
            var image = picture.GetComponent<Image>()!;
            image.Sprite = sprite;
            var rect = (RectTransform)picture.Transform;
            var size = new Vector2(sprite.Rect.Width, sprite.Rect.Height);
            rect.SetSize(size);
            slotObjects.Add(new(tr.Order, rect));
            Place(rect, tr, tr.Scale / 3f);
            if (group == (int)FriendType.Bubble)
            {
                CreateSlotBubbleText(store, slot, tr, seq, size);
            }
        }
    }

    // The bubble's text over its picture, unless it still shows the placeholder; it is not mirrored with the picture.
    private void CreateSlotBubbleText(XMLManager store, int slot, CharTr tr, int usedSeq, Vector2 pictureSize)
    {
        store.LoadOneSLOT_BUBBLE(slot, tr.UsedSeq);
        if (!store.dicTmpBubble.TryGetValue(tr.TrSeq, out var bubble) || bubble.isStart)
        {
            return;
        }

        var area = BubbleTextArea.Of(usedSeq);
        var text = slotTextTemplate.Instantiate(World, contents).GetComponent<Text>()!;
        text.Value = bubble.text;
        text.Color = TextColors.Of(bubble.fontColor);
        if (bubbleKorean is not null && bubbleJapanese is not null)
        {
            text.FontSet = TextBoxObject.FontFor(World.Localization.CurrentLanguage, bubbleKorean, bubbleJapanese);
        }

        var rect = text.RectTransform;
        rect.SetSize(pictureSize * area.Ratio);
        slotObjects.Add(new(tr.Order, rect));
        var at = new Vector2(tr.Position.X, tr.Position.Y) + (area.Offset * tr.Scale);
        Place(rect, at, tr.Scale / 3f, mirrored: false);
    }

    /// <summary>Puts the objects in ascending key order (later ones drawn on top) and forgets them.</summary>
    private static void SetSlotSibling(List<KeyValuePair<int, Transform>> objects)
    {
        foreach (var entry in objects.OrderBy(e => e.Key))
        {
            entry.Value.SetAsLastSibling();
        }

        objects.Clear();
    }

    private static void Place(Transform target, CharTr tr, float scale) =>
        Place(target, new Vector2(tr.Position.X, tr.Position.Y), scale, tr.IsReversed);

    private static void Place(Transform target, Vector2 stagePosition, float scale, bool mirrored)
    {
        target.LocalPosition = new Vector3(stagePosition * MiniatureScale, 0f);
        target.LocalScale = new Vector3(mirrored ? -scale : scale, scale, 1f);
        target.LocalRotation = Quaternion.Identity;
    }
}
