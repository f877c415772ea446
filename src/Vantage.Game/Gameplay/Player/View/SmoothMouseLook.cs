namespace Vantage.Game;

/// <summary>Turns the view by drags on the look side of the screen.</summary>
public sealed class SmoothMouseLook : PlayerPart
{
    /// <summary>Degrees for a pixel of drag, at a sensitivity of 1 and a field of view of 60.</summary>
    const float xSS = 0.18f;
    const float PerDegreeOfView = 0.0167f;

    /// <summary>The frame rate at which <see cref="smoothSpeed"/> is the share of the way covered each frame.</summary>
    const float SmoothingRate = 60;

    public static SmoothMouseLook smoothMouseLook = null!;

    public float sensitivity = 4,
        smoothSpeed = 0.35f;
    public float minimumX = -360,
        maximumX = 360,
        minimumY = -85,
        maximumY = 85;

    /// <summary>Degrees from the spawn point's heading: to the right, and up.</summary>
    public float rotationX,
        rotationY;

    /// <summary>Degrees that shots have pushed the aim since the last frame.</summary>
    public float recoilX,
        recoilY;

    /// <summary>The pitch in degrees, up positive.</summary>
    public float inputY;

    Quaternion originalRotation = Quaternion.Identity;

    /// <summary>Before the weapon, so that a shot goes where this frame's drag points.</summary>
    protected override int Order => -1;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    public void UpdateSmoothMouseLook2(int touchi)
    {
        if (Clock.Scale <= 0 || Clock.SmoothDelta <= 0)
            return;
        Vector2 turn =
            Drag(touchi)
            * (xSS * GameR.sensitivityValue * Lens.FieldOfView * PerDegreeOfView * Clock.Scale * Clock.Scale);
        rotationX = ClampAngle(rotationX + turn.X + recoilX, minimumX, maximumX);

        // Pitch does not wrap, or a wild drag would come round to the other limit.
        inputY = rotationY = Math.Clamp(rotationY + turn.Y + recoilY, minimumY, maximumY);
        recoilX = recoilY = 0;

        Quaternion target = originalRotation * Quaternion.FromEuler(-rotationY, rotationX, 0);
        float share = 1 - MathF.Pow(1 - Maths.Clamp01(smoothSpeed), Clock.SmoothDelta * SmoothingRate / Clock.Scale);
        Owner.Euler = Quaternion.Blend(Owner.Rotation, target, share).Euler with { Z = 0 };
    }

    protected override void OnFirstFrame()
    {
        smoothMouseLook = this;
        (sensitivity, smoothSpeed, originalRotation) = (GameR.sensitivityValue, GameR.smoothSpeed, Owner.LocalRotation);
    }

    protected override void OnCreated() => GameR.gameManager.SetPlayerPosition();

    protected override void OnFrame()
    {
        for (int touch = 0; touch < Math.Max(1, Input.Touches.Length); touch++)
            UpdateSmoothMouseLook2(touch);
    }

    static Vector2 Drag(int index) =>
        index < Input.Touches.Length
        && Input.Touches[index] is { Phase: TouchPhase.Moved } touch
        && touch.Position.X >= GamePlayR.move.xLeftJoyStick
            ? touch.Delta
            : Vector2.Zero;
}
