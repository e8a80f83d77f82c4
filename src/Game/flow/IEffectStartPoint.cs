using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>An effect that starts from a point of its own (the coins that fly to the counter) while its object sits at the origin.</summary>
public interface IEffectStartPoint
{
    void SetStartPoint(Vector3 position);
}
