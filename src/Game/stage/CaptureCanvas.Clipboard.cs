using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Ctrl+C on the capture screen: the picture the shot button would make goes to the clipboard instead of the album.</summary>
public sealed partial class CaptureCanvas
{
    public const string CopiedKey = "Scene.Capture.Copied";
    public const string CopyFailedKey = "Scene.Capture.CopyFailed";

    public SAlertViewUI? toast;
    public ClipboardBridge? clipboard;

    /// <summary>Makes the picture at the chosen size and background and puts it on the clipboard; ignored while a shot runs.</summary>
    public void CopyPicture()
    {
        if (IsCapturing || clipboard is null)
        {
            return;
        }

        IsCapturing = true;
        StartCoroutine(CoRender(transparency, (texture, _) => Copied(clipboard, texture)));
    }

    protected override void Update()
    {
        if (Input.ControlHeld && Input.GetKeyDown(Key.C) && !alertView.IsOpen && albumCanvas?.IsOpen != true)
        {
            CopyPicture();
        }
    }

    private void Copied(ClipboardBridge bridge, Texture picture)
    {
        var copied = bridge.SetImage(picture.EncodeToPng());
        toast?.SAlert(World.Localization.Localize(copied ? CopiedKey : CopyFailedKey));
    }
}
