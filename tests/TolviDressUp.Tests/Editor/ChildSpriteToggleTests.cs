/*
 * Checks a row of images in which the selected child shows one sprite of a pair and its siblings
 * show the other. Row builds the toggle and its children from atlas sprites and steps the world;
 * each test then selects children by index and compares the sprite names that Shown returns.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>A highlight row swapping its children between the normal and the selected sprite of each pair.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class ChildSpriteToggleTests
{
    /// <summary>
    /// The last word of the sprite names decides the pairing: "n" is matched with "p", and "off"
    /// with "on".
    /// </summary>
    [Theory]
    [InlineData("n", new[] { "menu_Body_n", "menu_Head_n", "menu_Nose_n" }, new[] { "menu_Body_p", "menu_Head_p", "menu_Nose_p" })]
    [InlineData("off", new[] { "tab_off", "slot_toggle_off", "collection_btn_get_off" }, new[] { "tab_on", "slot_toggle_on", "collection_btn_get_on" })]
    public void SelectingSwapsTheNewChildAndThePreviousOneOnly(string lastWord, string[] normal, string[] selected)
    {
        using var harness = new PartRowHarness();
        var toggle = Row(harness, lastWord, normal);

        toggle.SetImageToggle(1);
        Assert.Equal([normal[0], selected[1], normal[2]], Shown(toggle));
        // Two children change here: child 2 becomes selected and child 1, the previous choice,
        // goes back to normal.
        toggle.SetImageToggle(2);
        Assert.Equal([normal[0], normal[1], selected[2]], Shown(toggle));
    }

    [Fact]
    public void AnExceptedChildNeverSwapsAndSelectingTheSameChildAgainChangesNothing()
    {
        using var harness = new PartRowHarness();
        var toggle = Row(harness, "n", "menu_Body_n", "menu_Head_n", "menu_Nose_n");
        toggle.ExceptOne(0);

        toggle.SetImageToggle(0);
        toggle.SetImageToggle(1);
        // Clears the sprite so that a needless second swap would be visible. It stays null because
        // child 1 is already the selected one.
        toggle.childImages[1].Sprite = null;
        toggle.SetImageToggle(1);

        Assert.Equal(["menu_Body_n", null, "menu_Nose_n"], Shown(toggle));
        Assert.Equal(1, toggle.prevSel);
    }

    [Fact]
    public void RefreshShowsOnlyTheSelectedChildSelected()
    {
        using var harness = new PartRowHarness();
        var toggle = Row(harness, "n", "menu_Body_n", "menu_Head_n", "menu_Nose_n");
        toggle.SetImageToggle(0);
        // Makes child 1 look selected although child 0 is, a state that swapping only the previous
        // and the new child would not clear up.
        toggle.childImages[1].Sprite = toggle.selectedSp[1];

        // Setting the field alone swaps nothing. Refresh then goes over the whole row, so children
        // 0 and 1 both return to normal.
        toggle.selBtn = 2;
        toggle.Refresh();

        Assert.Equal(["menu_Body_n", "menu_Head_n", "menu_Nose_p"], Shown(toggle));
    }

    private static ChildSpriteToggleUI Row(PartRowHarness harness, string lastWord, params string[] sprites)
    {
        var world = harness.Host.World;
        var row = UiBuilder.Element(world, "Row", UiBuilder.Canvas(world, "ToggleCanvas", 0).Transform, new Vector2(0.5f, 0.5f), new Vector2(600f, 200f));
        // The last word is set while the component is being added, so it is in place before the
        // step below.
        var toggle = row.GameObject.AddComponent<ChildSpriteToggleUI>(t => t.lastWord = lastWord);
        foreach (var sprite in sprites)
        {
            var child = UiBuilder.Element(world, sprite + "(Clone)", row, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f));
            child.GameObject.AddComponent<Image>(i => i.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, sprite));
        }

        // The step comes after all children exist, and tests use the toggle's lists only after it.
        harness.Host.Step();
        return toggle;
    }

    /// <summary>
    /// Gives null for a child without a sprite, so a cleared image can be compared like the others.
    /// </summary>
    private static List<string?> Shown(ChildSpriteToggleUI toggle) => toggle.childImages.Select(i => i.Sprite?.Name).ToList();
}
