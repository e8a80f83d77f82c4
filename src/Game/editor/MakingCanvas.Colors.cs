using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The colour tools: the panel beside the character, the swatch and picker colouring through the composition
/// rules, and the colour-code path that splits parts into back and Trans layers (or has garments drawn tinted)
/// and tints the fills.
/// </summary>
public sealed partial class MakingCanvas
{
    /// <summary>The colour panel (holds <see cref="ColorView"/>).</summary>
    public GameObject colorView = null!;

    /// <summary>The swatch row.</summary>
    public GameObject colorButtonView = null!;

    /// <summary>The picker (holds <see cref="ColorPickerTriangle"/>).</summary>
    public GameObject colorPicker = null!;

    public ColorPickerTriangle? CP;

    /// <summary>The back layers' renderers of the parts being coloured; one may be listed more than once.</summary>
    public readonly List<SpriteRenderer> rens = [];

    public RGBPointerView rgbPointerView = null!;

    public readonly Dictionary<KindType, CharPart> colorParts = [];

    /// <summary>The open kind is coloured through a back layer.</summary>
    public bool isBack;

    private ColorView Panel => colorView.GetComponent<ColorView>()
        ?? throw new InvalidOperationException("The colour panel has no ColorView.");

    /// <summary>The open kind's colour as it is drawn (its fill's tint), else as the rules remember it; clear when it has none.</summary>
    public Color KindColor() => rens.Count > 0 ? rens[0].Color : charPartSetting.GetPartColor(nowPartKind);

    /// <summary>Puts the shown picker's markers on the open kind's colour.</summary>
    public void ShowKindColorOnPicker()
    {
        if (colorPicker.ActiveInHierarchy && colorPicker.GetComponent<ColorPickerTriangle>() is { } picker)
        {
            picker.ShowColor(KindColor());
        }
    }

    /// <summary>Opens the panel, always in swatch mode, sliding the character aside.</summary>
    public void SetPaintCharPosition()
    {
        var panel = Panel;
        if (!colorView.ActiveSelf)
        {
            TweenUtil.DoLocalMoveX(2f, 0.2f, charTrRoot);
            panel.startColorPicker = false;
            colorView.SetActive(true);
        }

        panel.ButtonInit();
    }

    public void UnSetPaintCharPosition()
    {
        if (!colorView.ActiveSelf)
        {
            return;
        }

        TweenUtil.DoLocalMoveX(0f, 0.3f, charTrRoot);
        Panel.startColorPicker = false;
        colorView.SetActive(false);
        colorPicker.SetActive(false);
    }

    public void SetColorView()
    {
        if (!colorView.ActiveSelf)
        {
            SetPaintCharPosition();
        }
    }

    public void StartPicker()
    {
        Panel.startColorPicker = true;
        colorView.SetActive(true);
        colorPicker.SetActive(true);
        CP = colorPicker.GetComponent<ColorPickerTriangle>();
        ShowKindColorOnPicker();
    }

    public void StopPicker()
    {
        Panel.startColorPicker = false;
        colorPicker.SetActive(false);
    }

    public void SetColorPickerToggle(bool isColorPicker)
    {
        if (isColorPicker)
        {
            StopPicker();
            colorButtonView.SetActive(true);
        }
        else
        {
            colorButtonView.SetActive(false);
            StartPicker();
        }
    }

    /// <summary>Colours the open kind with the swatch just pressed (the colour of its first child image).</summary>
    public void SetColorByButton()
    {
        var pressed = World.EventSystem.CurrentSelected?.Transform;
        var swatch = pressed is { ChildCount: > 0 } ? pressed.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (swatch is null)
        {
            Log.Warning("A swatch was pressed without a colour image.");
            return;
        }

        charPartSetting.SetPartColor(nowPartKind, swatch.Color);
        charPartSetting.CreatePartColor(nowPartKind);
        charPartSetting.ChangePartColor(nowPartKind);
        FindThisPart();
        ShowKindColorOnPicker();
    }

    /// <summary>Records the picked colour for the open kind, creates its colour layers when asked, and tints them.</summary>
    public void SetColorByPicker(Color color, bool isCreate)
    {
        charPartSetting.SetPartColor(nowPartKind, color);
        if (isCreate)
        {
            charPartSetting.CreatePartColor(nowPartKind);
        }

        charPartSetting.ChangePartColor(nowPartKind);
        FindThisPart();
    }

