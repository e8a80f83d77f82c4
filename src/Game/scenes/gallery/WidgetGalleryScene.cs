/*
 * Builds a page for trying out the interface's widgets by hand, mostly through the UiBuilder and
 * AlertViewLayout helpers the rest of the interface can use. Build sets up language, camera and
 * touch effect, then the widgets on a canvas of order 0 and the alert and toast on one of order
 * 10, so that dialogs cover the page. Most widgets report to one shared line at the bottom, the
 * answer label, which is therefore made before them and passed to the row builders. A report goes
 * in as an argument already translated, so a later language change retranslates the line's own
 * text but not the report inside it.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Every screen widget on one page, in the current language: buttons, toggles, a slider, a field, a scroll list,
/// a nine-sliced panel, the alert in each of its forms and the toast.
/// </summary>
public static class WidgetGalleryScene
{
    public const string Name = "WidgetGallery";

    private static readonly Color Background = new(0.99f, 0.93f, 0.95f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>
    /// Passes Build as a delegate under Name; the scene's objects are not created by this call
    /// itself.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        // Comes first because LanguageRow reads the current language while building and the labels
        // below look up their keys.
        LanguageSetting.LoadTable(world);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = Background);
        // Keeps to a single touch effect: one is added just when no instance exists yet.
        if (TouchEffect.Instance is null)
        {
            new GameObject(world, "TouchEffect").AddComponent<TouchEffect>();
        }

        var canvas = UiBuilder.Canvas(world, "GalleryCanvas", 0).Transform;
        Localized(UiBuilder.Label(UiBuilder.Element(world, "Title", canvas, Top, new Vector2(1000f, 120f), new Vector2(0f, -90f)), string.Empty, 68), "Gallery.Title");
        LanguageRow(world, canvas);
        // Starts with "-" as its argument; the listeners below replace that argument through
        // SetKey with the same key.
        var answer = Localized(UiBuilder.Label(UiBuilder.Element(world, "Answer", canvas, new Vector2(0.5f, 0f), new Vector2(1000f, 90f), new Vector2(0f, 80f)), string.Empty, 40), "Gallery.Answer", "-");

        var (button, _) = UiBuilder.Button(world, "SampleButton", canvas, "pink", Top, new Vector2(420f, 124f), new Vector2(-250f, -360f), string.Empty);
        Localized(button.GetComponentInChildren<Text>()!, "Gallery.Button");
        // Captured by the listener, so the count lives as long as this button and starts again at
        // 0 with another Build. The increment comes before the value is used, so the first click
        // shows x1.
        var clicks = 0;
        button.OnClick.AddListener(() => answer.SetKey("Gallery.Answer", $"{world.Localization.Localize("Gallery.Button")} x{++clicks}"));

        var (disabled, _) = UiBuilder.Button(world, "DisabledButton", canvas, "sky", Top, new Vector2(420f, 124f), new Vector2(250f, -360f), string.Empty);
        Localized(disabled.GetComponentInChildren<Text>()!, "Gallery.Button");
        // Shows the disabled look, and has no listener.
        disabled.Interactable = false;

        ToggleRow(world, canvas, answer);
        SliderRow(world, canvas, answer);
        InputRow(world, canvas, answer);
        ScrollList(world, canvas, answer);

        var (keyboardButton, keyboardLabel) = UiBuilder.Button(world, "KeyboardButton", canvas, "sky", new Vector2(0.5f, 0f), new Vector2(420f, 110f), new Vector2(0f, 490f), string.Empty, 40);
        Localized(keyboardLabel, "Gallery.Keyboard");
        // The probe polls its keyboard in Update and rewrites the answer line as long as one is
        // open, including a last time with the closing status. Other widgets' reports are
        // overwritten during that time.
        var probe = keyboardButton.GameObject.AddComponent<GalleryKeyboardProbe>(p => p.answer = answer);
        keyboardButton.OnClick.AddListener(probe.Open);

        // Order 10 against the page's 0 puts the alert and the toast over the widgets.
        var alerts = UiBuilder.Canvas(world, "AlertCanvas", 10).Transform;
        var alert = AlertViewLayout.Build(world, alerts);
        var toast = AlertViewLayout.BuildToast(world, alerts);
        AlertButtons(world, canvas, alert, toast, answer, world.Localization);
    }

    /// <summary>
    /// Unlike UiBuilder.Localized, this takes arguments for the text's placeholders and returns the
    /// component, which lets callers change the key or arguments later. Without arguments the array
    /// is empty.
    /// </summary>
    private static LocalizedText Localized(Text text, string key, params object[] arguments) =>
        text.GameObject.AddComponent<LocalizedText>(l =>
        {
            l.key = key;
            l.arguments = arguments;
        });

    /// <summary>
    /// One toggle per value of Language, so a new enum value gets a button without a change here,
    /// though the fixed width of 300 limits how many fit in the row's 1000.
    /// </summary>
    private static void LanguageRow(World world, Transform canvas)
    {
        var row = UiBuilder.Element(world, "Languages", canvas, Top, new Vector2(1000f, 110f), new Vector2(0f, -210f));
        // With switching off disallowed, tapping the chosen language leaves it chosen instead of
        // leaving none.
        var group = row.GameObject.AddComponent<ToggleGroup>(g => g.AllowSwitchOff = false);
        var languages = Enum.GetValues<Language>();
        for (var i = 0; i < languages.Length; i++)
        {
            // A copy per pass: the listener below would otherwise share the loop's one variable
            // and see its final value.
            var language = languages[i];
            // Anchors the button at the middle of its equal share of the row. Three languages, for
            // example, would give 1/6, 1/2 and 5/6, or about 167, 500 and 833 of 1000.
            var rect = UiBuilder.Element(world, $"Language {language}", row, new Vector2((i + 0.5f) / languages.Length, 0.5f), new Vector2(300f, 104f));
            var background = UiBuilder.Image(rect, "button_lavender_n");
            var on = UiBuilder.Image(UiBuilder.Stretched(world, "On", rect), "button_mint_n");
            on.RaycastTarget = false;
            Localized(UiBuilder.Label(UiBuilder.Stretched(world, "Label", rect), string.Empty, 40), StringInfo.LanguageName(language));
            var toggle = rect.GameObject.AddComponent<Toggle>(t =>
            {
                t.TargetGraphic = background;
                t.Graphic = on;
                t.Group = group;
            });
            // Marks the current language before the listener exists and without raising the event,
            // so building the page does not set the language again.
            toggle.SetIsOnWithoutNotify(world.Localization.CurrentLanguage == language);
            toggle.OnValueChanged.AddListener(isOn =>
            {
                // A switch turns one toggle off and another on, and both report it; acting on the
                // one turned on sets the language once.
                if (isOn)
                {
                    world.Localization.CurrentLanguage = language;
                }
            });
        }
    }

    private static void ToggleRow(World world, Transform canvas, LocalizedText answer)
    {
        for (var i = 0; i < 2; i++)
        {
            // The first toggle goes left of the middle and the second right, on the same columns
            // as the two sample buttons above.
            var rect = UiBuilder.Element(world, $"Toggle {i + 1}", canvas, Top, new Vector2(420f, 100f), new Vector2(i == 0 ? -250f : 250f, -510f));
            var box = UiBuilder.Element(world, "Box", rect, new Vector2(0f, 0.5f), new Vector2(90f, 90f), new Vector2(50f, 0f));
            var background = UiBuilder.Image(box, "toggle_bg");
            var check = UiBuilder.Image(UiBuilder.Element(world, "Check", box, new Vector2(0.5f, 0.5f), new Vector2(90f, 90f)), "toggle_check");
            check.RaycastTarget = false;
            var label = UiBuilder.Element(world, "Label", rect, new Vector2(0f, 0.5f), new Vector2(300f, 90f), new Vector2(260f, 0f));
            Localized(UiBuilder.Label(label, string.Empty, 40, TextAnchor.MiddleLeft), "Gallery.Toggle");
            // A copy for the listener. The loop variable is shared and ends at 2, so i + 1 read at
            // tap time would give 3 for both toggles.
            var number = i + 1;
            var toggle = rect.GameObject.AddComponent<Toggle>(t =>
            {
                t.TargetGraphic = background;
                t.Graphic = check;
            });
            // The first starts on and the second off, to show both states; no event is raised, so
            // the answer line keeps its "-".
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.OnValueChanged.AddListener(isOn => answer.SetKey("Gallery.Answer", $"{world.Localization.Localize("Gallery.Toggle")} {number}: {(isOn ? "ON" : "OFF")}"));
            // An invisible image over the whole 420 × 100 row, so that a tap on the label or the
            // space beside it also reaches the toggle. The label takes no touches itself.
            UiBuilder.Image(rect, null, Color.Clear);
        }
    }

    private static void SliderRow(World world, Transform canvas, LocalizedText answer)
    {
        var rect = UiBuilder.Element(world, "Slider", canvas, Top, new Vector2(760f, 84f), new Vector2(-60f, -650f));
        UiBuilder.Image(UiBuilder.Element(world, "Track", rect, new Vector2(0.5f, 0.5f), new Vector2(760f, 44f)), "slider_track");
        var fillArea = UiBuilder.Element(world, "FillArea", rect, new Vector2(0.5f, 0.5f), new Vector2(760f, 44f));
        var fill = UiBuilder.Stretched(world, "Fill", fillArea);
        UiBuilder.Image(fill, "slider_fill");
        // Narrower than the track because the handle's centre travels along it: at an end the
        // centre is 340 from the middle and the 84-wide handle reaches 382, just 2 past the
        // track's 380.
        var handleArea = UiBuilder.Element(world, "HandleArea", rect, new Vector2(0.5f, 0.5f), new Vector2(680f, 84f));
        var handle = UiBuilder.Element(world, "Handle", handleArea, new Vector2(0f, 0.5f), new Vector2(84f, 84f));
        var handleImage = UiBuilder.Image(handle, "slider_handle");
        // The "50" is written by hand to match the starting value set below, since no listener
        // runs for that; change both together.
        var value = UiBuilder.Label(UiBuilder.Element(world, "Value", canvas, Top, new Vector2(140f, 84f), new Vector2(420f, -650f)), "50", 44);
        var slider = rect.GameObject.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = handleImage;
            s.FillRect = fill;
            s.HandleRect = handle;
            s.MinValue = 0f;
            s.MaxValue = 100f;
            s.WholeNumbers = true;
        });
        // Set before the listener is added, so the starting value is not reported as a user's
        // change.
        slider.Value = 50f;
        slider.OnValueChanged.AddListener(v =>
        {
            // The fixed culture and the "0" format give plain whole digits in any language; the
            // report below reuses the same text.
            value.Value = v.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
            answer.SetKey("Gallery.Answer", $"{world.Localization.Localize("Gallery.Slider")} {value.Value}");
        });
    }

    private static void InputRow(World world, Transform canvas, LocalizedText answer)
    {
        var rect = UiBuilder.Element(world, "NameField", canvas, Top, new Vector2(920f, 110f), new Vector2(0f, -790f));
        var field = UiBuilder.InputField(world, rect, 44, 24);
        // UiBuilder.InputField always puts a Text in Placeholder, which is what the cast relies
        // on.
        Localized((Text)field.Placeholder!, "Gallery.Input");
        // Reports when editing ends, not at each key. The field accepts up to 24 characters, and
        // an empty entry clears the reported part.
        field.OnEndEdit.AddListener(text => answer.SetKey("Gallery.Answer", text));
    }

    private static void ScrollList(World world, Transform canvas, LocalizedText answer)
    {
        var frame = UiBuilder.Element(world, "ScrollList", canvas, Top, new Vector2(920f, 470f), new Vector2(0f, -1110f));
        UiBuilder.Image(frame, "panel");
        // The inset of 24 leaves a view 422 high, while thirty rows need 30 × 110 + 29 × 14 + 2 ×
        // 14 = 3734, so the list has plenty to scroll.
        var (content, layout, _) = UiBuilder.VerticalList(world, frame, 24f, 14f, 14f);
        // The layout group now sets the rows' width, so the 800 given to the buttons below does
        // not decide it: 920 less the insets and padding leaves 844.
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        string[] colours = ["pink", "mint", "lavender", "sky"];
        for (var i = 1; i <= 30; i++)
        {
            // A copy for the click listener, as the shared loop variable stands at 31 once the
            // loop is done.
            var number = i;
            // Counting from 1, the remainder picks mint for item 1 and pink for item 4, then
            // repeats every four rows.
            var (item, label) = UiBuilder.Button(world, $"Item {i}", content, colours[i % colours.Length], new Vector2(0.5f, 1f), new Vector2(800f, 110f), Vector2.Zero, string.Empty, 40);
            // Tells the vertical layout the row's preferred height, from which the content's
            // fitted height is added up.
            item.GameObject.AddComponent<LayoutElement>(e => e.PreferredHeight = 110f);
            Localized(label, "Gallery.Item", number);
            // The label's component fills in the number by itself, but the answer line takes
            // finished text, so the placeholder is filled here.
            item.OnClick.AddListener(() => answer.SetKey("Gallery.Answer", string.Format(System.Globalization.CultureInfo.InvariantCulture, world.Localization.Localize("Gallery.Item"), number)));
        }
    }

    /// <summary>
    /// The messages are looked up inside the delegates, when a button is tapped, so they appear in
    /// the language chosen by then. The input form's OK reads the alert's field at the moment of
    /// confirming, and the image form's OK leads on to the toast.
    /// </summary>
    private static void AlertButtons(World world, Transform canvas, AlertView alert, SAlertViewUI toast, LocalizedText answer, LocalizationTable table)
    {
        void Answer(string choice) => answer.SetKey("Gallery.Answer", choice);
        // One entry is a label key, a button colour and what a tap shows; the loop below turns the
        // entries into buttons in this order.
        var forms = new (string Key, string Colour, Action Show)[]
        {
            ("Gallery.Alert", "pink", () => alert.Alert(table.Localize("Gallery.PlainMessage"))),
            ("Gallery.AlertYesNo", "mint", () => alert.Alert(table.Localize("Gallery.QuestionMessage"), new AlertViewOptions
            {
                okButtonDelegate = () => Answer(table.Localize("Texts.YES")),
                cancelButtonDelegate = () => Answer(table.Localize("Texts.NO")),
                dismissDelegate = null,
            })),
            ("Gallery.AlertInput", "lavender", () => alert.Alert(table.Localize("Gallery.InputMessage"), true, table.Localize("Gallery.SampleName"), new AlertViewOptions
            {
                okButtonDelegate = () => Answer(alert.inputField!.Text),
            })),
            ("Gallery.AlertCheck", "sky", () => alert.CheckAlert(table.Localize("Gallery.CheckMessage"), new AlertViewOptions
            {
                okButtonDelegate = () => Answer(table.Localize("Texts.OK")),
            })),
            ("Gallery.AlertImage", "pink", () => alert.ImageAlert(table.Localize("Gallery.ImageMessage"), InterfaceSprites.Get(world, "review_picture"), new AlertViewOptions
            {
                okButtonDelegate = () => toast.SAlert(table.Localize("Gallery.ToastMessage")),
            })),
            ("Gallery.Toast", "mint", () => toast.SAlert(table.Localize("Gallery.ToastMessage"))),
        };
        for (var i = 0; i < forms.Length; i++)
        {
            var (key, colour, show) = forms[i];
            // Fills rows of three from the left. Entry 4, for example, has column 1 and row 1,
            // which puts it at x 0 and y 190. A seventh entry would start a row at y 50, on top of
            // the answer line.
            var column = i % 3;
            var row = i / 3;
            var (button, label) = UiBuilder.Button(world, $"Show {key}", canvas, colour, new Vector2(0.5f, 0f), new Vector2(320f, 124f), new Vector2((column - 1) * 340f, 330f - (row * 140f)), string.Empty, 38);
            Localized(label, key);
            // The delegate is unpacked inside the loop, so each button keeps its own.
            button.OnClick.AddListener(() => show());
        }
    }
}
