/*
 * Draws a character and stage objects for a list of rewards, and holds the sprite lookup for item
 * pictures. Init only stores the list; the drawing happens in OnEnable through CreateCharImg, so
 * the list has to be set before the component is enabled. Character parts go through AddPart under
 * a fresh root and are recorded in two shared collections, which PartImages then uses to order
 * them. Stage objects hang directly from middleRect and stay out of that ordering. OnDisable
 * destroys the drawn objects and empties both collections, so each opening starts from nothing.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The preview of a final reward: the reward's parts drawn on the default body and face, or its stage objects,
/// appearing with a fade and a shrink. Built each time it is shown, emptied when hidden.
/// </summary>
public sealed class RewardViewUI : Component
{
    public const int ItemShownEffect = 2;
    public const float ItemShownSeconds = 4f;
    public const string ButtonSuffix = "_Btn";

    public GameObject goRewardPanel = null!;

    /// <summary>The root the parts are drawn under, placed and scaled for the preview.</summary>
    public Template previewRootTemplate = null!;

    /// <summary>One part's image (with its part-drawing component).</summary>
    public Template partImageTemplate = null!;

    /// <summary>The root that keeps together the parts of a layer that holds several.</summary>
    public Template layerGroupTemplate = null!;

    /// <summary>One stage object's image.</summary>
    public Template objectImageTemplate = null!;

    /// <summary>
    /// Holds only what CreateCharImg builds: OnDisable destroys every child, so a permanent object
    /// placed here would be lost at the first close.
    /// </summary>
    public RectTransform middleRect = null!;
    public Transform? root;

    /// <summary>
    /// Goes with listPartSibling: both are passed to PartImages.Create for each part and then to
    /// PartImages.Order, so they must be filled and cleared together.
    /// </summary>
    public readonly Dictionary<int, GameObject> listPartObj = [];
    public List<UserHave> RewardAllParts = [];
    public readonly List<int> listPartSibling = [];

    /// <summary>
    /// Groups drawn as one image instead of character parts. Each name also needs its atlas in
    /// GroupAtlas, or SetSprite logs an error and the image gets no sprite.
    /// </summary>
    private static readonly string[] ObjectGroups = ["object1_seq", "object2_seq", "animal_seq", "bubble_seq", "text_seq", "bg_seq"];

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the reward preview needs XMLManager.");

    /// <summary>
    /// Keeps the caller's list itself, not a copy, and redraws nothing: a change made while the
    /// preview is shown appears at the next CreateCharImg.
    /// </summary>
    public void Init(List<UserHave> rewardAllParts) => RewardAllParts = rewardAllParts;

    public void Dismiss() => goRewardPanel.SetActive(false);

    /// <summary>The default body and face, then each reward, drawn in layer order.</summary>
    public void CreateCharImg()
    {
        root = previewRootTemplate.Instantiate(World, middleRect).Transform;
        root.SetAsFirstSibling();
        var store = Store;
        var layers = LayerManager.Current;
        foreach (var code in new[] { layers.bodyInitSeq, layers.headInitSeq, layers.eyeLInitSeq, layers.eyeRInitSeq, layers.noseInitSeq, layers.mouseInitSeq })
        {
            AddPart(store.UsePartByItemSeq(code), appear: false, effect: false);
        }

        foreach (var item in RewardAllParts)
        {
            AddReward(store, layers, item);
        }

        // Ordering waits until all parts exist, because rewards arrive in list order, which need
        // not match their layers.
        PartImages.Order(listPartSibling, listPartObj);
    }

    /// <summary>The picture of an item by its group: "_Btn" pictures of the collection atlas for a button, else the item's own.</summary>
    public static Sprite? SetSprite(bool btn, string seqName, string itemSeq, Log log)
    {
        var suffix = btn ? ButtonSuffix : string.Empty;
        switch (seqName)
        {
            case "eyes_seq":
                return Number(btn, "Eyes_", itemSeq, suffix);
            case "hair_seq":
                return Number(btn, "Hairs_", itemSeq, suffix);
            case "item_seq":
                var name = ParseItemSeq.ItemSeqToStringSpName(itemSeq);
                return btn
                    ? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllCollectionAtlas, name + suffix) ?? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, name)
                    : AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllPartsAtlas, name);
            default:
                // Unlike eyes, hair and items, a button picture missing from the collection atlas
                // falls back to the group's own atlas, not the UI atlas. Without btn the left side
                // is null, so the group's atlas is used directly.
                if (GroupAtlas(seqName) is { } atlas)
                {
                    return (btn ? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllCollectionAtlas, itemSeq + suffix) : null)
                        ?? AtlasInfo.GetAtlasNotNumbering(atlas, itemSeq);
                }

                log.Error($"Collection button image failed: {seqName} {itemSeq}.");
                return null;
        }
    }

    // Drawn before the panel pops open, so the sparkles start where the parts end up, not where the growing panel has them.
    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.One;
        CreateCharImg();
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
    }

    protected override void OnDisable()
    {
        // Iterates over a copy, since destroying children can change the collection. Each is
        // deactivated first so that it disappears at once even if its destruction comes later.
        foreach (var child in middleRect.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        listPartObj.Clear();
        listPartSibling.Clear();
    }

    private static string? GroupAtlas(string seqName) => seqName switch
    {
        "object1_seq" => AtlasInfo.AllObject1Atlas,
        "object2_seq" => AtlasInfo.AllObject2Atlas,
        "animal_seq" => AtlasInfo.AllAnimalAtlas,
        "bubble_seq" => AtlasInfo.AllBubbleAtlas,
        "text_seq" => AtlasInfo.AllTextAtlas,
        "bg_seq" => AtlasInfo.AllBGAtlas,
        _ => null,
    };

    private static Sprite? Number(bool btn, string prefix, string itemSeq, string suffix)
    {
        // A code that is not a number becomes 0. For a button, number 7 with prefix "Eyes_" looks
        // up "Eyes_7_Btn" in the collection atlas, then "Eyes_7" in the UI atlas.
        var name = prefix + (CatalogueRecords.TryNumber(itemSeq, out var number) ? number : 0);
        return btn
            ? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllCollectionAtlas, name + suffix) ?? AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, name)
            : AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, name);
    }

    private void AddReward(XMLManager store, LayerManager layers, UserHave item)
    {
        switch (item.seqName)
        {
            case "eyes_seq":
                AddLayerPart(store, layers, OrderType.EyeLeft, item.itemSeq, effect: true);
                AddLayerPart(store, layers, OrderType.EyeRight, item.itemSeq, effect: true);
                break;
            case "hair_seq":
                // One hair code fills three layers, and all three fade in, but only the front one
                // sparkles, so a hair reward gives a single effect.
                AddLayerPart(store, layers, OrderType.BackHair, item.itemSeq, effect: false);
                AddLayerPart(store, layers, OrderType.FrontHair, item.itemSeq, effect: true);
                AddLayerPart(store, layers, OrderType.SideHair, item.itemSeq, effect: false);
                break;
            case "item_seq":
                var part = store.UsePartByItemSeq(item.itemSeq);
                AddPart(part, appear: true, effect: true);
                // Follows the chain of linked parts to its end, showing each at full opacity
                // without the entrance. The chain must not loop back on itself, as only a null
                // link stops the walk.
                for (var link = part?.linkPart; link is not null; link = link.linkPart)
                {
                    AddPart(link, appear: false, effect: false);
                }

                break;
            default:
                if (ObjectGroups.Contains(item.seqName))
                {
                    var image = objectImageTemplate.Instantiate(World, middleRect).GetComponent<Image>()!;
                    image.Transform.LocalPosition = Vector3.Zero;
                    image.Sprite = SetSprite(false, item.seqName, item.itemSeq, Log);
                    image.SetNativeSize();
                    Appear(image, true);
                    break;
                }

                Log.Error($"Collection image failed: {item.seqName} {item.itemSeq}.");
                break;
        }
    }

    /// <summary>
    /// The catalogue code is the layer's order number, formatted by numToD3, followed by the item's
    /// code; the same item code thus finds a different part for each layer.
    /// </summary>
    private void AddLayerPart(XMLManager store, LayerManager layers, OrderType layer, string code, bool effect) =>
        AddPart(store.UsePartByItemSeq(ParseItemSeq.numToD3(layers.Order[layer]) + code), appear: true, effect);

    private void AddPart(CharPart? part, bool appear, bool effect)
    {
        if (part is null || root is null)
        {
            // A code with no catalogue part is skipped without a log entry, and the rest of the
            // preview is still drawn.
            return;
        }

        var use = PartImages.Create(World, partImageTemplate, layerGroupTemplate, part, root, listPartSibling, listPartObj);
        if (appear && use.image is { } image)
        {
            Appear(image, effect);
        }
    }

    // The reward fades in while it shrinks into place; the flagged one sparkles.
    private void Appear(Image image, bool effect)
    {
        // Transparency and the triple size are set before the tweens start, so the image never
        // shows at full strength first. It reaches normal size after one second, halfway through
        // the two-second fade.
        image.Color = image.Color.WithAlpha(0f);
        image.DOFade(1f, 2f);
        image.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        image.Transform.DOScale(1f, 1f);
        if (effect)
        {
            InGameManager.Instance?.StartEffect(ItemShownEffect, InterfaceWorldPoint.Of(image.Transform, World.MainCamera), ItemShownSeconds);
        }
    }
}
