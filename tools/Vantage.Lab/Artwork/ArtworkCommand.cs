/*
 * Builds the command that paints every promotional picture in code and writes it below a given
 * folder. The tables pair names with illustrations; Pictures turns them into resource paths and
 * textures, and Run encodes and saves those. Covers, posters and icons all go through Paint, which
 * renders a chosen rectangle of an illustration at a chosen width, so an icon is a crop of the
 * same scene, drawn afresh at its own scale.
 */
using System.CommandLine;
using QvSDK.SelfAds;

namespace Vantage.Lab;

/// <summary>A picture for a promotion or an ad.</summary>
/// <param name="Subject">The square that its icon shows, in the picture's units.</param>
/// <param name="Title">Lettering that the icon leaves out.</param>
sealed record Illustration(Action<Easel> Scene, Rect Subject, Action<Easel>? Title = null);

/// <summary>Paints the packaged pictures of the promoted games and of the ad network's products.</summary>
static class ArtworkCommand
{
    /// <summary>
    /// Also the dividing line between file formats in Run, so it must stay below the 800 pixels of
    /// a cover.
    /// </summary>
    const int IconPixels = 192;

    static readonly Rect cover = new(0, 0, 640, 400);
    static readonly Rect poster = new(0, 0, 800, 480);

    /// <summary>
    /// The keys become file names, with "Icon" appended for the second picture.
    /// </summary>
    static readonly Dictionary<string, Illustration> games = new()
    {
        ["NeonCauseway"] = NeonCauseway.Cover,
        ["OrbitCourier"] = OrbitCourier.Cover,
        ["Cinderhold"] = Cinderhold.Cover,
        ["DeepLantern"] = DeepLantern.Cover,
        ["DunePost"] = DunePost.Cover,
    };

    /// <summary>
    /// Needs a key for the name of each product in AdProduct.All, or the lookup in Pictures throws.
    /// </summary>
    static readonly Dictionary<string, Illustration> products = new()
    {
        ["Zestique"] = Zestique.Poster,
        ["Owlwick"] = Owlwick.Poster,
        ["Aloftia"] = Aloftia.Poster,
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The resources folder to write to" };
        var command = new Command("artwork", "Paints the pictures of the promoted games and the ads anew") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string folder)
    {
        // Paints everything before the first write, so a scene that throws leaves the folder
        // untouched.
        List<(string Path, Texture Picture)> pictures = [.. Pictures()];
        foreach ((string path, Texture picture) in pictures)
        {
            // JPEG keeps wide dark gradients smooth, but has no clear corners for the icons.
            string file = Path.Combine(folder, path + (picture.Width > IconPixels ? ".jpg" : ".webp"));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, Images.Encode(picture, file));
        }
        return Report.Finish(new { files = pictures.Count }, true);
    }

    static IEnumerable<(string, Texture)> Pictures()
    {
        foreach ((string name, Illustration game) in games)
        {
            yield return (SelfAd.ImagePath + name, Cover(game));
            yield return ($"{SelfAd.ImagePath}{name}Icon", Icon(game, cover, rounded: true));
        }

        yield return (SelfAd.ImagePath + SelfAd.DefaultImage1, Cover(Gamepad.Blue));
        yield return (SelfAd.ImagePath + SelfAd.DefaultImage2, Cover(Gamepad.Violet));
        yield return (SelfAd.ImagePath + SelfAd.DefaultIcon, Icon(Gamepad.Blue, cover, rounded: true));

        foreach (AdProduct product in AdProduct.All)
        {
            yield return (product.PosterPath, Paint(poster, poster, 1600, products[product.Name].Scene));
            yield return (product.EmblemPath, Icon(products[product.Name], poster, rounded: false));
        }
    }

    /// <summary>
    /// Adding the delegates draws the title after the scene, hence on top; a null title leaves the
    /// scene alone.
    /// </summary>
    static Texture Cover(Illustration game) => Paint(cover, cover, 800, game.Scene + game.Title);

    static Texture Icon(Illustration art, Rect whole, bool rounded)
    {
        (Rect square, float r) = (art.Subject, rounded ? art.Subject.Width / 5 : 0);
        float side = square.Width - 2 * r;
        // Runs clockwise from the end of the top left corner. A subject 200 wide gives r = 40 and
        // straight sides of 120; with r = 0 the curves vanish and a plain square remains. Width
        // serves for both directions, so the subject must be square.
        string outline =
            $"M{square.X + r} {square.Y}h{side}q{r} 0 {r} {r}v{side}q0 {r} {-r} {r}h{-side}q{-r} 0 {-r} {-r}v{-side}q0 {-r} {r} {-r}Z";
        return Paint(whole, square, IconPixels, easel => easel.Inside(outline, () => art.Scene(easel)));
    }

    /// <summary>A part of a picture, so many pixels wide.</summary>
    static Texture Paint(Rect whole, Rect part, int pixels, Action<Easel> draw) =>
        Painter.Paint(
            pixels,
            (int)(pixels * part.Height / part.Width),
            painter =>
            {
                // Scaling comes first, so the shift is in picture units: for a part 200 wide at X
                // = 200 and 192 pixels, the scale is 0.96 and X = 300 lands on pixel 96.
                painter.Canvas.Scale(pixels / part.Width);
                painter.Canvas.Translate(-part.X, -part.Y);
                // The easel gets the size of the whole picture, not the part, so a scene is laid
                // out alike in cover and icon.
                draw(new Easel(painter, whole.Width, whole.Height));
            }
        );
}
