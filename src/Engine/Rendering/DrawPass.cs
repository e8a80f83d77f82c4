using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>One camera's (or screen layer's) drawing: where it goes, how it clears and what it draws.</summary>
public sealed class DrawPass
{
    public string Name { get; set; } = string.Empty;

    /// <summary>The target, or null for the game view.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The colour the target is cleared to first, or null to draw over what is there.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Maps the pass's space to clip space (-1..1, y up).</summary>
    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;

    public DrawList List { get; } = new();
}
