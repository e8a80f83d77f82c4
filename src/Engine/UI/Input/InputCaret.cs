/*
 * Draws quads for the focused field: one per line the selection touches, or a single caret bar
 * when nothing is selected. InputField creates this component under its text object and sets
 * Field. Populate then takes indices, blink state and colours from the field, and positions from
 * the text's layout.
 */
namespace TolviDressUp.Engine;

/// <summary>Draws an input field's selection highlight and blinking caret over its text.</summary>
internal sealed class InputCaret : Graphic
{
    public InputField? Field { get; set; }

    public override void Populate(GraphicBuilder builder)
    {
        if (Field is not { IsFocused: true, TextComponent: { } text })
        {
            return;
        }

        var layout = text.Layout;
        // The field's indices refer to its current text, so a layout built from a different string
        // would put them in the wrong place.
        if (layout.Lines.Count == 0 || layout.Text != Field.Text)
        {
            return;
        }

        // The caret's rectangle covers the text's, so only their origins differ.
        var offset = RectTransform.Rect.Min() - text.RectTransform.Rect.Min();
        var uv = new Rect(0f, 0f, 1f, 1f);
        if (Field.SelectionStart != Field.SelectionEnd)
        {
            foreach (var line in layout.Lines)
            {
                // Clips the selection to this line: 3 to 8 on a line spanning 6 to 10 gives 6 to
                // 8, while a line spanning 10 to 14 gives 10 to 8 and is skipped.
                var from = Math.Max(Field.SelectionStart, line.StartIndex);
                var to = Math.Min(Field.SelectionEnd, line.EndIndex);
                if (from < to)
                {
                    // In a right-to-left run the selection's start stands on its right.
                    var (a, b) = (layout.CaretPosition(from).X, layout.CaretPosition(to).X);
                    var (left, right) = (MathF.Min(a, b), MathF.Max(a, b));
                    builder.AddRect(Texture.WhitePixel, new(left + offset.X, line.Bottom + offset.Y), new(right + offset.X, line.Top + offset.Y), uv, Field.SelectionColor);
                }
            }

            return;
        }

        if (Field.CaretShown)
        {
            var position = layout.CaretPosition(Field.CaretPosition);
            var line = layout.Lines[layout.LineOf(Field.CaretPosition)];
            var x = position.X + offset.X;
            builder.AddRect(Texture.WhitePixel, new(x, line.Bottom + offset.Y), new(x + Field.CaretWidth, line.Top + offset.Y), uv, Field.CaretColor);
        }
    }
}
