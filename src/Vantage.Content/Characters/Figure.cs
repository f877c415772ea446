namespace Vantage.Content;

public sealed record CarriedWeapon(SceneObject Object, SceneObject Muzzle);

/// <summary>
/// A character without its behaviour. The root stands on the ground, faces +Z and has the animator or clip player; the
/// body has the renderer; the head is at the eyes.
/// </summary>
public sealed record Figure(SceneObject Root, SceneObject Head, SceneObject Body, IReadOnlyList<CarriedWeapon> Weapons)
{
    public SceneObject Muzzle => Weapons[0].Muzzle;
}
