using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>A pop for the panel's controls: the game manager's effect 4 at (0, 1, 0).</summary>
public sealed class ColorPopAnim : Component
{
    public const int EffectNumber = 4;

    public static readonly Vector3 EffectPosition = new(0f, 1f, 0f);

    /// <summary>The game manager's numbered effects (number, position), wired with the scene; none plays without it.</summary>
    public Action<int, Vector3>? startEffect;

    public void ColorPop() => startEffect?.Invoke(EffectNumber, EffectPosition);
}
