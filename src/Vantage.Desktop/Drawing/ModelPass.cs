namespace Vantage.Desktop;

/// <summary>Draws the models that can move.</summary>
sealed class ModelPass(Surfaces surfaces) : IDisposable
{
    /// <summary>How far a jointed model may reach beyond its joints, as a share of its diagonal.</summary>
    const float Flesh = 0.4f;

    static readonly Comparison<(float Distance, ModelRenderer)> nearestFirst = (a, b) =>
        a.Distance.CompareTo(b.Distance);

    readonly List<(float Distance, ModelRenderer Renderer)> chosen = [];
    readonly Vector4[] jointColumns = new Vector4[Skin.MostJoints * 3];

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    /// <summary>What <see cref="Choose"/> found, nearest first.</summary>
    public List<(float Distance, ModelRenderer Renderer)> Chosen => chosen;

    public void Choose(List<ModelRenderer> renderers, LayerMask layers, in View view, OcclusionBuffer? walls)
    {
        chosen.Clear();
        foreach (ModelRenderer renderer in renderers)
        {
            if (!layers.Has(renderer.Owner.Layer) || renderer.Tint.A <= 0)
                continue;
            Bounds box = BoundsOf(renderer);
            if (view.Touches(box) && walls?.Hides(box) != true)
                chosen.Add((Vector3.Distance(box.Center, view.Eye), renderer));
        }
        chosen.Sort(nearestFirst);
    }

    public void DrawSolid(ShaderOptions situation)
    {
        foreach ((_, ModelRenderer renderer) in chosen)
            Draw(renderer, situation, seeThrough: false);
    }

    public void DrawSeeThrough(ShaderOptions situation)
    {
        for (int i = chosen.Count - 1; i >= 0; i--)
            Draw(chosen[i].Renderer, situation | ShaderOptions.Blended, seeThrough: true);
    }

    public void Dispose() => Meshes.Dispose();

    static Bounds BoundsOf(ModelRenderer renderer)
    {
        Bounds atRest = renderer.Model.Bounds.Transformed(renderer.Owner.WorldMatrix);
        if (renderer.Skin is not { } skin)
            return atRest;
        Bounds joints = Bounds.Empty;
        foreach (SceneObject joint in skin.Joints)
            joints = joints.Including(joint.Position);
        return Bounds.Around(joints.Center, joints.Size + new Vector3(atRest.Size.Length() * Flesh));
    }

    void Draw(ModelRenderer renderer, ShaderOptions situation, bool seeThrough)
    {
        Span<Vector4> joints = [];
        foreach ((Mesh mesh, Material material) in renderer.Model.Parts)
        {
            if (seeThrough != (material.IsSeeThrough || renderer.Tint.A < 1))
                continue;
            Skin? skin = mesh.Joints is null ? null : renderer.Skin;
            ShaderOptions options = situation | LightingOf(skin, situation, seeThrough);
            ShaderProgram shader = surfaces.Use(material, options, renderer.Tint, renderer.Owner.WorldMatrix);
            if (skin is not null)
                shader.SetJoints(joints.IsEmpty ? joints = Pose(skin) : joints);

            // A fading body still hides its own far side.
            Gl.DepthMask(!material.IsSeeThrough);
            Meshes[mesh].Draw(0, mesh.Indices.Length);
        }
    }

    /// <summary>
    /// A prop is lit as the scenery is, and so shares its shaders, each of which costs the driver a couple of
    /// megabytes; it covers few pixels. What is held or bends covers many, and takes its air and flash at its corners.
    /// </summary>
    static ShaderOptions LightingOf(Skin? skin, ShaderOptions situation, bool seeThrough) =>
        skin is not null ? ShaderOptions.Skinned | ShaderOptions.Moving
        : situation.HasFlag(ShaderOptions.Held) ? ShaderOptions.Moving
        : seeThrough ? ShaderOptions.None
        : ShaderOptions.Flashed;

    Span<Vector4> Pose(Skin skin)
    {
        for (int i = 0; i < skin.Joints.Length; i++)
        {
            var bend = Matrix4x4.Transpose(skin.InverseBindPose[i] * skin.Joints[i].WorldMatrix);
            (jointColumns[i * 3], jointColumns[i * 3 + 1], jointColumns[i * 3 + 2]) = (bend.X, bend.Y, bend.Z);
        }
        return jointColumns.AsSpan(0, skin.Joints.Length * 3);
    }
}
