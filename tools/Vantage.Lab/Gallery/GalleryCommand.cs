/*
 * Defines the gallery command and runs the albums it finds by reflection, in order of name. All
 * share one window and one list of written files, but each gets a fresh studio, and an exception
 * in one is reported without stopping the rest.
 */
using System.CommandLine;

namespace Vantage.Lab;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go" };
        var only = new Option<string>("--only")
        {
            Description = "Only the files whose names start so",
            HelpName = "PREFIX",
        };
        var size = WindowSize.NewOption();
        var command = new Command("gallery", "Pictures of every screen, map, character and weapon, and every sound")
        {
            folder,
            only,
            size,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size))
        );
        return command;
    }

    static int Run(string folder, string prefix, WindowSize size)
    {
        Directory.CreateDirectory(folder);
        using var window = new LabWindow(size);
        (List<string> files, bool succeeded) = ([], true);
        // Matches both ways, so that "we" and "weapon-03" both select the weapon album; an empty
        // prefix selects all.
        foreach (Album album in Albums().Where(album => album.Name.StartsWith(prefix) || prefix.StartsWith(album.Name)))
        {
            try
            {
                using var studio = new Studio(window, folder, album.Name, prefix, files, album.TouchMode);
                album.Shoot(studio);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{album.Name}: {error}");
                succeeded = false;
            }
        }
        // A run that wrote no file counts as failed, even without an error.
        return Report.Finish(new { files = files.Count }, succeeded && files.Count > 0);
    }

    /// <summary>
    /// A new album needs no registration, only a public constructor without parameters.
    /// </summary>
    static IEnumerable<Album> Albums() =>
        typeof(Album)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Album)) && !type.IsAbstract)
            .Select(type => (Album)Activator.CreateInstance(type)!)
            .OrderBy(album => album.Name);
}
