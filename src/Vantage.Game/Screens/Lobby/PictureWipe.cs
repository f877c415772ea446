namespace Vantage.Game;

/// <summary>Changes a sprite's picture by closing its fill ever faster and opening it again ever slower.</summary>
/// <param name="closed">The fill under which the picture is swapped.</param>
sealed class PictureWipe(float closed)
{
    const float Acceleration = 0.01f;

    string mapName = "";
    bool bChange;
    bool bOpen;
    float a = Acceleration;

    public bool IsRunning => bChange || bOpen;

    public void Begin(string picture) => (mapName, bChange, bOpen, a) = (picture, true, false, Acceleration);

    public void Step(Sprite map)
    {
        if (bChange)
        {
            map.Fill = Maths.Clamp01(map.Fill - a);
            a += Acceleration;
            if (map.Fill < closed)
                (map.SpriteName, bChange, bOpen) = (mapName, false, true);
        }
        else if (bOpen)
        {
            map.Fill = Maths.Clamp01(map.Fill + a);

            // A step that shrank to nothing would leave the picture half open and the map buttons dead.
            a = MathF.Max(a - Acceleration, Acceleration);
            bOpen = map.Fill < 1;
        }
    }
}

/// <summary>The map picture's wipe on a sprite of its own, a step each frame.</summary>
public sealed class MapTween : Component
{
    readonly PictureWipe wipe = new(closed: 0.01f);

    public required Sprite map;

    public void MapChange1() => Change("map1");

    public void MapChange2() => Change("map2");

    public void MapChange3() => Change("map3");

    public void MapChange4() => Change("map4");

    public void MapChange5() => Change("map5");

    protected override void OnFrame() => wipe.Step(map);

    void Change(string picture)
    {
        if (!wipe.IsRunning)
            wipe.Begin(picture);
    }
}
