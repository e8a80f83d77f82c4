using System.Collections;
using System.Collections.Concurrent;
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

    /// <summary>How many thumbnails are read or made at once, away from the frame.</summary>
    public static readonly int ThumbnailWorkers = Math.Max(1, Environment.ProcessorCount / 2);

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
    private CancellationTokenSource? loading;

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
        thumbnails.KeepOnly(pictures);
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

    protected override void OnDisable() => loading?.Cancel();

    private static CultureInfo CultureOf(Language language) => language switch
    {
        Language.Korean => CultureInfo.GetCultureInfo("ko-KR"),
        Language.Japanese => CultureInfo.GetCultureInfo("ja-JP"),
        _ => CultureInfo.GetCultureInfo("en-GB"),
    };

    // The thumbnails are read (or made and kept, the first time) on workers, roughly in list order so the top of
    // the grid comes first; each frame puts on what is ready. A refresh or a close leaves the work of the old list.
    private IEnumerator CoPutThumbnailsOn()
    {
        loading?.Cancel();
        var cancel = loading = new CancellationTokenSource();
        var shown = pictures;
        var ready = new ConcurrentQueue<(int Index, Texture Thumbnail)>();
        var work = Task.Run(() => Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, shown.Count).ToArray(), loadBalance: true),
            new ParallelOptions { CancellationToken = cancel.Token, MaxDegreeOfParallelism = ThumbnailWorkers },
            i =>
            {
                if ((thumbnails.Kept(shown[i]) ?? thumbnails.Make(shown[i])) is { } thumbnail)
                {
                    ready.Enqueue((i, thumbnail));
                }
            }), cancel.Token);
        while (true)
        {
            var finished = work.IsCompleted;
            while (ready.TryDequeue(out var done))
            {
                if (cells[done.Index].picture == shown[done.Index])
                {
                    cells[done.Index].ShowThumbnail(done.Thumbnail);
                }
            }

            if (finished)
            {
                if (work.Exception is { } failed)
                {
                    Log.Error($"The album's thumbnails stopped: {failed.InnerException?.Message}");
                }

                yield break;
            }

            yield return null;
        }
    }
}
