/*
 * Assembles the object that the second rig uses for one weapon index. For wraps Build in a
 * Template; Build hangs the weapon from a slot at its place of rest, then adds the animation,
 * sound and player components. Arsenal.InHand is given RigClips as a callback, which turns the
 * weapon's own clips into those named for the rig. Build reads GamePlayR.gameRes, and ShotSeconds
 * reads GameR.weaponManager, so both must be set up before a rig is built.
 */
namespace Vantage.Content;

/// <summary>A weapon as the second rig holds it: the rig itself, the gun's sounds, and the model with the rig's clips.</summary>
static class RigWeapon
{
    /// <summary>Seconds into the clip of a throw at which the arm is drawn back, and at which it has followed through.</summary>
    const float ArmedAt = 1.02f,
        ThrownAt = 2;

    /// <summary>By weapon index, for those that sound otherwise than the first rifle.</summary>
    static readonly Dictionary<int, Func<WeaponSoundController>> controllers = new()
    {
        [1] = () =>
            new Awp1BLTSoundController { boltpullback = GunSounds.BoltBack, boltpullforward = GunSounds.BoltForward },
        [2] = () => new AK47SoundController1(),
        [3] = () => new SfgunSoundController(),
        [4] = () => new As50gSoundController(),
        [5] = () => new M249SoundController(),
        [6] = () => new Trg42SoundController(),
        [7] = () => new Balrog1SoundController(),
        [9] = () => new An94SoundController(),
        [10] = () => new AnacondaSoundController(),
        [14] = () => new Hk23SoundController(),
        [16] = () => new M60gSoundController(),
        [17] = () => new Spas12ex2SoundController(),
        [18] = () => new QbarrelSoundController(),
        [19] = () => new Mg3SoundController(),
    };

    public static Template For(int index, SceneObject body) => new(() => Build(index, body));

    static SceneObject Build(int index, SceneObject body)
    {
        var rig = new SceneObject("Rig") { Label = "Player" };
        var slot = new SceneObject("Slot", rig) { LocalPosition = new(Arsenal.HandlingOf(index).Rest, 0) };
        // Comes before the components below, which take its mesh, muzzle, stance and voice.
        HeldWeapon held = Arsenal.InHand(index, slot, clips => RigClips(index, clips));
        held.Mesh.Add(new WeaponAnimR { heldGrenade = index == Arsenal.Grenade ? held.Stance : null });
        rig.Add(Sounds(index, held.Handling.Voice));
        rig.Add(
            new PlayerRManager
            {
                gunObject = held.Mesh,
                shootPos = held.Muzzle,
                playerController = body,
                bomb = GamePlayR.gameRes.bombalone,
            }
        );
        return rig;
    }

    static AnimationClip[] RigClips(int index, AnimationClip[] clips)
    {
        (AnimationClip ready, AnimationClip fire) = (Named("Ready"), Named("Fire"));
        // Pin and throw are cut from one Fire clip and meet at ArmedAt, so the throw starts in the
        // pose where the pin clip ends. The last argument fits each cut to the rig's own timing.
        if (index == Arsenal.Grenade)
            return
            [
                ready.Renamed("deploy"),
                fire.Excerpt("pullpin", 0, ArmedAt, WeaponAnimR.PinSeconds),
                fire.Excerpt("throw", ArmedAt, ThrownAt, WeaponAnimR.ThrowSeconds),
            ];

        // Keeps shoot1 at least as long as the firing interval: a 0.3 s clip with a 0.5 s interval
        // gives 0.5 s. The knife keeps its clip's length and does not look up a rate.
        float shot = index == Arsenal.Knife ? fire.Length : MathF.Max(fire.Length, ShotSeconds(index));
        return
        [
            ready.Renamed("draw"),
            ready.Excerpt("idle", ready.Length, ready.Length, 1),
            fire.Excerpt("shoot1", 0, shot, shot),
            fire.Renamed("shootfast"),
            Named("Reload").Renamed("reload"),
        ];

        // Throws unless exactly one clip has the name. Ready and Fire are needed for each weapon,
        // Reload for all but the grenade.
        AnimationClip Named(string name) => clips.Single(clip => clip.Name == name);
    }

    /// <summary>The rig takes its rate of fire from this length; a sniper rifle waits for the whole clip.</summary>
    static float ShotSeconds(int index)
    {
        WeaponR weapon = GameR.weaponManager.GetWeapon(index);
        // For other guns the interval is divided by the share: 0.1 s with a share of 0.5, say,
        // would give a clip of 0.2 s.
        return weapon.FRATES / (weapon.bSniper ? 1 : WeaponAnimR.IntervalShare);
    }

    static Component Sounds(int index, GunVoice voice)
    {
        if (index == Arsenal.Knife)
            return new KnifeSoundController
            {
                shoot = GunSounds.KnifeStabs,
                shootEmpty = GunSounds.KnifeSwings[0],
                boltpull = GunSounds.Ready,
            };

        // The table holds factories, so each rig gets a controller of its own. An index that is
        // not listed, such as 0 or 8, falls back to the M4 controller. The assignments below then
        // fill in the common sounds, while the extra bolt sounds of index 1 come from its factory.
        WeaponSoundController sounds = controllers.GetValueOrDefault(index)?.Invoke() ?? new M4SoundController();
        sounds.Shoot = GunSounds.Shot(voice, index);
        sounds.clipout = GunSounds.MagazineOut;
        sounds.clipin = sounds.clipin2 = sounds.clipin3 = sounds.clipin4 = GunSounds.MagazineIn;
        sounds.boltpull = voice == GunVoice.Thrown ? GunSounds.Ready : GunSounds.Bolt;
        return sounds;
    }
}
