using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Takes a button away while the colour panel is open over its place, so a tap meant for the panel never reaches it.</summary>
public sealed class ColourPanelCover : Component
{
    public GameObject colorView = null!;
    public GameObject covered = null!;

    protected override void LateUpdate()
    {
        var shown = !colorView.ActiveSelf;
        if (covered.ActiveSelf != shown)
        {
            covered.SetActive(shown);
        }
    }
}
