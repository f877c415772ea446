namespace Vantage.Content;

/// <summary>
/// Puts a weapon's sights before the eye while its slot is centred, and holds it further out, turned to show its
/// side, as the slot moves to its place of rest. Keeps the forearms pointing at the elbows.
/// </summary>
sealed class WeaponStance(SceneObject slot, Handling handling, Vector3 sight, WeaponStance.Arm[] arms) : Component
{
    public readonly record struct Arm(SceneObject Forearm, Vector3 Elbow);

    /// <summary>Shares of the way to rest. Bob and sway stay below the first, so they never turn an aimed gun.</summary>
    const float TurnStarts = 0.12f,
        TurnEnds = 0.9f;

    static readonly Vector3 restTurn = new(-0.5f, -7.5f, -3);

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        float rest = Maths.SmoothStep(TurnStarts, TurnEnds, slot.LocalPosition.X / handling.Rest.X);
        Owner.LocalPosition = Vector3.Forward * (handling.EyeRelief + handling.Reach * rest) - sight;
        Owner.LocalEuler = restTurn * rest;
        foreach ((SceneObject forearm, Vector3 elbow) in arms)
            forearm.LocalRotation = Quaternion.Facing(
                forearm.Parent!.ToLocal(slot.ToWorld(elbow)) - forearm.LocalPosition
            );
    }
}
