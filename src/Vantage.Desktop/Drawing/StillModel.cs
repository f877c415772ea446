namespace Vantage.Desktop;

/// <summary>A big model that never moves, of which each frame draws only what can be seen.</summary>
sealed class StillModel : IDisposable
{
    /// <summary>Triangles sent before their pixels are set under way.</summary>
    const int Batch = 6000;

    readonly Model model;
    readonly SceneryCells cells;

    /// <summary>
    /// Materials of small triangles come first: they are the details that stand in front of walls and floors. The parts
    /// of one material follow each other.
    /// </summary>
    readonly int[] order;

    /// <summary>
    /// Far off, the details cover few pixels of what stands behind them. There the walls and floors come first, so that
    /// the threads that fill the pixels start early on the frame's heaviest work, and its last batch is light.
    /// </summary>
    readonly int[] farOrder;
    int waiting;

    public StillModel(SceneryCells cells)
    {
        (this.cells, model) = (cells, cells.Model);
        Meshes = [.. model.Parts.Select(part => new GpuMesh(part.Mesh))];
        Dictionary<Material, float> areas = model
            .Parts.GroupBy(part => part.Material)
            .ToDictionary(material => material.Key, MeanArea);
        order = [.. Enumerable.Range(0, Meshes.Length).OrderBy(part => areas[model.Parts[part].Material])];
        farOrder = [.. Enumerable.Reverse(order)];
    }

    /// <summary>One for each part. They hold all their triangles until the first <see cref="Upload"/>.</summary>
    public GpuMesh[] Meshes { get; }

    public void Choose(in View view, OcclusionBuffer walls, Crew crew) => cells.Choose(view, walls, crew);

    /// <summary>Sends what was chosen. Every texture is asked for, so that turning a corner never waits for one.</summary>
    public void Upload(GpuCache<Texture, GpuTexture> textures)
    {
        for (int part = 0; part < Meshes.Length; part++)
        {
            SceneryCells.Choice choice = cells.Chosen[part];
            _ = textures[model.Parts[part].Material.Texture ?? Texture.White];
            if (choice.Count > 0)
                Meshes[part].SetIndices(choice.Indices.AsSpan(0, choice.Count));
        }
    }

    public void DrawSolid(Surfaces surfaces, ShaderOptions situation)
    {
        foreach (int part in order)
            if (!model.Parts[part].Material.IsSeeThrough)
                Draw(part, 0, cells.Chosen[part].NearCount, surfaces, situation);
        Pipeline.Start();
        waiting = 0;
        foreach (int part in farOrder)
            if (!model.Parts[part].Material.IsSeeThrough)
                Draw(part, cells.Chosen[part].NearCount, cells.Chosen[part].Count, surfaces, situation);
    }

    public void DrawSeeThrough(Surfaces surfaces, ShaderOptions situation)
    {
        foreach (int part in farOrder)
            if (model.Parts[part].Material.IsSeeThrough)
                Draw(part, 0, cells.Chosen[part].Count, surfaces, situation);
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in Meshes)
            mesh.Dispose();
    }

    static float MeanArea(IEnumerable<ModelPart> parts)
    {
        (float sum, int count) = (0, 0);
        foreach ((Mesh mesh, _) in parts)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = mesh.Corners(i);
                sum += Vector3.Cross(b - a, c - a).Length() / 2;
            }
            count += mesh.TriangleCount;
        }
        return sum / count;
    }

    void Draw(int part, int from, int to, Surfaces surfaces, ShaderOptions situation)
    {
        if (from == to)
            return;
        surfaces.Use(model.Parts[part].Material, situation, Color.White, Matrix4x4.Identity);
        Meshes[part].Draw(from, to - from);
        if ((waiting += (to - from) / 3) < Batch)
            return;
        Pipeline.Start();
        waiting = 0;
    }
}
