using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>One thumbnail of the album's grid: its picture, and the tap that opens the picture large.</summary>
public sealed class AlbumCellUI : Component
{
    public Image image = null!;
    public Button button = null!;

    /// <summary>The picture the cell shows, and whether its thumbnail is on it yet.</summary>
    public AlbumPicture? picture;
    public bool hasThumbnail;

    public void Bind(AlbumPicture shown, Sprite? placeholder, Action<AlbumPicture> open)
    {
        picture = shown;
        hasThumbnail = false;
        image.Sprite = placeholder;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => open(shown));
        GameObject.SetActive(true);
    }

    public void ShowThumbnail(Texture thumbnail)
    {
        image.Sprite = Sprite.FromTexture(thumbnail);
        hasThumbnail = true;
    }
}
