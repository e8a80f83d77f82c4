namespace TolviDressUp.Game;

/// <summary>The capture screen's way to the album of the pictures it made.</summary>
public sealed partial class CaptureCanvas
{
    /// <summary>The album screen over the same stage; the scene wires it.</summary>
    public AlbumCanvas? albumCanvas;

    public void OnAlbumButtonClick()
    {
        if (albumCanvas is null)
        {
            Log.Error("The capture screen has no album to open.");
            return;
        }

        albumCanvas.Open();
    }
}
