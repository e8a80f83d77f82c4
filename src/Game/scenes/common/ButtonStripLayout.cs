using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The bottom panel shared by the editor's part menus and the stage's object menus: a panel on the bottom edge,
/// frames inside it, and horizontally scrolling strips of button cells in the frames.
/// </summary>
public static class ButtonStripLayout
{
    public const float PanelHeight = 660f;
    public const float MenuRowHeight = 180f;
    private const float ListHeight = PanelHeight - MenuRowHeight - 40f;
    private const float ListTop = -MenuRowHeight - 20f;
    private const float MenuTop = -10f;
    private const float FrameWidth = 1040f;
    private const float Gap = 14f;

    /// <summary>The panel on the bottom edge of <paramref name="parent"/>.</summary>
    public static RectTransform Panel(World world, Transform parent)
    {
        var panel = UiBuilder.Element(world, "BottomPanel", parent, new Vector2(0.5f, 0f), new Vector2(1080f, PanelHeight));
        panel.Pivot = new Vector2(0.5f, 0f);
        panel.AnchoredPosition = Vector2.Zero;
        UiBuilder.Image(panel, "bottom_bar");
        return panel;
    }

    /// <summary>The strip of menu tiles at the top of the panel, in cells of <paramref name="tile"/>; returns its content.</summary>
    public static RectTransform MenuStrip(World world, RectTransform panel, Vector2 tile) =>
        Strip(world, Frame(world, panel, "MenuScroll", MenuRowHeight, MenuTop), tile, 1);

    /// <summary>A framed list under the menu strip.</summary>
    public static RectTransform ListFrame(World world, RectTransform panel, string name)
    {
        var frame = Frame(world, panel, name, ListHeight, ListTop);
        UiBuilder.Image(frame, "list_bg");
        return frame;
    }

    /// <summary>A horizontally scrolling, clipped strip of cells whose content grows with its children.</summary>
    public static RectTransform Strip(World world, RectTransform frame, Vector2 cell, int rows)
    {
        var (viewport, content) = ClippedContent(world, frame, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f));
        content.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = cell;
            g.Spacing = new Vector2(Gap, Gap);
            g.Padding = LayoutPadding.Uniform(Gap);
            g.Constraint = GridConstraint.FixedRowCount;
            g.ConstraintCount = rows;
            g.StartAxis = GridAxis.Vertical;
            g.ChildAlignment = TextAnchor.MiddleLeft;
        });
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
        frame.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Vertical = false;
        });
        return content;
    }

    /// <summary>A vertically scrolling, clipped list of rows, one a line, hanging from its top edge.</summary>
    public static (RectTransform Content, ScrollRect Scroll) List(World world, RectTransform frame, Vector2 row, float gap) =>
        Grid(world, frame, row, gap, 1, TextAnchor.UpperCenter);

    /// <summary>A vertically scrolling, clipped grid of cells, <paramref name="columns"/> a row, hanging from its top edge.</summary>
    public static (RectTransform Content, ScrollRect Scroll) Grid(World world, RectTransform frame, Vector2 cell, float gap, int columns, TextAnchor alignment)
    {
        var (viewport, content) = ClippedContent(world, frame, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f));
        content.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = cell;
            g.Spacing = new Vector2(gap, gap);
            g.Padding = LayoutPadding.Uniform(gap);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = columns;
            g.ChildAlignment = alignment;
        });
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        var scroll = frame.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Horizontal = false;
        });
        return (content, scroll);
    }

    /// <summary>A clipping viewport filling <paramref name="frame"/> and the content that moves inside it.</summary>
    public static (RectTransform Viewport, RectTransform Content) ClippedContent(World world, RectTransform frame, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var viewport = UiBuilder.Stretched(world, "Viewport", frame);
        viewport.GameObject.AddComponent<RectMask2D>();
        UiBuilder.Image(viewport, null, Color.Clear);
        var content = (RectTransform)RectTransform.NewObject(world, "Content", viewport).Transform;
        content.AnchorMin = anchorMin;
        content.AnchorMax = anchorMax;
        content.Pivot = pivot;
        content.SizeDelta = Vector2.Zero;
        return (viewport, content);
    }

    private static RectTransform Frame(World world, RectTransform panel, string name, float height, float top)
    {
        var frame = UiBuilder.Element(world, name, panel, new Vector2(0.5f, 1f), new Vector2(FrameWidth, height));
        frame.Pivot = new Vector2(0.5f, 1f);
        frame.AnchoredPosition = new Vector2(0f, top);
        return frame;
    }
}
