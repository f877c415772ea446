/*
 * Builds rows of posed figures and objectives on the studio's stage and photographs them. Two
 * tables drive most of the work: one pairs each kind of character with a maker and a number of
 * looks, the other pairs makers with the clips to lay out as strips. Shoot goes through both, then
 * adds the recoil strip, the distant line-up, the objectives and the views on real maps. The
 * makers at the end return a figure that already holds a pose, so the shooting methods only place
 * it, let time pass where that is needed, and aim.
 */
namespace Vantage.Lab;

/// <summary>The characters, close up and far off, their clips frame by frame, and the objectives.</summary>
sealed class FiguresAlbum() : Album("figures")
{
    /// <summary>
    /// Strip and Recoil centre the row by subtracting 3 from the index, which is right only for
    /// seven figures.
    /// </summary>
    const int FramesInStrip = 7;
    const int StandingAim = 6;

    /// <summary>
    /// Order and counts matter here. OnMap picks from the first five rows by index, Portraits needs
    /// at least two looks per row for its close-up, and Gangster has only four poses to choose
    /// from.
    /// </summary>
    static readonly (string Name, Func<int, Figure> Make, int Count)[] casts =
    [
        ("soldiers", Soldier, 4),
        ("gangsters", Gangster, 4),
        ("walkers", look => Zombie(ZombieBuild.Walker, look), 3),
        ("brutes", look => Zombie(ZombieBuild.Brute, look), 3),
        ("bosses", look => Zombie(ZombieBuild.Boss, look), 3),
        ("hostages", Hostage, 3),
        ("range", Ranger, 3),
    ];

    static readonly (Func<int, Figure> Make, string Name, string[] Clips)[] strips =
    [
        (
            Gangster,
            "gangster",
            ["walk_free", "run_AK47", "hide_stand_walk_AK47", "walk_shootfront_AK47", "crouch_shootup_Ak47"]
        ),
        (
            Gangster,
            "gangster",
            ["stand_reload_AK47", "die_backdown", "die_frontdown", "die_leftdown", "die_crouch_AK47"]
        ),
        (_ => Ranger(0), "knife", ["shoot"]),
        (_ => Zombie(ZombieBuild.Walker, 0), "walker", ["walk", "attack", "hited"]),
        (_ => Zombie(ZombieBuild.Brute, 0), "brute", ["walk", "attack"]),
        (_ => Zombie(ZombieBuild.Boss, 0), "boss", ["walk", "attack", "death"]),
    ];

    public override void Shoot(Studio studio)
    {
        foreach ((string name, Func<int, Figure> make, int count) in casts)
            if (studio.Wants(name))
                Portraits(studio, name, make, count);
        foreach ((Func<int, Figure> make, string name, string[] clips) in strips)
        foreach (string clip in clips)
            if (studio.Wants($"clip-{name}-{clip}"))
                Strip(studio, name, make, clip);
        if (studio.Wants("recoil"))
            Recoil(studio);
        // This and the next call build their scenes whatever was asked for; only the saving is
        // filtered, inside Snap.
        FarOff(studio);
        ObjectivesInARow(studio);
        foreach (int map in Maps.Numbers.Where(number => studio.Wants($"map{number}")))
            OnMap(studio, map);
    }

    static void Portraits(Studio studio, string name, Func<int, Figure> make, int count)
    {
        studio.Stage();
        Figure[] row = [.. Enumerable.Range(0, count).Select(make)];
        float size = row[0].Body.Scale.X;
        // With four figures at scale 1 the places are -1.35, -0.45, 0.45 and 1.35, and the yaws
        // 205, 185, 165 and 145, around the 180 that faces the camera.
        for (int i = 0; i < count; i++)
            (row[i].Root.Position, row[i].Root.Euler) = (
                new((i - (count - 1) / 2f) * 0.9f * size * size, 0, 0),
                new(0, 205 - i * 20, 0)
            );
        // Lets the clips and states take hold before the first picture, and before the head
        // position is read for the close-up.
        studio.Host.Run(0.1f);
        studio.Aim(new Vector3(0, 1.5f, -4.6f) * size, Vector3.Up * 0.92f * size, 28);
        studio.Snap(name);

        studio.Aim(
            row[1].Head.Position + new Vector3(0.3f, 0, -1.8f) * size,
            row[1].Head.Position + new Vector3(0.4f, -0.2f, 0) * size,
            28
        );
        studio.Snap($"{name}-close");

        foreach (Figure figure in row)
            figure.Root.Turn(Vector3.Up, 140);
        // The close-up moved the camera, so the first view is set again.
        studio.Aim(new Vector3(0, 1.5f, -4.6f) * size, Vector3.Up * 0.92f * size, 28);
        studio.Snap($"{name}-behind");
    }

