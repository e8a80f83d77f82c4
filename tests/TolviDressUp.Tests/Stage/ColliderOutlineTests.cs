/*
 * Checks that four line renderers trace the edges of a box collider clockwise from the top left
 * corner, and that a changed size and offset reach them on the next host step.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The outline of a box collider follows its size and offset every frame.</summary>
public sealed class ColliderOutlineTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFourLinesRunCornerToCornerAndFollowAResizedCollider()
    {
        var body = new GameObject(host.World, "Body");
        var collider = body.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 4f));
        var lines = Enumerable.Range(0, 4).Select(_ => new GameObject(host.World, "Edge", body.Transform).AddComponent<LineRenderer>()).ToArray();
        body.AddComponent<ColiderLineRender>(c =>
        {
            c.col = collider;
            c.lines = lines;
        });
        host.Step();

        Assert.Equal([new Vector3(-1f, 2f, 0f), new Vector3(1f, 2f, 0f)], Ends(lines[0]));
        Assert.Equal([new Vector3(-1f, -2f, 0f), new Vector3(-1f, 2f, 0f)], Ends(lines[3]));

        collider.Size = new Vector2(3f, 1f);
        collider.Offset = new Vector2(0.5f, 0f);
        host.Step();

        // A width of 3 shifted by 0.5 spans x from -1 to 2, and a height of 1 spans y from -0.5 to
        // 0.5.
        Assert.Equal([new Vector3(2f, 0.5f, 0f), new Vector3(2f, -0.5f, 0f)], Ends(lines[1]));
        Assert.Equal([new Vector3(2f, -0.5f, 0f), new Vector3(-1f, -0.5f, 0f)], Ends(lines[2]));
    }

    private static Vector3[] Ends(LineRenderer line) => [line.GetPosition(0), line.GetPosition(1)];
}
