namespace Vantage.Game;

/// <summary>One map: what it costs, whether it is open, and what kind of place each spawn point is.</summary>
public sealed class MapR
{
    /// <summary>Also names its progress keys.</summary>
    public required string name;
    public required string spriteName;
    public int index;
    public int price;
    public int playerPosCount;
    public bool active;
    public Template? pref;

    /// <summary>For each spawn point: it is raised above the map; the player may walk from it.</summary>
    public required bool[] posPlayerAtUp,
        posPlayerMove;

    string ActiveKey => $"M.active{spriteName}";

    /// <summary>The spawn point of a sniper level. A level below 1 counts as 1, and levels wrap round the points.</summary>
    public int SpawnIndex(int level) =>
        (Math.Max(level, 1) - 1) % (playerPosCount > 0 ? playerPosCount : posPlayerMove.Length);

    public void initMap() => active = Saved.Flag(ActiveKey);

    public void setActive(bool active) => Saved.Put(ActiveKey, this.active = active);

    public bool isActive() => active;

    public string getName() => name;

    public void setName(string value) => name = value;

    public string getSpriteName() => spriteName;

    public void setSpriteName(string value) => spriteName = value;

    public int getIndex() => index;

    public void setIndex(int value) => index = value;

    public int getPrice() => price;

    public void setPrice(int value) => price = value;

    public Template? getPref() => pref;

    public void setPref(Template? value) => pref = value;
}
