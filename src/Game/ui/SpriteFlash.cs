using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A picture of an effect that drifts and fades out each time the effect is shown.</summary>
public sealed class SpriteFlash : Component
{
    public float seconds = 0.8f;
    public float startAlpha = 1f;

    /// <summary>How far it drifts from where it starts.</summary>
    public Vector3 drift;

    private SpriteRenderer? picture;
    private Vector3 start;

    protected override void Awake()
    {
        picture = GetComponent<SpriteRenderer>();
        start = Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        Transform.DOKill();
        Transform.LocalPosition = start;
        Transform.DOLocalMove(start + drift, seconds).SetEase(Ease.OutQuad);
        if (picture is not null)
        {
            picture.DOKill();
            picture.Color = picture.Color.WithAlpha(startAlpha);
            picture.DOFade(0f, seconds).SetEase(Ease.InQuad);
        }
    }
}
