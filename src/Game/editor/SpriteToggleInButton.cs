using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A button that highlights itself in its highlight row when tapped, unless told not to.</summary>
public sealed class SpriteToggleInButton : Component
{
    public ChildSpriteToggleUI spToggleUI = null!;

    /// <summary>The last tap did not select this button.</summary>
    public bool dontSetImage;

    public void OnClickThis()
    {
        if (!dontSetImage)
        {
            spToggleUI.SetImageToggle(Transform.GetSiblingIndex());
        }
    }
}
