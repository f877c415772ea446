namespace Vantage.Content;

/// <summary>
/// Takes the description of a place and turns it into plain data, on any thread. Places are in the current frame,
/// which <see cref="At"/> moves; buildings and props extend this class.
/// </summary>
public sealed partial class MapBuilder
{
    /// <summary>Metres beyond the extent within which light is baked.</summary>
    const float LitMargin = 14;

    readonly HashSet<Task> paintings = [];
    readonly List<Action> finishes = [];

    readonly List<Lamp> lamps = [];
    readonly Random random = new(1);
    ModelBuilder near = new();
    ModelBuilder far = new();

    MapBuilder(Bounds extent) => (Extent, Model) = (extent, near);

    public Bounds Extent { get; }
    public ModelBuilder Model { get; private set; }

    /// <summary>The share of windows that have a light on.</summary>
    public float LitWindows { get; set; }

    public static MapData Build(MapDesign design)
    {
        var map = new MapBuilder(design.Extent);
        design.Describe(map);
        map.Finish();

        // How a map looks is read only to be sent to the graphics card, once each time it is shown.
        Model model = map.near.Build().Stowed();
        (Vector3 min, Vector3 max) = (
            design.Extent.Min - new Vector3(LitMargin, 0, LitMargin),
            design.Extent.Max + new Vector3(LitMargin)
        );
        var scenery = new Scenery(model, design.Atmosphere, map.lamps)
        {
            Backdrop = map.far.Build().Stowed(),
            Area = new(min, max with { Y = model.Bounds.Max.Y }),
        };

        // The recipes of live things may keep the builder alive, but must not keep its lists of vertices.
        map.Model = map.near = map.far = new();
        return new(scenery, map.solids, map.keepOuts, map.ChooseMarkers(), map.liveThings, map.viewpoints);
    }

    /// <summary>For shapes that the kit has no word for. They have no collider.</summary>
    public ModelBuilder Use(Surface surface)
    {
        paintings.Add(surface.Paint());
        return Model.Use(surface.Material, surface.Tint);
    }

    /// <summary>Moves the frame until the scope ends.</summary>
    public ModelBuilder.Scope At(Spot spot, float heading = 0, float scale = 1) =>
        Model.At(Resolve(spot), new Vector3(0, heading, 0), new Vector3(scale));

    /// <summary>Moves the frame midway between two spots, with X running from the first to the second.</summary>
    public ModelBuilder.Scope Along(Spot from, Spot to, out float length)
    {
        (Vector3 start, Vector3 end) = (Resolve(from), Resolve(to));
        length = (end - start).Flat.Length();
        return At((start + end) / 2, (end - start).Yaw - 90);
    }

    /// <summary>In the current frame, with its height known.</summary>
    public Vector3 Resolve(Spot spot)
    {
        if (!spot.OnGround)
            return spot.Point;
        return spot.Point with { Y = (GroundHeight(ToWorld(spot.Point)) - Model.Frame.M42) / Model.Frame.M22 };
    }

    public Vector3 ToWorld(Spot spot) => Vector3.Transform(Resolve(spot), Model.Frame);

    /// <summary>Chance that comes out the same at every load.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>The middles of equal parts, each about <paramref name="step"/> long, of a length centred on 0.</summary>
    public static IEnumerable<float> Spaced(float length, float step)
    {
        int count = Math.Max(1, (int)MathF.Round(length / step));
        return Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));
    }

    /// <summary>Runs in the current frame once the whole place is described, for what depends on its neighbours.</summary>
    public void Later(Action finish)
    {
        Matrix4x4 frame = Model.Frame;
        finishes.Add(() =>
        {
            Model.Frame = frame;
            finish();
        });
    }

    /// <summary>What is described here is far away: it is drawn, but neither shaded by nor shading anything.</summary>
    public void Backdrop(Action describe)
    {
        Model = far;
        describe();
        Model = near;
    }

    /// <summary>A light baked into the scenery; the spot and any direction are in the current frame.</summary>
    public void Shine(Spot spot, Lamp lamp) =>
        lamps.Add(lamp with { Position = ToWorld(spot), Direction = Turn * lamp.Direction });

    void Finish()
    {
        foreach (Action finish in finishes)
            finish();
        Model.Frame = Matrix4x4.Identity;
        LayGround();
        pictures.Paint();
        Task.WaitAll(paintings);
    }

    Quaternion Turn => Matrix4x4.Decompose(Model.Frame, out _, out Quaternion turn, out _) ? turn : Quaternion.Identity;
}
