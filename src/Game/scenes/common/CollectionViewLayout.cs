/*
 * Creates the collection screen's object tree in code and hands its pieces to the components that
 * run it. Build is the entry point: it makes the panel and card, then the reward view and touch
 * blocker, then the CollectionViewUI, and only after that the tabs, the chain and the character
 * preview, because those steps write into the view's fields and lists. The smaller helpers return
 * the buttons, texts and images that their caller must assign. ItemBox, Heading and Claim are each
 * shared by two similar areas, so a change there shows in both. Item pictures and stage texts are
 * left empty here.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The collection screen: a dimmed screen with a card holding the title and close button, the three tabs, the
/// scrolling chain of stage boxes with arrows between them, the character preview, and the bottom area (the
/// required items or the bonus, the claim button or the cleared label); over it the final reward's preview and
/// a touch blocker for the claim's stamping.
/// </summary>
public static class CollectionViewLayout
{
    /// <summary>Boxes in the chain, the final reward's included.</summary>
    public const int BoxCount = 20;

    /// <summary>Required-item boxes of the bottom area.</summary>
    public const int RequiredBoxCount = 4;

    /// <summary>
    /// The sections are measured down from the card's top edge: tabs 145 to 265, chain 280 to 500,
    /// preview 520 to 1160, bottom area 1180 to 1620, which leaves 40 of the 1660 below. Making one
    /// taller means moving the tops of those under it.
    /// </summary>
    public static readonly Vector2 CardSize = new(1000f, 1660f);
    /// <summary>
    /// Measured between centres, so the card reaches 740 above the panel's centre and 920 below it.
    /// </summary>
    public static readonly Vector2 CardAt = new(0f, -90f);

    private const float TabWidth = 290f;
    /// <summary>
    /// Distance between tab centres: tabs 290 wide at a pitch of 310 leave gaps of 20.
    /// </summary>
    private const float TabPitch = 310f;
    private const float ChainTop = 280f;
    private const float ChainHeight = 220f;
    private const float BoxSize = 170f;
    /// <summary>
    /// Centre to centre; less the box size it leaves 250 - 170 = 80 between boxes, which is also
    /// the arrow's width.
    /// </summary>
    private const float BoxPitch = 250f;
    private const float BoxMargin = 40f;
    private const float ArrowSegmentPitch = 24f;
    private const float PreviewTop = 520f;
    private const float PreviewHeight = 640f;
    private const float PreviewScale = 0.7f;
    private const float BottomTop = 1180f;
    private const float BottomHeight = 440f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    /// <summary>
    /// White keeps the cover sprite's own colours; only the alpha of 0.7 takes effect.
    /// </summary>
    private static readonly Color Dimming = new(1f, 1f, 1f, 0.7f);
    private static readonly Vector2 ClaimSize = new(280f, 120f);
    /// <summary>
    /// Relative to the bottom right corner: a button of 280 by 120 centred here ends 35 from the
    /// right edge and 35 above the lower one.
    /// </summary>
    private static readonly Vector2 ClaimAt = new(-175f, 95f);

    /// <summary>The root of the preview's part images: the design canvas's centre in the middle of the preview.</summary>
    public static readonly Template PreviewRoot = Template.ScreenElement("CollectionPreview", root =>
        ((RectTransform)root.Transform).Place(Centre, Vector2.Zero, Vector2.Zero, Centre));

    /// <summary>
    /// The alert, toast, popup and store are built by the caller and only stored as references
    /// here. The returned component sits on the card, but the object to activate for showing the
    /// screen is the panel around it, kept in collectionPanel.
    /// </summary>
    public static CollectionViewUI Build(World world, Transform canvas, AlertView alert, SAlertViewUI toast, ItemGetPopupUI popup, StoreView store)
    {
        var panel = StoreLayout.DimmedPanel(world, "CollectionPanel", canvas);
        var card = UiBuilder.Element(world, "CollectionView", panel, Centre, CardSize, CardAt);
        UiBuilder.Image(card, "panel");
        var title = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "Title", card, Top, new Vector2(700f, 110f), new Vector2(0f, -85f)), string.Empty, 64), 64);
        title.GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.ColButton1);
        var close = StoreLayout.CloseButton(world, card);

        // Elements are placed by their centre, so half the height is added to the distance from
        // the top: -520 - 320 = -840.
        var previewArea = UiBuilder.Element(world, "Preview", card, Top, new Vector2(CardSize.X - 40f, PreviewHeight), new Vector2(0f, -PreviewTop - (PreviewHeight / 2f)));
        previewArea.GameObject.AddComponent<RectMask2D>();
        var bottom = UiBuilder.Element(world, "Bottom", card, Top, new Vector2(CardSize.X - 40f, BottomHeight), new Vector2(0f, -BottomTop - (BottomHeight / 2f)));
        UiBuilder.Image(bottom, "list_bg").RaycastTarget = false;

        var rewardView = RewardViewLayout.Build(world, canvas);
        // Created after the panel and the reward view on the same canvas, so that it lies over
        // both; building it earlier would put it beneath what it has to cover.
        var blocker = UiBuilder.Stretched(world, "DontTouch", canvas);
        UiBuilder.Image(blocker, null, Color.Clear);
        // It stretches over the whole canvas, so it has to start inactive or it would take the
        // touches meant for the screens below.
        blocker.GameObject.SetActive(false);

        // Both bottom areas are built inside this initializer, so their view fields are already
        // set when the claim buttons are wired further down.
        var view = card.GameObject.AddComponent<CollectionViewUI>(v =>
        {
            v.collectionPanel = panel.GameObject;
            v.rewardViewUI = rewardView;
            v.rewardPanel = rewardView.goRewardPanel;
            v.itemGetPopupUI = popup;
            v.alertView = alert;
            v.sAlertView = toast;
            v.DontTouch = blocker.GameObject;
            v.storePanel = store;
            v.reqBottomView = RequiredArea(world, bottom);
            v.rewBottomView = RewardArea(world, bottom);
        });
        // Tabs and Chain need the finished view, since they add their buttons, boxes and arrows to
        // its lists and set its toggle and scroll rect.
        Tabs(world, card, view);
        Chain(world, card, view);
        // A point of zero size that serves as the origin for scaling: whatever is put under it
        // shrinks to 0.7 around this point and is clipped by the preview area's mask.
        var character = UiBuilder.Element(world, "Character", previewArea, Centre, Vector2.Zero, new Vector2(0f, -10f));
        character.LocalScale = new Vector3(PreviewScale, PreviewScale, 1f);
        view.collectionCharView = character.GameObject.AddComponent<CollectionCharView>(c =>
        {
            c.collectionViewUI = view;
            c.previewRootTemplate = PreviewRoot;
            c.partImageTemplate = CharButtonTemplates.PartImage;
            c.layerGroupTemplate = CharButtonTemplates.MultiLayer;
            c.objectImageTemplate = RewardViewLayout.ObjectImage;
        });
        // Both claim buttons call the same handler without an argument, so it can't learn from the
        // call which of the two was pressed.
        view.reqBottomView.reqGetButton.OnClick.AddListener(view.OnClickGetButton);
        view.rewBottomView.rewGetButton.OnClick.AddListener(view.OnClickGetButton);
        close.OnClick.AddListener(view.Dismiss);
        // Hiding the panel hides the card and all that was built under it. The blocker is a child
        // of the canvas instead and has its own active state.
        panel.GameObject.SetActive(false);
        return view;
    }

    private static void Tabs(World world, RectTransform card, CollectionViewUI view)
    {
        var row = UiBuilder.Element(world, "Tabs", card, Top, new Vector2(CardSize.X, 120f), new Vector2(0f, -205f));
        var toggle = row.GameObject.AddComponent<ChildSpriteToggleUI>(t => t.lastWord = "off");
        view.childSpriteToggleUI = toggle;
        for (var tab = 0; tab < CollectionSeed.TabCount; tab++)
        {
            // Subtracting 1 centres a row of three: the tabs land at -310, 0 and 310. Another tab
            // count needs another offset to stay centred.
            var rect = UiBuilder.Element(world, "collection_btn_get_off", row, Centre, new Vector2(TabWidth, 110f), new Vector2((tab - 1) * TabPitch, 0f));
            var image = UiBuilder.Image(rect, "collection_btn_get_off");
            var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
            // Each tab carries two captions in the same place, at size 44 for the selected state
            // and 40 for the other; CollectionButtonUI gets both objects.
            var sel = UiBuilder.Stretched(world, "Sel", rect);
            var selText = Label(world, sel, 44);
            var unSel = UiBuilder.Stretched(world, "UnSel", rect);
            var unSelText = Label(world, unSel, 40);
            var deem = UiBuilder.Stretched(world, "Deem", rect);
            UiBuilder.Image(deem, "deem", Dimming).RaycastTarget = false;
            // A for loop shares one variable among its passes, so a click handler capturing tab
            // would see its final value, TabCount. The copy keeps each button's own number.
            var number = tab;
            var ui = rect.GameObject.AddComponent<CollectionButtonUI>(c =>
            {
                c.sel = sel.GameObject;
                c.unSel = unSel.GameObject;
                c.deemImg = deem.GameObject;
                c.image = image;
                c.selText = selText;
                c.unSeltext = unSelText;
                c.button = button;
                c.toggleGroup = toggle;
                c.startButton = number == 0;
            });
            // The tab's own look is updated first, then the view is told which tab was chosen.
            button.OnClick.AddListener(() =>
            {
                ui.SetImage();
                view.OnCollMenuClick(number);
            });
            // Added in loop order, so the list index equals the number passed to OnCollMenuClick.
            view.collectionMenuButtonsUI.Add(ui);
        }
    }

    /// <summary>
    /// Makes a caption that fills its parent less a margin. The margin is 14 below and 10 above,
    /// which lifts the text's centre by 2. The caption ignores touches so that they reach the
    /// button behind it.
    /// </summary>
    private static Text Label(World world, RectTransform parent, int size)
    {
        var label = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Stretched(world, "Label", parent), string.Empty, size), size);
        label.RectTransform.OffsetMin = new Vector2(18f, 14f);
        label.RectTransform.OffsetMax = new Vector2(-18f, -10f);
        label.RaycastTarget = false;
        return label;
    }

    // The boxes sit at fixed places along the content; the screen sizes the content to the boxes it shows.
    private static void Chain(World world, RectTransform card, CollectionViewUI view)
    {
        var frame = UiBuilder.Element(world, "Chain", card, Top, new Vector2(CardSize.X - 40f, ChainHeight), new Vector2(0f, -ChainTop - (ChainHeight / 2f)));
        var viewport = UiBuilder.Stretched(world, "Viewport", frame);
        viewport.GameObject.AddComponent<RectMask2D>();
        UiBuilder.Image(viewport, null, Color.Clear);
        var content = (RectTransform)RectTransform.NewObject(world, "Content", viewport).Transform;
        // Anchored to the left edge over the full height, with the pivot on the left: a change of
        // width extends the content to the right and leaves the first box in place.
        content.AnchorMin = new Vector2(0f, 0f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        // Room for all boxes: 40 + 20 * 250 = 5040. The height of 0 is relative to the stretched
        // anchors and means the viewport's height.
        content.SizeDelta = new Vector2(BoxMargin + (BoxCount * BoxPitch), 0f);
        view.colItemScrollRect = frame.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Vertical = false;
        });

        for (var i = 0; i < BoxCount; i++)
        {
            // The box's centre: 125 for the first, 375 for the second, 4875 for the last.
            var x = BoxMargin + (BoxSize / 2f) + (i * BoxPitch);
            view.itemButtonsObj.Add(StageBox(world, content, x));
            // Centred in the gap after its box: the first box ends at 210, the next starts at 290,
            // and the arrow sits at 250. The last box gets one too, so arrowObj and itemButtonsObj
            // share their indexes.
            var arrow = UiBuilder.Element(world, "Arrow", content, new Vector2(0f, 0.5f), new Vector2(BoxPitch - BoxSize, 40f), new Vector2(x + (BoxPitch / 2f), 0f));
            // Three pieces at -24, 0 and 24, each 22 wide, cover 70 of the arrow's 80.
            for (var segment = -1; segment <= 1; segment++)
            {
                var piece = UiBuilder.Element(world, "Segment", arrow, Centre, new Vector2(22f, 34f), new Vector2(segment * ArrowSegmentPitch, 0f));
                UiBuilder.Image(piece, "collection_arrow", ObjectInfo.seemsWhite).RaycastTarget = false;
            }

            view.arrowObj.Add(arrow.GameObject);
        }
    }

    private static ColItemButtonUI StageBox(World world, RectTransform content, float x)
    {
        var rect = UiBuilder.Element(world, "StageBox", content, new Vector2(0f, 0.5f), new Vector2(BoxSize, BoxSize), new Vector2(x, 0f));
        var (background, button, item, deem, question) = ItemBox(rect, 140f, 76f, new Vector2(0f, 14f));
        // The check mark and the stage text are added after ItemBox has made the dim cover, so
        // they are drawn over it and stay bright on a dimmed box.
        var complete = UiBuilder.Element(world, "Complete", rect, new Vector2(1f, 1f), new Vector2(70f, 70f), new Vector2(-22f, -22f));
        UiBuilder.Image(complete, "icon_check").RaycastTarget = false;
        var stage = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "StageText", rect, new Vector2(0.5f, 0f), new Vector2(156f, 44f), new Vector2(0f, 28f)), string.Empty, 34), 34);
        stage.RaycastTarget = false;
        return rect.GameObject.AddComponent<ColItemButtonUI>(c =>
        {
            c.itemButton = button;
            c.itemButtonImg = background;
            c.itemImg = item;
            c.deemImage = deem.GameObject;
            c.qMark = question.GameObject;
            c.CompleteImage = complete.GameObject;
            c.stageText = stage;
        });
    }

    // A box of the chain or of the required items: its frame and button, the item's picture, the dim cover and the question mark.
    private static (Image Frame, Button Button, Image Item, RectTransform Deem, RectTransform Question) ItemBox(RectTransform rect, float item, float question, Vector2 questionAt)
    {
        var world = rect.GameObject.World;
        var frame = UiBuilder.Image(rect, StringInfo.collection_itembox_off);
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = frame);
        var picture = UiBuilder.Picture(UiBuilder.Element(world, "Item", rect, Centre, new Vector2(item, item)));
        var deem = UiBuilder.Stretched(world, "Deem", rect);
        // The inset of 6 on each side leaves the frame's border undimmed.
        deem.OffsetMin = new Vector2(6f, 6f);
        deem.OffsetMax = new Vector2(-6f, -6f);
        UiBuilder.Image(deem, "deem", Dimming).RaycastTarget = false;
        var mark = UiBuilder.Element(world, "QMark", rect, Centre, new Vector2(question, question), questionAt);
        UiBuilder.Image(mark, "icon_question").RaycastTarget = false;
        return (frame, button, picture, deem, mark);
    }

    /// <summary>
    /// Fills the same rectangle as RewardArea, so the two are meant to be shown one at a time.
    /// </summary>
    private static ReqBottomView RequiredArea(World world, RectTransform bottom)
    {
        var area = UiBuilder.Stretched(world, "ReqBottomView", bottom);
        var (stage, info) = Heading(world, area);
        var (claim, claimText, cleared) = Claim(world, area);
        var view = area.GameObject.AddComponent<ReqBottomView>(v =>
        {
            v.reqStageText = stage;
            v.reqInfoText = info;
            v.reqGetButton = claim;
            v.reqGetButtonText = claimText;
            v.clearLabel = cleared;
        });
        for (var r = 0; r < RequiredBoxCount; r++)
        {
            // Centres at 100, 260, 420 and 580 from the left; boxes of 140 at a pitch of 160 leave
            // gaps of 20.
            var rect = UiBuilder.Element(world, "RequiredBox", area, BottomLeft, new Vector2(140f, 140f), new Vector2(100f + (r * 160f), 110f));
            var (background, button, item, deem, question) = ItemBox(rect, 116f, 64f, Vector2.Zero);
            view.reqButtonsObj.Add(rect.GameObject.AddComponent<ReqItemButtonUI>(b =>
            {
                b.itemButton = button;
                b.itemButtonImg = background;
                b.itemImg = item;
                b.deemImage = deem.GameObject;
                b.qMark = question.GameObject;
            }));
        }

        return view;
    }

    private static RewBottomView RewardArea(World world, RectTransform bottom)
    {
        var area = UiBuilder.Stretched(world, "RewBottomView", bottom);
        var (stage, info) = Heading(world, area);
        var (claim, claimText, cleared) = Claim(world, area);
        var mark = UiBuilder.Element(world, "New", area, TopLeft, new Vector2(110f, 110f), new Vector2(80f, -60f));
        UiBuilder.Image(mark, "badge_new").RaycastTarget = false;
        return area.GameObject.AddComponent<RewBottomView>(v =>
        {
            v.rewStageText = stage;
            v.rewInfoText = info;
            v.rewGetButton = claim;
            v.rewGetButtonText = claimText;
            v.clearLabel = cleared;
            v.newImageObj = mark.GameObject;
        });
    }

    /// <summary>
    /// Both texts start empty and are returned for the owning bottom view to fill.
    /// </summary>
    private static (Text Stage, Text Info) Heading(World world, RectTransform area)
    {
        var stage = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "StageText", area, Top, new Vector2(700f, 80f), new Vector2(0f, -60f)), string.Empty, 52), 52);
        var info = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Element(world, "InfoText", area, Top, new Vector2(880f, 110f), new Vector2(0f, -160f)), string.Empty, 40), 40);
        return (stage, info);
    }

    /// <summary>
    /// The button and the cleared label take the same size and place, so one stands in for the
    /// other. The button's text is returned because its wording is set later, while the cleared
    /// label gets a fixed localized key here.
    /// </summary>
    private static (Button Claim, Text Text, GameObject Cleared) Claim(World world, RectTransform area)
    {
        var (claim, text) = UiBuilder.Button(world, "GetButton", area, "pink", BottomRight, ClaimSize, ClaimAt, string.Empty, 48);
        StoreLayout.Fit(text, 48);
        var cleared = UiBuilder.Element(world, "ClearLabel", area, BottomRight, ClaimSize, ClaimAt);
        UiBuilder.Image(cleared, "button_mint_n").RaycastTarget = false;
        var label = StoreLayout.Fit(UiBuilder.Label(UiBuilder.Stretched(world, "Label", cleared), string.Empty, 48), 48);
        // 20 below against 8 above raises the text's centre by 6 within the button picture.
        label.RectTransform.OffsetMin = new Vector2(16f, 20f);
        label.RectTransform.OffsetMax = new Vector2(-16f, -8f);
        label.GameObject.AddComponent<LocalizedText>(l => l.key = StringInfo.CollectionCleared);
        return (claim, text, cleared.GameObject);
    }
}
