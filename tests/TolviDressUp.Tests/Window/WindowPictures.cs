using TolviDressUp.Desktop;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>What the window's main camera shows, read back at the design size, and how far apart two colours are.</summary>
public static class WindowPictures
{
    public static Texture Capture(DesktopGame game, string name)
    {
        var camera = game.World!.MainCamera!;
        var target = new RenderTexture(1080, 1920, name);
        camera.TargetTexture = target;
        try
        {
            camera.Render();
            return Texture.Decode(game.Backend!.ReadPixels(target).EncodeToPng(), name)!;
        }
        finally
        {
            camera.TargetTexture = null;
            target.Release();
        }
    }

    /// <summary>The centre of the worn part of <paramref name="kind"/>, in pixels of a 1080 x 1920 capture.</summary>
    public static (int X, int Y) PartCentre(DesktopGame game, CharPartSetting character, KindType kind)
    {
        var part = character.charPartsObjDic[kind].charPart;
        var camera = game.World!.MainCamera!;
        var target = new RenderTexture(1080, 1920, "part");
        camera.TargetTexture = target;
        try
        {
            var screen = camera.WorldToScreenPoint(character.Transform.TransformPoint(new System.Numerics.Vector3(part.initPositionX, part.initPositionY, 0f)));
            return ((int)screen.X, camera.PixelHeight - 1 - (int)screen.Y);
        }
        finally
        {
            camera.TargetTexture = null;
            target.Release();
        }
    }

    /// <summary>The largest difference of the three colour channels.</summary>
    public static float Distance(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}
