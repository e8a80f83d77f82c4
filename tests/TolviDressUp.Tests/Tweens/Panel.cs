using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

/// <summary>A stand-in for a screen element with an anchored position, to tween the way screen shortcuts will.</summary>
public sealed class Panel : Component
{
    public Vector2 Anchored { get; set; }

    public Tween<Vector2> DOAnchorPos(Vector2 end, float duration) =>
        Tweens.To(World, () => Anchored, v => Anchored = v, end, duration).SetTarget(this);
}
