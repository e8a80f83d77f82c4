using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A corner handle of the tool frame: the object it serves and its pressed and normal pictures.</summary>
public abstract class ToolHandle : Component
{
    public Friend? friend;
    public Transform? friendRoot;
    public SpriteRenderer spriteRenderer = null!;
    public Sprite? sp_p;
    public Sprite? sp_n;

    protected void ShowPressed() => spriteRenderer.Sprite = sp_p;

    protected void ShowNormal() => spriteRenderer.Sprite = sp_n;

    /// <summary>The pointer as a world point on the stage camera.</summary>
    protected Vector2 PointerWorld()
    {
        var camera = InMainManager.Instance?.mainCamera ?? World.MainCamera;
        if (camera is null)
        {
            return Vector2.Zero;
        }

        var point = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, InMainManager.DISTANCE));
        return new Vector2(point.X, point.Y);
    }
}
