using System.Runtime.InteropServices;

namespace Vantage.Desktop;

/// <summary>Gathers unlit, see-through quads in the world and draws them in the order they came.</summary>
sealed class SpriteBatch(GpuCache<Texture, GpuTexture> textures, ShaderOptions options) : IDisposable
{
    const int Stride = 24;

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Tint);

    readonly ShaderProgram shader = new("sprite.vert", "flat.frag", options);
    readonly GpuMesh mesh = new GpuMesh()
        .Describe(VertexPart.Position, 3, Stride)
        .Describe(VertexPart.Uv, 2, Stride, 12)
        .Describe(VertexPart.Tint, 4, Stride, 20);
    readonly List<Vertex> vertices = [];
    readonly List<(Texture Texture, int First)> runs = [];

    /// <summary>White, its alpha given by the distance from its middle, from 0 to 1 at its rim.</summary>
    public static Texture Dot(Func<float, float> alpha) =>
        Content.Painter.Paint(
            64,
            64,
            painter =>
                painter.Shade((u, v, _) => Color.White.WithAlpha(alpha(2 * new Vector2(u - 0.5f, v - 0.5f).Length()))),
            repeats: false
        );

    /// <summary>From the centre, the two vectors reach the middles of the texture's right and top edges.</summary>
    public void Add(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color color, bool additive)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, vertices.Count));
        uint tint = color.Shade(color.A).WithAlpha(additive ? 0 : color.A).Packed;
        var topLeft = new Vertex(center - right + up, new(0, 0), tint);
        var bottomRight = new Vertex(center + right - up, new(1, 1), tint);
        vertices.AddRange(topLeft, new Vertex(center + right + up, new(1, 0), tint), bottomRight);
        vertices.AddRange(topLeft, bottomRight, new Vertex(center - right - up, new(0, 1), tint));
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        Pipeline.SeeThrough();
        shader.Use();
        mesh.SetVertices<Vertex>(CollectionsMarshal.AsSpan(vertices));
        for (int i = 0; i < runs.Count; i++)
        {
            textures[runs[i].Texture].Bind();
            mesh.DrawVertices(runs[i].First, (i + 1 < runs.Count ? runs[i + 1].First : vertices.Count) - runs[i].First);
        }
        vertices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        shader.Dispose();
        mesh.Dispose();
    }
}
