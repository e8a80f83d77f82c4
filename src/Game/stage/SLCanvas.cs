using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The save-slot screen over the stage: three slots a page, 33 pages, arrows and a page field; saves the stage
/// into the selected slot or loads that slot onto the stage.
/// </summary>
public sealed class SLCanvas : Component
{
    public const int SlotsPerPage = 3;
    public const int PageCount = 33;

    private static readonly int[] PictureGroups =
    [
        (int)FriendType.Object1, (int)FriendType.Object2, (int)FriendType.Animal, (int)FriendType.Bubble, (int)FriendType.Text,
    ];

    /// <summary>The stage screen, shown again on the way back.</summary>
    public GameObject mainCanvasObj = null!;

    /// <summary>The slot tiles' container; its toggle group keeps one slot selected at most.</summary>
    public RectTransform slContentsView = null!;

    public ToggleGroup slContentsGroup = null!;

    /// <summary>A slot tile: a toggle carrying the slot form of <see cref="CharButtonUI"/>.</summary>
    public Template slotToggleTemplate = null!;

    public InputField slotNumInputField = null!;

    public AlertView alertView = null!;

    public readonly Toggle[] allToggles = new Toggle[SlotsPerPage];

    public readonly CharButtonUI[] slotButtons = new CharButtonUI[SlotsPerPage];

    public bool isSel;

    /// <summary>The selected slot, 0 to 98.</summary>
    public int selectedSlot;

    /// <summary>The page shown, 0 to 32.</summary>
    public int slotBoxCount;

    public int middleFontsize;

    private LocalizationTable Texts => World.Localization;

    public void OnMainButtonClick()
    {
        GameObject.SetActive(false);
        mainCanvasObj.SetActive(true);
    }

    public void OnSaveClick()
    {
        if (!TryChosenSlot(out var store, out var slot))
        {
            return;
        }

        var question = store.isSelectSlot(slot) ? "Scene.Main.OverwriteSlot" : "Scene.Main.SaveSlot";
        alertView.Alert(Format(question, slot + 1), new AlertViewOptions
        {
            cancelButtonDelegate = () => { },
            okButtonDelegate = () =>
            {
                store.SaveMainToSlotXML(slot);
                QuestManager.Instance?.QuestCheck(QuestManager.StageSaved);
                alertView.Alert(Texts.Localize("Scene.Main.Saved"));
                InitToggles();
                AdsManager.Instance?.WatchAdWithFuncUse();
            },
        });
    }

    public void OnLoadClick()
    {
        if (!TryChosenSlot(out var store, out var slot))
        {
            return;
        }

        if (!store.isSelectSlot(slot))
        {
            alertView.Alert(Texts.Localize("Scene.Main.SlotEmpty"));
            return;
        }

        alertView.Alert(Format("Scene.Main.LoadSlot", slot + 1), new AlertViewOptions
        {
            cancelButtonDelegate = () => { },
            okButtonDelegate = () => LoadSlot(store, slot),
        });
    }

    public void OnLeftArrowClick()
    {
        UnsetToggleSel();
        if (slotBoxCount > 0)
        {
            slotBoxCount--;
            InitToggles();
        }
    }

    public void OnRightArrowClick()
    {
        UnsetToggleSel();
        if (slotBoxCount < PageCount - 1)
        {
            slotBoxCount++;
            InitToggles();
        }
    }

    public void OnToggleValueChange(GameObject? mark, bool on, int slot)
    {
        mark?.SetActive(on);
        if (on)
        {
            selectedSlot = slot;
            isSel = true;
        }
        else
        {
            isSel = false;
        }
    }

    /// <summary>The page field's end of editing: a number goes to that page, held to 1 … 33; anything else keeps the page.</summary>
    public void OnSlotNumEndEdit(string text)
    {
        if (int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var page))
        {
            slotBoxCount = Math.Clamp(page, 1, PageCount) - 1;
        }