    static void Strip(Studio studio, string name, Func<int, Figure> make, string clip)
    {
        studio.Stage();
        float size = 1;
        for (int frame = 0; frame < FramesInStrip; frame++)
        {
            Figure figure = make(0);
            size = figure.Body.Scale.X;
            (figure.Root.Position, figure.Root.Euler) = (new((frame - 3) * 1.2f * size, 0, 0), new(0, 115, 0));
            ClipPlayer player = figure.Root.Get<ClipPlayer>();
            // The makers used for strips have already started a clip through Playing; it gives way
            // to the sampled pose.
            player.Stop();
            // A looping clip is divided by 7, so the last figure stands at 6/7 and does not repeat
            // the first. Any other clip is divided by 6 and ends at exactly 1. The 0f also keeps
            // this a float division; with integers the shares would be cut to 0.
            player.Sample(clip, frame / (FramesInStrip - (player[clip].Wrap == WrapMode.Loop ? 0f : 1)));
        }
        SaveStrip(studio, $"clip-{name}-{clip}", size);
    }

    /// <summary>From left to right: the aim, a shot, and its kick dying away.</summary>
    static void Recoil(Studio studio)
    {
        studio.Stage();
        SceneObject[] row = [.. Enumerable.Range(0, FramesInStrip).Select(_ => Soldier(0).Root)];
        foreach ((int i, SceneObject root) in row.Index())
            (root.Position, root.Euler) = (new((i - 3) * 1.2f, 0, 0), new(0, 115, 0));
        studio.Host.Run(0.5f);
        // Goes from right to left, so the rightmost soldier is shot first and has had ten steps to
        // settle when the picture is taken. The one at index 1 has had none, and index 0 is never
        // shot.
        for (int i = row.Length - 1; i > 0; i--)
        {
            studio.Host.Step(2);
            row[i].Send(Enemy.ShotMessage);
        }
        SaveStrip(studio, "recoil");
    }

    static void SaveStrip(Studio studio, string shot, float size = 1)
    {
        // A distant camera with a very narrow field of view keeps perspective from distorting the
        // ends of the row. Picture does not step the host, so sampled poses and kicks stay as they
        // were set.
        studio.Aim(new Vector3(0.2f, 4, -20) * size, new Vector3(0.2f, 0.9f, 0) * size, 6.8f);
        studio.Save($"{shot}.png", studio.Picture(1600, 400, withSky: true));
    }

    static void FarOff(Studio studio)
    {
        studio.Stage();
        // Raised by 1.7 before each use: the 23 figures stand from -18.3 to 19.1, all 40 m from
        // the camera's plane.
        float x = -20;
        foreach ((_, Func<int, Figure> make, int count) in casts)
            for (int i = 0; i < count; i++)
            {
                SceneObject root = make(i).Root;
                (root.Position, root.Euler) = (new(x += 1.7f, 0, 40), new(0, 180, 0));
            }
        studio.Aim(new(0, 1.7f, 0), new(0, 1, 40));
        studio.Snap("far");
    }

    /// <summary>Whether each kind stands out from a real map at 30 to 60 m, from the post that sees furthest.</summary>
    static void OnMap(Studio studio, int number)
    {
        studio.Stage(floor: false);
        BattleMap map = Maps.Get(number);
        map.Prepare(_ => { });
        map.Place();
        studio.Host.Step(2);
        // Scans the whole fan for every post; on a tie the earlier post wins.
        PlayerPost post = map.Data.Markers.Posts.MaxBy(post => FarPlacesInSight(map, post).Count())!;
        Vector3 eye = EyeAt(post);
        // Even places get soldiers; odd ones go through gangsters, walkers, brutes and bosses in
        // turn. Adding i / 8 to the look varies it on each round: the gangsters at 1 and 9 get
        // looks 0 and 1, where i / 2 alone would give look 0 twice.
        foreach ((int i, Vector3 place) in FarPlacesInSight(map, post).Index())
        {
            (_, Func<int, Figure> make, int count) = casts[i % 2 == 0 ? 0 : 1 + i / 2 % 4];
            SceneObject root = make((i / 2 + i / 8) % count).Root;
            (root.Position, root.Euler) = (place, new(0, post.Heading + 180, 0));
        }
        studio.Host.Run(0.1f);
        studio.Aim(eye, eye + Quaternion.FromEuler(0, post.Heading, 0) * Vector3.Forward * 10);
        studio.Snap($"map{number}");
    }

