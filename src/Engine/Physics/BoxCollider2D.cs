using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>A box for hit tests, in its transform's space: <see cref="Size"/> around <see cref="Offset"/>.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public bool OverlapPoint(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(new Vector3(worldPoint, Transform.Position.Z));
        var half = Size / 2f;
        return MathF.Abs(local.X - Offset.X) <= half.X && MathF.Abs(local.Y - Offset.Y) <= half.Y;
    }

    /// <summary>The four world corners: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners()
    {
        var half = Size / 2f;
        return
        [
            Transform.TransformPoint(new Vector3(Offset.X - half.X, Offset.Y - half.Y, 0f)),
            Transform.TransformPoint(new Vector3(Offset.X - half.X, Offset.Y + half.Y, 0f)),
            Transform.TransformPoint(new Vector3(Offset.X + half.X, Offset.Y + half.Y, 0f)),
            Transform.TransformPoint(new Vector3(Offset.X + half.X, Offset.Y - half.Y, 0f)),
        ];
    }

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);
}
