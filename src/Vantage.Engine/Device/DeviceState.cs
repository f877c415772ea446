namespace Vantage.Engine;

/// <summary>What the game asks of the machine. The host reads it after each frame.</summary>
public sealed class DeviceState
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    public static DeviceState Current => World.Current.Device;

    /// <summary>Seconds without input before the screen may dim; a desktop keeps its own rule.</summary>
    public int SleepTimeout { get; set; }

    /// <summary>Frames a second at most; 0 follows the display.</summary>
    public int TargetFrameRate { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Lines from the engine for the player, waiting for the game to show them.</summary>
    public Queue<string> Notices { get; } = [];

    public string Language => Services?.Language ?? "";

    static IDeviceServices? Services => World.Current.Options.Services;

    public void Quit() => QuitRequested = true;

    /// <summary>When the page cannot be opened, the player is told and the result is false.</summary>
    public bool OpenWebPage(string? address)
    {
        if (WebAddress.Parse(address) is { } page && Services?.OpenInBrowser(page) == true)
            return true;
        Notices.Enqueue("That page is not available.");
        return false;
    }

    /// <summary>A desktop has no share sheet: the text goes to the clipboard.</summary>
    public void Share(string text)
    {
        Services?.CopyToClipboard(text);
        Notices.Enqueue("Copied to the clipboard.");
    }
}
