using static Vantage.Content.Sketch;

namespace Vantage.Content;

/// <summary>The parts of a weapon that move on their own.</summary>
enum GunPiece
{
    Body,
    Magazine,

    /// <summary>What a shot works: a bolt, slide, pump, hammer or set of barrels.</summary>
    Action,

    /// <summary>A belt-fed gun's cover.</summary>
    Lid,
}

/// <summary>
/// Builds a weapon from shapes given in millimetres. Z runs along the bore, which is at height 0, from the front of
/// the grip.
/// </summary>
sealed partial class Gunsmith
{
    /// <summary>A radius. On anything thinner a chamfer would be under a pixel wide.</summary>
    const float SmallestChamfered = 6;

    readonly Dictionary<GunPiece, ModelBuilder> pieces = new() { [GunPiece.Body] = NewPiece() };
    GunPiece piece;
    Finish finish = Finish.Steel;

    public GunLayout Layout { get; } = new();

    ModelBuilder Shape => pieces[piece].Use(finish.Material, finish.Tint);

    /// <summary>Faces that look down or back see less of the sky; darkening them parts one shape from the next.</summary>
    static ModelBuilder NewPiece() =>
        new() { Shade = (_, normal, tint) => tint.Shade(1 + 0.12f * normal.Y + 0.16f * MathF.Min(0, normal.Z)) };

    static int Sides(float radius) => (int)Math.Clamp(6 + radius * 0.7f, 8, 20);

    /// <summary>A thing that is wanted whole, with no piece moving.</summary>
    public static Model Make(Action<Gunsmith> draw)
    {
        var smith = new Gunsmith();
        draw(smith);
        return Join(smith.Build().Values);
    }

    public static Model Join(IEnumerable<Model> pieces) => new([.. pieces.SelectMany(piece => piece.Parts)]);

    public Dictionary<GunPiece, Model> Build() =>
        pieces.ToDictionary(entry => entry.Key, entry => entry.Value.Build().Worn());

    public Gunsmith In(Finish next)
    {
        finish = next;
        return this;
    }

    /// <summary>What follows belongs to this piece, which turns about the pivot if it is given one.</summary>
    public Gunsmith On(GunPiece next, Vector3? pivot = null)
    {
        piece = next;
        pieces.TryAdd(next, NewPiece());
        if (pivot is { } point)
            Layout.Pivots[next] = point * Millimetre;
        return this;
    }

    /// <summary>A side profile of "z,y" points.</summary>
    public Gunsmith Slab(string profile, float width, float bevel = 1.5f, float x = 0, params string[] holes)
    {
        Shape.Extrude(Loop(profile), width * Millimetre, bevel * Millimetre, x * Millimetre, [.. holes.Select(Loop)]);
        return this;
    }

    /// <summary>A cross-section of "x,y" points, of which the right half is given, from the top down.</summary>
    public Gunsmith Section(string half, float from, float to, float bevel = 1)
    {
        Vector2[] right = Loop(half);
        Vector2[] whole = [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        Shape.Plate(whole, (to - from) * Millimetre, bevel * Millimetre, (from + to) / 2 * Millimetre);
        return this;
    }

    /// <summary>A rounded body through "z,top,bottom,width" stations.</summary>
    public Gunsmith Hull(string stations, float squareness = 3)
    {
        Quaternion upright = Quaternion.FromEuler(90, 0, 0);
        Ring Station(float[] row) =>
            Ring.Oval(
                new(0, (row[1] + row[2]) / 2, row[0]),
                new(row[3] / 2, (row[1] - row[2]) / 2),
                24,
                upright,
                squareness
            );

        // A loft's texture runs round it; swapped, a wood's grain runs along it.
        Model hull = new ModelBuilder().Use(finish.Material).Loft([.. Rows(stations).Select(Station)]).Build();
        Mesh skin = hull.Parts[0].Mesh;
        skin = skin with { Uvs = [.. skin.Uvs.Select(uv => new Vector2(uv.Y, uv.X))] };
        Shape.Add(new(new ModelPart(skin, finish.Material)));
        return this;
    }

    public Gunsmith Block(float from, float to, float bottom, float top, float width, float x = 0, float bevel = 1)
    {
        Shape.Block(Point(x - width / 2, bottom, from), Point(x + width / 2, top, to), bevel * Millimetre);
        return this;
    }

    /// <summary>A cylinder parallel to the bore.</summary>
    public Gunsmith Rod(float from, float to, float radius, float y = 0, float x = 0) =>
        Peg(new(x, y, from), new(x, y, to), radius);

    /// <summary>A cylinder across the gun.</summary>
    public Gunsmith Pin(float z, float y, float radius, float width, float x = 0) =>
        Peg(new(x - width / 2, y, z), new(x + width / 2, y, z), radius);

    /// <summary>A cylinder with chamfered ends.</summary>
    public Gunsmith Peg(Vector3 from, Vector3 to, float radius)
    {
        (float length, float r) = (Vector3.Distance(from, to) * Millimetre, radius * Millimetre);
        float edge = MathF.Min(MathF.Min(r, length) * 0.25f, 0.0012f);
        Vector2[] profile = Outline.Of(
            (0, 0),
            (r - edge, 0),
            (r, edge),
            (r, length - edge),
            (r - edge, length),
            (0, length)
        );
        if (radius < SmallestChamfered)
            Shape.Cylinder(from * Millimetre, to * Millimetre, r, Sides(radius));
        else
            Shape.Lathe(from * Millimetre, to - from, profile, Sides(radius));
        return this;
    }

    /// <summary>A lathe of "z,radius" points, parallel to the bore; it runs forwards on the outside.</summary>
    public Gunsmith Turned(string profile, float z = 0, float y = 0, float x = 0)
    {
        Vector2[] points = [.. Rows(profile).Select(row => new Vector2(row[1], row[0]))];
        Shape.Lathe(Point(x, y, z), Vector3.Forward, points, Sides(points.Max(point => point.X) / Millimetre));
        return this;
    }

    /// <summary>Bent rod through "x,y,z" points.</summary>
    public Gunsmith Wire(string path, float radius, float bend = 8)
    {
        Shape.Tube(Path(path).Rounded(bend * Millimetre), radius * Millimetre);
        return this;
    }

    public Gunsmith Ball(Vector3 center, float radius)
    {
        Shape.Sphere(center * Millimetre, radius * Millimetre, Sides(radius));
        return this;
    }

    /// <summary>Shapes of the current piece, described from another origin.</summary>
    public Gunsmith At(Vector3 origin, Vector3 euler, Action build)
    {
        using (Shape.At(origin * Millimetre, euler))
            build();
        return this;
    }

    public Gunsmith From(float z, float y, Action build) => At(new(0, y, z), Vector3.Zero, build);

    public Gunsmith BothSides(Action build)
    {
        Shape.BothSides(build);
        return this;
    }

    /// <summary>Small parts at even steps, both ends included.</summary>
    public Gunsmith Row(float from, float to, int count, Action<float> build)
    {
        for (int i = 0; i < count; i++)
            build(float.Lerp(from, to, i / (count - 1f)));
        return this;
    }

    /// <summary>Copies round an axis parallel to the bore.</summary>
    public Gunsmith Around(int count, float y, Action build)
    {
        for (int i = 0; i < count; i++)
            At(new(0, y, 0), new(0, 0, 360f * i / count), build);
        return this;
    }
}
