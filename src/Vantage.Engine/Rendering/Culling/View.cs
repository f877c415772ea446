namespace Vantage.Engine;

/// <summary>What a camera sees in one frame.</summary>
public readonly struct View
{
    public View(Camera camera, float aspect)
        : this(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView, aspect, camera.Near, camera.Far) { }

    public View(Vector3 eye, Quaternion turn, float fieldOfView, float aspect, float near, float far)
    {
        (Eye, Right, Up, Forward) = (eye, turn * Vector3.Right, turn * Vector3.Up, turn * Vector3.Forward);
        Slopes = new Vector2(aspect, 1) * MathF.Tan(fieldOfView * Maths.DegToRad / 2);
        var projection = new Matrix4x4
        {
            M11 = 1 / Slopes.X,
            M22 = 1 / Slopes.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and height of the picture, one metre ahead.</summary>
    public Vector2 Slopes { get; }

    /// <summary>X, Y and Z run from -W to W across the view, and W is the depth in metres.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>False only for a box that lies wholly beyond one side of the view.</summary>
    public bool Touches(in Bounds box)
    {
        (Vector3 center, Vector3 reach) = (box.Center - Eye, box.Size / 2);
        (Vector3 wide, Vector3 high) = (Forward * Slopes.X, Forward * Slopes.Y);
        return Within(wide + Right) && Within(wide - Right) && Within(high + Up) && Within(high - Up);

        bool Within(Vector3 inward) => Vector3.Dot(inward, center) + Vector3.Dot(Vector3.Abs(inward), reach) >= 0;
    }
}