    static Vector3 EyeAt(PlayerPost post) => post.Position + Vector3.Up * MapBuilder.EyeHeight;

    /// <summary>On each of a fan of bearings, the furthest walkable ground on which a figure shows from the thighs up.</summary>
    static IEnumerable<Vector3> FarPlacesInSight(BattleMap map, PlayerPost post)
    {
        Vector3 eye = EyeAt(post);
        // Tries 19 bearings, each from 60 m inwards, and yields at most one place for each.
        for (int bearing = -36; bearing <= 36; bearing += 4)
        for (int metres = 60; metres >= 30; metres -= 3)
        {
            // The point is level with the eye, so the downward ray finds only ground below eye
            // height, by up to 15 m.
            Vector3 above = eye + Quaternion.FromEuler(0, post.Heading + bearing, 0) * Vector3.Forward * metres;
            if (
                Physics.Raycast(above, Vector3.Down, 15, Layers.BlocksSight, out RayHit ground)
                && map.Walkable.CanReach(ground.Point, from: map.Data.Markers.Posts[0].Position)
                && !Physics.Linecast(eye, ground.Point + Vector3.Up * 0.7f, Layers.BlocksSight)
            )
            {
                yield return ground.Point;
                // Leaves only the loop over distances; the next bearing follows.
                break;
            }
        }
    }

    static void ObjectivesInARow(Studio studio)
    {
        studio.Stage();
        for (int i = 0; i < 3; i++)
        {
            // Gives 1, 0.55 and 0.1. Declared inside the loop so that each crystal's callback
            // keeps its own value.
            float health = 1 - i * 0.45f;
            Objectives.Crystal(() => health).Position = new(i * 2.6f - 2.6f, 0, 4);
        }
        Objectives.Bomb().Position = new(-1.1f, 0, 0);
        Objectives.MedicalKit().Position = new(1.1f, 0, 0);
        Objectives.Decoy().Euler = new(-90, 0, 0);
        studio.Host.Run(1);
        studio.Aim(new(0.4f, 1.6f, -3.2f), new(0, 0.7f, 1), 42);
        studio.Snap("objectives");
    }

    /// <summary>
    /// Looks 0 to 3 pair the two weapons with the two variants; 0 and 3 aim, which shows each
    /// weapon and each variant aimed once.
    /// </summary>
    public static Figure Soldier(int i)
    {
        Figure soldier = Figures.Soldier(i % 2 == 0 ? Armament.AK47 : Armament.M4, i / 2);
        return i is 0 or 3 ? InState(soldier, StandingAim) : soldier;
    }

    static Figure Hostage(int i) => InState(Figures.Hostage(i % 2), i + 1);

    static Figure Gangster(int outfit)
    {
        Figure gangster = Figures.Gangster();
        // Hides the other of the first two weapons: outfit 0 keeps weapon 0, outfit 1 keeps weapon
        // 1.
        gangster.Weapons[1 - outfit % 2].Object.SetActive(false);
        gangster.Body.Get<ModelRenderer>().Model.Parts[0].Material.Texture = Resources.Picture(
            GangsterS.Outfits[outfit]
        );
        string[] poses = ["idle_stand_free1", "idle_stand_free2", "hide_stand_idle_AK47", "idle_stand_ShotGun"];
        return Playing(gangster, poses[outfit]);
    }

    /// <summary>
    /// Counts down from Knife through the enum, so the result depends on the order in which
    /// Armament declares its values.
    /// </summary>
    static Figure Ranger(int i) =>
        Playing(
            Figures.RangeGangster(Armament.Knife - i),
            i == 0 ? "idle"
                : i == 1 ? "crouch_shoot"
                : "shoot"
        );

    public static Figure Zombie(ZombieBuild build, int look) =>
        Playing(Figures.Zombie(build, look), look == 0 ? "walk" : "idle");

    static Figure Playing(Figure figure, string clip)
    {
        figure.Root.Get<ClipPlayer>().Play(clip);
        return figure;
    }

    /// <summary>
    /// Sets a parameter and leaves the choice of clip to the animator, whereas Playing starts a
    /// named clip directly.
    /// </summary>
    static Figure InState(Figure figure, int code)
    {
        Animator animator = figure.Root.Get<Animator>();
        animator.SetInteger(animator.ParameterId("iBLState"), code);
        return figure;
    }
}
