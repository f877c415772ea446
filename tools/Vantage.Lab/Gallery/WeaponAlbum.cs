namespace Vantage.Lab;

/// <summary>Every weapon in the hands: at rest, aimed, firing and being reloaded.</summary>
sealed class WeaponAlbum() : Album("weapon")
{
    const float RestFieldOfView = 60,
        WeaponCameraNarrowing = 20;

    static readonly float[] reloadMoments = [0.2f, 0.55f, 0.8f];

    public override void Shoot(Studio studio)
    {
        for (int index = 0; index <= Arsenal.Knife; index++)
            if (studio.Wants($"{index:00}"))
                ShootWeapon(studio, index);
    }

    static void ShootWeapon(Studio studio, int index)
    {
        studio.Stage();
        studio.Aim(new(0, 1.7f, 0), new(0, 1.7f, 10));
        SceneObject eye = studio.Camera.Owner;
        Camera camera = eye.Add(
            new Camera
            {
                IsOverlay = true,
                Near = 0.02f,
                Layers = LayerMask.Of(Layers.Weapon),
            }
        );
        var slot = new SceneObject("Slot", eye);
        HeldWeapon weapon = Arsenal.InHand(index, slot);
        ClipPlayer clips = weapon.Mesh.Get<ClipPlayer>();

        void Hold(Vector2 offset, float fieldOfView) =>
            (slot.LocalPosition, studio.Camera.FieldOfView, camera.FieldOfView) = (
                new(offset, 0),
                fieldOfView,
                fieldOfView - WeaponCameraNarrowing
            );

        Hold(weapon.Handling.Aim, weapon.Handling.ZoomFov);
        studio.Snap($"{index:00}-aimed");
        Hold(weapon.Handling.Rest, RestFieldOfView);
        studio.Snap($"{index:00}-rest");
        foreach (float moment in reloadMoments)
        {
            clips.Sample(index is Arsenal.Grenade or Arsenal.Knife ? "Fire" : "Reload", moment);
            studio.Snap($"{index:00}-reload-{moment * 100:0}");
        }
        clips.Sample("Fire", 0.12f);
        weapon.Flash.Send("Shoot");
        studio.Host.Step();
        studio.Snap($"{index:00}-fire");
    }
}
