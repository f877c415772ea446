namespace Vantage.Content;

/// <summary>Rubs the finish off a model's narrow bevels, so that a dark gun's shapes show in any light.</summary>
static class EdgeWear
{
    /// <summary>Metres. A wider bevel is a moulded curve, not an edge.</summary>
    const float WidestEdge = 0.0046f;

    /// <summary>A bevel's normals are about at right angles; those of a round part never come this far apart.</summary>
    const float BevelCosine = 0.3f;

    /// <summary>The share of the way to white, on metal.</summary>
    const float Brightening = 0.24f;

    public static Model Worn(this Model model) =>
        new([
            .. model.Parts.Select(part =>
                part with
                {
                    Mesh = Worn(part.Mesh, part.Material.Metal > 0 ? Brightening : Brightening / 3),
                }
            ),
        ]);

    static Mesh Worn(Mesh mesh, float brightening)
    {
        // An edge shares its vertices with the faces beside it, so it takes lighter copies of them.
        List<int> sources = [.. Enumerable.Range(0, mesh.Positions.Length)];
        Dictionary<int, int> copies = [];
        ushort[] indices = [.. mesh.Indices];
        for (int first = 0; first < indices.Length; first += 3)
        {
            if (!IsEdge(mesh, indices[first], indices[first + 1], indices[first + 2]))
                continue;
            foreach (ref ushort vertex in indices.AsSpan(first, 3))
            {
                if (copies.TryAdd(vertex, sources.Count))
                    sources.Add(vertex);
                vertex = (ushort)copies[vertex];
            }
        }

        T[] Copied<T>(T[] values) => [.. sources.Select(source => values[source])];
        uint[] colors = Copied(mesh.Colors);
        foreach (ref uint color in colors.AsSpan(mesh.Colors.Length))
            color = Color.Lerp(Color.Unpack(color), Color.White, brightening).Packed;
        return new()
        {
            Positions = Copied(mesh.Positions),
            Normals = Copied(mesh.Normals),
            Uvs = Copied(mesh.Uvs),
            Colors = colors,
            Indices = indices,
        };
    }

    static bool IsEdge(Mesh mesh, int a, int b, int c)
    {
        bool Crosses(int from, int to) =>
            Vector3.Dot(mesh.Normals[from], mesh.Normals[to]) < BevelCosine
            && Vector3.Distance(mesh.Positions[from], mesh.Positions[to]) < WidestEdge;
        return Crosses(a, b) || Crosses(b, c) || Crosses(c, a);
    }
}
