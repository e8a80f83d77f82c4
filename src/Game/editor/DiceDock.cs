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

    /// <summary>The small lock on the dice's corner, and its offsets at rest and docked, where it must stay on the header.</summary>
    public RectTransform lockRect = null!;
    public Vector2 lockRestAt;
    public Vector2 lockDockedAt;

    protected override void LateUpdate()
    {
        var docked = colorView.ActiveSelf;
        Place((RectTransform)Transform, docked ? dockedAt : restAt);
        Place(lockRect, docked ? lockDockedAt : lockRestAt);
    }

    private static void Place(RectTransform rect, Vector2 wanted)
    {
        if (rect.AnchoredPosition != wanted)
        {
            rect.AnchoredPosition = wanted;
        }
    }
}
