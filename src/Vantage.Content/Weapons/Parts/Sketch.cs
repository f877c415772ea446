namespace Vantage.Content;

/// <summary>Reads the drawings that weapons are described by: points apart by spaces, numbers by commas, in millimetres.</summary>
static class Sketch
{
    public const float Millimetre = 0.001f;
    const int CornerSteps = 3;

    public static Vector3 Point(float x, float y, float z) => new Vector3(x, y, z) * Millimetre;

    /// <summary>The numbers of each point, in metres.</summary>
    public static float[][] Rows(string drawing) =>
        [
            .. drawing
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(row => row.Split(',').Select(number => float.Parse(number) * Millimetre).ToArray()),
        ];

    public static Vector3[] Path(string drawing) => [.. Rows(drawing).Select(row => new Vector3(row))];

    /// <summary>A closed outline. A point's third number eases its corner over that distance.</summary>
    public static Vector2[] Loop(string drawing)
    {
        float[][] rows = Rows(drawing);
        Vector3 Corner(int i) => new(new Vector2(rows[(i + rows.Length) % rows.Length]), 0);
        IEnumerable<Vector3> Points(float[] row, int i) =>
            row.Length > 2
                ? new[] { Corner(i - 1), Corner(i), Corner(i + 1) }.Rounded(row[2], CornerSteps)[1..^1]
                : [Corner(i)];
        return [.. rows.SelectMany(Points).Select(point => point.AsVector2())];
    }
}