    /// <summary>Sets up which parts the code field colours for the open kind; every menu rebuild runs it.</summary>
    public void FindThisPart()
    {
        var store = Store;
        if (!ColourPanelKinds.Colours(nowPartKind) || !store.isPartByPartKind(nowPartKind))
        {
            InitColorBack();
            return;
        }

        var coloured = GarmentColorUtil.IsColourKind(nowPartKind)
            ? charPartSetting.FillKinds(nowPartKind).Count > 0
            : store.isPartByPartKind(PartsColorUtil.ParseBackPartKind(nowPartKind));
        if (coloured)
        {
            isBack = true;
            InitColorParts();
            SetRenderObject();
            return;
        }

        // Worn plain: this part (not the last menu's) is what a code colours, after splitting it.
        isBack = false;
        rgbPointerView.SetTextNull();
        InitColorParts();
    }

    public void InitColorBack()
    {
        rens.Clear();
        colorParts.Clear();
        isBack = false;
    }

    public void InitColorParts()
    {
        rens.Clear();
        colorParts.Clear();
        if (nowPartKind == KindType.Body)
        {
            foreach (var (kind, part) in charPartSetting.bodyParts)
            {
                colorParts[kind] = part;
            }
        }
        else if (charPartSetting.charPartsObjDic.TryGetValue(nowPartKind, out var worn))
        {
            colorParts[nowPartKind] = worn.charPart;
        }
    }

    public void SetRenderObject()
    {
        foreach (var fillKind in colorParts.Keys.SelectMany(charPartSetting.FillKinds))
        {
            if (charPartSetting.charPartsObjDic[fillKind].spriteRenderer is { } renderer)
            {
                rens.Add(renderer);
            }
        }

        rgbPointerView.SetText();
    }

    /// <summary>
    /// Applies a code colour: garments are drawn tinted, other parts worn plain are split into back and Trans layers,
    /// then the fills are tinted.
    /// </summary>
    public void SetColor(Color color)
    {
        foreach (var garment in colorParts.Keys.Where(GarmentColorUtil.IsColourKind).ToList())
        {
            isBack = true;
            charPartSetting.InnerCreatePartColor(garment, color);
        }

        if (colorParts.Keys.Any(kind => !GarmentColorUtil.IsColourKind(kind) && !charPartSetting.CheckIsOn(PartsColorUtil.ParseBackPartKind(kind))))
        {
            SetBack();
        }

        SetRenderObject();

        // Remembered too, so the rules that re-colour the skin after every change keep a body code colour.
        charPartSetting.SetPartColor(nowPartKind, color);
        SetRenColor(rens, color);
        ShowKindColorOnPicker();
    }

    /// <summary>Wears each coloured part as its back layer plus its Trans layer, with the same sprite number.</summary>
    public void SetBack()
    {
        var store = Store;
        var layers = LayerManager.Current;
        isBack = true;
        foreach (var part in colorParts.Values.Where(p => !GarmentColorUtil.IsColourKind(p.charPartItem.kind)).ToList())
        {
            var item = part.charPartItem;
            var backOrder = layers.Order[PartsColorUtil.ParseBackPartOrder(item.order)];
            var transOrder = layers.Order[PartsColorUtil.ParseTransPartOrder(item.order)];
            if (!HasSprite(store, backOrder, item.spNum) || !HasSprite(store, transOrder, item.spNum))
            {
                // Taking the part off for a variant that does not exist would leave the character without it.
                Log.Warning($"{item} has no back or Trans variant; it keeps its plain layer.");
                continue;
            }

            charPartSetting.CheckRemovePart(PartsColorUtil.ParseBackPartKind(item.kind));
            store.CreatePartByPartOrder(backOrder, item.spNum);
            if (store.newTmpPart is { } fill)
            {
                charPartSetting.InnerCheckCreatePart(fill, KindType.Prepare);
            }

            charPartSetting.CheckRemovePart(item.kind);
            store.CreatePartByPartOrder(transOrder, item.spNum);
            if (store.newTmpPart is { } trans)
            {
                charPartSetting.InnerCheckCreatePart(trans, KindType.Prepare);
            }
        }
    }

    /// <summary>Tints every listed renderer and stores the colour on the fill parts of each coloured kind.</summary>
    public void SetRenColor(List<SpriteRenderer> ren, Color color)
    {
        foreach (var renderer in ren)
        {
            renderer.Color = color;
            rgbPointerView.SetText();
        }

        var store = Store;
        foreach (var fillKind in colorParts.Keys.SelectMany(charPartSetting.FillKinds))
        {
            store.ChangeColorByPartKind(LayerManager.Current.Kind[fillKind], color);
        }
    }

    private static bool HasSprite(XMLManager store, int order, int spriteNumber) =>
        store.listAllPartDic.TryGetValue(order, out var parts) && parts.ContainsKey(spriteNumber);
}