        InitToggles();
        UnsetToggleSel();
    }

    /// <summary>Shows the page: its number in the field, and each slot's name and miniature.</summary>
    public void InitToggles()
    {
        slotNumInputField.SetTextWithoutNotify((slotBoxCount + 1).ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < SlotsPerPage; i++)
        {
            var slot = i + (SlotsPerPage * slotBoxCount);
            var button = slotButtons[i];
            var toggle = allToggles[i];
            var mark = button.selToggleImg?.GameObject;
            toggle.OnValueChanged.RemoveAllListeners();
            toggle.OnValueChanged.AddListener(on => OnToggleValueChange(mark, on, slot));
            button.alertView = alertView;
            ShowSlot(button, slot);
        }
    }

    /// <summary>Shows slot <paramref name="slot"/> on a tile: its name and miniature, or the default name on an empty tile.</summary>
    public void ShowSlot(CharButtonUI button, int slot)
    {
        button.slotSeq = slot;
        if (XMLManager.Instance?.SelectSlot(slot) is not null)
        {
            button.nameText.Value = button.GetSlotName();
            button.LoadAllSlotToggleRen(slot);
        }
        else
        {
            button.nameText.Value = SlotName.Default(World.Localization, slot);
            button.ClearAllRen();
        }
    }

    /// <summary>All three slots off, so nothing is selected.</summary>
    public void UnsetToggleSel()
    {
        foreach (var toggle in allToggles)
        {
            toggle.IsOn = false;
        }
    }

    public void InitSelectNum0()
    {
        isSel = false;
        selectedSlot = 0;
    }

    protected override void Awake()
    {
        InitSelectNum0();
        for (var i = 0; i < SlotsPerPage; i++)
        {
            var tile = slotToggleTemplate.Instantiate(World, slContentsView);
            var toggle = tile.GetComponent<Toggle>()!;
            toggle.Group = slContentsGroup;
            allToggles[i] = toggle;
            slotButtons[i] = tile.GetComponent<CharButtonUI>()!;
            slotButtons[i].selToggleImg?.GameObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        // Read each time: the language can change in the settings while the stage runs.
        middleFontsize = Texts.CurrentLanguage == Language.Japanese ? 48 : 52;
        if (InMainManager.Instance is { } manager)
        {
            manager.canvasState = CanvasState.slCanvas;
            manager.nowFriend?.goTools?.SetActive(false);
        }

        InitToggles();
        slotNumInputField.OnEndEdit.RemoveListener(OnSlotNumEndEdit);
        slotNumInputField.OnEndEdit.AddListener(OnSlotNumEndEdit);
        isSel = false;
        UnsetToggleSel();
    }

    protected override void OnDisable() => slotNumInputField.OnEndEdit.RemoveListener(OnSlotNumEndEdit);

    /// <summary>The selected slot with the data store; without a selection the player is asked to choose one.</summary>
    private bool TryChosenSlot([NotNullWhen(true)] out XMLManager? store, out int slot)
    {
        store = XMLManager.Instance;
        slot = selectedSlot;
        if (!isSel)
        {
            alertView.Alert(Texts.Localize("Scene.Main.ChooseSlot"), middleFontsize);
            return false;
        }

        return store is not null;
    }

    private string Format(string key, int number) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Localize(key), number);

    private void LoadSlot(XMLManager store, int slot)
    {
        // Checked again right before the stage is cleared, so a vanished slot cannot leave the stage empty.
        if (!store.isSelectSlot(slot))
        {
            alertView.Alert(Texts.Localize("Scene.Main.SlotEmpty"));
            return;
        }

        var manager = InMainManager.Instance;
        manager?.ClearAll();
        if (!store.LoadSlotToMain(slot))
        {
            return;
        }

        QuestManager.Instance?.QuestCheck(QuestManager.StageLoaded);

        if (manager is not null)
        {
            if (manager.mainCanvas is { } main)
            {
                main.OnClickMenu(main.nowObjMenu);
            }

            manager.InitAllChar();
            manager.InitBG();
            foreach (var group in PictureGroups)
            {
                manager.InitAllObj(group);
            }

            manager.ForgetStageHistory();
        }

        alertView.Alert(Texts.Localize("Scene.Main.ScreenLoaded"));
        InitToggles();
        AdsManager.Instance?.WatchAdWithFuncUse();
    }
}
