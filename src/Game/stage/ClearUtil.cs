using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The remove handle: the object leaves the stage and the document on the press.</summary>
public sealed class ClearUtil : ToolHandle
{
    public static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f);

    public void OnClearCharacterClickDown()
    {
        if (InterfacePointer.WentDownOver(World) || friend is null)
        {
            return;
        }

        ShowPressed();
        spriteRenderer.Color = PressedTint;
        friend.RemoveFromStage();
    }

    protected override void OnMouseDown() => OnClearCharacterClickDown();
}
