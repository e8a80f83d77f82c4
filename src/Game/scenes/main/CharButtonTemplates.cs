using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The character list's cards: a saved character's card (portrait, name, rename, modify and delete buttons) and
/// the new-character card; and the portrait pieces a miniature is drawn with.
/// </summary>
public static class CharButtonTemplates
{
    public static readonly Vector2 CardSize = new(220f, 400f);

    /// <summary>The portrait's box at the top of the card; the character's design canvas centre sits in its middle.</summary>
    private static readonly Vector2 PortraitBox = new(204f, 268f);
    private const float PortraitScale = 0.28f;

    private static readonly Vector2 IconSize = new(64f, 64f);
    private const float IconRowY = 44f;
    private const float NameY = 106f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A saved character's card.</summary>
    public static readonly Template CharButton = Template.ScreenElement("CharButton", BuildCard);

    /// <summary>The card that opens the editor on a new character.</summary>
    public static readonly Template NewCharButton = Template.ScreenElement("NewCharButton", root =>
    {
        var rect = (RectTransform)root.Transform;
        rect.SetSize(CardSize);
        UiBuilder.ListRowButton(rect);
        var plus = UiBuilder.Element(root.World, "Plus", rect, Centre, new Vector2(136f, 136f));
        UiBuilder.Image(plus, "btn_plus_n").RaycastTarget = false;
    });

    /// <summary>The root of a character's part images: unrotated, at the miniature's scale.</summary>
    public static readonly Template Portrait = Template.ScreenElement("Portrait", root =>
    {
        var rect = (RectTransform)root.Transform;
        rect.Place(Centre, Vector2.Zero, Vector2.Zero, Centre);
        rect.LocalScale = new Vector3(PortraitScale, PortraitScale, 1f);
    });

    /// <summary>One part's image; it takes its sprite's size when it starts.</summary>
    public static readonly Template PartImage = Template.ScreenElement("PartImage", root =>
    {
        var image = root.AddComponent<Image>(i => i.RaycastTarget = false);
        root.AddComponent<CharPartUse>(u => u.image = image);
        root.AddComponent<charPartUI>();
    });

    /// <summary>The root of the parts of a layer that holds several.</summary>
    public static readonly Template MultiLayer = Template.ScreenElement("MultiLayer", root =>
        ((RectTransform)root.Transform).Place(Centre, Vector2.Zero, Vector2.Zero, Centre));

    private static void BuildCard(GameObject root)
    {
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(CardSize);
        UiBuilder.ListRowButton(rect);

        var contents = UiBuilder.Element(world, "Contents", rect, new Vector2(0.5f, 1f), PortraitBox, new Vector2(0f, -8f - (PortraitBox.Y / 2f)));
        contents.GameObject.AddComponent<RectMask2D>();

        var name = UiBuilder.Label(UiBuilder.Element(world, "Name", rect, new Vector2(0.5f, 0f), new Vector2(200f, 50f), new Vector2(0f, NameY)), string.Empty, 34);
        name.BestFit = true;
        name.BestFitMinSize = 20;
        name.BestFitMaxSize = 34;

        var card = root.AddComponent<CharButtonUI>(c =>
        {
            c.contents = contents;
            c.nameText = name;
            c.portraitTemplate = Portrait;
            c.partImageTemplate = PartImage;
            c.multiLayerTemplate = MultiLayer;
        });
        Icon(world, rect, "NameButton", "icon_making", -70f).OnClick.AddListener(card.OnNamingButtonClick);
        Icon(world, rect, "ModifyButton", "icon_palette", 0f).OnClick.AddListener(card.OnModifyCharButtonClick);
        Icon(world, rect, "RemoveButton", "icon_remove", 70f).OnClick.AddListener(card.OnRemoveCharButtonClick);
    }

    private static Button Icon(World world, RectTransform card, string name, string sprite, float x)
    {
        var rect = UiBuilder.Element(world, name, card, new Vector2(0.5f, 0f), IconSize, new Vector2(x, IconRowY));
        var image = UiBuilder.Image(rect, sprite);
        return rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
    }
}
