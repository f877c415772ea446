namespace Vantage.Engine;

/// <summary>A box, or if it is round the upright cylinder inside that box, as the navigation bake sees it.</summary>
/// <param name="KeepOut">Agents neither stand on it nor step over it, however low: a railing, a minefield, a pond.</param>
public readonly record struct NavShape(
    Vector3 Center,
    Vector3 Size,
    Quaternion Rotation,
    bool Round = false,
    bool KeepOut = false
)
{
    /// <summary>Cuts upright lines through a shape that has been widened by a margin.</summary>
    internal readonly struct Cutter
    {
        readonly NavShape shape;
        readonly Matrix4x4 toLocal;
        readonly Vector3 half;

        public Cutter(NavShape shape, float margin)
        {
            this.shape = shape;
            Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(shape.Rotation);
            toLocal = Matrix4x4.Transpose(turn);
            Vector3 level = Vector3.SquareRoot(Vector3.Max(Vector3.Zero, Vector3.One - Upward * Upward));
            half = shape.Size / 2 + level * margin;

            Vector3 size = Bounds.Around(Vector3.Zero, shape.Size).Transformed(turn).Size;
            Vector3 widened = Bounds.Around(Vector3.Zero, half * 2).Transformed(turn).Size;
            Bounds = Bounds.Around(shape.Center, widened with { Y = size.Y });
        }

        public Bounds Bounds { get; }

        /// <summary>The world's up, along the shape's own axes.</summary>
        Vector3 Upward => new(toLocal.M21, toLocal.M22, toLocal.M23);

        /// <summary>The heights between which the line is inside, and the normal of the face on top.</summary>
        public bool Cut(Vector2 place, out float bottom, out float top, out Vector3 normal)
        {
            Vector3 offset = new(place.X - shape.Center.X, 0, place.Y - shape.Center.Z);
            (bottom, top, normal) = (Bounds.Min.Y, Bounds.Max.Y, Vector3.Up);
            if (shape.Round)
                return offset.LengthSquared() <= half.X * half.X;

            (Vector3 start, Vector3 up) = (Vector3.TransformNormal(offset, toLocal), Upward);
            for (int axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(up[axis]) < 1e-4f)
                {
                    if (MathF.Abs(start[axis]) > half[axis] + 1e-4f)
                        return false;
                    continue;
                }
                float middle = shape.Center.Y - start[axis] / up[axis];
                float reach = half[axis] / MathF.Abs(up[axis]);
                bottom = MathF.Max(bottom, middle - reach);
                if (middle + reach >= top)
                    continue;
                top = middle + reach;
                normal = new Vector3(toLocal[0, axis], toLocal[1, axis], toLocal[2, axis]) * MathF.Sign(up[axis]);
            }
            return bottom <= top;
        }
    }
}
