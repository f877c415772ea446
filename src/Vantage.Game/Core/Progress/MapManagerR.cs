/*
 * Owns the table of maps and the number of the current one, which picks the scene name, the map
 * entry and the marker child. That number counts from 1, while the list and MapR.index count from
 * 0, so GetCurMap subtracts 1. Construction settles which maps are open, and setMapsRref later
 * attaches the scene's templates to the entries by position.
 */
namespace Vantage.Game;

/// <summary>The five maps and the current one.</summary>
public sealed class MapManagerR
{
    const int FreeMaps = 4;
    const int TableLength = 20;

    public readonly List<MapR> maps =
    [
        Map(0, "City Building", "map1", 20000, 12, raised: k => k is 9 or 10 or 11 or 15),
        Map(1, "Roof Battles", "map2", 20000, 12, raised: int.IsOddInteger),
        Map(2, "Rural", "map3", 20000, 11, raised: int.IsOddInteger),
        Map(3, "Chemical Factory", "map4", 21000, 12, raised: k => k >= 8),
        Map(4, "map5", "map3t", 22000, 0, raised: int.IsOddInteger, mayWalk: [false, false]),
    ];

    /// <summary>Counted from 1.</summary>
    public int curMapIndex1 = 1;
    public MapR? curUnlockMap;

    public MapManagerR()
    {
        // The first four maps are opened and saved as open on each construction; only the fifth,
        // index 4, takes its state from the store.
        foreach (MapR map in maps)
            if (map.index < FreeMaps)
                map.setActive(true);
            else
                map.initMap();
    }

    /// <summary>
    /// Counts from 1 like the field behind it, so it must not be used as an index into the list.
    /// </summary>
    public int curMapIndex
    {
        get => curMapIndex1;
        set => curMapIndex1 = value;
    }

    public string CurSceneName => $"map{curMapIndex1}";

    public MapR GetCurMap() => maps[curMapIndex1 - 1];

    /// <param name="index">Counted from 0.</param>
    public MapR GetMapByIndex(int index) => maps[index];

    public int GetCurMapIndex() => curMapIndex1;

    public void SetCurMapIndex(int cmi) => curMapIndex1 = cmi;

    public void SetCurUnlockMap(MapR map) => curUnlockMap = map;

    public void UnlockAllMaps() => maps.ForEach(map => map.setActive(true));

    public void setMapsRref(IEnumerable<Template> mapsO)
    {
        // Pairs by position and stops at the shorter side, so a map beyond the last template keeps
        // the pref it had.
        foreach ((MapR map, Template template) in maps.Zip(mapsO))
            map.pref = template;
    }

    /// <summary>Each battle scene already holds its map.</summary>
    public void CreateMap() { }

    /// <summary>The current map's child of the marker object with that label.</summary>
    public SceneObject Markers(string label) => Scene.Labelled(label).Child($"Map{curMapIndex1}");

    /// <summary>
    /// Builds both spawn tables with 20 entries unless mayWalk is given. The last map has 0 posts
    /// and a table of two, so its sniper levels wrap over two points: level 3 returns to index 0.
    /// </summary>
    static MapR Map(
        int index,
        string name,
        string sprite,
        int price,
        int posts,
        Func<int, bool> raised,
        bool[]? mayWalk = null
    ) =>
        new()
        {
            index = index,
            name = name,
            spriteName = sprite,
            price = price,
            playerPosCount = posts,
            posPlayerAtUp = [.. Enumerable.Range(0, TableLength).Select(raised)],
            posPlayerMove = mayWalk ?? [.. Enumerable.Repeat(true, TableLength)],
        };
}
