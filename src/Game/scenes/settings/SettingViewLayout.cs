/*
 * Builds the settings panel and wires it to one SettingView. Build makes the card, has
 * SettingButton create each button from its row in the Buttons table, then hands the labels and
 * the sub-panels to the view and attaches its click handlers. The table, the labels and the
 * handlers are matched by index alone, so their orders must change together. The panel is returned
 * hidden, and the caller still has to set showTutorial.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The settings panel: a card with its title, a close button and the eight buttons in two columns, each with its
/// picture and label; its own panels open over it.
/// </summary>
public static class SettingViewLayout
{
    public static readonly Vector2 CardSize = new(1000f, 1030f);
    public static readonly Vector2 ButtonSize = new(450f, 170f);
    public const float ButtonGap = 30f;
    public const float ButtonsTop = 190f;

    /// <summary>Where a button's label begins, right of its picture.</summary>
    public const float LabelLeft = 120f;

    // The buttons in the order of StringInfo.SettingButtons: object name, picture, colour.
    private static readonly (string Name, string Icon, string Colour)[] Buttons =
    [
        ("LanguageButton", "icon_language", "sky"), ("SoundButton", "icon_sound", "mint"),
        ("TermsButton", "icon_terms", "lavender"), ("TutorialButton", "icon_tutorial", "pink"),
        ("BackUpButton", "icon_cloud_up", "sky"), ("RestoreButton", "icon_cloud_down", "mint"),
        ("NotificationButton", "icon_bell", "lavender"), ("QuitButton", "icon_exit", "pink"),
    ];

    /// <summary>
    /// A null backup is passed on to the cloud panel only; SettingPanelsLayout sends null when
    /// there is no XMLManager.
    /// </summary>
    public static SettingView Build(World world, Transform canvas, AlertView alert, PlayerDataBackup? backup)
    {
        var (panel, card) = SettingCard.Build(world, canvas, "Setting", CardSize, StringInfo.SettingTitle);
        var close = StoreLayout.CloseButton(world, card);
        var labels = new Text[Buttons.Length];
        var buttons = new Button[Buttons.Length];
        for (var i = 0; i < Buttons.Length; i++)
        {
            (buttons[i], labels[i]) = SettingButton(world, card, i);
        }

        var view = card.GameObject.AddComponent<SettingView>(s =>
        {
            s.goSettingPanel = panel.GameObject;
            s.alertView = alert;
            s.allButtonTexts = labels;
            // The sub-panels hang from the dimmed panel rather than the card, so they cover the
            // card and disappear with the settings screen.
            s.audioPanel = AudioSettingLayout.Build(world, panel);
            s.localizePanel = LanguagePanelLayout.Build(world, panel);
            s.termsPanel = TermsLayout.Build(world, panel);
            s.pushPanel = PushPanelLayout.Build(world, panel);
            s.cloudPanel = CloudViewLayout.Build(world, panel, alert, backup);
        });
        close.OnClick.AddListener(view.DisMiss);
        // Position ties each handler to a button: index 4, BackUpButton, saves to the cloud and
        // index 5, RestoreButton, loads from it. A list shorter than Buttons would throw in the
        // loop below.
        Action[] handlers =
        [
            view.OnLocalizeButtonClick, view.OnAudioButtonClick, view.OnTermsButtonClick, view.OnTutorialButtonClick,
            view.OnSaveCloudButtonClick, view.OnLoadCloudButtonClick, view.OnPushMsgButtonClick, view.OnQuitButtonClick,
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].OnClick.AddListener(handlers[i]);
        }

        return view;
    }

    private static (Button Button, Text Label) SettingButton(World world, RectTransform card, int index)
    {
        var (name, icon, colour) = Buttons[index];
        var column = index % 2;
        var row = index / 2;
        // Measured from the card's top centre to the button's centre. Index 3 is column 1, row 1:
        // x = 0.5 * 480 = 240, y = -190 - 85 - 200 = -475. The last row ends at -960, leaving 70
        // of the card's 1030 below it.
        var at = new Vector2(
            (column - 0.5f) * (ButtonSize.X + ButtonGap),
            -ButtonsTop - (ButtonSize.Y / 2f) - (row * (ButtonSize.Y + ButtonGap)));
        var rect = UiBuilder.Element(world, name, card, SettingCard.Top, ButtonSize, at);
        var face = UiBuilder.Image(rect, $"button_{colour}_n");
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = face);
        var picture = UiBuilder.Element(world, "Icon", rect, new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(70f, 6f));
        UiBuilder.Image(picture, icon).RaycastTarget = false;
        // 450 - 120 - 20 gives a width of 310; centred at 275, the label runs from 120 to 430,
        // just clear of the icon, which ends at 118.
        var labelWidth = ButtonSize.X - LabelLeft - 20f;
        var labelRect = UiBuilder.Element(world, "Label", rect, new Vector2(0f, 0.5f), new Vector2(labelWidth, ButtonSize.Y - 40f), new Vector2(LabelLeft + (labelWidth / 2f), 6f));
        var label = UiBuilder.Label(labelRect, string.Empty, 40);
        return (button, label);
    }
}
