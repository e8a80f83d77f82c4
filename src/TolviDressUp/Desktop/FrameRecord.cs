using System.Numerics;
using System.Runtime.InteropServices;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>
/// What the game view's passes drew in one frame, kept to find how far the next frame draws the same: pass by
/// pass its projection and clear, then item by item its texture (and the texture's pixel version), clip, indices
/// and the vertices they use, compared bit for bit.
/// </summary>
internal sealed class FrameRecord
{
    private readonly List<PassRecord> passes = [];

    /// <summary>How far <paramref name="frame"/> draws exactly what the recorded frame drew; the whole frame when all of it.</summary>
    public FramePosition SameUntil(IReadOnlyList<DrawPass> frame)
    {
        for (var p = 0; p < frame.Count; p++)
        {
            if (p >= passes.Count || !passes[p].SameStart(frame[p]))
            {
                return new FramePosition(p, 0);
            }

            var record = passes[p];
            var list = frame[p].List;
            var count = Math.Min(record.Items.Count, list.Items.Count);
            for (var i = 0; i < count; i++)
            {
                if (!record.SameItem(i, list))
                {
                    return new FramePosition(p, i);
                }
            }

            if (record.Items.Count != list.Items.Count)
            {
                return new FramePosition(p, count);
            }
        }

        return new FramePosition(frame.Count, 0);
    }

    /// <summary>
    /// The first pass from which every pass to the end of <paramref name="frame"/> draws what the recorded frame's
    /// passes drew, none of them clearing the view; the pass count when there is none.
    /// </summary>
    public int SameFrom(IReadOnlyList<DrawPass> frame)
    {
        if (frame.Count != passes.Count)
        {
            return frame.Count;
        }

        var from = frame.Count;
        while (from > 0 && frame[from - 1].ClearColor is null && passes[from - 1].SameAs(frame[from - 1]))
        {
            from--;
        }

        return from;
    }

    /// <summary>Keeps <paramref name="frame"/> as the recorded frame.</summary>
    public void Take(IReadOnlyList<DrawPass> frame)
    {
        while (passes.Count < frame.Count)
        {
            passes.Add(new PassRecord());
        }

        passes.RemoveRange(frame.Count, passes.Count - frame.Count);
        for (var p = 0; p < frame.Count; p++)
        {
            passes[p].Take(frame[p]);
        }
    }

    public void Clear() => passes.Clear();

    private sealed class PassRecord
    {
        private DrawVertex[] vertices = [];
        private int vertexCount;
        private int[] indices = [];
        private Matrix4x4 viewProjection;
        private Engine.Color? clearColor;

        public List<(Engine.Texture Texture, int Version, int FirstIndex, int IndexCount, Rect? Clip)> Items { get; } = [];

        public bool SameStart(DrawPass pass) => pass.ViewProjection == viewProjection && pass.ClearColor == clearColor;

        public bool SameAs(DrawPass pass)
        {
            if (!SameStart(pass) || pass.List.Items.Count != Items.Count)
            {
                return false;
            }

            for (var i = 0; i < Items.Count; i++)
            {
                if (!SameItem(i, pass.List))
                {
                    return false;
                }
            }

            return true;
        }

        public bool SameItem(int i, DrawList list)
        {
            var (texture, version, first, count, clip) = Items[i];
            var item = list.Items[i];
            if (item.Texture != texture || item.Texture.Version != version || item.FirstIndex != first || item.IndexCount != count || item.Clip != clip)
            {
                return false;
            }

            var now = list.Indices.Slice(first, count);
            if (!now.SequenceEqual(indices.AsSpan(first, count)))
            {
                return false;
            }

            var (low, high) = Range(now);
            return high < vertexCount && high < list.VertexCount
                && MemoryMarshal.AsBytes(list.Vertices[low..(high + 1)]).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(low, high - low + 1)));
        }

        public void Take(DrawPass pass)
        {
            viewProjection = pass.ViewProjection;
            clearColor = pass.ClearColor;
            var list = pass.List;
            if (vertices.Length < list.VertexCount)
            {
                vertices = new DrawVertex[list.Vertices.Length * 2];
            }

            if (indices.Length < list.IndexCount)
            {
                indices = new int[list.Indices.Length * 2];
            }

            list.Vertices.CopyTo(vertices);
            vertexCount = list.VertexCount;
            list.Indices.CopyTo(indices);
            Items.Clear();
            foreach (var item in list.Items)
            {
                Items.Add((item.Texture, item.Texture.Version, item.FirstIndex, item.IndexCount, item.Clip));
            }
        }

        private static (int Low, int High) Range(ReadOnlySpan<int> span)
        {
            var (low, high) = (int.MaxValue, -1);
            foreach (var index in span)
            {
                low = Math.Min(low, index);
                high = Math.Max(high, index);
            }

            return high < 0 ? (0, -1) : (low, high);
        }
    }
}
