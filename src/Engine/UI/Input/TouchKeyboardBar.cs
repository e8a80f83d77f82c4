namespace TolviDressUp.Engine;

/// <summary>
/// Watches the keys and the pointer for an open touch keyboard (Escape cancels it, a click outside its bar
/// closes it) and keeps the line being typed in view.
/// </summary>
internal sealed class TouchKeyboardBar : Component
{
    public TouchKeyboard? Keyboard { get; set; }

    protected internal override void Update()
    {
        if (Keyboard is not { Active: true } keyboard)
        {
            return;
        }

        if (Input.GetKeyDown(Key.Escape))
        {
            keyboard.Cancel();
            return;
        }

        // The press that opened the keyboard is not a click outside it.
        if (Input.PointerDown && Time.FrameCount != keyboard.OpenedFrame && !OverBar())
        {
            keyboard.Close(TouchKeyboardStatus.LostFocus);
        }
    }

    /// <summary>Text taller than the bar sits on its bottom, so the line being typed stays in view.</summary>
    protected internal override void LateUpdate()
    {
        if (Keyboard is { Active: true, Field.TextComponent: { } shown } keyboard)
        {
            var fits = shown.PreferredHeight <= shown.RectTransform.Rect.Height + 0.5f;
            shown.Alignment = fits ? keyboard.RestingAlignment : TextAnchor.LowerLeft;
        }
    }

    protected internal override void OnDestroy() => Keyboard?.Close(TouchKeyboardStatus.LostFocus);

    private bool OverBar()
    {
        for (var t = World.EventSystem.TopmostAt(Input.MousePosition)?.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
            {
                return true;
            }
        }

        return false;
    }
}
