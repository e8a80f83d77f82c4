using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Keeps the dice in reach: at its place beside the more-games button, or in the colour panel's header while that panel covers it.</summary>
public sealed class DiceDock : Component
{
    public GameObject colorView = null!;

    /// <summary>The dice's anchored positions at rest and while the colour panel is open.</summary>
    public Vector2 restAt;
    public Vector2 dockedAt;

    protected override void LateUpdate()
    {
        var rect = (RectTransform)Transform;
        var wanted = colorView.ActiveSelf ? dockedAt : restAt;
        if (rect.AnchoredPosition != wanted)
        {
            rect.AnchoredPosition = wanted;
        }
    }
}
