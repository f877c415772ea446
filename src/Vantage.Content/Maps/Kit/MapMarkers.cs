namespace Vantage.Content;

/// <summary>Where the player starts, on the ground, and the points that a sniper match uses from there.</summary>
public sealed record PlayerPost(
    Vector3 Position,
    float Heading,
    Vector3 Medical,
    Vector3[] FreePoints,
    Vector3[] HidePoints
);

/// <summary>The points of a map that the modes look up.</summary>
public sealed record MapMarkers(
    PlayerPost[] Posts,
    Vector3[] FreePoints,
    Vector3[] HidePoints,
    Vector3[] Objectives,
    Vector3 Crystal
)
{
    /// <summary>The player's object is at the middle of his body.</summary>
    const float SpawnHeight = 1.05f;

    public void Place(int mapNumber)
    {
        SceneObject starts = Root("PlayerPosition", mapNumber);
        SceneObject points = Root("GenerateGangstersPoints", mapNumber);
        Group("FreePoint", points, FreePoints);
        Group("HidePoint", points, HidePoints);
        Group("BombBreak", points, Objectives);
        Group("DestroyObjPos", points, Crystal);

        foreach ((int index, PlayerPost post) in Posts.Index())
        {
            Group($"PlayerPos{index}", starts, post.Position + Vector3.Up * SpawnHeight).Euler = new(
                0,
                post.Heading,
                0
            );
            var ofPost = new SceneObject($"Pos{index}", points);
            Group("FreePoint", ofPost, post.FreePoints);
            Group("HidePoint", ofPost, post.HidePoints);
            Group("Medical", ofPost, post.Medical);
        }
    }

    static SceneObject Root(string label, int mapNumber) => new($"Map{mapNumber}", new(label) { Label = label });

    /// <summary>The rules count a group's own object among its points, so it stands on the first.</summary>
    static SceneObject Group(string name, SceneObject parent, params Vector3[] points)
    {
        var group = new SceneObject(name, parent) { Position = points[0] };
        for (int i = 1; i < points.Length; i++)
            _ = new SceneObject($"Point{i}", group) { Position = points[i] };
        return group;
    }
}
