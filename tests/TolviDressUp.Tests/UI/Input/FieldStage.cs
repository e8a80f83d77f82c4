/*
 * Sets up a headless host with one input field on a canvas, for tests that focus it, play keys and
 * read back its text, caret and selection. The constructor wires the field and runs a frame, Focus
 * gives it the keyboard, and only then does Play have a field to type into. CaretVertices builds
 * the canvas again to see what the caret draws. Disposing the stage disposes the host.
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
        Field = box.AddComponent<InputField>(f =>
        {
            f.TextComponent = Shown;
            f.Placeholder = Placeholder;
            configure?.Invoke(f);
        });
        // Comes after the configure callback, so the starting text is subject to the line type,
        // content type and limit chosen there, and raises no change event.
        Field.SetTextWithoutNotify(text);
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public InputField Field { get; }

    public Text Shown { get; }

    public Text Placeholder { get; }

    public void Focus()
    {
        Field.ActivateInputField();
        Host.Step();
    }

    /// <summary>Plays a key script (see <see cref="KeyScript"/>) at the field.</summary>
    public void Play(string script) => KeyScript.Play(Host, script);

    /// <summary>The canvas-space vertices the field's caret object drew in the last build.</summary>
    public List<DrawVertex> CaretVertices()
    {
        // Single throws when there is not exactly one caret object with one graphic, so a missing
        // caret fails here instead of giving an empty list.
        var caret = Shown.GameObject.Transform.Children.Single(c => c.Name == "Caret").GameObject.Components.OfType<Graphic>().Single();
        var pass = new DrawPass();
        Host.World.FindComponent<Canvas>()!.Build(pass, Host.World.Screen);
        var list = pass.List;
        var result = new List<DrawVertex>();
        foreach (var item in list.Items.Where(i => i.Source == caret))
        {
            for (var k = 0; k < item.IndexCount; k++)
            {
                // Follows the indices, so a vertex shared by two triangles appears twice: a quad
                // of two triangles gives six entries.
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
        // The insets leave the text 760 x 100 inside the 800 x 120 field.
        rect.OffsetMin = new Vector2(20f, 10f);
        rect.OffsetMax = new Vector2(-20f, -10f);
        return go.AddComponent<Text>(t =>
        {
            t.FontSize = 40;
            t.Alignment = TextAnchor.MiddleLeft;
            t.RaycastTarget = false;
        });
    }
}
