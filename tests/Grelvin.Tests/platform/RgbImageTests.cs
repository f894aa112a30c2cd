/*
 * Checks the arithmetic of shrinking an RgbImage, and the ownership of pixels that are made later
 * by a callback. The second test holds that callback on an event so that a copy is taken before
 * the pixels exist.
 */
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Platform;

public class RgbImageTests
{
    [Fact]
    public void A_shrunk_picture_averages_each_square_keeps_rows_from_the_top_and_drops_what_is_left_over()
    {
        // 5 by 3: two squares of 2 on a side across the top two rows; the fifth column and the last row are left over.
        var image = new RgbImage(5, 3);
        void Paint(int x, int y, byte r, byte g, byte b)
        {
            // Rows run from the top, five pixels of three bytes each, so pixel (1, 1) starts at
            // byte 18.
            var i = (y * 5 + x) * 3;
            (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]) = (r, g, b);
        }
        Paint(0, 0, 200, 0, 0);
        Paint(1, 0, 100, 0, 0);
        Paint(0, 1, 0, 40, 0);
        Paint(1, 1, 0, 0, 80);
        for (var x = 2; x < 4; x++)
        {
            for (var y = 0; y < 2; y++) Paint(x, y, 255, 255, 255);
        }
        Paint(4, 0, 9, 9, 9);
        Paint(0, 2, 9, 9, 9);

        var small = image.Shrunk(2);

        Assert.Equal((2, 1), (small.Width, small.Height));
        // The four pixels sum to 300 red, 40 green and 80 blue; a quarter of each is 75, 10 and
        // 20.
        Assert.Equal(((byte)75, (byte)10, (byte)20), small[0, 0]);
        Assert.Equal(((byte)255, (byte)255, (byte)255), small[1, 0]);
        Assert.Equal(image.Pixels, image.Shrunk(1).Pixels);
    }
    [Fact]
    public void A_picture_made_later_waits_for_its_pixels_and_a_copy_taken_meanwhile_is_its_own()
    {
        var go = new ManualResetEventSlim();
        var made = 0;
        var image = RgbImage.Later(2, 1, () =>
        {
            // Copy must return while this waits: go is set only after it, so a Copy that needed
            // the pixels would hang the test.
            go.Wait();
            Interlocked.Increment(ref made);
            return [1, 2, 3, 4, 5, 6];
        });
        var copy = image.Copy();
        go.Set();

        Assert.Equal(((byte)4, (byte)5, (byte)6), image[1, 0]);
        image.Pixels[0] = 99;
        Assert.Equal(((byte)1, (byte)2, (byte)3), copy[0, 0]);
        // The callback ran once for the image and once for the early copy.
        Assert.Equal(2, made);
        // A copy taken now carries the 99 already written, but not the 98 written next.
        var late = image.Copy();
        image.Pixels[1] = 98;
        Assert.Equal(((byte)99, (byte)2, (byte)3), late[0, 0]);
    }
}
