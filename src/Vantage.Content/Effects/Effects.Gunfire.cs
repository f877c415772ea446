namespace Vantage.Content;

public static partial class Effects
{
    /// <summary>Metres across. An enemy's flash is larger than life, so that it gives him away from afar.</summary>
    const float RifleFlash = 0.26f,
        EnemyFlash = 0.7f;

    static readonly ParticleStyle barrelSmoke = Cloud(0xD5D8DA, 0.2f, size: 0.035f) with
    {
        Burst = 0,
        Rate = 22,
        Duration = 0.7f,
        Speed = (0.03f, 0.12f),
        Gravity = -0.7f,
        Drag = 2,
    };
    static readonly ParticleStyle enemyFlare = Flare(EnemyFlash) with { Life = 0.07f },
        enemyFlames = Flames(EnemyFlash * 0.7f);

    static readonly Template?[] shells =
    [
        null,
        Casing(gun => gun.In(Finish.Brass).Rod(-11, 11, 5).Rod(-13, -11, 5.4f).In(Finish.Recess).Rod(9, 11.2f, 4)),
        Casing(gun => gun.In(Finish.Brass).Turned("-22,0 -22,5 -20,4 -18,5 12,4.6 16,3.2 23,3.2 23,0")),
        Casing(gun => gun.In(Finish.Brass).Turned("-34,0 -34,7.4 -31,6 -29,7.4 20,6.8 26,4.6 35,4.6 35,0")),
        Casing(gun => gun.ShotShell(-30, 0, 0)),
    ];

    /// <summary>A rifle's flash, which waits for the message "Shoot" or to be played.</summary>
    public static Template MuzzleFlash { get; } = new(() => AddMuzzleFlash(new("MuzzleFlash"), GunVoice.Rifle));

    /// <summary>An enemy's bullet, which flies along +Z.</summary>
    public static Template Tracer { get; } = new(() => new SceneObject("Tracer").Add<TracerFlight>().Owner);

    /// <summary>A spent case at true size, to be seen only.</summary>
    public static Template? Shell(ShellKind kind) => shells[(int)kind];

    /// <summary>Makes the object answer the message "Shoot" with the flash of this family of guns.</summary>
    public static SceneObject AddMuzzleFlash(SceneObject muzzle, GunVoice voice)
    {
        float size =
            RifleFlash
            * voice switch
            {
                GunVoice.Pistol or GunVoice.Submachine => 0.7f,
                GunVoice.Sniper or GunVoice.Shotgun => 1.4f,
                _ => 1,
            };
        if (voice == GunVoice.Thrown)
            return muzzle;
        muzzle.Add(
            new FlashTrigger(
                muzzle.Add(
                    new Light
                    {
                        Strength = 0.9f,
                        Range = 4,
                        Fade = 0.06f,
                    }
                )
            )
        );
        return AddEmitters(muzzle, [Flare(size), Flames(size)], playing: false);
    }

    /// <summary>Play the emitter at each shot.</summary>
    public static ParticleEmitter AddEnemyFlash(SceneObject muzzle) =>
        AddEmitters(new("MuzzleFlash", muzzle), [enemyFlare, enemyFlames], playing: false).Get<ParticleEmitter>();

    public static ParticleEmitter AddBarrelSmoke(SceneObject muzzle) => muzzle.Add(new ParticleEmitter(barrelSmoke));

    static Template Casing(Action<Gunsmith> draw)
    {
        Model model = Gunsmith.Make(draw);
        return new(() => new SceneObject("Shell").Add(new ModelRenderer(model)).Owner);
    }

    sealed class FlashTrigger(Light light) : Component
    {
        public void Shoot()
        {
            ParticleEmitter.PlayAll(Owner);
            light.Flash();
        }
    }
}
