/*
 * Plays each mode for a set time, takes the player's view, then moves to the studio's camera for
 * close pictures of the nearest enemy and, where the mode names one, the objective.
 */
namespace Vantage.Lab;

/// <summary>Each mode in play on the first map: what the player sees, then an enemy and the objective from close by.</summary>
sealed class OppositionAlbum() : Album("opposition")
{
    static readonly (string Name, GameMode Mode, int Level, float Seconds, string? Objective)[] matches =
    [
        ("competitive", GameMode.CompetitiveMode, 1, 14, null),
        ("elite", GameMode.EliteMode, 1, 14, null),
        ("sniper", GameMode.SniperMode, 4, 6, null),
        ("zombie", GameMode.ZombieMode, 8, 17, "Crystal"),
        ("hostage", GameMode.HostageRescue, 4, 10, "Hostage"),
        ("bomb", GameMode.BreakBomb, 4, 10, "Bomb"),
    ];

    public override void Shoot(Studio studio)
    {
        foreach ((string name, GameMode mode, int level, float seconds, string? objective) in matches)
        {
            // A longer prefix, such as one ending in "zombie-enemy", also passes, so the match is
            // still played for its close-ups.
            if (!studio.Wants(name))
                continue;
            studio.Host.StartMatch(mode, level: level);
            studio.Host.Run(seconds);
            studio.Snap(name);

            // Done after the player's picture, which needs these cameras.
            studio.Host.World.Visuals.Cameras.ToList().ForEach(camera => camera.Enabled = false);
            Enemy enemy = Scene
                .All<Enemy>()
                .MinBy(one => Vector3.Distance(one.Owner.Position, Scene.Labelled("Player").Position))!;
            Visit(studio, enemy.Owner, $"{name}-enemy");
            if (objective is not null)
                Visit(studio, Scene.FindNamed(objective)!, $"{name}-objective");
        }
    }

    /// <summary>From the first side on which nothing is in the way.</summary>
    static void Visit(Studio studio, SceneObject subject, string shot)
    {
        Vector3 middle = subject.Position + Vector3.Up;
        // False sorts before true, so MinBy takes the first of eight sides, 45 degrees apart, with
        // a clear line. If all are blocked it falls back to the first.
        Vector3 eye = Enumerable
            .Range(0, 8)
            .Select(side =>
                middle + subject.Rotation * Quaternion.FromEuler(-10, 30 + side * 45, 0) * Vector3.Forward * 4.5f
            )
            .MinBy(place => Physics.Linecast(middle, place, Layers.BlocksSight));
        studio.Aim(eye, middle, 45);
        // Picture does not step the game, so the subject is still where the eye was chosen for.
        studio.Save($"{shot}.png", studio.Picture(960, 576, withSky: true));
    }
}
