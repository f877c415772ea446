/*
 * Gathers the lab's commands under one root, parses the arguments and hands the invoked command's
 * exit code back to the shell.
 */
using System.CommandLine;
using Vantage.Lab;

var lab = new RootCommand("Plays, measures and photographs Vantage on a throw-away profile")
{
    GalleryCommand.Create(),
    ArtworkCommand.Create(),
    PicturesCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    PlaytestCommand.Create(),
    BenchCommand.Create(),
    CrowdCommand.Create(),
    LoadsCommand.Create(),
    StartupCommand.Create(),
};
return lab.Parse(args).Invoke();
