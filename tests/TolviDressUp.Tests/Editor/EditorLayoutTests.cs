/*
 * Builds the editor in twelve states, collects the drawn area of the shown buttons and colour
 * panel cards, and fails if two of them overlap without a permitted reason. Controls measures the
 * areas through Drawn, which clips them to their masks and the screen, so only visible pixels
 * count. The test then compares the pairs, allowing a control inside another and the two buttons
 * that dock in the panel's header. All areas are in design pixels with y growing downwards.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Editor.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Editor;

/// <summary>The editor's screen as drawn: no shown control lies over another, whatever is open.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class EditorLayoutTests : IDisposable
{
    private readonly EditorHarness editor = new();

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Combines three panel states with gift and banner on or off, giving 3 x 2 x 2 = 12 cases.
    /// </summary>
    public static TheoryData<string, bool, bool> States()
    {
        var states = new TheoryData<string, bool, bool>();
        foreach (var panel in new[] { "closed", "swatches", "picker" })
        {
            foreach (var gift in new[] { false, true })
            {
                foreach (var banner in new[] { false, true })
                {
                    states.Add(panel, gift, banner);
                }
            }
        }

        return states;
    }

    /// <param name="colourPanel">The colour panel closed, or open with its swatches or its picker.</param>
    /// <param name="gift">The right-hand column with the gift button and every badge of its buttons shown.</param>
    /// <param name="banner">The banner loaded, which moves the top bar and the right-hand column down.</param>
    [Theory]
    [MemberData(nameof(States))]
    public void NoTwoShownControlsOverlap(string colourPanel, bool gift, bool banner)
    {
        // The ad removal is saved before the editor opens, so that no banner is loaded on entry.
        if (!banner)
        {
            editor.Store.SaveUserHave_RmAD(true);
        }

        editor.OpenEditor();
        var making = editor.Canvas;
        // The front hair menu opens the panel in all cases. The closed case then moves to Mouth,
        // which closes it again, and the picker case uses the panel's toggle.
        making.OnPartMenuClick("FrontHair");
        if (colourPanel == "closed")
        {
            making.OnPartMenuClick("Mouth");
        }
        else if (colourPanel == "picker")
        {
            making.colorView.GetComponent<ColorView>()!.OnColorPickerButtonClick();
        }

        Assert.True(editor.Game.Host.RunUntil(() => AdsManager.Instance!.isLoadedBanner == banner), "the banner did not come");
        // Gives the layout time to settle after the banner and the panel have moved things.
        editor.Game.Host.RunSeconds(0.5);
        if (gift)
        {
            // The gift button and badges are switched on by hand, to test the fullest column
            // whatever the saved progress is.
            making.giftManager!.uiGift.SetActive(true);
            var column = making.Transform.Find("TopArea")!;
            column.Find("CollectionButton/Check")!.GameObject.SetActive(true);
            column.Find("QuestButton/NewBadge")!.GameObject.SetActive(true);
        }

        var controls = Controls(making).ToList();
        // Guards against an empty or incomplete collection, which would let the overlap check pass
        // with nothing to compare.
        Assert.Contains(controls, c => c.Name == "WheelButton");
        Assert.Equal(colourPanel == "closed", controls.Any(c => c.Name == "MoreGameButton"));
        if (colourPanel != "closed")
        {
            var header = controls.Single(c => c.Name == "Header").Area;
            // The docked buttons are exempt from the overlap check against the header, so they
            // must lie wholly inside it instead.
            Assert.All(controls.Where(c => DocksInHeader(c.Name)), c => Assert.True(Contains(header, c.Area), $"{c.Name} {c.Area} leaves the header {header}"));
        }

        var found = new List<string>();
        for (var i = 0; i < controls.Count; i++)
        {
            // Starting at i + 1 visits each pair once and never compares a control with itself.
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                if (Overlap(a.Area, b.Area) && !Within(a.Node, b.Node) && !Within(b.Node, a.Node) && !SitsOnHeader(a.Name, b.Name))
                {
                    found.Add($"{PathOf(a.Node, making.Transform)} {a.Area} and {PathOf(b.Node, making.Transform)} {b.Area}");
                }
            }
        }

        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>
    /// Climbs from the node's parent, so a node doesn't count as within itself.
    /// </summary>
    private static bool Within(Transform node, Transform root)
    {
        for (var t = node.Parent; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }

        return false;
    }

    // The dice and its lock move onto the colour panel's header while the panel covers their place.
    private static bool DocksInHeader(string name) => name is "DiceButton" or "OutfitLockButton";

    /// <summary>
    /// Accepts the pair in either order: Header with DiceButton is allowed, Header with WheelButton
    /// is not.
    /// </summary>
    private static bool SitsOnHeader(string a, string b) => (a, b) is ("Header", _) ? DocksInHeader(b) : b == "Header" && DocksInHeader(a);

    private static bool Contains(Rect outer, Rect inner) => outer.X <= inner.X && inner.XMax <= outer.XMax && outer.Y <= inner.Y && inner.YMax <= outer.YMax;

    /// <summary>
    /// The comparisons are strict, so controls that only touch are fine: 0 to 10 and 10 to 20 share
    /// an edge but don't overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>
    /// Every shown button with its badges (the images drawn over it, clipped as they are drawn), and the colour
    /// panel's cards, in design pixels from the top left.
    /// </summary>
    private IEnumerable<(string Name, Transform Node, Rect Area)> Controls(MakingCanvas making)
    {
        foreach (var button in making.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy))
        {
            var rect = (RectTransform)button.Transform;
            var area = Drawn(rect);
            // A badge may stick out past its button, so the area grows to include it. Images
            // belonging to a nested button are left out, as that button is listed by itself.
            foreach (var badge in rect.GameObject.GetComponentsInChildren<Image>().Where(i => i.GameObject.ActiveInHierarchy && OwnedBy(i.Transform, rect)))
            {
                area = Union(area, Drawn((RectTransform)badge.Transform));
            }

            // A button scrolled or clipped wholly out of view has an empty area and can't collide
            // with anything.
            if (!IsEmpty(area))
            {
                yield return (button.Name, rect, area);
            }
        }

        foreach (var card in making.colorView.Transform.Children.Where(c => c.GameObject.ActiveInHierarchy))
        {
            yield return (card.Name, card, Drawn((RectTransform)card));
        }
    }

    // An image of this button rather than of a button inside it.
    private static bool OwnedBy(Transform image, RectTransform button)
    {
        for (var t = image; t != button; t = t.Parent!)
        {
            if (t.GameObject.GetComponent<Button>() is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Cuts the rectangle by each masked ancestor and finally by the design screen. The climb
    /// starts at the parent, so a mask on the object itself isn't applied.
    /// </summary>
    private Rect Drawn(RectTransform rect)
    {
        var area = DesignRect(rect);
        for (var t = rect.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask2D>() is not null)
            {
                area = Intersection(area, DesignRect((RectTransform)t));
            }
        }

        return Intersection(area, new Rect(0f, 0f, Letterbox.DesignWidth, Letterbox.DesignHeight));
    }

    private Rect DesignRect(RectTransform rect)
    {
        var (topLeft, bottomRight) = UiStage.DesignCorners(editor.Game.World, rect);
        return new Rect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>
    /// An empty rectangle is ignored instead of merged, or a badge clipped away entirely would
    /// still stretch the area towards its position.
    /// </summary>
    private static Rect Union(Rect a, Rect b)
    {
        if (IsEmpty(a) || IsEmpty(b))
        {
            return IsEmpty(a) ? b : a;
        }

        var min = Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var max = Vector2.Max(new Vector2(a.XMax, a.YMax), new Vector2(b.XMax, b.YMax));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool IsEmpty(Rect area) => area.Width <= 0f || area.Height <= 0f;

    private static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        var max = Vector2.Min(new Vector2(a.XMax, a.YMax), new Vector2(b.XMax, b.YMax));
        // Separate rectangles give a negative difference, which is raised to zero: 0 to 10 against
        // 20 to 30 gives 10 - 20 = -10, so width 0, and IsEmpty reports it.
        return new Rect(min.X, min.Y, MathF.Max(0f, max.X - min.X), MathF.Max(0f, max.Y - min.Y));
    }

    /// <summary>
    /// Names are gathered from the node upwards and then reversed, so the failure message reads
    /// from the top down, without the root's name.
    /// </summary>
    private static string PathOf(Transform node, Transform root)
    {
        var names = new List<string>();
        for (var t = node; t is not null && t != root; t = t.Parent)
        {
            names.Add(t.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
