namespace Vantage.Engine;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first and yaw last; positive pitch looks
/// down and positive yaw turns right. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns Z to the direction, with no roll.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.FromEuler(MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadToDeg, direction.Yaw, 0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.LengthSquared() < 1e-12f)
                axis = Quaternion.Facing(from) * Vector3.Right;
            return Quaternion.About(axis, Vector3.Angle(from, to));
        }

        /// <summary>A spherical blend that never passes either end.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        /// <summary>Each angle in [-180, 180].</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward;
                Vector3 right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level) * Maths.RadToDeg;

                // Straight up or down, yaw and roll share an axis; yaw takes it all.
                if (level < 1e-5f)
                    return new(pitch, right.Yaw - 90, 0);
                return new(pitch, forward.Yaw, MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Maths.RadToDeg);
            }
        }
    }
}
