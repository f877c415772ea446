/*
 * Uploads a frame's vertices once, then draws them batch by batch in list order, each with its own
 * texture and clip rectangle.
 */
namespace Vantage.Desktop;

/// <summary>Draws the widgets over the 3D view.</summary>
sealed class OverlayPass(GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>
    /// Bytes: two floats of position, two of UV, four bytes of tint.
    /// </summary>
    const int Stride = 20;

    readonly ShaderProgram shader = new("overlay.vert", "flat.frag");
    readonly GpuMesh mesh = new GpuMesh()
        .Describe(VertexPart.Position, 2, Stride)
        .Describe(VertexPart.Uv, 2, Stride, 8)
        .Describe(VertexPart.Tint, 4, Stride, 16);

    public void Draw(DrawList list, Vector2 size)
    {
        if (list.Vertices.IsEmpty)
            return;
        Pipeline.Flat();
        shader.Use();
        // Maps pixels to clip space: at width 800, x = 400 gives 400 * 2 / 800 - 1 = 0.
        shader.SetUvs(new Vector2(2) / size, -Vector2.One);
        mesh.SetVertices(list.Vertices);

        Gl.Enable(EnableCap.ScissorTest);
        foreach (OverlayBatch batch in list.Batches)
        {
            Vector2 from = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, size));
            // Clamping to from keeps the span from going negative, which the cast to uint could
            // not hold.
            Vector2 span = Vector2.Round(Vector2.Clamp(batch.Clip.Max, from, size)) - from;
            Gl.Scissor((int)from.X, (int)from.Y, (uint)span.X, (uint)span.Y);
            textures[batch.Texture].Bind();
            mesh.DrawVertices(batch.FirstVertex, batch.VertexCount);
        }
        // Left on, it would also clip the next frame's clear.
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        shader.Dispose();
        mesh.Dispose();
    }
}
