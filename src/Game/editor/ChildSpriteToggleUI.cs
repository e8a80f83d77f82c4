/*
 * Swaps sprites on a row of images so that one child looks selected. Start fills the lists from
 * the child objects, and SetImageToggle and Refresh then draw through Show, which ignores indexes
 * out of range or excepted. Until Start has run the lists are empty and nothing is drawn.
 */
using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A row whose children swap between a normal and a selected sprite of the interface atlas ("_n"/"_p", or
/// "_off"/"_on"), so the selected child stands out.
/// </summary>
public sealed class ChildSpriteToggleUI : Component
{
    /// <summary>
    /// The four lists run in parallel. Children without an Image get no entry, so an index counts
    /// the images, not the child objects.
    /// </summary>
    public readonly List<Image> childImages = [];
    public readonly List<string> spName = [];
    public readonly List<Sprite?> nomalSp = [];
    public readonly List<Sprite?> selectedSp = [];

    /// <summary>The child <see cref="Refresh"/> shows selected.</summary>
    public int selBtn;

    /// <summary>
    /// At -1 there is no earlier child to set back to normal.
    /// </summary>
    public int prevSel = -1;
    public int nowSel;

    /// <summary>Children that never swap.</summary>
    public readonly List<int> exceptSel = [];

    /// <summary>"n" for the "_n"/"_p" pair, "off" for "_off"/"_on".</summary>
    public string lastWord = "n";

    public readonly StringBuilder stringBuilder = new();

    public void SetImageToggle(int idx)
    {
        if (idx == prevSel)
        {
            return;
        }

        // An index that Show ignores is still recorded: with three images and child 2 selected,
        // passing -1 sets child 2 back to normal and leaves none selected.
        Show(idx, selected: true);
        if (prevSel >= 0)
        {
            Show(prevSel, selected: false);
        }

        prevSel = idx;
        nowSel = idx;
        selBtn = idx;
    }

    public void ExceptOne(int exceptNum) => exceptSel.Add(exceptNum);

    /// <summary>
    /// Draws from selBtn and leaves prevSel unchanged.
    /// </summary>
    public void Refresh()
    {
        for (var i = 0; i < childImages.Count; i++)
        {
            Show(i, selected: i == selBtn);
        }
    }

    protected override void Start()
    {
        // Read once, so lastWord must be set before Start.
        var (normal, selected) = lastWord == "off" ? ("_off", "_on") : ("_n", "_p");
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.GetComponent<Image>() is not { } image)
            {
                continue;
            }

            // A sprite named "tab_n(Clone)" gives "tab", from which "tab_n" and "tab_p" are looked
            // up.
            var name = (image.Sprite?.Name ?? child.Name).Replace(normal, string.Empty, StringComparison.Ordinal).Replace("(Clone)", string.Empty, StringComparison.Ordinal);
            childImages.Add(image);
            spName.Add(name);
            nomalSp.Add(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, stringBuilder.Clear().Append(name).Append(normal).ToString()));
            selectedSp.Add(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, stringBuilder.Clear().Append(name).Append(selected).ToString()));
        }
    }

    private void Show(int idx, bool selected)
    {
        if (idx < 0 || idx >= childImages.Count || exceptSel.Contains(idx))
        {
            return;
        }

        childImages[idx].Sprite = selected ? selectedSp[idx] : nomalSp[idx];
    }
}
