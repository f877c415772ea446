using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>In pixels from the lower left; the colour is a <see cref="Color.Packed"/>, multiplied with the texture.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles, of either winding, that share a texture and a clipping rectangle.</summary>
public readonly record struct OverlayBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>What the widgets look like this frame: alpha-blended triangles, back to front.</summary>
public sealed class DrawList
{
    readonly List<OverlayVertex> vertices = [];
    readonly List<OverlayBatch> batches = [];

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a triangle for every three vertices.</summary>
    public void Add(Texture texture, Rect clip, params ReadOnlySpan<OverlayVertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new OverlayBatch(texture, clip, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }
}
