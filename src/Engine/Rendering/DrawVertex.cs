using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>One corner of drawn geometry: position in the pass's space, texture coordinate (0..1, top left) and tint.</summary>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, Color Color);
