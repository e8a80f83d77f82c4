using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>One live particle of an emitter, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
}
