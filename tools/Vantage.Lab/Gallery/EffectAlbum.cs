/*
 * Photographs each effect in the table twice, on a stage set anew for each, so that no effect
 * shows up in the pictures of the next.
 */
namespace Vantage.Lab;

/// <summary>Every effect, early and late in its life.</summary>
sealed class EffectAlbum() : Album("effect")
{
    /// <summary>
    /// Frames is the age of the early picture; the late one comes after three times as many more.
    /// Dust is thus taken at frames 7 and 28.
    /// </summary>
    static readonly (string Name, Template Effect, float Distance, int Frames)[] shots =
    [
        ("dust", Effects.Dust, 3, 7),
        ("blood", Effects.RedBlood, 3, 6),
        ("green-blood", Effects.GreenBlood, 3, 6),
        ("zombie-burst", Effects.ZombieBurst, 5, 9),
        ("blast", Effects.Blast, 11, 12),
        ("splash", Effects.Splash, 4, 12),
        ("steam", Effects.Steam, 5, 40),
        ("tracer", Effects.Tracer, 8, 2),
    ];

    public override void Shoot(Studio studio)
    {
        foreach ((string name, Template effect, float distance, int frames) in shots)
        {
            studio.Stage();
            studio.Aim(new(0, 1.7f, -distance), Vector3.Up * 1.2f);
            effect.Copy(Vector3.Up * 0.8f, Quaternion.FromEuler(-20, 120, 0));
            studio.Host.Step(frames);
            studio.Snap($"{name}-early");
            studio.Host.Step(frames * 3);
            studio.Snap($"{name}-late");
        }
    }
}
