/*
 * Builds an input field on a headless host and turns short scripts into key presses and typed text
 * for the input field tests. The constructor wires the field to its text and placeholder, sets the
 * starting text and runs one frame. A test then normally calls Focus and Play, and reads the
 * field, the shown text or the caret's vertices. The stage owns the host, so disposing the stage
 * ends both.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Inputs;

/// <summary>A field 800 x 120 at the screen's centre with its text and placeholder, and a way to play keys at it.</summary>
internal sealed class FieldStage : IDisposable
{
    public FieldStage(string text = "", Action<InputField>? configure = null)
    {
        var world = Host.World;
        var canvas = RectTransform.NewObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var box = RectTransform.NewObject(world, "Field", canvas.Transform);
        ((RectTransform)box.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(800f, 120f));
        box.AddComponent<Image>();
        Shown = AddText(box.Transform, "Text");
        Placeholder = AddText(box.Transform, "Placeholder");
        Placeholder.Value = "Type here";
        // The callback wires the text and placeholder before it runs the test's own configure
        // step, so that step may rely on both.
        Field = box.AddComponent<InputField>(f =>
        {
            f.TextComponent = Shown;
            f.Placeholder = Placeholder;
            configure?.Invoke(f);
        });
        // The text goes in after configure has run, so the line type, content type and limit a
        // test chose are already set. The quiet setter keeps this first text from raising a change
        // event.
        Field.SetTextWithoutNotify(text);
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public InputField Field { get; }

    public Text Shown { get; }

    public Text Placeholder { get; }

    public void Focus()
    {
        // A frame runs after the request, so a caller can play keys straight after this method
        // returns.
        Field.ActivateInputField();
        Host.Step();
    }

    /// <summary>Presses a key with modifiers held around it (press frame and release frame).</summary>
    public void Press(Key key, params Key[] modifiers)
    {
        // The modifiers go down before the key and come up after it, so they are held for both
        // frames of the press. Released earlier, they would turn a selecting shift+Left into a
        // plain Left.
        foreach (var modifier in modifiers)
        {
            Host.World.Input.SetKeyHeld(modifier, true);
        }

        Host.PressKey(key);
        foreach (var modifier in modifiers)
        {
            Host.World.Input.SetKeyHeld(modifier, false);
        }
    }

    /// <summary>
    /// Plays steps separated by spaces: "type:TEXT" (\n for a line break), "KEY", "shift+KEY" or "ctrl+KEY",
    /// with "*N" after a key to press it N times.
    /// </summary>
    public void Play(string script)
    {
        // Splitting happens on the space character alone, so typed text cannot contain a space,
        // while a tab inside a step survives.
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith("type:", StringComparison.Ordinal))
            {
                Host.Type(step[5..].Replace("\\n", "\n", StringComparison.Ordinal));
                continue;
            }

            // Cuts off the repeat count: "shift+Left*2" gives the name "shift+Left" and 2 times,
            // and a step without a star runs once.
            var (name, times) = step.Contains('*', StringComparison.Ordinal)
                ? (step[..step.IndexOf('*', StringComparison.Ordinal)], int.Parse(step[(step.IndexOf('*', StringComparison.Ordinal) + 1)..], System.Globalization.CultureInfo.InvariantCulture))
                : (step, 1);
            var modifiers = new List<Key>();
            // One modifier per step is understood. What is left of the name must match a Key
            // member exactly, or Enum.Parse throws.
            if (name.StartsWith("shift+", StringComparison.Ordinal))
            {
                modifiers.Add(Key.LeftShift);
                name = name[6..];
            }
            else if (name.StartsWith("ctrl+", StringComparison.Ordinal))
            {
                modifiers.Add(Key.LeftControl);
                name = name[5..];
            }

            for (var i = 0; i < times; i++)
            {
                Press(Enum.Parse<Key>(name), [.. modifiers]);
            }
        }
    }

    /// <summary>The canvas-space vertices the field's caret object drew in the last build.</summary>
    public List<DrawVertex> CaretVertices()
    {
        // Single throws unless the text object has exactly one child named "Caret" with exactly
        // one graphic on it.
        var caret = Shown.GameObject.Transform.Children.Single(c => c.Name == "Caret").GameObject.Components.OfType<Graphic>().Single();
        var pass = new DrawPass();
        Host.World.FindComponent<Canvas>()!.Build(pass, Host.World.Screen);
        var list = pass.List;
        var result = new List<DrawVertex>();
        foreach (var item in list.Items.Where(i => i.Source == caret))
        {
            // Indices are resolved to vertices one by one, so corners shared by two triangles
            // appear twice: one rectangle gives six entries, not four.
            for (var k = 0; k < item.IndexCount; k++)
            {
                result.Add(list.Vertices[list.Indices[item.FirstIndex + k]]);
            }
        }

        return result;
    }

    public void Dispose() => Host.Dispose();

    private static Text AddText(Transform parent, string name)
    {
        var go = RectTransform.NewObject(parent.GameObject.World, name, parent);
        var rect = (RectTransform)go.Transform;
        rect.Stretch();
        // Insets the text by 20 at the sides and 10 above and below, which leaves 760 x 100 inside
        // the 800 x 120 field.
        rect.OffsetMin = new Vector2(20f, 10f);
        rect.OffsetMax = new Vector2(-20f, -10f);
        return go.AddComponent<Text>(t =>
        {
            t.FontSize = 40;
            t.Alignment = TextAnchor.MiddleLeft;
            // Keeps the text and placeholder from catching pointer hits, which leaves the field's
            // own image beneath them as the target.
            t.RaycastTarget = false;
        });
    }
}
