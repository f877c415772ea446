namespace Vantage.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_that_keeps_no_pixels_gives_back_the_same_ones()
    {
        var random = new Random(1);
        uint[] noise = [.. Enumerable.Range(0, 300 * 200).Select(_ => (uint)random.Next() | 0x80000000)];
        var original = new Texture(300, 200, noise) { Repeats = true };

        Texture stowed = original.Stowed();
        Assert.Equal(noise, stowed.Pixels);
        Assert.True(stowed.Repeats);
        Assert.Equal(noise, Images.DecodeLater(Images.Encode(stowed))!.Pixels);
        Assert.Null(Images.DecodeLater([1, 2, 3]));
    }
}
