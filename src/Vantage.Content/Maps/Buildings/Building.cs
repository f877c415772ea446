namespace Vantage.Content;

public static class Building
{
    extension(MapBuilder map)
    {
        /// <summary>
        /// A building between two corners, standing at the first one's height, with a front towards each heading.
        /// Walls that a neighbour covers, or that face away from the whole map, are left out.
        /// </summary>
        /// <returns>The height of its roof.</returns>
        public float House(Spot from, Spot to, House house, params float[] fronts)
        {
            Vector3 middle = map.Resolve(
                new Spot(new((from.X + to.X) / 2, from.Y, (from.Z + to.Z) / 2), from.OnGround)
            );
            (float width, float depth) = (MathF.Abs(to.X - from.X), MathF.Abs(to.Z - from.Z));
            map.Footprint(map.ToWorld(from), map.ToWorld(to));

            using ModelBuilder.Scope scope = map.At(middle);
            map.Mass((-width / 2, -1, -depth / 2), (width / 2, house.Height, depth / 2));
            for (int side = 0; side < 4; side++)
            {
                (float across, float reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                var facade = new Facade(
                    map,
                    house,
                    across,
                    Array.IndexOf(fronts, side * 90f),
                    house.FireEscape == side * 90
                );
                using (map.At(Quaternion.FromEuler(0, side * 90, 0) * Vector3.Forward * reach, side * 90))
                    map.Later(facade.Build);
            }

            float belt = house.GroundFloor;
            if (house.Floors > 1)
                map.Moulding(
                    house.Trim,
                    width,
                    depth,
                    (0, belt - 0.25),
                    (0.14, belt - 0.15),
                    (0.14, belt),
                    (0, belt + 0.05)
                );
            using (map.At((0, house.Height, 0)))
                map.Roof(house, width, depth);
            return middle.Y + house.Height;
        }
    }
}
