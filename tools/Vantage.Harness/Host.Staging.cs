using Vantage.Game;

namespace Vantage.Harness;

// For tests that set up one moment of a match rather than play their way to it.
public sealed partial class Host
{
    public static List<T> Living<T>()
        where T : class => [.. Scene.AllLabelled("Gangsters").Select(enemy => enemy.Find<T>()).OfType<T>()];

    /// <summary>Hits with the weapon in hand until the enemy is dead.</summary>
    public static void Kill(Enemy enemy, bool inTheHead = false)
    {
        while (enemy.Owner.Label == "Gangsters")
            enemy.Owner.Send("ApplyDamage", inTheHead, Receiver.Required);
    }

    /// <summary>Kills all that are there, and returns how many they were.</summary>
    public static int KillWave()
    {
        List<Enemy> wave = Living<Enemy>();
        wave.ForEach(enemy => Kill(enemy));
        return wave.Count;
    }

    public void PutPlayer(Vector3 ground)
    {
        Scene.Labelled("Player").Position = ground + Vector3.Up * 1.05f;
        Step(2);
    }
}
