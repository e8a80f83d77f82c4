using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One page of the how-to-play book: its picture, title, texts and page dots, and the swipe that turns the page.
/// A swipe is measured in design pixels from where the pointer went down on the page to where it came up: far
/// enough sideways and not too far up or down, to the right it goes back a page and to the left on.
/// </summary>
public sealed class TutorialImgUI : Component, IPointerDownHandler, IPointerUpHandler
{
    public TutorialView tutorialView = null!;

    /// <summary>The page content, shown while it is the current page.</summary>
    public GameObject tutorialObj = null!;

    public Text thisTitle = null!;
    public readonly List<Text> thisText = [];
    public readonly List<Text> thisAddText = [];

    /// <summary>The page dots, one per page.</summary>
    public readonly List<Image> indexImg = [];

    /// <summary>The page's picture, read from the package the first time the page shows.</summary>
    public Image picture = null!;
    public string picturePath = string.Empty;

    public Vector2 startPos;
    public Vector2 endPos;
    public float minX_Distance = 100f;
    public float maxY_Distance = 500f;
    public float distX;
    public float distY;

    public void OnPointerDown(PointerEventData eventData) => startPos = ToDesign(eventData.Position);

    public void OnPointerUp(PointerEventData eventData)
    {
        endPos = ToDesign(eventData.Position);
        distX = MathF.Abs(endPos.X - startPos.X);
        distY = MathF.Abs(endPos.Y - startPos.Y);
        if (distX <= minX_Distance || distY >= maxY_Distance)
        {
            return;
        }

        if (endPos.X > startPos.X)
        {
            tutorialView.OnPrevButtonClick();
        }
        else
        {
            tutorialView.OnNextButtonClick();
        }
    }

    protected override void OnEnable()
    {
        if (picture.Sprite is null && picturePath.Length > 0)
        {
            picture.Sprite = World.Resources.LoadSprite(picturePath);
        }
    }

    private Vector2 ToDesign(Vector2 screen) => screen / Canvas.ScaleFor(World.Screen);
}
