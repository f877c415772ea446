namespace Vantage.Content;

public enum WindowStyle
{
    Lintel,
    Hooded,
    Shuttered,
    Arched,
}

/// <summary>A shop on a ground floor. Its colour is that of its woodwork, its sign and its awning's stripes.</summary>
public sealed record ShopFront(string Name, Wares Wares, uint Rgb, bool Awning = true);

/// <summary>How a building looks. Its fronts get the shops and the ornament; other walls get plain windows.</summary>
public sealed record House(int Floors, Surface Wall)
{
    public float GroundFloor { get; init; } = 4.2f;
    public float Storey { get; init; } = 3.2f;

    /// <summary>The width that each window has to itself.</summary>
    public float Bay { get; init; } = 2.8f;

    public Surface Trim { get; init; } = Surfaces.Stone;

    /// <summary>The ground floor's walls, if they differ.</summary>
    public Surface? Base { get; init; }

    /// <summary>Of doors and shutters.</summary>
    public uint Paint { get; init; } = 0x35584A;
    public WindowStyle Windows { get; init; }

    /// <summary>One for each front, as far as they go.</summary>
    public ShopFront[] Shops { get; init; } = [];

    /// <summary>The heading of the wall that has a fire escape.</summary>
    public float? FireEscape { get; init; }
    public bool Balconies { get; init; }

    /// <summary>The tiles of a mansard roof; without them the roof is flat, with a parapet.</summary>
    public Surface? Mansard { get; init; }

    /// <summary>Keeps a flat roof free of clutter, and fences it so that whoever stands there cannot fall.</summary>
    public bool Lookout { get; init; }

    /// <summary>Leaves the roof, all but its cornice, to the map.</summary>
    public bool BareRoof { get; init; }

    public float Height => FloorLevel(Floors);

    public float FloorLevel(int floor) => floor == 0 ? 0 : GroundFloor + (floor - 1) * Storey;
}
