/*
 * Checks Textures.MipChain, which returns the levels one after another in one array, largest
 * first.
 */
using Grelvin.Desktop;

namespace Grelvin.Tests.Desktop;

public class MipChainTests
{
    /// <summary>
    /// For 4 by 2, (0 + 10 + 40 + 50) / 4 = 25 and likewise 45, then 35. For 3 by 3 the odd column
    /// and row drop out: (0 + 10 + 30 + 40) / 4 = 20.
    /// </summary>
    [Theory]
    [InlineData(4, 2, new byte[] { 0, 10, 20, 30, 40, 50, 60, 70, 25, 45, 35 })]
    [InlineData(3, 3, new byte[] { 0, 10, 20, 30, 40, 50, 60, 70, 80, 20 })]
    [InlineData(1, 4, new byte[] { 0, 10, 20, 30, 5, 25, 15 })]
    public void Each_level_halves_the_last_down_to_one_texel_by_rounded_means(int width, int height, byte[] reds)
    {
        // The red channel counts up in tens; the other channels are constant and must stay so.
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++) (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 3]) = ((byte)(i * 10), (byte)255, (byte)128);
        var texels = Textures.MipChain(pixels, width, height, out var levels).Chunk(4).ToArray();

        Assert.Equal(reds, texels.Select(t => t[0]));
        Assert.All(texels, t => Assert.Equal((255, 0, 128), (t[1], t[2], t[3])));
        Assert.Equal(reds.Length == 10 ? 2 : 3, levels);
    }
}
