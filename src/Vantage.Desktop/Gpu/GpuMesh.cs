/*
 * Keeps a mesh's vertex parts in OpenGL buffers and draws them through one vertex array, which
 * remembers the buffer and format of each part. A mesh built from a Mesh has a buffer for each
 * part and one for its indices, and is ready to draw. An empty one has a single buffer: describe
 * its parts straight away, while that buffer is still bound, and fill it with SetVertices before
 * drawing.
 */
namespace Vantage.Desktop;

/// <summary>The places of a vertex's parts in the shaders.</summary>
enum VertexPart : uint
{
    Position,
    Normal,
    Uv,
    Tint,
    Weights,
}

/// <summary>Vertices and triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.GenVertexArray();
    readonly List<uint> buffers = [];

    /// <summary>An empty one, to be described with <see cref="Describe"/> and refilled each frame.</summary>
    public GpuMesh() => AddBuffer<byte>(BufferTargetARB.ArrayBuffer, []);

    public GpuMesh(Mesh mesh)
    {
        AddPart(VertexPart.Position, mesh.Positions, 3);
        // Four, though a normal has three axes, because OpenGL takes the packed 2-10-10-10 format
        // only with a count of four.
        AddPart(VertexPart.Normal, mesh.Normals, 4);
        AddPart(VertexPart.Uv, mesh.Uvs, 2);
        AddPart(VertexPart.Tint, mesh.Colors, 4);
        if (mesh.Joints is { } joints)
            AddPart(VertexPart.Weights, Array.ConvertAll(joints, Pack), 4);
        AddBuffer<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
    }

    /// <summary>
    /// Says where a part lies in the newest buffer. Tints and weights are bytes, normals <see cref="PackedNormal"/>, the
    /// rest floats.
    /// </summary>
    public GpuMesh Describe(VertexPart part, int count, int stride = 0, int offset = 0)
    {
        (GLEnum type, bool scaled) = part switch
        {
            VertexPart.Normal => (GLEnum.Int2101010Rev, true),
            VertexPart.Tint => (GLEnum.UnsignedByte, true),
            VertexPart.Weights => (GLEnum.UnsignedByte, false),
            _ => (GLEnum.Float, false),
        };
        Gl.EnableVertexAttribArray((uint)part);
        // Ties the part to whichever ArrayBuffer is bound at this moment, within the bound layout,
        // so a part must be described before another buffer is bound.
        Gl.VertexAttribPointer((uint)part, count, type, scaled, (uint)stride, (void*)offset);
        return this;
    }

    public void Bind() => Gl.BindVertexArray(layout);

    public void SetVertices<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Needs a mesh built from a Mesh, whose layout remembers an index buffer; binding the layout
    /// brings that buffer back.
    /// </summary>
    public void SetIndices(ReadOnlySpan<ushort> indices)
    {
        Bind();
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        Bind();
        Gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedShort,
            (void*)(firstIndex * sizeof(ushort))
        );
    }

    /// <summary>For a mesh without indices: every three vertices are a triangle.</summary>
    public void DrawVertices(int first, int count)
    {
        Bind();
        Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        foreach (uint buffer in buffers)
            Gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// One byte each from the lowest up: first joint, second joint, the second's share from 0 to
    /// 255. Joints 3 and 5 with a share of 0.5 give 0x800503.
    /// </summary>
    static uint Pack(JointWeights weights) =>
        weights.First | (uint)weights.Second << 8 | (uint)(weights.SecondShare * 255 + 0.5f) << 16;

    void AddPart<T>(VertexPart part, T[] values, int count)
        where T : unmanaged
    {
        AddBuffer<T>(BufferTargetARB.ArrayBuffer, values);
        Describe(part, count);
    }

    void AddBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Bind();
        buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, buffers[^1]);
        Gl.BufferData(target, values, BufferUsageARB.StaticDraw);
    }
}
