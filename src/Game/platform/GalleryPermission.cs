namespace TolviDressUp.Game;

/// <summary>The answer to a gallery write-permission request.</summary>
public enum GalleryPermission
{
    Denied = 0,
    Granted = 1,
    ShouldAsk = 2,
}
