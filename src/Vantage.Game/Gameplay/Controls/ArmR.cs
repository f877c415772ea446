namespace Vantage.Game;

/// <summary>The four-bar crosshair, which opens in pulses while the player fires. Its parent holds its canvas.</summary>
public sealed class ArmR : Component
{
    const float PulseSeconds = 0.08f;
    const float OpeningRate = 20;
    const float ClosingRate = 5;
    const float StartingSpread = 30;

    static readonly Vector2[] Outward = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    public static SceneObject? Instacne;

    /// <summary>
    /// How far the bars open, in pixels of the window as it is now. The match start sets it by the window's width, as
    /// the layout is fitted to the window by hand; it is kept as a share of that width, so that a window that changes
    /// size mid-match keeps the crosshair's look.
    /// </summary>
    public static float lSize
    {
        get => spreadPerWidth * AdjustGui.xScale;
        set => spreadPerWidth = value / AdjustGui.xScale;
    }

    static float spreadPerWidth = 8;

    /// <summary>Top, bottom, left and right, each placed where it rests.</summary>
    public required Widget[] arms;

    /// <summary>Aim points in pixels: outside the sight, and with it.</summary>
    public Vector3 armVec3;
    public Vector3 armSightVec3 => new(Screen.Size / 2, 0);

    Vector2[] preArmsPos = [];
    Canvas canvas = null!;
    float fireTime;

    public void InitArm()
    {
        lSize = StartingSpread;
        AdjustArmH(arms[0]);
        AdjustArmH(arms[1]);
        AdjustArmW(arms[2]);
        AdjustArmW(arms[3]);
        preArmsPos = Array.ConvertAll(arms, bar => bar.Position);
        canvas = Owner.Parent!.Get<Canvas>();
    }

    public void UpdateArm()
    {
        if (PlayerRManager.player.moveSpeed != 0)
            EnlargeArms();
        else if (FireBtnClick.bPressedFireBtn && fireTime <= 0)
        {
            fireTime = PulseSeconds;
            EnlargeArms();
        }
        else
        {
            fireTime -= Clock.Delta;
            SmallArms();
        }
    }

    public void EnlargeArms() => MoveBars(lSize, OpeningRate);

    public void SmallArms() => MoveBars(0, ClosingRate);

    /// <summary>Keeps a bar at least one unit thick and long.</summary>
    public static void AdjustArmW(Widget image)
    {
        Vector2 size = Vector2.Max(image.Size, Vector2.One);
        ChangeRect.SetRect(image, new(image.OffsetMin.X, image.OffsetMin.Y, size.X, size.Y));
    }

    public static void AdjustArmH(Widget image) => AdjustArmW(image);

    protected override void OnCreated() => Instacne = Owner;

    protected override void OnFirstFrame() => InitArm();

    protected override void OnFrame() => canvas.Enabled = Clock.Scale > 0;

    void MoveBars(float pixels, float rate)
    {
        for (int bar = 0; bar < preArmsPos.Length; bar++)
        {
            Vector2 target = preArmsPos[bar] + Outward[bar] * pixels / canvas.PixelsPerUnit;
            arms[bar].Position = Vector2.Lerp(arms[bar].Position, target, Maths.Clamp01(Clock.Delta * rate));
        }
    }
}

public static class ChangeRect
{
    public static void SetRect(Widget rtf, Rect rect) => rtf.SetOffsets(rect.Min, rect.Max);
}
