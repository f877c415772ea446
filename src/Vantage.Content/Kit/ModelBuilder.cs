namespace Vantage.Content;

/// <summary>
/// Makes a <see cref="Model"/> from shapes. Each shape takes the current material, tint, joint and frame. Texture
/// coordinates are in metres, so a material's <see cref="Material.TextureScale"/> is its repeats per metre.
/// </summary>
public sealed partial class ModelBuilder
{
    /// <summary>Gives the builder its former frame, material, tint and joint back.</summary>
    public readonly struct Scope(ModelBuilder builder) : IDisposable
    {
        readonly (Matrix4x4, Material, Color, JointWeights?) saved = (
            builder.Frame,
            builder.Material,
            builder.Tint,
            builder.Joint
        );

        public void Dispose() => (builder.Frame, builder.Material, builder.Tint, builder.Joint) = saved;
    }

    sealed class Surface
    {
        public readonly List<Vector3> Positions = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Vector2> Uvs = [];
        public readonly List<uint> Colors = [];
        public readonly List<JointWeights> Joints = [];
        public readonly List<int> Indices = [];
    }

    static readonly Material plain = new();

    readonly OrderedDictionary<Material, Surface> surfaces = [];
    Surface? surface;
    Matrix4x4 normalFrame = Matrix4x4.Identity;
    bool jointed;

    public Material Material
    {
        get;
        set => (field, surface) = (value, null);
    } = plain;

    public Color Tint { get; set; } = Color.White;

    /// <summary>What moves the next shapes; once set, the model is a jointed one.</summary>
    public JointWeights? Joint { get; set; }

    /// <summary>While set, every vertex takes its colour from this one point of the texture.</summary>
    public Vector2? Swatch { get; set; }

    /// <summary>Changes each vertex's tint by its place and normal in the model: grime, wear, a gradient.</summary>
    public Func<Vector3, Vector3, Color, Color>? Shade { get; set; }

    /// <summary>From the space that shapes are described in to the model's.</summary>
    public Matrix4x4 Frame
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value, out Matrix4x4 inverse);
            normalFrame = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    Surface Current =>
        surface ??= surfaces.TryGetValue(Material, out Surface? known) ? known : surfaces[Material] = new();

    public ModelBuilder Use(Material material, Color? tint = null)
    {
        (Material, Tint) = (material, tint ?? Color.White);
        return this;
    }

    public ModelBuilder Paint(Color tint)
    {
        Tint = tint;
        return this;
    }

    /// <summary>Moves the frame until the scope ends: <c>using (model.At(place, turn)) { ... }</c>.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.FromEuler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this);
        Frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position)
            * Frame;
        return scope;
    }

    /// <summary>Builds something, then its mirror image across X = 0.</summary>
    public ModelBuilder BothSides(Action build)
    {
        using (At(Vector3.Zero))
            build();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Copies a finished model in, with its own materials, under the current frame, tint and joint.</summary>
    public ModelBuilder Add(Model model)
    {
        using var scope = new Scope(this);
        foreach ((Mesh mesh, Material material) in model.Parts)
        {
            Material = material;
            int first = Current.Positions.Count;
            for (int i = 0; i < mesh.Positions.Length; i++)
                Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], Color.Unpack(mesh.Colors[i]), mesh.Joints?[i]);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        return this;
    }

    /// <summary>Returns the vertex's number in the current material. Without a uv it is mapped flat, by its normal.</summary>
    public int Vertex(
        Vector3 position,
        Vector3 normal,
        Vector2? uv = null,
        Color? tint = null,
        JointWeights? joint = null
    )
    {
        position = Vector3.Transform(position, Frame);
        normal = Vector3.TransformNormal(normal, normalFrame).Normalized;
        Color color = tint is { } own ? own * Tint : Tint;
        jointed |= (joint ??= Joint) is not null;

        Surface target = Current;
        target.Positions.Add(position);
        target.Normals.Add(normal);
        target.Uvs.Add(Swatch ?? uv ?? FlatUv(position, normal));
        target.Colors.Add((Shade?.Invoke(position, normal, color) ?? color).Packed);
        target.Joints.Add(joint ?? default);
        return target.Positions.Count - 1;
    }

    /// <summary>In either winding: it faces the way its normals do. One without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        Surface target = Current;
        List<Vector3> points = target.Positions;
        Vector3 front = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        if (front.LengthSquared() < 1e-20f)
            return;
        bool agrees = Vector3.Dot(front, target.Normals[a] + target.Normals[b] + target.Normals[c]) >= 0;
        target.Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A material with more vertices than a mesh can index has a part for each share of its triangles.</summary>
    public Model Build() =>
        new([
            .. surfaces
                .Where(entry => entry.Value.Indices.Count > 0)
                .SelectMany(e => MeshesOf(e.Value).Select(mesh => new ModelPart(mesh, e.Key))),
        ]);

    /// <summary>Upright and unmirrored on walls, and continuous between shapes that share a plane.</summary>
    static Vector2 FlatUv(Vector3 position, Vector3 normal)
    {
        if (MathF.Abs(normal.Y) > 0.99f)
            return new(position.X, -position.Z);
        Vector3 across = Vector3.Cross(normal, Vector3.Up).Normalized;
        return new(Vector3.Dot(position, across), Vector3.Dot(position, Vector3.Cross(normal, across)));
    }

    /// <summary>Takes the triangles in their order, and copies a vertex that two meshes share.</summary>
    IEnumerable<Mesh> MeshesOf(Surface source)
    {
        if (source.Positions.Count <= Mesh.MostVertices)
        {
            yield return MeshOf(source, Enumerable.Range(0, source.Positions.Count), source.Indices);
            yield break;
        }
        int[] taken = new int[source.Positions.Count];
        Array.Fill(taken, -1);
        (List<int> vertices, List<int> indices) = ([], []);
        for (int i = 0; i < source.Indices.Count; i += 3)
        {
            if (vertices.Count + 3 > Mesh.MostVertices)
            {
                yield return MeshOf(source, vertices, indices);
                foreach (int vertex in vertices)
                    taken[vertex] = -1;
                (vertices, indices) = ([], []);
            }
            for (int corner = i; corner < i + 3; corner++)
            {
                int vertex = source.Indices[corner];
                if (taken[vertex] < 0)
                {
                    taken[vertex] = vertices.Count;
                    vertices.Add(vertex);
                }
                indices.Add(taken[vertex]);
            }
        }
        yield return MeshOf(source, vertices, indices);
    }

    /// <param name="vertices">The source's numbers of the mesh's vertices.</param>
    /// <param name="indices">Into <paramref name="vertices"/>.</param>
    Mesh MeshOf(Surface source, IEnumerable<int> vertices, List<int> indices) =>
        new()
        {
            Positions = [.. vertices.Select(i => source.Positions[i])],
            Normals = [.. vertices.Select(i => new PackedNormal(source.Normals[i]))],
            Uvs = [.. vertices.Select(i => source.Uvs[i])],
            Colors = [.. vertices.Select(i => source.Colors[i])],
            Indices = [.. indices.Select(i => (ushort)i)],
            Joints = jointed ? [.. vertices.Select(i => source.Joints[i])] : null,
        };
}
