using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One button of the stage's character list, or a slot of the slot screen: a miniature drawn from stored parts
/// with interface images, a name, and the actions on what it shows. The character form is in
/// CharButtonUI.Character.cs, the slot form in CharButtonUI.Slot.cs.
/// </summary>
public sealed partial class CharButtonUI : Component
{
    public CharButtonViewUI? charButtonViewUI;

    /// <summary>The miniature's container.</summary>
    public RectTransform contents = null!;

    public GameObject BGObj = null!;
    public Image BG = null!;
    public AlertView alertView = null!;
    public Image? selToggleImg;
    public Text nameText = null!;
    public int slotSeq;
    public int wearSeq;
    public string friendName = string.Empty;
    public int middleFontsize;

    /// <summary>The root a character's parts are drawn under, placed and scaled for the miniature.</summary>
    public Template portraitTemplate = null!;

    /// <summary>One part's image (with its part-drawing component).</summary>
    public Template partImageTemplate = null!;

    /// <summary>The root that keeps together the parts of a layer that holds several (face accessories).</summary>
    public Template multiLayerTemplate = null!;

    /// <summary>Drawing keys of the parts built since the last <see cref="SetAllSibling"/>.</summary>
    public readonly List<int> listPartSibling = [];

    public readonly List<int> listObjSibling = [];
    public readonly Dictionary<int, GameObject> listPartObj = [];
    public readonly Dictionary<int, GameObject> listObj = [];

    public void SetAlert(AlertView alert) => alertView = alert;

    public void SetNameText(string text) => nameText.Value = text;

    /// <summary>Draws one part under <paramref name="root"/> and remembers it under its drawing key.</summary>
    public void CreatePartImg(CharPart part, Transform root) =>
        PartImages.Create(World, partImageTemplate, multiLayerTemplate, part, root, listPartSibling, listPartObj);

    /// <summary>Orders the objects by their keys, lowest first, so higher keys draw on top; then forgets both.</summary>
    public void SetAllSibling(List<int> keys, Dictionary<int, GameObject> objects) => PartImages.Order(keys, objects);
}
