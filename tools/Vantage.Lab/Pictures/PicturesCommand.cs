/*
 * Declares the pictures command and carries it out with one window and one studio, which the
 * sources share. Run pulls pictures from the sources in turn, encodes them and writes them to the
 * chosen folder, replacing files of the same name.
 */
using System.CommandLine;

namespace Vantage.Lab;

/// <summary>Draws the packaged pictures of the menus from the game's own models.</summary>
static class PicturesCommand
{
    /// <summary>Each gives file names and their pictures; a name's extension is its format.</summary>
    static readonly Func<Studio, IEnumerable<(string File, Texture Picture)>>[] sources =
    [
        ArmoryPictures.Weapons,
        ArmoryPictures.Props,
        MapPictures.All,
        KeyArt.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the pictures go",
            DefaultValueFactory = _ => "resources/pictures",
        };
        var command = new Command("pictures", "Draws the menus' pictures again from the models") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new LabWindow(WindowSize.Usual);
        using var studio = new Studio(window, folder, "", "", []);
        int files = 0;
        // The sources are lazy and restage the same studio, so a picture is written before the
        // next one is drawn; collecting them first would hold them all in memory.
        foreach ((string file, Texture picture) in sources.SelectMany(source => source(studio)))
        {
            File.WriteAllBytes(Path.Combine(folder, file), Images.Encode(picture, file));
            files++;
        }
        return Report.Finish(new { files });
    }
}
