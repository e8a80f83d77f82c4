using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The gift cat: crosses its lane from right to left in a zig-zag and carries the offer to whoever taps it.</summary>
public sealed class GiftCat : Component
{
    /// <summary>Design pixels a second, across and up or down.</summary>
    public Vector2 speed = new(200f, 120f);

    /// <summary>How far above and below the lane's middle the zig-zag turns.</summary>
    public float moveY = 10f;

    public GiftManager giftManager = null!;

    public Vector2 startPosition;
    public Vector2 direction;

    private RectTransform Rect => (RectTransform)Transform;

    /// <summary>The cat was tapped.</summary>
    public void Click()
    {
        giftManager.ClickCat();
        giftManager.Return(this);
    }

    protected override void OnEnable()
    {
        direction = new Vector2(-1f, 1f);
        var lane = Rect.Parent is RectTransform parent ? parent.Size.X : Letterbox.DesignWidth;
        startPosition = new Vector2(Rect.Size.X + (lane / 2f), 0f);
        Rect.AnchoredPosition = startPosition;
    }

    protected override void Update()
    {
        var at = Rect.AnchoredPosition;
        if (direction.Y > 0f && at.Y > moveY)
        {
            direction.Y = -1f;
        }
        else if (direction.Y < 0f && at.Y < -moveY)
        {
            direction.Y = 1f;
        }

        at += direction * speed * Time.DeltaTime;
        Rect.AnchoredPosition = at;
        if (at.X <= -startPosition.X)
        {
            giftManager.Return(this);
        }
    }
}
