namespace TolviDressUp.Engine;

/// <summary>Space a layout group keeps free inside its edges, in canvas units.</summary>
public readonly record struct LayoutPadding(float Left, float Right, float Top, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static LayoutPadding Uniform(float all) => new(all, all, all, all);
}
