/*
 * Update gathers scaled time until timePerFrame is reached, then shows the sprite at currentFrame
 * and moves the index on. The component's own Enabled flag is the play switch: Start sets it by
 * isAutoStart, Play turns it on, and the end of a run without looping turns it off.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Plays a sequence of sprites on a screen image at a frame rate, looping or stopping on the last one.</summary>
public sealed class UISpriteSheetAnimation : Component
{
    public float speed = 1f;
    public float frameRate = 30f;
    public bool isAutoStart = true;
    public bool isLoop = true;
    public Sprite[] sprites = [];
    public Image? image;
    public float timePerFrame;
    public float elapsedTime;
    public int currentFrame;

    /// <summary>Starts the animation from its first sprite.</summary>
    public void Play()
    {
        currentFrame = 0;
        elapsedTime = 0f;
        Enabled = true;
    }

    /// <summary>
    /// Must run again after frameRate changes, because Update reads only the stored result.
    /// </summary>
    public void LoadSpriteSheet() => timePerFrame = frameRate > 0f ? 1f / frameRate : float.MaxValue;

    protected override void Start()
    {
        Enabled = false;
        image ??= GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = false;
        }

        LoadSpriteSheet();
        if (isAutoStart)
        {
            Enabled = true;
        }
    }

    protected override void Update()
    {
        if (sprites.Length == 0 || image is null)
        {
            return;
        }

        elapsedTime += Time.DeltaTime * speed;
        if (elapsedTime < timePerFrame)
        {
            return;
        }

        // The excess is dropped, so a slow frame delays the animation instead of skipping sprites.
        elapsedTime = 0f;
        image.Sprite = sprites[currentFrame];
        image.Enabled = true;
        currentFrame++;
        if (currentFrame < sprites.Length)
        {
            return;
        }

        if (isLoop)
        {
            currentFrame = 0;
        }
        else
        {
            // Keeps the index inside the array if the component is enabled again without Play.
            currentFrame = sprites.Length - 1;
            Enabled = false;
        }
    }
}
