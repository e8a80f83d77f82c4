/*
 * Checks the triangles a filled image produces, without drawing to a screen. Draw populates a
 * fresh draw list from one square image and returns copies of its vertices and indices, which the
 * tests measure by area, end angle, texture coordinates or count. The image is centred on the
 * origin, so its corners lie at -100 and 100.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI;

/// <summary>A filled image draws the pie of its fill amount, from twelve o'clock clockwise, with the sprite's own texture coordinates.</summary>
public sealed class RadialFillTests
{
    private const float Side = 200f;

    /// <summary>
    /// Only eighths work here, because their rays end at a corner or the middle of a side. A fill
    /// of 0.1 would cover about 3633 of 40000, not 4000.
    /// </summary>
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(0.875f)]
    public void ThePieCoversTheShareOfTheSquareItsSweepReaches(float amount)
    {
        var (vertices, indices) = Draw(amount);

        // On a square, the pie's area is the share of the turn at every eighth.
        Assert.Equal(amount * Side * Side, Area(vertices, indices), 1f);
    }

    [Fact]
    public void ThePieStartsAtTwelveOClockAndEndsOnTheRayOfItsSweep()
    {
        var (vertices, _) = Draw(0.1f);

        // Relies on the vertex order: the centre first, then the outline from the top round to the
        // end of the sweep.
        var centre = vertices[0].Position;
        Assert.Equal(new Vector3(0f, Side / 2f, 0f), vertices[1].Position - centre);
        var end = vertices[^1].Position - centre;
        // 0.1 of a turn is 36 degrees. Passing X before Y measures the angle clockwise from
        // straight up.
        Assert.Equal(36f, MathF.Atan2(end.X, end.Y) * 180f / MathF.PI, 0.01f);
        // Below 45 degrees the ray still ends on the top side.
        Assert.Equal(Side / 2f, end.Y, 0.01f);
    }

    [Fact]
    public void TheTextureFollowsThePositionsOverTheSpritesArea()
    {
        var (vertices, _) = Draw(0.6f);

        foreach (var vertex in vertices)
        {
            // The sprite is the right half of its texture, which is drawn from (-100, -100) to (100, 100).
            var share = (new Vector2(vertex.Position.X, vertex.Position.Y) + new Vector2(Side / 2f)) / Side;
            // U runs from 0.5 to 1 and V downwards from the top, so the centre has (0.75, 0.5).
            Assert.Equal(0.5f + (share.X * 0.5f), vertex.Uv.X, 0.001f);
            Assert.Equal(1f - share.Y, vertex.Uv.Y, 0.001f);
        }
    }

    /// <summary>
    /// Amounts outside 0 to 1 act like the nearest end; six indices are the two triangles of the
    /// full square.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(1f, 6)]
    [InlineData(2f, 6)]
    public void NothingIsDrawnAtNoFillAndTheWholeSpriteAtAFullOne(float amount, int indexCount)
    {
        var (_, indices) = Draw(amount);

        Assert.Equal(indexCount, indices.Length);
    }

    private static (DrawVertex[] Vertices, int[] Indices) Draw(float amount)
    {
        using var host = new HeadlessHost(new HeadlessOptions());
        var go = RectTransform.NewObject(host.World, "Ring");
        ((RectTransform)go.Transform).SetSize(new Vector2(Side, Side));
        var texture = new Texture(64, 32);
        var image = go.AddComponent<Image>(i =>
        {
            i.Sprite = new Sprite("ring", texture, new Rect(32, 0, 32, 32), new Vector2(0.5f, 0.5f));
            i.Type = ImageType.Filled;
            i.FillAmount = amount;
        });
        var list = new DrawList();
        // The identity matrix keeps the vertices in the image's local coordinates, which the tests
        // expect.
        var builder = new GraphicBuilder(list, Matrix4x4.Identity);
        builder.Begin(image, 1f, null);
        image.Populate(builder);
        return (list.Vertices.ToArray(), list.Indices.ToArray());
    }

    private static float Area(DrawVertex[] vertices, int[] indices)
    {
        var area = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // Half the cross product of two sides; the absolute value makes the winding
            // irrelevant, but overlapping triangles would count twice.
            area += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;
        }

        return area;
    }
}
