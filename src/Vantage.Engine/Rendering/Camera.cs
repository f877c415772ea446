namespace Vantage.Engine;

/// <summary>A view along its object's forward direction. The first is the main one; later ones draw over it.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws the world, if there is one.</summary>
    public static Camera? Main => World.Current.Visuals.Cameras.Find(static camera => !camera.IsOverlay);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 900;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Drawn in front of all that the main camera sees, so a held weapon never pokes through a wall.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The direction from the camera through a pixel, counted from the lower left.</summary>
    public Vector3 DirectionThrough(Vector2 pixel) =>
        Owner.Rotation * new Vector3(pixel - Screen.Size / 2, FocalLength).Normalized;

    float FocalLength => Screen.Height / 2f / MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    protected override void OnEnabled() => World.Current.Visuals.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Visuals.Cameras.Remove(this);
}
