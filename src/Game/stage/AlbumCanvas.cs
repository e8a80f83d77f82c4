using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The album, over the capture screen: the exported pictures newest first as thumbnails (kept ones read a few a
/// frame, missing ones made away from the frame and kept), a picture opened large, deleted after a question or
/// shown in the file manager.
/// </summary>
public sealed class AlbumCanvas : Component
{
    public const string DeleteQuestionKey = "Scene.Album.DeleteQ";
    public const string DeletedKey = "Scene.Album.Deleted";
    public const string DeleteFailedKey = "Scene.Album.DeleteFailed";
    public const string NoFileManagerKey = "Scene.Album.NoFileManager";
    public const string UnreadableKey = "Scene.Album.Unreadable";

    /// <summary>How long a frame may spend reading kept thumbnails before the rest wait for the next.</summary>
    public const double FrameBudgetMilliseconds = 6;

    /// <summary>How many missing thumbnails are made at once.</summary>
    public const int ThumbnailsMadeAtOnce = 2;

    public PictureAlbum album = null!;
    public AlbumThumbnails thumbnails = null!;
    public AlertView alertView = null!;
    public SAlertViewUI toast = null!;

    /// <summary>The grid the thumbnails sit in, and how a new cell is made in it.</summary>
    public Transform gridContent = null!;
    public Func<AlbumCellUI> makeCell = null!;
    public Sprite? placeholder;
    public GameObject emptyNote = null!;

    /// <summary>The large picture: its panel, its image fitted into <see cref="viewerArea"/>, and its date.</summary>
    public GameObject viewer = null!;
    public Image viewerImage = null!;
    public Vector2 viewerArea;
    public Text viewerDate = null!;

    private readonly List<AlbumCellUI> cells = [];
    private List<AlbumPicture> pictures = [];

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>The pictures listed now, newest first.</summary>
    public IReadOnlyList<AlbumPicture> Pictures => pictures;

    /// <summary>The cells showing them, in the same order.</summary>
    public IReadOnlyList<AlbumCellUI> Cells => cells.Take(pictures.Count).ToList();

    /// <summary>The picture shown large, if any.</summary>
    public AlbumPicture? Shown { get; private set; }

    /// <summary>Shows the album over the screen it was opened from, which stays under it.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        CloseLarge();
        Refresh();
    }

    public void Close()
    {
        CloseLarge();
        GameObject.SetActive(false);
    }

    /// <summary>The back key: the large picture closes first, then the album; false when the album is not open.</summary>
    public bool DismissTop()
    {
        if (!IsOpen)
        {
            return false;
        }

        if (viewer.ActiveSelf)
        {
            CloseLarge();
        }
        else
        {
            Close();
        }

        return true;
    }

    /// <summary>Lists the pictures again and puts their thumbnails on, the kept ones first.</summary>
    public void Refresh()
    {
        StopAllCoroutines();
        pictures = album.List();
        while (cells.Count < pictures.Count)
        {
            cells.Add(makeCell());
        }

        for (var i = 0; i < cells.Count; i++)
        {
            if (i < pictures.Count)
            {
                cells[i].Bind(pictures[i], placeholder, ShowLarge);
            }
            else
            {
                cells[i].GameObject.SetActive(false);
            }
        }

        emptyNote.SetActive(pictures.Count == 0);
        StartCoroutine(CoPutThumbnailsOn());
    }

    public void ShowLarge(AlbumPicture picture)
    {
        if (album.Load(picture) is not { } whole)
        {
            toast.SAlert(World.Localization.Localize(UnreadableKey));
            return;
        }

        Shown = picture;
        viewerImage.Sprite = Sprite.FromTexture(whole);
        var fit = MathF.Min(viewerArea.X / whole.Width, viewerArea.Y / whole.Height);
        viewerImage.RectTransform.SetSize(new Vector2(whole.Width * fit, whole.Height * fit));
        viewerDate.Value = picture.WrittenAtUtc.ToLocalTime().ToString("f", CultureOf(World.Localization.CurrentLanguage));
        viewer.SetActive(true);
    }

    public void CloseLarge()
    {
        viewer.SetActive(false);
        viewerImage.Sprite = null;
        Shown = null;
    }

    /// <summary>Asks, then deletes the picture shown large.</summary>
    public void OnDeleteClick()
    {
        if (Shown is not { } picture)
        {
            return;
        }

        alertView.Alert(World.Localization.Localize(DeleteQuestionKey), new AlertViewOptions
        {
            okButtonDelegate = () => Delete(picture),
            cancelButtonDelegate = () => { },
        });
    }

    public void Delete(AlbumPicture picture)
    {
        if (!album.Delete(picture))
        {
            alertView.Alert(World.Localization.Localize(DeleteFailedKey));
            return;
        }

        thumbnails.Forget(picture);
        CloseLarge();
        Refresh();
        toast.SAlert(World.Localization.Localize(DeletedKey));
    }

    public void OnShowInFolderClick()
    {
        if (!album.ShowInFileManager())
        {
            toast.SAlert(World.Localization.Localize(NoFileManagerKey));
        }
    }

    private static CultureInfo CultureOf(Language language) => language switch
    {
        Language.Korean => CultureInfo.GetCultureInfo("ko-KR"),
        Language.Japanese => CultureInfo.GetCultureInfo("ja-JP"),
        _ => CultureInfo.GetCultureInfo("en-GB"),
    };

    // Kept thumbnails are read in list order within a frame's budget; a missing one is made on a worker, a few at a
    // time, and put on when it is ready.
    private IEnumerator CoPutThumbnailsOn()
    {
        var making = new List<(AlbumCellUI Cell, AlbumPicture Picture, Task<Texture?> Made)>();
        var next = 0;
        var clock = new Stopwatch();
        while (next < pictures.Count || making.Count > 0)
        {
            clock.Restart();
            foreach (var done in making.Where(m => m.Made.IsCompleted).ToList())
            {
                making.Remove(done);
                if (done.Cell.picture == done.Picture && done.Made.Result is { } made)
                {
                    done.Cell.ShowThumbnail(made);
                }
            }

            while (next < pictures.Count && clock.Elapsed.TotalMilliseconds < FrameBudgetMilliseconds)
            {
                var (cell, picture) = (cells[next], pictures[next]);
                if (thumbnails.Kept(picture) is { } kept)
                {
                    cell.ShowThumbnail(kept);
                }
                else if (making.Count < ThumbnailsMadeAtOnce)
                {
                    making.Add((cell, picture, Task.Run(() => thumbnails.Make(picture))));
                }
                else
                {
                    break;
                }

                next++;
            }

            yield return null;
        }
    }
}
