using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The slide button of a bottom tool bar: collapses and expands the bar; with a character (the editor) it also
/// zooms the character in while collapsed and closes the colour panel.
/// </summary>
public sealed class UpDownButtonUI : Component
{
    public const float ShortSlide = 350f;
    public const float FullSlide = 760f;
    public static readonly Vector3 ZoomedScale = new(1.3f, 1.3f, 1f);
    public static readonly Vector3 ZoomedPosition = new(0f, -2f, 0f);

    public GameObject buttonUp = null!;
    public GameObject buttonDown = null!;
    public GameObject BottomToolBar = null!;

    /// <summary>The character zoomed with the bar; absent on the stage.</summary>
    public GameObject? friend;

    public ColorView? colorView;
    public float animTime = 0.3f;
    public bool perfectDown;

    /// <summary>Expands (<paramref name="isUp"/>) or collapses the bar; ignored while a tween of the tween helpers runs.</summary>
    public void OnUpDownButtonClick(bool isUp)
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        var slide = perfectDown ? FullSlide : ShortSlide;
        var barY = BottomToolBar.Transform.LocalPosition.Y + (isUp ? slide : -slide);
        if (friend is null)
        {
            TweenUtil.DoLocalMoveY(barY, animTime, BottomToolBar);
        }
        else
        {
            friend.Transform.DOScale(isUp ? Vector3.One : ZoomedScale, animTime);
            friend.Transform.DOMove(isUp ? Vector3.Zero : ZoomedPosition, animTime);
            TweenUtil.DoLocalMoveY(barY, animTime + 0.15f, BottomToolBar);
            if (!isUp && colorView is { GameObject.ActiveSelf: true } open)
            {
                open.Dismiss();
            }
        }

        buttonUp.SetActive(!isUp);
        buttonDown.SetActive(isUp);
    }
}
