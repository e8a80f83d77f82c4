/*
 * Lays out the photo album as a hidden screen and returns the AlbumCanvas that runs it. Build
 * makes the title bar and the grid inside one top area, then the large-picture viewer, the alert
 * and the toast beside that area. It then hands these to the AlbumCanvas and only afterwards
 * connects the buttons, since their handlers are that object's methods. The cells are not made
 * here: AlbumCanvas receives a delegate that creates one thumbnail at a time in the grid's
 * content.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Builds the album (hidden) over the capture screen: back and the title under the banner, the grid of thumbnails
/// three to a row, the note of an empty album, the large picture with its date and its delete, show-in-folder and
/// close buttons, and the album's own alert and toast.
/// </summary>
public static class AlbumCanvasLayout
{
    /// <summary>
    /// The At positions are control centres measured down from the top left. The anchors count y
    /// upwards, so the y value is negated where it is used: 110 here becomes -110.
    /// </summary>
    public static readonly Vector2 BackAt = new(110f, 110f);
    public const float BackSize = 150f;
    public static readonly Vector2 TitleAt = new(540f, 110f);
    public static readonly Vector2 TitleSize = new(520f, 110f);
    public const int TitleFontSize = 56;

    /// <summary>The grid's frame, inset from the screen's sides and bottom and starting under the title.</summary>
    public const float GridTop = 220f;
    public const float GridInset = 30f;
    /// <summary>
    /// Three cells and two gaps take 3 × 316 + 2 × 18 = 984 units across. A change to the cell, gap
    /// or column count has to fit the grid's frame, which is 60 units narrower than the screen.
    /// </summary>
    public static readonly Vector2 CellSize = new(316f, 562f);
    public const float CellGap = 18f;
    public const int Columns = 3;
    public static readonly Color CellBackground = Color.FromBytes(255, 240, 244);

    public static readonly Vector2 EmptyNoteSize = new(860f, 300f);
    public const int EmptyNoteFontSize = 48;

    /// <summary>The large picture's area (its middle from the top), the date under it and the row of buttons at the bottom.</summary>
    public static readonly Color ViewerBackground = new(0.12f, 0.08f, 0.1f, 0.92f);
    public static readonly Vector2 ViewerArea = new(1000f, 1430f);
    /// <summary>
    /// With the area 1430 high, the picture runs from 895 - 715 = 180 down to 1610. The date then
    /// covers 1635 to 1705 and the buttons start at 1735, so moving one of the three means checking
    /// the other two.
    /// </summary>
    public const float ViewerMiddle = 895f;
    public static readonly Vector2 DateAt = new(540f, 1670f);
    public static readonly Vector2 DateSize = new(900f, 70f);
    public const int DateFontSize = 40;
    public const float ButtonRowAt = 1800f;
    public static readonly Vector2 ButtonSize = new(320f, 130f);
    public const float ButtonGap = 20f;
    public const int ButtonFontSize = 44;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Only the top area joins the banner list, so the title and grid are in it while the viewer,
    /// alert and toast are not. With no list given, nothing is registered.
    /// </summary>
    public static AlbumCanvas Build(World world, Transform parent, ICollection<RectTransform>? bannerChangeTransforms = null)
    {
        var screen = UiBuilder.Stretched(world, "AlbumCanvas", parent);
        UiBuilder.Image(screen, "panel");
        var top = UiBuilder.Stretched(world, "TopArea", screen);
        bannerChangeTransforms?.Add(top);
        var back = ToolButtonLayout.RoundButtonAt(world, top, "Back", "btn_back", BackAt, BackSize);
        var title = UiBuilder.Element(world, "Title", top, TopLeft, TitleSize, new Vector2(TitleAt.X, -TitleAt.Y));
        UiBuilder.Image(title, "title_ribbon").RaycastTarget = false;
        UiBuilder.Localized(UiBuilder.Label(UiBuilder.Inset(world, "Label", title), string.Empty, TitleFontSize), AlbumTitleKey);

        var frame = UiBuilder.Stretched(world, "Grid", top);
        frame.OffsetMin = new Vector2(GridInset, GridInset);
        // OffsetMax counts from the top right corner, so both parts are negative to pull the edge
        // inwards. The frame is a child of the top area and therefore follows any change made to
        // that area for the banner.
        frame.OffsetMax = new Vector2(-GridInset, -GridTop);
        var (content, _) = ButtonStripLayout.Grid(world, frame, CellSize, CellGap, Columns, TextAnchor.UpperLeft);
        var note = UiBuilder.Element(world, "EmptyNote", frame, Centre, EmptyNoteSize);
        UiBuilder.Localized(UiBuilder.Label(note, string.Empty, EmptyNoteFontSize), EmptyKey);

        // These share the screen as parent with the top area and are added after it, so that they
        // lie over the grid.
        var (viewer, image, date, buttons) = Viewer(world, screen);
        var alert = AlertViewLayout.Build(world, screen);
        var toast = AlertViewLayout.BuildToast(world, screen);
        var placeholder = InterfaceSprites.Get(world, "list_item_bg");
        var folders = world.Application.Folders;
        var album = screen.GameObject.AddComponent<AlbumCanvas>(a =>
        {
            // The folder name comes from the running game's settings. Without an InGameManager
            // instance, or with a null name, a new DressUpSettings supplies it.
            a.album = new PictureAlbum(folders.PicturesFolder, InGameManager.Instance?.dressUpSettings.FolderName ?? new DressUpSettings().FolderName, world.Application, world.Log);
            a.thumbnails = new AlbumThumbnails(Path.Combine(folders.DataFolder, AlbumThumbnails.FolderName));
            a.alertView = alert;
            a.toast = toast;
            a.gridContent = content;
            // Each call adds another cell under the grid's content; no cell exists until the album
            // invokes this.
            a.makeCell = () => Cell(world, content);
            a.placeholder = placeholder;
            a.emptyNote = note.GameObject;
            a.viewer = viewer.GameObject;
            a.viewerImage = image;
            a.viewerArea = ViewerArea;
            a.viewerDate = date;
        });
        back.OnClick.AddListener(album.Close);
        buttons.Delete.OnClick.AddListener(album.OnDeleteClick);
        buttons.Folder.OnClick.AddListener(album.OnShowInFolderClick);
        buttons.Close.OnClick.AddListener(album.CloseLarge);
        // The caller receives the album already wired but inactive, so its object has to be
        // activated before it can be seen.
        screen.GameObject.SetActive(false);
        return album;
    }

    public const string AlbumTitleKey = "Scene.Album.Title";
    public const string EmptyKey = "Scene.Album.Empty";
    public const string DeleteKey = "Scene.Album.Delete";
    public const string ShowInFolderKey = "Scene.Album.ShowInFolder";
    public const string CloseKey = "Scene.Album.Close";

    /// <summary>
    /// Makes an empty white cell with no sprite yet. The image is also the button's target graphic,
    /// and AlbumCellUI gets both references so the picture and the click can be set later.
    /// </summary>
    private static AlbumCellUI Cell(World world, RectTransform content)
    {
        var rect = UiBuilder.Element(world, "Picture", content, Centre, CellSize);
        var image = UiBuilder.Image(rect, null, Color.White);
        image.Type = ImageType.Simple;
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        return rect.GameObject.AddComponent<AlbumCellUI>(c =>
        {
            c.image = image;
            c.button = button;
        });
    }

    /// <summary>
    /// Returns the parts for Build to pass to AlbumCanvas and to wire up. The viewer is inactive by
    /// itself, so activating the album shows the grid without a large picture over it.
    /// </summary>
    private static (RectTransform Viewer, Image Image, Text Date, (Button Delete, Button Folder, Button Close) Buttons) Viewer(World world, RectTransform screen)
    {
        var viewer = UiBuilder.Stretched(world, "Viewer", screen);
        UiBuilder.Image(viewer, null, ViewerBackground);
        var picture = UiBuilder.Element(world, "Picture", viewer, new Vector2(0.5f, 1f), ViewerArea, new Vector2(0f, -ViewerMiddle));
        var image = UiBuilder.Image(picture, null, Color.White);
        image.RaycastTarget = false;
        var date = UiBuilder.Element(world, "Date", viewer, TopLeft, DateSize, new Vector2(DateAt.X, -DateAt.Y));
        var dateText = UiBuilder.Label(date, string.Empty, DateFontSize, TextAnchor.MiddleCenter, Color.White);
        Button Pill(string name, string colour, string key, int index)
        {
            // Index 1 sits in the middle and its neighbours one button plus one gap away: -340, 0
            // and 340. The row spans 1000 units, the same width as the picture above.
            var x = (index - 1) * (ButtonSize.X + ButtonGap);
            var (button, label) = UiBuilder.Button(world, name, viewer, colour, new Vector2(0.5f, 1f), ButtonSize, new Vector2(x, -ButtonRowAt), string.Empty, ButtonFontSize);
            UiBuilder.Localized(label, key);
            return button;
        }

        var buttons = (Pill("Delete", "pink", DeleteKey, 0), Pill("ShowInFolder", "sky", ShowInFolderKey, 1), Pill("Close", "lavender", CloseKey, 2));
        viewer.GameObject.SetActive(false);
        return (viewer, image, dateText, buttons);
    }
}
