using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The slot form of the button: a miniature of the stage saved in slot <see cref="slotSeq"/>, drawn from the
/// document at a third of the stage's pixel scale, with renaming and deleting of the slot.
/// </summary>
public sealed partial class CharButtonUI
{
    /// <summary>One stage unit is 100 design pixels; the miniature shows them at a third.</summary>
    public const float MiniatureScale = 100f / 3f;

    /// <summary>Stage pictures are drawn 1.2 times the size their sprite width gives over the 305-pixel reference.</summary>
    public const float PictureReferenceWidth = 305f;

    public const float PictureStageFactor = 1.2f;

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

    /// <summary>Shows the saved stage's background behind the miniature, when the slot has one.</summary>
    public void SetBG(int slot)
    {
        if (XMLManager.Instance?.SelectOneSLOTGTOUPTrByTrSeq(slot, (int)FriendType.BG, "0") is not { } record)
        {
            return;
        }

        var sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllBGAtlas, record.GetAttribute(XMLManager.usedSeqSt));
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
            rect.SetSize(new Vector2(PictureReferenceWidth, PictureReferenceWidth * sprite.Rect.Height / sprite.Rect.Width));
            slotObjects.Add(new(tr.Order, rect));
            Place(rect, tr, tr.Scale * sprite.Rect.Width / PictureReferenceWidth * PictureStageFactor / 3f);
        }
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

    private static void Place(Transform target, CharTr tr, float scale)
    {
        target.LocalPosition = new Vector3(tr.Position.X, tr.Position.Y, 0f) * MiniatureScale;
        target.LocalScale = new Vector3(tr.IsReversed ? -scale : scale, scale, 1f);
        target.LocalRotation = Quaternion.Identity;
    }
}
