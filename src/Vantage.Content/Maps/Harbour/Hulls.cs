using static Vantage.Content.HarbourSurfaces;

namespace Vantage.Content;

/// <summary>The lines of a ship that heads along +Z. Heights are above the frame.</summary>
/// <param name="Sheer">How much higher than the deck the bow stands.</param>
sealed record HullLines(float Length, float Beam, float Waterline, float Deck, float Sheer)
{
    /// <summary>Shares of the length: between these the sides are straight.</summary>
    public const float SternEnds = 0.14f;
    public const float BowBegins = 0.74f;

    /// <summary>On the +X side, from 0 at the stern to 1 at the stem, and from 0 at the water to 1 at the deck.</summary>
    public Vector3 At(float along, float up)
    {
        float bow = Maths.InverseLerp(BowBegins, 1, along);
        float stern = Maths.InverseLerp(SternEnds, 0, along);
        float width = (1 - MathF.Pow(bow, 1.5f + 1.3f * up)) * (1 - stern * stern * (0.55f - 0.3f * up));
        float height = float.Lerp(Waterline, Deck + Sheer * bow * bow, up);
        float rake = (1 - up) * (Deck - Waterline) * (0.35f * stern - 0.8f * bow);
        return new(width * Beam / 2, height, (along - 0.5f) * Length + rake);
    }

    public Vector3 NormalAt(float along, float up) =>
        Vector3
            .Cross(At(along, up + 0.01f) - At(along, up), At(along + 0.004f, up) - At(along - 0.004f, up))
            .Normalized;
}

static class Hulls
{
    static readonly float[] stations =
    [
        0,
        0.03f,
        0.07f,
        HullLines.SternEnds,
        0.34f,
        0.54f,
        HullLines.BowBegins,
        0.79f,
        0.84f,
        0.88f,
        0.92f,
        0.95f,
        0.98f,
        1,
    ];

    extension(MapBuilder map)
    {
        /// <summary>Red at the water, then its own colour, and a white band under the deck. It is only seen.</summary>
        public void Hull(HullLines lines, uint rgb, Surface deck)
        {
            (float From, float To, uint Rgb)[] bands =
            [
                (-0.05f, 0.2f, 0x9C3426),
                (0.2f, 0.55f, rgb),
                (0.55f, 0.92f, rgb),
                (0.92f, 1, 0xE6E4DC),
            ];
            map.Model.BothSides(() =>
            {
                foreach ((float from, float to, uint paint) in bands)
                    map.Strake(lines, from, to, HullPlates.Tinted(paint));
                foreach ((float aft, float fore) in stations.Zip(stations[1..]))
                {
                    (Vector3 a, Vector3 b) = (lines.At(aft, 1), lines.At(fore, 1));
                    map.Panel(deck, Vector3.Up, a with { X = 0 }, a, b, b with { X = 0 });
                }
            });
        }

        void Strake(HullLines lines, float from, float to, Surface plates)
        {
            ModelBuilder model = map.Use(plates);
            int Corner(float along, float up)
            {
                Vector3 point = lines.At(along, up);
                return model.Vertex(point, lines.NormalAt(along, up), new(point.Z, -point.Y));
            }
            foreach ((float aft, float fore) in stations.Zip(stations[1..]))
                model.Quad(Corner(aft, from), Corner(fore, from), Corner(fore, to), Corner(aft, to));

            (Vector3 low, Vector3 high) = (lines.At(0, from), lines.At(0, to));
            map.Panel(plates, -Vector3.Forward, low with { X = 0 }, low, high, high with { X = 0 });
        }
    }
}
