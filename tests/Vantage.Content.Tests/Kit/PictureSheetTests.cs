/*
 * Checks how pictures are laid out on a shared texture. Place returns a picture's rectangle at
 * once, while the texture is read only after Paint.
 */
namespace Vantage.Content.Tests;

public sealed class PictureSheetTests
{
    static Artwork Plain(int width, int height, uint rgb) => new Drawing(width, height, p => p.Fill(Color.Hex(rgb)));

    // A full band of rows once doubled the sheet's memory with a band that nothing used.
    [Theory]
    [InlineData(1, 64)]
    [InlineData(48, 64)]
    [InlineData(49, 128)]
    public void The_sheet_has_as_many_bands_as_its_pictures_need(int height, int rows)
    {
        var sheet = new PictureSheet();
        sheet.Place(Plain(100, height, 0xFF0000));
        sheet.Paint();
        // 48 rows still fit a sheet 64 high; the 49th takes it to 128.
        Assert.Equal(rows, sheet.Matt.Material.Texture!.Height);
    }

    [Fact]
    public void Each_picture_keeps_its_own_pixels_and_one_shown_twice_is_painted_once()
    {
        var sheet = new PictureSheet();
        (Artwork red, Artwork blue) = (Plain(300, 200, 0xFF0000), Plain(200, 300, 0x0000FF));
        Rect[] places = [sheet.Place(red), sheet.Place(blue), sheet.Place(red)];
        sheet.Paint();

        // Placing the same artwork again must return its first rectangle, not a new one.
        Assert.Equal(places[0], places[2]);
        Texture texture = sheet.Matt.Material.Texture!;
        uint[] pixels = texture.Pixels;
        // Pixels are stored row by row. Checking each one inside both rectangles also shows any
        // overlap, since the later picture would overwrite the earlier.
        foreach ((Rect place, uint rgb) in new[] { (places[0], 0xFF0000u), (places[1], 0x0000FFu) })
            for (int y = (int)place.Min.Y; y < place.Max.Y; y++)
            for (int x = (int)place.Min.X; x < place.Max.X; x++)
                Assert.Equal(Color.Hex(rgb).Packed, pixels[y * texture.Width + x]);
    }
}
