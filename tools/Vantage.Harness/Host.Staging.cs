namespace Vantage.Harness;

// For tests that set up one moment of a match rather than play their way to it.
public sealed partial class Host
{
    /// <summary>The point on the ground under the player, while he stands.</summary>
    public static Vector3 Feet => Scene.Labelled("Player").Position - Vector3.Up;

    public static List<T> Living<T>()
        where T : class => [.. Scene.AllLabelled("Gangsters").Select(enemy => enemy.Find<T>()).OfType<T>()];

    /// <summary>Hits the body with the weapon in hand until the enemy is dead.</summary>
    public static void Kill(Enemy enemy)
    {
        while (enemy.Owner.Label == "Gangsters")
            enemy.Owner.Send("ApplyDamage", false, Receiver.Required);
    }

    /// <summary>Kills all that are there, and returns how many they were.</summary>
    public static int KillWave()
    {
        List<Enemy> wave = Living<Enemy>();
        wave.ForEach(Kill);
        return wave.Count;
    }

    /// <summary>Takes all that are there out of the scene without killing them, so that no wave follows.</summary>
    public static void HideWave() => Scene.AllLabelled("Gangsters").ForEach(enemy => enemy.SetActive(false));

    /// <summary>A match in which no enemy acts, with the weapon drawn.</summary>
    public void StartQuietMatch(GameMode mode, int map = 1)
    {
        StartMatch(mode, map);
        new SceneObject("Truce").Add<Truce>();
        Run(1.5f);
    }

    /// <summary>Ends the match as a rule would, and waits for the results with all their stars.</summary>
    public void EndMatch(bool win)
    {
        (GameR.gameManager.bGameOver, GameR.gameManager.bWin) = (true, win);
        OverUI.overUIScript.ShowGameOver(0);
        Run(3.5f);
    }

    public void PutPlayer(Vector3 ground)
    {
        Scene.Labelled("Player").Position = ground + Vector3.Up * 1.05f;
        Step(2);
    }

    sealed class Truce : Component
    {
        protected override void OnInput() => Scene.All<Enemy>().ForEach(enemy => enemy.Enabled = false);
    }
}
