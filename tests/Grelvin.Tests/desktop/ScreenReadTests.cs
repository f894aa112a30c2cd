using Grelvin.Desktop;

namespace Grelvin.Tests.Desktop;

public class ScreenReadTests
{
    [Fact]
    public void The_window_read_bottom_row_first_in_blue_green_red_order_becomes_rgb_rows_from_the_top()
    {
        // 2 by 2, as GL hands it back: the bottom row first, each pixel blue, green, red, alpha.
        byte[] bgra =
        [
            30, 20, 10, 255, 60, 50, 40, 255,
            90, 80, 70, 255, 120, 110, 100, 255,
        ];

        var rgb = RaylibScreen.FromBottomUpBgra(bgra, 2, 2);

        Assert.Equal(new byte[] { 70, 80, 90, 100, 110, 120, 10, 20, 30, 40, 50, 60 }, rgb);
    }
}
