using System.CommandLine;
using Vantage.Content;
using Vantage.Desktop;
using Vantage.Game;

var menu = new Option<MenuFlow>("--menu")
{
    Description = "The menu flow to open with",
    HelpName = "sniper|missions|survival",
};
var scene = new Option<string>("--scene")
{
    Description = "The scene to start in",
    DefaultValueFactory = _ => GameScenes.Menu,
};
var size = WindowSize.NewOption();
var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
var touch = new Option<bool>("--touch") { Description = "Use the mouse as a finger, with the touch controls" };
var data = new Option<string>("--data") { Description = "The folder for saves and the log", HelpName = "DIR" };
scene.AcceptOnlyFromAmong([.. GameScenes.All.Select(definition => definition.Name)]);

var command = new RootCommand("Vantage, a first-person shooter") { menu, scene, size, fullScreen, touch, data };
command.SetAction(Play);
ParseResult parsed = command.Parse(args);
return parsed.Errors is [var mistake, ..] ? Failure.Report($"{mistake.Message} See --help.") : parsed.Invoke();

int Play(ParseResult options)
{
    if (!Enum.IsDefined(options.GetValue(menu)))
        return Failure.Report("--menu takes sniper, missions or survival.");
    if (options.GetValue(data) is "")
        return Failure.Report("--data takes the name of a folder.");
    string folder = Path.GetFullPath(options.GetValue(data) ?? UsualDataFolder());
    if (options.GetValue(data) is not null && DataFolder.WhyNever(folder) is { } never)
        return Failure.Report($"--data cannot be a folder: {never}.");
    using DataFolderLock? folderLock = DataFolderLock.TryTake(folder);
    if (folderLock is null)
        return Failure.Report(
            $"Vantage is already running on {folder}. Close it, or choose another folder with --data."
        );

    using var log = new LogFile(folder);
    try
    {
        WindowSize opening = options.GetValue(size);

        // The window would set up the allocator only once the first scene has begun to take memory.
        ProcessMemory.Configure();

        // Opening the window and making the first scene each take a good part of a second, and neither needs the other.
        Task<World> starting = Task.Factory.StartNew(
            () => Start(options, folder, folderLock, opening),
            TaskCreationOptions.LongRunning
        );
        using var window = new GameWindow(opening, followsDisplay: true);
        if (options.GetValue(fullScreen))
            window.ToggleFullScreen();
        using World world = starting.GetAwaiter().GetResult();
        new GameLoop(world, window, log).Run();
        return 0;
    }
    catch (Exception error)
    {
        Log.Error(error.ToString());
        return Failure.Report($"Vantage had to stop: {error.Message} The details are in {log.Location}.");
    }
}

/// <summary>Makes the world and its first frame, which is not drawn: the window may not be open yet.</summary>
World Start(ParseResult options, string folder, DataFolderLock folderLock, WindowSize opening)
{
    var world = new World(
        new WorldOptions
        {
            DataFolder = folder,
            FolderLock = folderLock,
            Scenes = GameScenes.All,
            Templates = SdkTemplates.All,
            Services = new DesktopServices(),
            LoadInBackground = true,
            TouchMode = options.GetValue(touch),
        }
    );
    world.ScreenSize = new(opening.Width, opening.Height);
    MenuFlows.Current = options.GetValue(menu);
    Scene.Load(options.GetRequiredValue(scene));

    // With something to draw to, the widgets are laid out and their letters painted, as for any frame.
    world.Frame(1f / 60, draw: static () => { });
    return world;
}

static string UsualDataFolder() =>
    Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Vantage"
    );
