/*
 * Checks that textures give back the same pixels after being stowed or encoded, and that one made
 * of coverage bytes can still be read as a picture.
 */
namespace Vantage.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_that_keeps_no_pixels_gives_back_the_same_ones()
    {
        var random = new Random(1);
        // Next fills the lower 31 bits and the top one is set, so every pixel has an alpha of at
        // least 128.
        uint[] noise = [.. Enumerable.Range(0, 300 * 200).Select(_ => (uint)random.Next() | 0x80000000)];
        var original = new Texture(300, 200, noise) { Repeats = true };

        Texture stowed = original.Stowed();
        Assert.Equal(noise, stowed.Pixels);
        Assert.True(stowed.Repeats);
        Assert.Equal(noise, Images.DecodeLater(Images.Encode(stowed))!.Pixels);
        // Bytes that are no picture decode to null instead of throwing.
        Assert.Null(Images.DecodeLater([1, 2, 3]));
    }

    // Letters keep one byte a pixel; whoever reads them as a picture sees white, as clear as they are uncovered.
    [Fact]
    public void Coverage_reads_as_white_with_its_alpha()
    {
        Texture letters = Texture.OfCoverage(2, 1);
        (letters.Coverage[0], letters.Coverage[1]) = (0, 200);

        // Alpha is the top byte: a coverage of 200 is 0xC8.
        Assert.Equal([0x00FFFFFFu, 0xC8FFFFFFu], letters.Pixels);
        Assert.Equal(letters.Pixels, letters.Stowed().Pixels);
        Assert.False(letters.Mipmapped);
        Assert.Throws<InvalidOperationException>(() => new Texture(1, 1).Coverage);
    }
}
