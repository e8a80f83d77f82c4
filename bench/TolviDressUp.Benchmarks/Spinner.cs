using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Benchmarks;

/// <summary>Turns its object a little every frame, so every sprite moves and its world matrix is rebuilt.</summary>
public sealed class Spinner : Component
{
    protected override void Update() => Transform.LocalEulerAngles += new Vector3(0f, 0f, 90f * Time.DeltaTime);
}
