using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Opens the touch keyboard from the gallery and shows what it reports while open and how it closed.</summary>
public sealed class GalleryKeyboardProbe : Component
{
    private TouchKeyboard? keyboard;

    public LocalizedText? answer;

    public void Open() => keyboard = TouchKeyboard.Open(World, string.Empty, multiline: true, World.Localization.Localize("Gallery.KeyboardHint"));

    protected override void Update()
    {
        if (keyboard is null || answer is null)
        {
            return;
        }

        answer.SetKey("Gallery.Answer", $"{keyboard.Status}: {keyboard.Text.Replace('\n', ' ')}");
        if (!keyboard.Active)
        {
            keyboard = null;
        }
    }
}
