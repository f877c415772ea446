namespace Vantage.Game;

/// <summary>Keeps the first object that carries it for the whole run; later ones remove themselves.</summary>
public sealed class LoadLevelUnDestroyQv : Component
{
    public static SceneObject? Instance;

    protected override void OnCreated()
    {
        if (Instance is null)
            (Instance, Owner.OutlivesScene) = (Owner, true);
        else
            Owner.Destroy();
    }
}

/// <summary>A log on the screen, shown by the label on its object.</summary>
public sealed class LogsQv : Component
{
    public static string logstr = "";

    public static void Log(string str) => logstr += str + "\r\n";

    protected override void OnGui() => Owner.Get<Label>().Text = logstr;
}

/// <summary>Where a mediation library would be started. A desktop has none.</summary>
public sealed class AppLovinInit : Component
{
    protected override void OnFirstFrame() => Log.Info("AD: No mediation library to start");
}
