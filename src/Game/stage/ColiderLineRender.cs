/*
 * Recomputes the corners from the collider on each Update, so the outline follows changes to its
 * size or offset; without a collider or with fewer than four lines it leaves the lines untouched.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Draws the outline of a box collider every frame, four lines corner to corner.</summary>
public sealed class ColiderLineRender : Component
{
    public BoxCollider2D? col;
    public LineRenderer[] lines = [];
    public float resizeX;
    public float resizeY;
    public readonly Vector2[] resizePos = new Vector2[4];

    protected override void Update()
    {
        if (col is null || lines.Length < 4)
        {
            return;
        }

        var size = col.Size;
        resizeX = size.X;
        resizeY = size.Y;
        // Corners run clockwise from the top left: a 2 by 1 box gives (-1, 0.5), (1, 0.5), (1,
        // -0.5), (-1, -0.5).
        resizePos[0] = new Vector2(-resizeX, resizeY) / 2f;
        resizePos[1] = new Vector2(resizeX, resizeY) / 2f;
        resizePos[2] = new Vector2(resizeX, -resizeY) / 2f;
        resizePos[3] = new Vector2(-resizeX, -resizeY) / 2f;
        for (var i = 0; i < 4; i++)
        {
            var from = resizePos[i] + col.Offset;
            // The modulo joins the last corner back to the first.
            var to = resizePos[(i + 1) % 4] + col.Offset;
            lines[i].SetPositions([new Vector3(from, 0f), new Vector3(to, 0f)]);
        }
    }
}
